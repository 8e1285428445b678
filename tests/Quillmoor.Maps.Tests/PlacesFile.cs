using Microsoft.Data.Sqlite;

namespace Quillmoor.Maps.Tests;

/// <summary>An MBTiles file that holds nothing but place labels, each in the tile that holds it on every even level.</summary>
internal sealed class PlacesFile : IDisposable
{
    /// <summary>Where the labels are placed from, in metres east and north.</summary>
    public static readonly GeoPoint Origin = new(47.2, 8.3);

    public PlacesFile(params (string Class, string Name, double East, double North, (string Key, object Value)[] More)[] places)
    {
        using var connection = new SqliteConnection($"Data Source={Path};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = """
            CREATE TABLE metadata (name, value);
            CREATE TABLE tiles (zoom_level, tile_column, tile_row, tile_data);
            INSERT INTO metadata VALUES ('format', 'pbf'), ('name', 'Testland'), ('json', '{"vector_layers":[{"id":"place"}]}');
            """;
        command.ExecuteNonQuery();

        var tiles = new Dictionary<TileId, MvtTile>();
        for (int zoom = 4; zoom <= 14; zoom += 2)
        {
            // A tile at the origin even without places, so that the file has a finest level.
            tiles[TileId.At(Origin, zoom)] = new MvtTile();
            foreach (var (@class, name, east, north, more) in places)
            {
                var point = Origin.Offset(east, north);
                var tile = TileId.At(point, zoom);
                var at = tile.FractionOf(point) * 4096;
                var shapes = tiles.TryGetValue(tile, out var found) ? found : tiles[tile] = new MvtTile();
                MapFile.Add(shapes, "place", [(uint)at.X, (uint)at.Y], [("class", @class), ("name", name), .. more]);
            }
        }

        foreach (var (id, tile) in tiles)
        {
            command.CommandText = "INSERT INTO tiles VALUES ($zoom, $column, $row, $data)";
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$zoom", id.Zoom);
            command.Parameters.AddWithValue("$column", id.X);
            command.Parameters.AddWithValue("$row", (1 << id.Zoom) - 1 - id.Y);
            command.Parameters.AddWithValue("$data", MapFile.Zip(tile));
            command.ExecuteNonQuery();
        }
    }

    public string Path { get; } = System.IO.Path.GetTempFileName();

    public void Dispose() => File.Delete(Path);
}
