namespace Quillmoor.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflate(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The point at the given fractions of width and height.</summary>
    public Vector2 PointAt(Vector2 fractions) => Min + Size * fractions;

    /// <summary>The upright bounds of this rectangle after a transformation.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var extent = new Vector2(
            MathF.Abs(matrix.M11) * Width + MathF.Abs(matrix.M21) * Height,
            MathF.Abs(matrix.M12) * Width + MathF.Abs(matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), extent);
    }

    /// <summary>The upright bounds of the ellipse inside this rectangle after a transformation, which turning leaves as they are.</summary>
    public Rect TransformEllipse(in Matrix3x2 matrix)
    {
        var extent = new Vector2(
            MathF.Sqrt(MathF.Pow(matrix.M11 * Width, 2) + MathF.Pow(matrix.M21 * Height, 2)),
            MathF.Sqrt(MathF.Pow(matrix.M12 * Width, 2) + MathF.Pow(matrix.M22 * Height, 2)));
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}
