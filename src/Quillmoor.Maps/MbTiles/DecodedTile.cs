using System.IO.Compression;
using ProtoBuf;

namespace Quillmoor.Maps;

/// <summary>What one tile of a map file holds.</summary>
internal sealed record DecodedTile(VectorTile Shapes, IReadOnlyList<Place> PointsOfInterest)
{
    public static DecodedTile Empty(TileId id) => new(new VectorTile(id, []), []);

    public static DecodedTile Decode(TileId id, byte[] data)
    {
        using var stream = Unpack(data);
        var features = new List<Feature>();
        var places = new List<Place>();
        foreach (var layer in Serializer.Deserialize<MvtTile>(stream).Layers)
        {
            foreach (var item in layer.Items)
            {
                string? Text(string key) => layer.Find(item, key)?.Text;
                string @class = Text("class") ?? "";
                string name = Text("name:latin") ?? Text("name") ?? "";
                if (layer.Name == "poi")
                {
                    if (OpenMapTilesSchema.TypeOf(@class, Text("subclass") ?? "") is { } type && item.Trace(layer.Extent) is [[var at], ..])
                        places.Add(new Place(name, id.PointAt(at), type, layer.Find(item, "rank")?.Number ?? 0));
                }
                else if (OpenMapTilesSchema.KindOf(layer.Name, @class, item.Shape) is { } kind && IsShown(kind, name, Text("brunnel")))
                {
                    var parts = item.Trace(layer.Extent);

                    // By height, which is the same on both sides where a building is cut by the tile's edge.
                    int variant = Math.Abs(layer.Find(item, "render_height")?.Number % 100 ?? 0);
                    if (parts.Length > 0)
                        features.Add(new Feature(kind, parts) { Name = name, Variant = variant });
                }
            }
        }

        // A tile repeats its neighbours' points near the edge; each must count once.
        return new DecodedTile(new VectorTile(id, features), [.. places.Where(place => TileId.At(place.Position, id.Zoom) == id)]);
    }

    /// <summary>The tile's protocol buffer, which may be stored zipped.</summary>
    public static Stream Unpack(byte[] data)
    {
        var stored = new MemoryStream(data);
        return data is [0x1F, 0x8B, ..] ? new GZipStream(stored, CompressionMode.Decompress) : stored;
    }

    /// <summary>The named features of a kind, each at the middle of its shape.</summary>
    public IEnumerable<Place> Named(FeatureKind kind) =>
        Shapes.Features[kind].Select(feature => new Place(feature.Name, Shapes.Id.PointAt(feature.Parts[0][feature.Parts[0].Length / 2])));

    private static bool IsShown(FeatureKind kind, string name, string? crossing) =>
        kind >= FeatureKind.CountryName ? name.Length > 0 : crossing != "tunnel";
}
