namespace Quillmoor.Maps;

/// <summary>
/// The plan of one quarter of a town. It is laid out with straight lines in its own coordinates; <see cref="ToGround"/> bends it
/// into place.
/// </summary>
internal sealed class District(Func<Vector2, Ground> toGround, Plot outline, string name)
{
    public Func<Vector2, Ground> ToGround { get; } = toGround;
    public Plot Outline { get; } = outline;
    public string Name { get; } = name;
    public bool IsSea { get; init; }
    public Vector2 NameOffset { get; init; }
    public List<Plot.Edge> Lines { get; } = [];
    public List<Block> Blocks { get; } = [];
    public List<Place> Places { get; } = [];

    /// <summary>The roundabouts at the district's corners, its neighbours' included.</summary>
    public List<Vector2> Roundabouts { get; } = [];

    /// <summary>The middle line of the river, if one crosses the district.</summary>
    public (Vector2 From, Vector2 To, string Name)? River { get; set; }

    public GeoPoint ToGeoPoint(Vector2 point) => ToGround(point).ToGeoPoint();
}
