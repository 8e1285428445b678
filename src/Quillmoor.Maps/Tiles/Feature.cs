namespace Quillmoor.Maps;

/// <summary>An area, line or point of a tile, in fractions of the tile from its north-west corner.</summary>
internal sealed class Feature
{
    public Feature(FeatureKind kind, params Vector2[][] parts)
    {
        Kind = kind;
        Parts = parts;
        foreach (var part in parts)
        {
            foreach (var point in part)
            {
                Min = Vector2.Min(Min, point);
                Max = Vector2.Max(Max, point);
            }
        }
    }

    public FeatureKind Kind { get; }

    /// <summary>The rings of an area or the runs of a line. A tree is its centre and a point on its rim.</summary>
    public Vector2[][] Parts { get; }

    public Vector2 Min { get; } = new(float.MaxValue);
    public Vector2 Max { get; } = new(float.MinValue);
    public string Name { get; init; } = "";

    /// <summary>Picks among the kind's colours.</summary>
    public int Variant { get; init; }

    public bool Touches(Vector2 min, Vector2 max) => Min.X <= max.X && Max.X >= min.X && Min.Y <= max.Y && Max.Y >= min.Y;
}
