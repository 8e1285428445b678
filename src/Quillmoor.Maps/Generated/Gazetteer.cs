namespace Quillmoor.Maps;

/// <summary>Groups districts into towns, towns into counties and counties into countries.</summary>
internal static class Gazetteer
{
    /// <summary>A town is 2^this districts each way.</summary>
    private const int TownShift = 3;

    public static (string Town, string County, string Country) NamesOf((int Column, int Row) cell)
    {
        Dice DiceOf(string purpose, int shift) => new(purpose, cell.Column >> shift, cell.Row >> shift);
        return (Names.Town(DiceOf("town", TownShift)), Names.County(DiceOf("county", 6)), Names.Country(DiceOf("country", 9)));
    }

    /// <summary>The towns whose middle lies in a square.</summary>
    public static IEnumerable<(string Name, Ground Centre)> TownsAround(Ground centre, double side)
    {
        const int districts = 1 << TownShift;
        return Lattice.CellsAround(centre, side)
            .Where(cell => (cell.Column & (districts - 1)) == districts / 2 && (cell.Row & (districts - 1)) == districts / 2)
            .Select(cell => (NamesOf(cell).Town, Lattice.ToGround(cell.Column, cell.Row, Vector2.Zero)))
            .Where(town => !TutorialIsland.IsInItsSea(town.Item2));
    }
}
