namespace Quillmoor.Maps;

/// <summary>The net of main roads that divides the world into districts: a square grid, shaken, turned and bent.</summary>
internal static class Lattice
{
    public const float Spacing = 760;

    /// <summary>How far from its place in the plain grid anything may end up.</summary>
    private const float Slack = 430;
    private const double Turn = 0.31;

    /// <summary>One row in every eight has a river; never the first or last of them, so that two rivers keep their distance.</summary>
    public static bool HasRiver(int row) => row == RiverRowNear(row);

    public static bool HasRailway(int column) => (column & 7) == 3;

    public static bool HasRoundabout(int column, int row) => new Dice("roundabout", column, row).Chance(0.35f);

    /// <summary>How far the crossing at a district's north-west corner lies from its grid point.</summary>
    public static Vector2 Shake(int column, int row) => new Dice("crossing", column, row).Jitter(115);

    public static Street RoadAlongRow(int column, int row) => MainRoad(row, new Dice("row", column >> 1, row));

    public static Street RoadAlongColumn(int column, int row) => MainRoad(column, new Dice("column", column, row >> 1));

    public static Ground ToGround(int column, int row, Vector2 local)
    {
        var point = new Ground(column * (double)Spacing, row * (double)Spacing) + local;
        var drift = Noise.Drift(1, point, 1250) * 150 + Noise.Drift(3, point, 380) * 30;
        return (point + drift + new Vector2(0, Meander(point))).Turned(Turn);
    }

    /// <summary>The districts that may reach into a square.</summary>
    public static IEnumerable<(int Column, int Row)> CellsAround(Ground centre, double side)
    {
        var point = centre.Turned(-Turn);
        double reach = side / 2 * (Math.Cos(Turn) + Math.Sin(Turn)) + Slack;
        for (int row = Cell(point.Y - reach); row <= Cell(point.Y + reach); row++)
        {
            for (int column = Cell(point.X - reach); column <= Cell(point.X + reach); column++)
                yield return (column, row);
        }
    }

    public static (int Column, int Row) CellAt(Ground ground)
    {
        var point = ground.Turned(-Turn);
        return (Cell(point.X), Cell(point.Y));
    }

    private static int RiverRowNear(int row) => (row & ~7) + 1 + (int)(Dice.Hash(9, 0, row >> 3) % 6);

    private static int Cell(double coordinate) => (int)Math.Floor(coordinate / Spacing);

    private static Street MainRoad(int line, Dice dice) =>
        new(line % 3 == 0 ? FeatureKind.PrimaryRoad : FeatureKind.SecondaryRoad, dice.NextSeed());

    /// <summary>Rivers are planned straight. This swings them from side to side, and the streets near them too.</summary>
    private static float Meander(Ground point)
    {
        double fromRiver = Math.Abs(point.Y - (RiverRowNear(Cell(point.Y)) + 0.5) * Spacing);
        float pull = Noise.Ease((float)Math.Max(0, 1 - fromRiver / 620));
        return pull == 0 ? 0 : pull * 62 * (float)Math.Sin(point.X / 165 + Noise.At(5, point, 1500) * 1.5);
    }
}
