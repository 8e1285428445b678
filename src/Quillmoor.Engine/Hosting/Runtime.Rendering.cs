using SkiaSharp;

namespace Quillmoor.Engine;

public sealed partial class Runtime
{
    private readonly DrawList drawList = new();
    private Renderer? renderer;

    internal Renderer Renderer => renderer ??= new Renderer();

    /// <summary>Draws the present state into a rectangle of the canvas, in device pixels, all of it afresh.</summary>
    public void Render(SKCanvas canvas, SKRect viewport) =>
        Renderer.Draw(CurrentDrawList(), canvas, viewport, Screen.Rect, fromKept: false);

    /// <summary>The object that a press at a screen point would land on.</summary>
    public SceneObject? HitTest(Vector2 point) => Hit(point)?.Source.Owner;

    /// <summary>The same for many points, at little more than the cost of one.</summary>
    public List<SceneObject?> HitTest(List<Vector2> points)
    {
        drawList.Rebuild(Stage.Roots);
        return points.ConvertAll(point => drawList.Hit(point)?.Source.Owner);
    }

    /// <summary>The graphics that are on the screen and not faded out, from back to front.</summary>
    public List<Graphic> ShownGraphics()
    {
        drawList.Rebuild(Stage.Roots);
        return [.. Enumerable.Range(0, drawList.Count).Select(i => drawList[i]).Where(IsShown).Select(item => (Graphic)item.Source)];

        static bool IsShown(DrawItem item) => item.Source is Graphic graphic && graphic.Alpha * item.State.Opacity > 0.05f;
    }

    internal DrawItem? Hit(Vector2 point) => CurrentDrawList().Hit(point);

    internal DrawList CurrentDrawList()
    {
        drawList.Rebuild(Stage.Roots);
        return drawList;
    }
}
