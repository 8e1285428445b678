/*
 * Draws one planned district onto a sketch, from the quarter's name and street lines through
 * roundabouts and river to the blocks, each of which is handed to a BlockDrawing. The district's
 * frame is set first, because the shapes are given in its own straight coordinates. Sea districts
 * end after one area, and those out of view draw nothing.
 */
namespace Quillmoor.Maps;

/// <summary>Sketches a district's streets, river and blocks, in as much detail as the zoom calls for.</summary>
internal static class DistrictDrawing
{
    public const float RoundaboutRadius = 21;

    public static void Draw(District district, Sketch sketch)
    {
        sketch.Frame = district.ToGround;
        if (district.IsSea)
        {
            sketch.Area(FeatureKind.Sea, district.Outline.Points);
            return;
        }

        if (!sketch.Shows(district.Outline))
            return;

        sketch.Name(FeatureKind.QuarterName, district.Name, district.Outline.Centre + district.NameOffset);
        foreach (var (from, to, street) in district.Lines)
        {
            sketch.Line(street.Kind, [from, to]);
            if (street.IsRoad && sketch.Zoom >= Sketch.FullZoom)
                sketch.Line(FeatureKind.StreetName, [from, to], street.Name);
        }

        foreach (var centre in district.Roundabouts.Where(_ => sketch.Zoom >= Sketch.FullZoom))
        {
            sketch.Loop(FeatureKind.SecondaryRoad, Sketch.Circle(centre, RoundaboutRadius));
            sketch.Area(FeatureKind.TrafficIsland, Sketch.Circle(centre, RoundaboutRadius - 8));
            sketch.Tree(centre, 7, 0);
        }

        // The first block's seed gives the river its own dice, so boats and trees fall in the same
        // spots each time. A district with a river must therefore have a block.
        if (district.River is var (source, mouth, name))
            DrawRiver(sketch, source, mouth, name, new Dice(district.Blocks[0].Seed));
        foreach (var block in district.Blocks.Where(block => sketch.Shows(block.Plot)))
            new BlockDrawing(district, block, sketch).Draw();
    }

    private static void DrawRiver(Sketch sketch, Vector2 from, Vector2 to, string name, Dice dice)
    {
        var along = Vector2.Normalize(to - from);
        float length = Vector2.Distance(from, to);
        sketch.Area(FeatureKind.Park, Sketch.Rectangle((from + to) / 2, along, length + 40, DistrictPlanner.QuayDistance * 2));
        sketch.Area(FeatureKind.Water, Sketch.Rectangle((from + to) / 2, along, length + 40, DistrictPlanner.RiverHalfWidth * 2));
        if (sketch.Zoom < Sketch.FullZoom)
            return;

        sketch.Line(FeatureKind.WaterName, [from + along * 40, to - along * 40], name);
        foreach (float place in new[] { 0.14f, 0.83f })
            sketch.Boat(Vector2.Lerp(from, to, place) + dice.Jitter(16), dice.Chance(0.5f) ? along : -along, dice.Below(3));
        // Trees stand 42 from the middle line on a random bank, between the water's edge at 30 and
        // the middle of the quay at 58.
        for (float distance = 45; distance < length - 45; distance += dice.Between(12, 30))
            sketch.Tree(from + along * distance + along.Across() * (dice.Chance(0.5f) ? 42 : -42), dice.Between(5, 7.5f), dice.Below(4));
    }
}
