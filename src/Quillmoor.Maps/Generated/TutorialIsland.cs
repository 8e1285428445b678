/*
 * Plans the tutorial island once, as a District built when the class is first used, and draws its
 * coast on any tile that asks. Plan lays a coast road round an ellipse, cuts a square out of the
 * middle, divides the rest into blocks and settles venues on them. Draw adds the shallows, beach,
 * trees, pier and boats outside that road. Both use fixed dice keys, so the island comes out the
 * same each time.
 */
namespace Quillmoor.Maps;

/// <summary>The island on which onboarding takes place. It fits the locked view, with the player on the square at its heart.</summary>
internal static class TutorialIsland
{
    /// <summary>The service keeps the island's portal under this city.</summary>
    public const string City = "Tuvalu";

    public const float SeaRadius = 9000;

    private const int ShoreCorners = 28;

    private static readonly Ground Heart = Ground.Of(GeoPoint.TutorialIsland);
    /// <summary>
    /// Half the width and half the height of the coast road's ellipse, in metres.
    /// </summary>
    private static readonly Vector2 Radii = new(262, 372);
    /// <summary>
    /// These sites only select a block. As y runs south, both lie north of the heart, the school to
    /// the east and the portal to the west.
    /// </summary>
    private static readonly Vector2 SchoolSite = new(105, -150);
    private static readonly Vector2 PortalSite = new(-110, -150);

    /// <summary>
    /// Must stay below the fields above: static initialisers run in the order of the text, and Plan
    /// reads Heart, Radii and both sites.
    /// </summary>
    public static District District { get; } = Plan();

    public static bool IsInItsSea(Ground point) => (point - Heart).Length() < SeaRadius;

    /// <summary>Whether a point is near enough to be taken from the generated world, whatever the map.</summary>
    public static bool IsInItsWaters(Ground point) => (point - Heart).Length() < SeaRadius / 2;

    /// <summary>Whether the island may reach into a square.</summary>
    public static bool IsWithin(Ground centre, double side) => (centre - Heart).Length() < side + Radii.Y * 2;

    public static void Draw(Sketch sketch)
    {
        sketch.Frame = District.ToGround;
        var dice = new Dice("island shore", 0, 0);
        // The bands go from the outside in, 140, 96, 64 and 36 metres beyond the coast road, and
        // share one run of dice, so reordering them changes the shore.
        sketch.Area(FeatureKind.Shallows, Shore(140, 24, dice));
        sketch.Area(FeatureKind.Shallows, Shore(96, 14, dice), 1);
        sketch.Area(FeatureKind.Beach, Shore(64, 13, dice));
        sketch.Area(FeatureKind.Land, Shore(36, 9, dice));
        // The filter is lazy: each point's chance is drawn just before its tree's size and crown.
        foreach (var point in Ring(24, 9, dice).Where(_ => dice.Chance(0.8f)))
            sketch.Tree(point, dice.Between(6, 9), dice.Below(4));

        var quay = Geometry.Heading(2.2f);
        sketch.Line(FeatureKind.Pier, [quay * Radii, quay * (Radii + new Vector2(115))]);
        foreach (var mooring in new[] { quay * (Radii + new Vector2(98)) + quay.Across() * 13, new(250, -470), new(230, 500) })
            sketch.Boat(mooring, quay.Turned(dice.Between(-0.3f, 0.3f)), dice.Below(3));
        sketch.Name(FeatureKind.WaterName, "Whisker Lagoon", new Vector2(262, -392));
    }

    private static District Plan()
    {
        var dice = new Dice("island", 0, 3);
        var coastRoad = new Street(FeatureKind.SecondaryRoad, dice.NextSeed());
        // With a roughness of 0 the ring is an even ellipse, which keeps the outline convex as
        // Plot requires.
        var outline = new Plot([.. Ring(0, 0, dice).Select(point => new Plot.Corner(point, coastRoad))]);
        // Taking away the bend at zero puts local (0, 0) exactly on Heart, whatever the noise is
        // there.
        var district = new District(local => Heart + (local + Bend(local) - Bend(Vector2.Zero)), outline, "Crumb Island")
        {
            NameOffset = new Vector2(0, 200),
        };
        district.Lines.AddRange(outline.Edges);

        var planner = new DistrictPlanner(district, dice, 0.4f);
        planner.Subdivide(LayOutSquare(district, planner, dice));
        // Picks the block in which the site lies deepest, so it can only be asked once Subdivide
        // has made the blocks.
        Block BlockAt(Vector2 site) => district.Blocks.MaxBy(block => block.Plot.Depth(site))!;
        planner.Settle(Venue.Monument, BlockAt(Vector2.Zero));
        planner.Settle(Venue.School, BlockAt(SchoolSite));
        planner.Settle(Venue.Park, BlockAt(PortalSite));
        // Skips the first everyday venue, the park, which already has its place above.
        planner.Settle([Venue.Forest, Venue.Dock, .. Venue.Everyday.Skip(1)]);
        return district;
    }

    /// <summary>Runs four streets past the heart of the island, and returns the square between them.</summary>
    private static Plot LayOutSquare(District district, DistrictPlanner planner, Dice dice)
    {
        var rest = district.Outline;
        foreach (float bearing in new[] { 1.66f, 4.8f, 0.08f, 3.25f })
        {
            // Each pass cuts 66 metres from the heart, divides the outer part and keeps the inner.
            // Four bearings about a quarter turn apart leave a square some 132 metres wide.
            var outward = Geometry.Heading(bearing);
            var street = new Street(FeatureKind.MinorRoad, dice.NextSeed());
            planner.Subdivide(rest.Cut(outward * 66, outward, street));
            rest = rest.Cut(outward * 66, -outward, street);
            // The seed tells the new street from the others, so only its own edge is added. Later
            // streets end at earlier ones.
            district.Lines.AddRange(rest.Edges.Where(edge => edge.Street == street));
        }

        return rest;
    }

    private static Vector2 Bend(Vector2 local) => Noise.Drift(11, Heart + local, 240) * 26;

    private static Vector2[] Shore(float beyondRoad, float roughness, Dice dice) => Sketch.Rounded(Ring(beyondRoad, roughness, dice));

    /// <summary>
    /// The offset is added to both radii, which moves a point that many metres out along its
    /// heading.
    /// </summary>
    private static Vector2[] Ring(float beyondRoad, float roughness, Dice dice) =>
    [
        .. Enumerable.Range(0, ShoreCorners)
            .Select(i => Geometry.Heading(i * MathF.Tau / ShoreCorners) * (Radii + new Vector2(beyondRoad)) + dice.Jitter(roughness)),
    ];
}
