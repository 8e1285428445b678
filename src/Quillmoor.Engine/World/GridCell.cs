namespace Quillmoor.Engine;

/// <summary>A square of the unit grid: x to the right, y up. Cell (0, 0) spans the world from (0, 0) to (1, 1).</summary>
public readonly record struct GridCell(int X, int Y)
{
    public Vector2 Corner => new(X, Y);

    public Vector2 Center => new(X + 0.5f, Y + 0.5f);

    public static GridCell Containing(Vector2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    public static GridCell operator +(GridCell a, GridCell b) => new(a.X + b.X, a.Y + b.Y);

    public override string ToString() => $"({X}, {Y})";
}
