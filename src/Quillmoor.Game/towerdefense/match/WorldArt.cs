namespace Quillmoor.Game.TD;

/// <summary>Builds the pictures of the match's world, sized in cells.</summary>
public static class WorldArt
{
    /// <summary>Canvas units to a cell on the canvases that lie in the world.</summary>
    public const float CanvasUnitsPerCell = 120;

    public static Sprite? Get(string path) => Art.Get($"towerdefense/{path}");

    /// <summary>The pictures "path-0", "path-1" and so on, for as long as they exist.</summary>
    public static Sprite[] Frames(string path) =>
        [.. Enumerable.Range(0, int.MaxValue).Select(i => Art.Find($"{path}-{i}")).TakeWhile(frame => frame is not null).OfType<Sprite>()];

    /// <summary>Has an animation's pictures made ready, so that none is missing when its turn comes.</summary>
    public static void Prepare(Sprite[] frames) => Array.ForEach(frames, static frame => frame.ImageFor(CanvasUnitsPerCell / 2));

    public static SceneObject Picture(Sprite? sprite, float size, int order) =>
        new SceneObject(sprite?.Name ?? "Picture").Sized(size).With(new Image { Sprite = sprite, SortingOrder = order });

    public static SceneObject Picture(string path, float size, int order) => Picture(Get(path), size, order);

    /// <summary>A hidden circle of radius 1, to be scaled to a range.</summary>
    public static SceneObject RangeCircle() => Picture("effects/range", 2, TDLayers.Ranges).Hidden();

    public static SceneObject WorldCanvas(int order) =>
        new SceneObject().With(new Canvas { InWorld = true, SortingOrder = order }).Scaled(1 / CanvasUnitsPerCell);

    public static SceneObject Placed(this SceneObject item, float x, float y) => item.Placed(new Vector2(x, y));

    public static SceneObject Placed(this SceneObject item, Vector2 position) => item.Configure(self => self.AnchoredPosition = position);
}
