namespace Quillmoor.Game.TD;

/// <summary>
/// A map as a designer draws it, in rows from the top. The rows cover the whole path grid, which has one more column on either
/// side of the playable cells, one more row below them and two more above.
/// </summary>
public sealed class MapTemplate
{
    private const string Walkable = "#SE";
    private const string Legend = Walkable + ".,TR~";

    public string name = "";
    public MapTheme theme;

    /// <summary>"#" path, "S" start, "E" end, "." platform, "," decorated platform; blocked are "T" tree, "R" rock and "~" pond.</summary>
    public string[] rows = [];

    private IEnumerable<(GridCell Cell, char Sign)> Signs =>
        rows.SelectMany((row, line) => row.Select((sign, column) => (new GridCell(column - 1, rows.Length - 2 - line), sign)));

    private GridCell Size => new(rows[0].Length - 2, rows.Length - 3);

    /// <summary>What keeps the map from being played; null for a sound one.</summary>
    public string? FindFault()
    {
        if (rows is not [{ Length: > 2 }, _, _, _, ..]
            || rows.Any(row => row.Length != rows[0].Length || row.AsSpan().ContainsAnyExcept(Legend)))
        {
            return $"The rows must form a rectangle of the signs {Legend}";
        }

        var graph = NewGraph();
        graph.Scan(CellsOf(Walkable).ToHashSet().Contains);
        var joined = CellsOf("S").Any(start => CellsOf("E").Any(end => !graph.FindPath(start.Center, end.Center).Error));
        return joined ? null : "No path leads from a start to an end.";
    }

    public TowerDefenseMap Build()
    {
        var map = TowerDefenseMap.Template(Size, NewGraph());
        var tiles = new TileSet(theme);
        foreach (var (cell, sign) in Signs)
        {
            var tilemap = Walkable.Contains(sign) ? map.pathTilemap : map.platformTilemap;
            tilemap.SetTile(cell, sign switch
            {
                '#' => tiles.Path,
                'S' => tiles.Start,
                'E' => tiles.End,
                'T' => tiles.Tree,
                'R' => tiles.Rock,
                '~' => tiles.Pond,
                _ => tiles.Platform,
            });
        }

        map.detailsContainer.Holding(CellsOf(",").Select(cell => WorldArt.Picture(tiles.Detail, 0.8f, TDLayers.Marks).Placed(cell.Center)));
        map.startPositions.AddRange(CellsOf("S").Select(cell => cell.Center));
        map.endPositions.AddRange(CellsOf("E").Select(cell => cell.Center));
        return map;
    }

    private IEnumerable<GridCell> CellsOf(string signs) => Signs.Where(place => signs.Contains(place.Sign)).Select(place => place.Cell);

    private GridGraph NewGraph() => new(new GridCell(-1, -1), rows[0].Length, rows.Length);
}
