/*
 * Turns shapes given in local metres into features measured in tile sides, where 0 to 1 spans the
 * tile, and gathers them until Finish. Points go through Frame to the ground and then through
 * ToTile, and Add drops features that do not come near the tile. Frame is shared state: it must be
 * set before the shapes it is meant for, and a change affects only later ones. The static helpers
 * return open rings, which Area and Loop close.
 */
namespace Quillmoor.Maps;

/// <summary>Collects the features of one generated tile. Shapes are given in a district's coordinates and bent into place.</summary>
internal sealed class Sketch(TileId tile)
{
    /// <summary>The first zoom with single buildings and trees, and the last that is generated.</summary>
    public const int FullZoom = 15;

    private readonly List<Feature> features = [];
    private readonly Ground corner = Ground.CornerOf(tile);
    private readonly float side = (float)Ground.SideOf(tile);

    public int Zoom => tile.Zoom;

    /// <summary>Takes the points of the shapes that follow to the ground.</summary>
    public Func<Vector2, Ground> Frame { get; set; } = local => default(Ground) + local;

    /// <summary>The longest straight piece that still looks bent.</summary>
    private float Step => Math.Max(22, side / 110);

    /// <summary>
    /// The direction must have length one, since it scales the sides. Centre (0, 0), along (1, 0),
    /// length 10 and width 4 give corners at x ±5 and y ±2.
    /// </summary>
    public static Vector2[] Rectangle(Vector2 centre, Vector2 along, float length, float width)
    {
        var x = along * length / 2;
        var y = along.Across() * width / 2;
        return [centre - x - y, centre + x - y, centre + x + y, centre - x + y];
    }

    public static Vector2[] Circle(Vector2 centre, float radius) =>
        [.. Enumerable.Range(0, 24).Select(i => centre + Geometry.Heading(i * MathF.Tau / 24) * radius)];

    /// <summary>A rounded, irregular shape that reaches at most a radius from its centre.</summary>
    public static Vector2[] Blob(Vector2 centre, float radius, Dice dice) =>
        Rounded([.. Enumerable.Range(0, 8).Select(i => centre + Geometry.Heading(i * MathF.Tau / 8) * radius * dice.Between(0.6f, 1))]);

    /// <summary>A ring with its corners cut off three times over.</summary>
    public static Vector2[] Rounded(Vector2[] ring)
    {
        // Replaces each edge by its points at one and three quarters, which doubles the count: 8
        // corners become 64 after three passes.
        static Vector2[] CutCorners(Vector2[] points) =>
            [.. points.SelectMany((from, i) => new[] { 0.25f, 0.75f }.Select(t => Vector2.Lerp(from, points[(i + 1) % points.Length], t)))];

        return CutCorners(CutCorners(CutCorners(ring)));
    }

    /// <summary>
    /// Judges the plot by its unbent corners under the current Frame, with a wider margin than
    /// Add's 20 metres. Nothing is added, so the kind does not matter.
    /// </summary>
    public bool Shows(Plot plot) => IsNearTile(new Feature(default, Array.ConvertAll(plot.Points, ToTile)), 130);

    /// <summary>
    /// Rings of fewer than three points, such as those of an empty plot, are passed over silently.
    /// </summary>
    public void Area(FeatureKind kind, Vector2[] ring, int variant = 0)
    {
        if (ring.Length > 2)
            Add(new Feature(kind, Bend([.. ring, ring[0]])) { Variant = variant });
    }

    /// <summary>
    /// Needs at least one point, because Bend starts from the first.
    /// </summary>
    public void Line(FeatureKind kind, Vector2[] points, string name = "") => Add(new Feature(kind, Bend(points)) { Name = name });

    public void Loop(FeatureKind kind, Vector2[] ring)
    {
        if (ring.Length > 2)
            Line(kind, [.. ring, ring[0]]);
    }

    /// <summary>
    /// Only the corners are taken to the ground, so walls stay straight where Area would bend them.
    /// The ring is not closed either.
    /// </summary>
    public void Building(Vector2[] corners, int roof) =>
        Add(new Feature(FeatureKind.Building, Array.ConvertAll(corners, ToTile)) { Variant = roof });

    /// <summary>
    /// Stored as two points, the centre and one a radius to the east, so that the distance between
    /// them carries the size.
    /// </summary>
    public void Tree(Vector2 centre, float radius, int crown)
    {
        var at = ToTile(centre);
        Add(new Feature(FeatureKind.Tree, [at, at + new Vector2(radius / side, 0)]) { Variant = crown });
    }

    public void Boat(Vector2 centre, Vector2 heading, int paint)
    {
        Vector2[] hull = [new(-8, -2.6f), new(-1, -3.6f), new(5, -2.6f), new(10, 0), new(5, 2.6f), new(-1, 3.6f), new(-8, 2.6f)];
        if (Zoom >= FullZoom)
            Area(FeatureKind.Boat, Array.ConvertAll(hull, point => centre + heading * point.X + heading.Across() * point.Y), paint);
    }

    public void Name(FeatureKind kind, string name, Vector2 at) => Add(new Feature(kind, [ToTile(at)]) { Name = name });

    public VectorTile Finish() => new(tile, features);

    private void Add(Feature feature)
    {
        if (IsNearTile(feature, 20))
            features.Add(feature);
    }

    private bool IsNearTile(Feature feature, float metres)
    {
        // Turns metres into tile sides: 20 metres on a tile of 1000 gives 0.02 + 0.01 = 0.03.
        float margin = metres / side + 0.01f;
        return feature.Touches(new Vector2(-margin), new Vector2(1 + margin));
    }

    /// <summary>
    /// Frame may curve, so an edge is cut into pieces no longer than Step and each joint is placed
    /// by itself. With a step of 22, an edge of 50 metres gets 2 + 1 = 3 pieces; one of no length
    /// still gets 1.
    /// </summary>
    private Vector2[] Bend(Vector2[] points)
    {
        List<Vector2> bent = [ToTile(points[0])];
        for (int i = 1; i < points.Length; i++)
        {
            int pieces = (int)(Vector2.Distance(points[i - 1], points[i]) / Step) + 1;
            for (int piece = 1; piece <= pieces; piece++)
                bent.Add(ToTile(Vector2.Lerp(points[i - 1], points[i], (float)piece / pieces)));
        }

        return [.. bent];
    }

    /// <summary>
    /// The subtraction is done in doubles and only the small difference becomes a float, which
    /// keeps precision far from the world's origin.
    /// </summary>
    private Vector2 ToTile(Vector2 local) => (Frame(local) - corner) / side;
}
