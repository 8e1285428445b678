/*
 * Writes a temporary MBTiles database for tests and deletes it on Dispose. The constructor creates
 * the tables and stores two tiles, the village built by EncodeVillage or given by the caller, and
 * a damaged neighbour. Add and Zip build vector tile data by hand and can also be used by other
 * tests for tiles of their own.
 */
using System.Globalization;
using System.IO.Compression;
using Microsoft.Data.Sqlite;
using ProtoBuf;

namespace Quillmoor.Maps.Tests;

/// <summary>A small MBTiles file: one tile with a village on it, and a damaged tile to its east.</summary>
internal sealed class MapFile : IDisposable
{
    public static readonly TileId Village = new(14, 8300, 5500);
    /// <summary>
    /// Derived from Village, so it must be declared after it.
    /// </summary>
    public static readonly TileId Damaged = Village with { X = Village.X + 1 };

    /// <param name="format">Left out of the metadata when null.</param>
    /// <param name="village">The village tile's data in place of its shapes.</param>
    public MapFile(string? format = "pbf", string layers = """{"vector_layers":[{"id":"poi"}]}""", byte[]? village = null)
    {
        // Path is set already, because property initialisers run before the constructor body.
        // Without pooling, disposing of the connection releases the file, so that Dispose can
        // delete it.
        using var connection = new SqliteConnection($"Data Source={Path};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        // MBTiles counts rows from the south, so the row is flipped: 16384 - 1 - 5500 = 10883.
        int row = (1 << Village.Zoom) - 1 - Village.Y;
        // The format and layers are pasted into quoted SQL, so neither may contain a single quote.
        command.CommandText = $"""
            CREATE TABLE metadata (name, value);
            CREATE TABLE tiles (zoom_level, tile_column, tile_row, tile_data);
            INSERT INTO metadata VALUES {(format is null ? "" : $"('format', '{format}'),")} ('json', '{layers}'), ('name', 'Testland'),
                ('center', '{Village.Centre.Longitude},{Village.Centre.Latitude},14'), ('attribution', '<a href="#">&copy; Surveyors</a>');
            INSERT INTO tiles VALUES (14, {Village.X}, {row}, $tile), (14, {Damaged.X}, {row}, x'1f8b0800deadbeef0003ffffffff');
            """;
        command.Parameters.AddWithValue("$tile", village ?? EncodeVillage());
        command.ExecuteNonQuery();
    }

    public string Path { get; } = System.IO.Path.GetTempFileName();

    public void Dispose() => File.Delete(Path);

    private static byte[] EncodeVillage()
    {
        var tile = new MvtTile();
        Add(tile, "poi", [2050, 2050], ("class", "tourism"), ("subclass", "museum"), ("name", "Musée du Fromage"));
        Add(tile, "poi", [2300, 2050], ("class", "amenity"), ("subclass", "waste_basket"));
        // A tile is 4096 units wide by default, so x = 4100 lies just beyond its eastern edge.
        Add(tile, "poi", [4100, 2050], ("class", "cafe"), ("name", "Over the Edge"));
        // The name contains a comma, which is also what separates the parts of an address.
        Add(tile, "place", [1000, 1000], ("class", "village"), ("name", "Brie 2, Upper"));
        Add(tile, "transportation", [0, 2060, 4096, 0], ("class", "primary"));
        Add(tile, "transportation_name", [0, 2060, 4096, 0], ("class", "primary"), ("name", "Rue Verte"));
        return Zip(tile);
    }

    public static byte[] Zip(MvtTile tile)
    {
        using var stored = new MemoryStream();
        // The inner block closes the gzip stream before the bytes are taken, as its last data is
        // written only then. ToArray still works on the closed memory stream.
        using (var zipped = new GZipStream(stored, CompressionMode.Compress))
            Serializer.Serialize(zipped, tile);
        return stored.ToArray();
    }

    /// <summary>Adds a point (x, y) or a line (x, y, then a step) in a layer of its own.</summary>
    public static void Add(MvtTile tile, string layerName, uint[] at, params (string Key, object Value)[] tags)
    {
        var layer = new MvtTile.Layer { Name = layerName };
        layer.Keys.AddRange(tags.Select(tag => tag.Key));
        // Whatever is not a string, float or double goes through Convert.ToInt64, which throws if
        // it cannot convert the value.
        layer.Values.AddRange(tags.Select(tag => tag.Value switch
        {
            string text => new MvtTile.Value { Text = text },
            float single => new MvtTile.Value { Single = single },
            double number => new MvtTile.Value { Double = number },
            var whole => new MvtTile.Value { Signed = Convert.ToInt64(whole, CultureInfo.InvariantCulture) },
        }));
        // Key and value share an index, so two tags become 0, 0, 1, 1. Command 9 is one move and
        // 10 is one line; coordinates are doubled because zigzag coding stores n >= 0 as 2n. The
        // point 2050, 2050 thus becomes 9, 4100, 4100. A line needs four numbers.
        layer.Items.Add(new MvtTile.Item
        {
            Tags = [.. tags.SelectMany((_, index) => new[] { (uint)index, (uint)index })],
            Shape = at.Length == 2 ? MvtTile.Shape.Point : MvtTile.Shape.Line,
            Commands = at.Length == 2 ? [9, at[0] * 2, at[1] * 2] : [9, at[0] * 2, at[1] * 2, 10, at[2] * 2, at[3] * 2],
        });
        tile.Layers.Add(layer);
    }
}
