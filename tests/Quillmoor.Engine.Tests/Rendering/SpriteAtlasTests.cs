using SkiaSharp;

namespace Quillmoor.Engine.Tests;

public sealed class SpriteAtlasTests : EngineTest
{
    private static readonly SKImageInfo Size = new(540, 960);

    // Small pictures are drawn on their own in their first frame and from the shared pages after that, recoloured ones too.
    [Fact]
    public void PicturesLookTheSameFromTheAtlasAsOnTheirOwn()
    {
        var tile = Picture("tile", 8, 8, (x, y) => (x + y) % 2 == 0 ? new Color(0.2f, 0.6f, 0.3f) : new Color(0.9f, 0.8f, 0.4f));
        var dot = Picture("dot", 16, 12, (x, y) => x is > 5 and < 9 && y is > 4 and < 8 ? Color.White : Color.Clear);
        var clear = Picture("clear", 4, 4, (_, _) => Color.Clear);
        Show(tile, new Rect(100.3f, 200.7f, 61.7f, 61.7f));
        Show(tile, new Rect(162, 200.7f, 61.7f, 61.7f));
        Show(tile, new Rect(400, 300, 90, 90)).Rotation = 30;
        Show(dot, new Rect(150, 500, 160, 120)).Get<Image>()!.Color = new Color(1, 0.5f, 0.2f, 0.6f);
        Show(clear, new Rect(600, 700, 100, 100));
        var bright = Picture("bright", 12, 12, (x, y) => new Color(x / 11f, 1 - y / 11f, 0.9f, x == 0 ? 0.5f : 1));
        Show(bright, new Rect(100, 1100, 150, 150)).Get<Image>()!.Look = Look.Highlight;
        Show(bright, new Rect(300, 1100, 150, 150)).Get<Image>()!.Look = Look.Grey;
        Show(dot, new Rect(500, 1100, 160, 120)).Get<Image>()!.Look = Look.Silhouette;
        var faded = Show(tile, new Rect(700, 1100, 90, 90));
        faded.Rotation = 20;
        (faded.Get<Image>()!.Look, faded.Get<Image>()!.Color) = (Look.Grey, new Color(0.3f, 0.9f, 0.1f, 0.5f));
        Screen.Instantiate(new SceneObject("Plain").With(new Box { Color = Color.Rgb(0x3050A0) }).Sized(300, 20).At(Anchor.BottomLeft, 500, 900));

        using var alone = Render();
        using var gathered = Render();

        int differing = alone.Bytes.Zip(gathered.Bytes, (a, b) => Math.Abs(a - b)).Count(difference => difference > 8);
        Assert.True(differing < 40, $"{differing} channels differ.");
        float pixelsPerUnit = Size.Height / Engine.Screen.Height;
        var whereTheTilesMeet = gathered.GetPixel((int)(162 * pixelsPerUnit), (int)((Engine.Screen.Height - 230) * pixelsPerUnit));
        Assert.True(whereTheTilesMeet.Green > 0x90, $"{whereTheTilesMeet} shows a seam.");
    }

    // Highlighting brightens a picture past white in its light parts. Smoothing the picture and then brightening it, as drawing it on
    // its own with a filter would, differs from smoothing its brightened copy on the atlas, by more than a soft edge may, wherever a
    // light part meets a dark one. Its first frame is not to show what the second no longer shows.
    [Fact]
    public void AHighlightedPictureLooksTheSameFromTheAtlasAsOnItsOwn()
    {
        var lines = Picture("lines", 64, 64, (x, y) => x % 9 == 0 || y % 7 == 0 ? Color.Rgb(0x141414) : Color.Rgb(0xE6C850));
        Show(lines, new Rect(300.37f, 700.71f, 89.6f, 89.6f)).Get<Image>()!.Look = Look.Highlight;

        using var alone = Render();
        using var gathered = Render();

        int differing = alone.Bytes.Zip(gathered.Bytes, (a, b) => Math.Abs(a - b)).Count(difference => difference > 24);
        Assert.True(differing == 0, $"{differing} channels differ.");
    }

    private static Sprite Picture(string name, int width, int height, Func<int, int, Color> colour) =>
        Sprite.FromPixels(name, width, height, Enumerable.Range(0, width * height).Select(i => colour(i % width, i / width)).ToArray());

    private SceneObject Show(Sprite sprite, Rect place) => Screen.Instantiate(
        new SceneObject(sprite.Name).With(new Image { Sprite = sprite }).Sized(place.Size.X, place.Size.Y).At(Anchor.BottomLeft, place.Min.X, place.Min.Y));

    private SKBitmap Render()
    {
        Run();
        var bitmap = new SKBitmap(Size);
        using var canvas = new SKCanvas(bitmap);
        Runtime.Render(canvas, Size.Rect);
        return bitmap;
    }
}
