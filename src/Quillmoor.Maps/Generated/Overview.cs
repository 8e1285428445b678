/*
 * Covers a tile with a coarse grid of cells and gives each cell land, wood, perhaps a lake, a town
 * and roads to the next towns east and south. The dice of a cell are seeded by its place in the
 * whole world at that zoom, so neighbouring tiles work out the same shapes for the cells they
 * share. The tutorial island's sea follows in a frame of its own.
 */
namespace Quillmoor.Maps;

/// <summary>Sketches the generated world from too far up for districts: woods, lakes and the highways between its towns.</summary>
internal static class Overview
{
    private const int CellsPerTile = 2;

    public static void Draw(TileId tile, Sketch sketch)
    {
        var corner = Ground.CornerOf(tile);
        float cell = (float)Ground.SideOf(tile) / CellsPerTile;
        // Numbers cells across tiles: cell 2 of tile 5 and cell 0 of tile 6 are both 12, and so
        // roll alike.
        Dice DiceOf(string purpose, int x, int y) => new($"{purpose} {tile.Zoom}", tile.X * CellsPerTile + x, tile.Y * CellsPerTile + y);
        // Has its own dice, so a road can find the next cell's town before the loop gets there.
        Vector2 Town(int x, int y) => (new Vector2(x + 0.5f, y + 0.5f) + DiceOf("town", x, y).Jitter(0.33f)) * cell;

        // The drift is sampled at the ground point, not the local one; otherwise shapes would
        // break at tile edges.
        sketch.Frame = local => corner + local + Noise.Drift(13, corner + local, cell * 0.45) * cell * 0.09f;
        // Two extra cells on each side let shapes rooted outside reach in.
        for (int y = -2; y <= CellsPerTile + 1; y++)
        {
            for (int x = -2; x <= CellsPerTile + 1; x++)
            {
                var dice = DiceOf("country", x, y);
                var town = Town(x, y);
                var between = new Vector2(x, y) * cell;
                sketch.Area(FeatureKind.Land, Sketch.Blob(between + dice.Jitter(cell / 2), cell * 0.7f, dice));
                sketch.Area(FeatureKind.Wood, Sketch.Blob(between + dice.Jitter(cell / 2), cell * dice.Between(0.1f, 0.35f), dice));
                if (dice.Chance(0.4f))
                    sketch.Area(FeatureKind.Water, Sketch.Blob(between, cell * dice.Between(0.08f, 0.2f), dice));
                sketch.Area(FeatureKind.Plaza, Sketch.Blob(town, cell * 0.15f, dice));
                sketch.Line(dice.Chance(0.4f) ? FeatureKind.PrimaryRoad : FeatureKind.SecondaryRoad, [town, Town(x + 1, y)]);
                sketch.Line(dice.Chance(0.4f) ? FeatureKind.PrimaryRoad : FeatureKind.SecondaryRoad, [town, Town(x, y + 1)]);
                // Names every other town, as on a chequerboard. Each tile starts at an even cell
                // number, so neighbours agree on which.
                if (((x + y) & 1) == 0)
                    sketch.Name(FeatureKind.TownName, NameAt(corner + town, tile.Zoom), town);
            }
        }

        sketch.Frame = TutorialIsland.District.ToGround;
        sketch.Area(FeatureKind.Water, Sketch.Circle(Vector2.Zero, TutorialIsland.SeaRadius));
    }

    private static string NameAt(Ground point, int zoom)
    {
        var (town, county, country) = Gazetteer.NamesOf(Lattice.CellAt(point));
        return zoom >= 10 ? town : zoom >= 7 ? county : country;
    }
}
