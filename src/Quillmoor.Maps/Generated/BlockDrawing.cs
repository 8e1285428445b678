/*
 * Turns one block into shapes on a sketch: the ground first, then the buildings, paths, water and
 * trees that suit its land use. Draw chooses the method for that use. The methods record the space
 * their features take in footprints and clearings, and later building and planting steps test
 * places against both lists through IsClear, so a feature has to be recorded before the trees are
 * planted. Random choices come from one dice seeded by the block, so the picture depends on the
 * order of the rolls too.
 */
namespace Quillmoor.Maps;

/// <summary>Sketches what stands and grows on one block.</summary>
internal sealed class BlockDrawing(District district, Block block, Sketch sketch)
{
    private const int SlateRoof = 4;

    private readonly Dice dice = new(block.Seed);
    private readonly Plot plot = block.Plot;
    private readonly Vector2 centre = block.Plot.Centre;
    private readonly Vector2 along = block.Plot.LongestEdge.Direction;
    private readonly List<Plot> footprints = [];
    /// <summary>
    /// Circles to keep free. They start with the roundabouts, whose radius of 21 plus a margin of
    /// 10 keeps features 31 away from each middle.
    /// </summary>
    private readonly List<(Vector2 Centre, float Radius)> clearings =
        [.. district.Roundabouts.Select(point => (point, DistrictDrawing.RoundaboutRadius + 10))];

    /// <summary>The radius of the largest circle about the centre that keeps clear of the streets.</summary>
    private float Room => Math.Max(plot.Depth(centre) - 12, 8);

    public void Draw()
    {
        // This roll comes before the zoom is looked at, so the rolls after it, such as those for a
        // lake's shore, are the same at every zoom.
        sketch.Area(GroundOf(block.Use), plot.Points, dice.Below(3));
        if (block.Use == LandUse.Lake)
            DrawLake();
        else if (block.Use == LandUse.Fields)
            DrawFields(plot.Inset(5));
        else if (sketch.Zoom >= Sketch.FullZoom)
            DrawDetail();
    }

    private static FeatureKind GroundOf(LandUse use) => use switch
    {
        LandUse.Houses => FeatureKind.Residential,
        LandUse.Terraces => FeatureKind.Commercial,
        LandUse.Wood => FeatureKind.Wood,
        LandUse.Fields => FeatureKind.Land,
        LandUse.Cemetery or LandUse.Church => FeatureKind.Cemetery,
        LandUse.Square => FeatureKind.Plaza,
        LandUse.Institution => FeatureKind.Campus,
        _ => FeatureKind.Park,
    };

    private void DrawDetail()
    {
        switch (block.Use)
        {
            case LandUse.Houses:
                LineWithBuildings(setback: 5, depth: 14, gap: 7);
                PlantTrees(900, 20);
                break;
            case LandUse.Terraces:
                LineWithBuildings(setback: 2, depth: 20, gap: 1);
                // Houses stand 1.5 inside the inset of 2 and are at most 20 * 1.15 = 23 deep, so
                // they end 26.5 in, just short of the lawn at 28.
                sketch.Area(FeatureKind.Lawn, Sketch.Rounded(plot.Inset(28).Points));
                PlantTrees(1300, 32);
                break;
            case LandUse.Wood:
                PlantTrees(190, 8);
                break;
            case LandUse.Park:
                DrawPark();
                break;
            case LandUse.Pond:
                DrawPond();
                break;
            case LandUse.Golf:
                DrawGolfCourse();
                break;
            case LandUse.Cemetery:
                DrawCemetery();
                break;
            case LandUse.Sports:
                DrawSportsGround();
                break;
            case LandUse.Square:
                DrawSquare();
                break;
            default:
                DrawLandmark();
                break;
        }
    }

    private void LineWithBuildings(float setback, float depth, float gap)
    {
        var buildable = plot.Inset(setback);
        // Longest first, so that where two streets meet, the longer one has first claim on the
        // corner.
        foreach (var edge in buildable.Edges.Where(edge => edge.Street.IsRoad).OrderByDescending(edge => edge.Length))
        {
            // With a gap of 7 and a width of 20, a building placed at 1 moves the next try to
            // between 25.9 and 31.5, while a failed try moves it to 5 with newly rolled sizes.
            // Both steps are positive, so the loop ends.
            for (float at = 1; at < edge.Length;)
            {
                float width = dice.Between(15, 24);
                float deep = depth * dice.Between(0.85f, 1.15f);
                var middle = edge.From + edge.Direction * (at + width / 2) + edge.Inward * (deep / 2 + 1.5f);
                var corners = Sketch.Rectangle(middle, edge.Direction, width, deep);
                // Corners may stick out of the buildable plot by less than 2. The middle is tested
                // with a radius and the outline, widened by half the gap, at points around it,
                // because either test alone can miss an overlap.
                bool fits = corners.All(corner => buildable.Depth(corner) > -2) && IsClear(middle, deep / 2)
                    && IsClear(Sketch.Rectangle(middle, edge.Direction, width + gap / 2, deep + gap / 2));
                if (fits)
                    Build(corners, dice.Below(MapStyle.Roofs.Length));
                at += fits ? width + gap * dice.Between(0.7f, 1.5f) : 4;
            }
        }
    }

    private void DrawPark()
    {
        float ring = Room * 0.5f;
        sketch.Area(FeatureKind.Lawn, Sketch.Circle(centre, ring));
        sketch.Loop(FeatureKind.Path, Sketch.Circle(centre, ring));
        clearings.Add((centre, ring + 2));
        foreach (var edge in plot.Edges.Where(edge => edge.Length > 60))
        {
            var gate = Vector2.Lerp(edge.From, edge.To, dice.Between(0.25f, 0.75f));
            LayPath(gate, centre + Vector2.Normalize(gate - centre) * ring);
        }

        if (ring > 30)
            sketch.Area(FeatureKind.Water, Sketch.Blob(centre, ring * 0.75f, dice));
        PlantTrees(420, 8);
    }

    private void DrawPond()
    {
        sketch.Area(FeatureKind.Water, Sketch.Blob(centre, Room, dice));
        sketch.Line(FeatureKind.Pier, [centre - along.Across() * Room * 0.9f, centre - along.Across() * Room * 0.35f]);
        sketch.Boat(centre + along * Room * 0.3f, along.Turned(0.8f), dice.Below(3));
        clearings.Add((centre, Room * 0.9f));
        PlantTrees(420, 8);
    }

    private void DrawLake()
    {
        var basin = plot.Inset(42);
        // Two points for each edge, its start and its middle pulled inward by up to 0.4 of Room,
        // make a wavy shore from straight sides.
        Vector2[] shore =
        [
            .. basin.Edges.SelectMany(edge => new[] { edge.From, (edge.From + edge.To) / 2 + edge.Inward * dice.Between(0, Room * 0.4f) }),
        ];
        sketch.Area(FeatureKind.Water, Sketch.Rounded(shore));
        if (sketch.Zoom < Sketch.FullZoom || basin.IsEmpty)
            return;

        sketch.Name(FeatureKind.WaterName, Names.Fill("{beast} Mere", dice), centre + new Vector2(0, 45));
        sketch.Boat(centre - along * Room * 0.4f, along.Turned(0.5f), dice.Below(3));
        footprints.Add(basin);
        PlantTrees(420, 8);
    }

    /// <summary>
    /// Cuts the field across its longest edge until the pieces are below 22000: one of 80000
    /// becomes two of roughly 40000, then four of roughly 20000.
    /// </summary>
    private void DrawFields(Plot field)
    {
        if (field.Area < 22000)
        {
            sketch.Area(FeatureKind.Farmland, field.Points, dice.Below(4));
            return;
        }

        var edge = field.LongestEdge;
        var hedge = field.Centre + edge.Direction * edge.Length * dice.Between(-0.12f, 0.12f);
        // The two cuts keep opposite sides and lie 2 to either side of the hedge, which leaves a
        // strip 4 wide for its trees.
        DrawFields(field.Cut(hedge + edge.Direction * 2, edge.Direction, Street.None));
        DrawFields(field.Cut(hedge - edge.Direction * 2, -edge.Direction, Street.None));
        for (int i = -2; i <= 2; i++)
            sketch.Tree(hedge + edge.Inward * (i * 17 + dice.Between(-4, 4)), dice.Between(5, 8), dice.Below(4));
    }

    private void DrawGolfCourse()
    {
        foreach (var hole in Scatter(1500, 30))
        {
            // A new hole must lie more than 26 + 28 = 54 from each earlier one, because each is
            // added to clearings once drawn.
            if (!IsClear(hole, 26))
                continue;

            sketch.Area(FeatureKind.Lawn, Sketch.Blob(hole, 32, dice));
            sketch.Area(FeatureKind.Sand, Sketch.Blob(hole + dice.Jitter(18), 9, dice));
            clearings.Add((hole, 28));
        }

        PlantTrees(600, 8);
    }

    private void DrawCemetery()
    {
        var rows = plot.Inset(16);
        for (int row = -6; row <= 6; row++)
        {
            for (int column = -9; column <= 9; column++)
            {
                var grave = centre + along * column * 10 + along.Across() * row * 13;
                // The middle row and column stay empty. The roll comes last, so it is spent only
                // on graves that lie inside the inset, and about one in five of those is left out.
                if (row != 0 && column != 0 && rows.Depth(grave) > 0 && dice.Chance(0.8f))
                    sketch.Building(Sketch.Rectangle(grave, along, 3.4f, 5.5f), SlateRoof);
            }
        }

        PlantAvenue(7);
    }

    private void DrawSportsGround()
    {
        float width = Math.Min(Room * 1.15f, 70);
        sketch.Area(FeatureKind.Pitch, Sketch.Rounded(Sketch.Rectangle(centre, along, width * 2.2f, width * 1.6f)), 1);
        sketch.Area(FeatureKind.Pitch, Sketch.Rectangle(centre, along, width * 1.4f, width * 0.9f));
        sketch.Loop(FeatureKind.Marking, Sketch.Rectangle(centre, along, width * 1.4f, width * 0.9f));
        sketch.Loop(FeatureKind.Marking, Sketch.Circle(centre, width * 0.15f));
        sketch.Line(FeatureKind.Marking, [centre - along.Across() * width * 0.45f, centre + along.Across() * width * 0.45f]);
        // The radius is half the outer ground's length of 2.2 widths, so the circle reaches its
        // ends: at the largest width, 70, the ground is 154 long and the radius 77.
        clearings.Add((centre, width * 1.1f));
        PlantTrees(700, 8);
    }

    private void DrawSquare()
    {
        sketch.Area(FeatureKind.Lawn, Sketch.Circle(centre, Room * 0.55f));
        sketch.Loop(FeatureKind.Path, Sketch.Circle(centre, Room * 0.55f));
        sketch.Area(FeatureKind.Water, Sketch.Circle(centre, Room * 0.22f));
        PlantAvenue(8);
    }

    /// <summary>A church is a cross in slate; a school or museum is a hall with two wings.</summary>
    private void DrawLandmark()
    {
        float size = Math.Min(Room, 52);
        var across = along.Across();
        if (block.Use == LandUse.Church)
        {
            Build(Sketch.Rectangle(centre + along * size * 0.25f, across, size * 0.95f, size * 0.34f), SlateRoof);
            Build(Sketch.Rectangle(centre, along, size * 1.5f, size * 0.42f), SlateRoof);
        }
        else
        {
            Build(Sketch.Rectangle(centre + across * size * 0.3f, along, size * 1.2f, size * 0.45f), 1);
            Build(Sketch.Rectangle(centre + along * size * 0.65f, across, size * 1.15f, size * 0.38f), 1);
            Build(Sketch.Rectangle(centre - along * size * 0.65f, across, size * 1.15f, size * 0.38f), 1);
        }

        // The dot product is the signed distance from the centre to the line of the longest edge,
        // so the path meets that line at a right angle.
        LayPath(centre, centre - across * Vector2.Dot(centre - plot.LongestEdge.From, across));
        PlantTrees(650, 8);
    }

    /// <summary>
    /// Draws a path and closes a strip 3 wide to later features. The two ends must differ, since a
    /// direction of zero length cannot be normalized.
    /// </summary>
    private void LayPath(Vector2 from, Vector2 to)
    {
        sketch.Line(FeatureKind.Path, [from, to]);
        footprints.Add(ToPlot(Sketch.Rectangle((from + to) / 2, Vector2.Normalize(to - from), Vector2.Distance(from, to), 3)));
    }

    private void Build(Vector2[] corners, int roof)
    {
        sketch.Building(corners, roof);
        footprints.Add(ToPlot(corners));
    }

    private void PlantAvenue(float fromKerb)
    {
        foreach (var edge in plot.Inset(fromKerb).Edges)
        {
            // Stopping 12 short of the end keeps the last tree off the next edge's first one. An
            // edge of 60 gets trees at 0, 21 and 42.
            for (float at = 0; at < edge.Length - 12; at += 21)
                PlantTree(edge.From + edge.Direction * at, 5.5f);
        }
    }

    private void PlantTrees(float areaPerTree, float fromKerb)
    {
        // North to south, so that nearer crowns overlap farther ones.
        foreach (var point in Scatter(areaPerTree, fromKerb).OrderBy(point => point.Y))
            PlantTree(point, dice.Between(4.5f, 8.5f));
    }

    private void PlantTree(Vector2 point, float radius)
    {
        // Only 0.8 of the crown has to be clear, so leaves may hang a little over a roof or path.
        if (IsClear(point, radius * 0.8f))
            sketch.Tree(point, radius, dice.Below(MapStyle.Crowns.Length));
    }

    /// <summary>Points of a shaken grid, which spreads them more evenly than plain chance.</summary>
    private List<Vector2> Scatter(float areaPerPoint, float fromKerb)
    {
        var inside = plot.Inset(fromKerb);
        var min = plot.Points.Aggregate(Vector2.Min);
        var max = plot.Points.Aggregate(Vector2.Max);
        float step = MathF.Sqrt(areaPerPoint);
        var points = new List<Vector2>();
        for (float y = min.Y; y < max.Y; y += step)
        {
            for (float x = min.X; x < max.X; x += step)
            {
                // For an area of 900 the step is 30 and a point moves by up to 13.5 each way, so
                // neighbours in the grid cannot swap places.
                var point = new Vector2(x, y) + dice.Jitter(step * 0.45f);
                if (inside.Depth(point) > 0 && dice.Chance(0.85f))
                    points.Add(point);
            }
        }

        return points;
    }

    private bool IsClear(Vector2 point) => IsClear(point, 0);

    /// <summary>
    /// Depth is positive inside a plot and negative outside, so a crown that needs 4 must have a
    /// depth below -4 at each footprint. Empty lists count as clear.
    /// </summary>
    private bool IsClear(Vector2 point, float radius) =>
        clearings.TrueForAll(clearing => Vector2.Distance(point, clearing.Centre) > clearing.Radius + radius)
        && footprints.TrueForAll(footprint => footprint.Depth(point) < -radius);

    private bool IsClear(Vector2[] ring) =>
        ring.Select((corner, i) => (corner + ring[(i + 1) % ring.Length]) / 2).Concat(ring).All(IsClear);

    private static Plot ToPlot(Vector2[] corners) => new([.. corners.Select(corner => new Plot.Corner(corner, Street.None))]);
}
