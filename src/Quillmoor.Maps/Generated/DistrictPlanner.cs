/*
 * Lays out one lattice cell as a district. Plan builds the outline from the crossings and roads
 * around the cell, cuts it for a river and a railway, lets AddBlocks divide what is left, and then
 * settles venues on the finished blocks. That order matters, since each step works on the plots or
 * blocks the one before it left. The steps share one dice, so an added roll changes everything
 * decided after it.
 */
namespace Quillmoor.Maps;

/// <summary>Divides a district into streets and blocks, and settles its points of interest on them.</summary>
internal sealed class DistrictPlanner(District district, Dice dice, float density)
{
    public const float RiverHalfWidth = 30;

    /// <summary>From the middle of a river to the middle of the quay along it.</summary>
    public const float QuayDistance = 58;

    private const float RailwayClearance = 14;

    private static readonly LandUse[] OpenSpaces = [LandUse.Lake, LandUse.Wood, LandUse.Park, LandUse.Golf, LandUse.Fields, LandUse.Fields];

    /// <summary>
    /// Blocks that already have a venue. Blocks compare by value, so the set has to hold the
    /// changed copy that stands in the district's list, not the one it replaced.
    /// </summary>
    private readonly HashSet<Block> occupied = [];

    public static District Plan(int column, int row)
    {
        const float side = Lattice.Spacing;
        (int X, int Y, Street Street)[] corners =
        [
            (0, 0, Lattice.RoadAlongRow(column, row)),
            (1, 0, Lattice.RoadAlongColumn(column + 1, row)),
            (1, 1, Lattice.RoadAlongRow(column, row + 1)),
            (0, 1, Lattice.RoadAlongColumn(column, row)),
        ];
        // The shake is looked up by the crossing's own lattice position, so neighbouring districts
        // agree on a shared corner: x = 1 in column 3 is x = 0 in column 4.
        Vector2 Crossing(int x, int y) => new Vector2(x, y) * side + Lattice.Shake(column + x, row + y);

        var dice = new Dice("district", column, row);
        var outline = new Plot([.. corners.Select(corner => new Plot.Corner(Crossing(corner.X, corner.Y), corner.Street))]);
        var centre = Lattice.ToGround(column, row, new Vector2(side / 2));
        var district = new District(local => Lattice.ToGround(column, row, local), outline, Names.Quarter(dice))
        {
            IsSea = TutorialIsland.IsInItsSea(centre),
        };
        if (district.IsSea)
            return district;

        district.Lines.AddRange(outline.Edges);
        district.Roundabouts.AddRange(
            corners.Where(corner => Lattice.HasRoundabout(column + corner.X, row + corner.Y)).Select(at => Crossing(at.X, at.Y)));

        var planner = new DistrictPlanner(district, dice, Noise.At(7, centre, 2300) / 2 + 0.5f);
        List<Plot> plots = [outline];
        // The shift gives 32 columns in a row the same dice, so a river keeps its name from
        // district to district.
        if (Lattice.HasRiver(row))
            plots = planner.AddRiver(outline, Names.River(new Dice("river", column >> 5, row)));
        if (Lattice.HasRailway(column))
            plots = planner.AddRailway(plots);
        planner.AddBlocks(plots);

        // Neighbours take turns with the two halves of the categories, which puts all of them within a walk of anywhere.
        planner.Settle(Venue.All.Where((_, index) => ((index + column + row) & 1) == 0).Concat(Venue.Everyday));
        return district;
    }

    /// <summary>Cuts a plot with streets until its blocks are of a size for the district's density.</summary>
    public void Subdivide(Plot plot)
    {
        // At a density of 0.5 the middle limit is 27500, and the roll moves it to between 22000
        // and 34375.
        if (plot.Area < float.Lerp(34000, 21000, density) * dice.Between(0.8f, 1.25f))
        {
            // The roll blurs the border between the two uses: below a density of 0.42 there are
            // only houses, above 0.82 only terraces.
            bool terraced = density + dice.Between(-0.2f, 0.2f) > 0.62f;
            district.Blocks.Add(new Block(plot, terraced ? LandUse.Terraces : LandUse.Houses, dice.NextSeed()));
            return;
        }

        var (first, second) = Split(plot, plot.Area > 200000 ? 0.45f : 0.1f);
        Subdivide(first);
        Subdivide(second);
    }

    public void Settle(IEnumerable<Venue> venues)
    {
        foreach (var venue in venues)
        {
            // Looked up anew for each venue, because settling one replaces a block in the list.
            // When none is free, the venue shares a built-up block, so at least one must remain.
            var free = district.Blocks.Where(block => block.IsBuiltUp && !occupied.Contains(block)).ToList();
            if (free.Count > 0)
                Settle(venue, dice.Pick(free));
            else
                AddPlace(venue, Frontage(dice.Pick(district.Blocks.FindAll(block => block.IsBuiltUp)).Plot));
        }
    }

    public void Settle(Venue venue, Block block)
    {
        // A venue without grounds leaves the block built up, so only the occupied set keeps the
        // next venue away from it.
        var settled = block with { Use = venue.Grounds ?? block.Use };
        district.Blocks[district.Blocks.IndexOf(block)] = settled;
        occupied.Add(settled);
        AddPlace(venue, venue.Grounds == null ? Frontage(block.Plot) : block.Plot.Centre);
    }

    private List<Plot> AddRiver(Plot outline, string name)
    {
        var middle = new Vector2(0, Lattice.Spacing / 2);
        // This cut serves only to find the middle line. The new edge is the one with Street.None,
        // as the outline's own edges carry roads.
        var course = outline.Cut(middle, Vector2.UnitY, Street.None).Edges.First(edge => edge.Street == Street.None);
        district.River = (course.From, course.To, name);
        return [.. new[] { Vector2.UnitY, -Vector2.UnitY }.Select(side => CutWithStreet(outline, middle + side * QuayDistance, side).Kept)];
    }

    private List<Plot> AddRailway(List<Plot> plots)
    {
        var middle = new Vector2(Lattice.Spacing / 2, 0);
        var track = new Street(FeatureKind.Rail, 0);
        district.Lines.Add(district.Outline.Cut(middle, Vector2.UnitX, track).Edges.First(edge => edge.Street == track));
        Vector2[] sides = [Vector2.UnitX, -Vector2.UnitX];
        // Each plot becomes two, with a strip of 2 * 14 = 28 left free for the track; after a
        // river, two plots become four.
        return [.. plots.SelectMany(plot => sides.Select(side => plot.Cut(middle + side * RailwayClearance, side, Street.None)))];
    }

    private void AddBlocks(List<Plot> plots)
    {
        if (dice.Chance(float.Lerp(0.8f, 0, density)))
        {
            // A single plot is the whole district, so it is split first to leave land for houses
            // beside the open space.
            if (plots.Count == 1)
            {
                var (first, second) = Split(plots[0], 0.5f);
                plots = [first, second];
            }

            var open = new Block(dice.Pick(plots), dice.Pick(OpenSpaces), dice.NextSeed());
            plots.Remove(open.Plot);
            district.Blocks.Add(open);
            if (Venue.For(open.Use) is { } venue)
                AddPlace(venue, open.Plot.Centre);
        }

        plots.ForEach(Subdivide);
    }

    private (Plot First, Plot Second) Split(Plot plot, float skew)
    {
        // Across the way in which the plot is longest, so that blocks stay plump.
        float Extent(Vector2 direction) =>
            plot.Points.Max(point => Vector2.Dot(point, direction)) - plot.Points.Min(point => Vector2.Dot(point, direction));

        var along = plot.LongestEdge.Direction;
        if (Extent(along.Across()) > Extent(along))
            along = along.Across();
        var through = plot.Centre + along * Extent(along) * dice.Between(-0.11f, 0.11f);
        var normal = along.Turned(dice.Between(-skew, skew));
        var (kept, street) = CutWithStreet(plot, through, normal);
        // The second half reuses the same street, so both halves border it, while CutWithStreet
        // has recorded its line just once.
        return (kept, plot.Cut(through, -normal, street));
    }

    private (Plot Kept, Street Street) CutWithStreet(Plot plot, Vector2 through, Vector2 normal)
    {
        var street = new Street(FeatureKind.MinorRoad, dice.NextSeed());
        var kept = plot.Cut(through, normal, street);
        district.Lines.AddRange(kept.Edges.Where(edge => edge.Street == street));
        return (kept, street);
    }

    private Vector2 Frontage(Plot plot)
    {
        var edge = plot.LongestEdge;
        return Vector2.Lerp(edge.From, edge.To, dice.Between(0.35f, 0.65f)) + edge.Inward * (edge.Street.HalfWidth + 14);
    }

    private void AddPlace(Venue venue, Vector2 at)
    {
        var (type, pattern) = dice.Pick(venue.Kinds);
        district.Places.Add(new Place(Names.Fill(pattern, dice), district.ToGeoPoint(at), type, venue.Grounds == null ? 3 : 1));
    }
}
