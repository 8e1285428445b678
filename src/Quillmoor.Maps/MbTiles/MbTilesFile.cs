using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quillmoor.Maps;

/// <summary>An MBTiles database, opened for reading from any thread.</summary>
internal sealed class MbTilesFile : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, string> metadata = [];
    private bool closed;

    public MbTilesFile(string path)
    {
        if (!File.Exists(path))
            throw new MapFileException(path, "does not exist");

        var options = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            foreach (var (name, value) in Query("SELECT name, value FROM metadata", row => ($"{row[0]}", $"{row[1]}")))
                metadata[name] = value;
            MaxZoom = Query("SELECT ifnull(max(zoom_level), -1) FROM tiles", row => row.GetInt32(0))[0];
            Bounds = Numbers("bounds") is [var west, var south, var east, var north] ? new GeoBox(west, south, east, north) : TiledArea();
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw new MapFileException(path, "is not an MBTiles file");
        }
    }

    /// <summary>The finest level that has tiles, or -1 in an empty file.</summary>
    public int MaxZoom { get; }

    public string? this[string key] => metadata.GetValueOrDefault(key);

    /// <summary>The stated bounds, else the area of the tiles of the finest level.</summary>
    public GeoBox Bounds { get; }

    /// <summary>The stated centre, else the middle of the stated bounds, else that of a tile of the finest level.</summary>
    public GeoPoint Centre => (Numbers("center"), Numbers("bounds")) switch
    {
        ([var longitude, var latitude, ..], _) => new GeoPoint(latitude, longitude),
        (_, [var west, var south, var east, var north]) => new GeoPoint((south + north) / 2, (west + east) / 2),
        _ => NearestTiles(TileId.At(default, MaxZoom), 1)[0].Centre,
    };

    public byte[]? ReadTile(TileId tile) => Query(
        "SELECT tile_data FROM tiles WHERE zoom_level = $zoom AND tile_column = $column AND tile_row = $row",
        row => row[0] as byte[],
        tile).FirstOrDefault();

    /// <summary>Some tile of the file, to tell what kind of tiles it holds.</summary>
    public byte[]? AnyTile() => Query("SELECT tile_data FROM tiles LIMIT 1", row => row[0] as byte[]).FirstOrDefault();

    /// <summary>The stored tiles of the same level that lie nearest to one.</summary>
    public List<TileId> NearestTiles(TileId tile, int count) => Query(
        $"""
        SELECT tile_column, tile_row FROM tiles WHERE zoom_level = $zoom
        ORDER BY (tile_column - $column) * (tile_column - $column) + (tile_row - $row) * (tile_row - $row) LIMIT {count}
        """,
        row => new TileId(tile.Zoom, row.GetInt32(0), FlipRow(tile.Zoom, row.GetInt32(1))),
        tile);

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            connection.Dispose();
        }
    }

    private List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, TileId tile = default)
    {
        lock (gate)
        {
            // Tiles may still be loading in the background while the game shuts down.
            if (closed)
                return [];

            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.Parameters.AddWithValue("$zoom", tile.Zoom);
            command.Parameters.AddWithValue("$column", tile.X);
            command.Parameters.AddWithValue("$row", FlipRow(tile.Zoom, tile.Y));
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }

    private GeoBox TiledArea()
    {
        var tile = new TileId(Math.Max(MaxZoom, 0), 0, 0);
        var (west, north, east, south) = Query(
            "SELECT min(tile_column), max(tile_row), max(tile_column), min(tile_row) FROM tiles WHERE zoom_level = $zoom",
            row => row.IsDBNull(0)
                ? (0, 0, -1, -1)
                : (row.GetInt32(0), FlipRow(tile.Zoom, row.GetInt32(1)), row.GetInt32(2) + 1, FlipRow(tile.Zoom, row.GetInt32(3)) + 1),
            tile)[0];
        var northWest = WebMercator.Unproject(west * tile.Size, north * tile.Size);
        var southEast = WebMercator.Unproject(east * tile.Size, south * tile.Size);
        return new GeoBox(northWest.Longitude, southEast.Latitude, southEast.Longitude, northWest.Latitude);
    }

    private double[] Numbers(string key)
    {
        var numbers = (this[key] ?? "").Split(',')
            .Select(text => double.TryParse(text, CultureInfo.InvariantCulture, out double number) ? number : double.NaN)
            .ToArray();
        return numbers.All(double.IsFinite) ? numbers : [];
    }

    /// <summary>MBTiles counts rows from the south.</summary>
    private static int FlipRow(int zoom, int row) => (1 << zoom) - 1 - row;
}
