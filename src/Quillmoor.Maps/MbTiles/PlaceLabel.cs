using ProtoBuf;

namespace Quillmoor.Maps;

/// <summary>A named place of a map file's place layer, and how far from its label the place reaches, in metres.</summary>
internal sealed record PlaceLabel(string Name, PlaceLevel Level, GeoPoint Position, float Reach)
{
    /// <summary>How far out in the place a point lies: 0 at its label, 1 at the end of its reach.</summary>
    public float Remoteness(GeoPoint point) => Position.MetresTo(point) / Reach;

    /// <summary>The labels of a tile, read without decoding its other layers.</summary>
    public static List<PlaceLabel> Read(TileId id, byte[] data)
    {
        var labels = new List<PlaceLabel>();
        using var stream = DecodedTile.Unpack(data);
        foreach (byte[] stored in Serializer.Deserialize<MvtTile.Skimmed>(stream).Layers)
        {
            if (Serializer.Deserialize<MvtTile.Skimmed.Named>(new ReadOnlyMemory<byte>(stored)).Name != "place")
                continue;

            var layer = Serializer.Deserialize<MvtTile.Layer>(new ReadOnlyMemory<byte>(stored));
            foreach (var item in layer.Items)
            {
                string? Text(string key) => layer.Find(item, key)?.Text;
                double? Amount(string key) => layer.Find(item, key)?.Amount;
                string name = Text("name:latin") ?? Text("name") ?? "";
                if (item.Shape != MvtTile.Shape.Point || name.Length == 0)
                    continue;

                var place = OpenMapTilesSchema.PlaceOf(Text("class") ?? "", Amount("rank"), Amount("population"));
                if (place is var (level, reach) && item.Trace(layer.Extent) is [[var at], ..])
                    labels.Add(new PlaceLabel(name, level, id.PointAt(at), reach));
            }
        }

        return labels;
    }
}
