using System.ComponentModel;
using ProtoBuf;

namespace Quillmoor.Maps;

/// <summary>The protocol-buffer messages of the MVT format, as far as they are read.</summary>
[ProtoContract]
internal sealed class MvtTile
{
    public enum Shape
    {
        Unknown,
        Point,
        Line,
        Polygon,
    }

    [ProtoMember(3)] public List<Layer> Layers { get; } = [];

    /// <summary>A tile read only as far as its layers' bytes, so that one layer can be decoded without the rest.</summary>
    [ProtoContract]
    public sealed class Skimmed
    {
        [ProtoMember(3)] public List<byte[]> Layers { get; } = [];

        /// <summary>A layer read only as far as its name.</summary>
        [ProtoContract]
        public sealed class Named
        {
            [ProtoMember(1)] public string Name { get; set; } = "";
        }
    }

    [ProtoContract]
    public sealed class Layer
    {
        [ProtoMember(1)] public string Name { get; set; } = "";
        [ProtoMember(2)] public List<Item> Items { get; } = [];
        [ProtoMember(3)] public List<string> Keys { get; } = [];
        [ProtoMember(4)] public List<Value> Values { get; } = [];
        [ProtoMember(5), DefaultValue(4096u)] public uint Extent { get; set; } = 4096;

        public Value? Find(Item item, string key)
        {
            for (int i = 0; i + 1 < item.Tags.Length; i += 2)
            {
                if (Keys[(int)item.Tags[i]] == key)
                    return Values[(int)item.Tags[i + 1]];
            }

            return null;
        }
    }

    [ProtoContract]
    public sealed class Item
    {
        private const uint MoveTo = 1;
        private const uint ClosePath = 7;

        [ProtoMember(2, IsPacked = true)] public uint[] Tags { get; set; } = [];
        [ProtoMember(3)] public Shape Shape { get; set; }
        [ProtoMember(4, IsPacked = true)] public uint[] Commands { get; set; } = [];

        /// <summary>Follows the drawing commands: each is an id and a count, then that many zigzag-coded steps.</summary>
        public Vector2[][] Trace(uint extent)
        {
            var parts = new List<List<Vector2>>();
            var pen = Vector2.Zero;
            for (int at = 0; at < Commands.Length;)
            {
                var (count, command) = Math.DivRem(Commands[at++], 8);
                for (; command != ClosePath && count > 0; count--)
                {
                    if (command == MoveTo)
                        parts.Add([]);
                    pen += new Vector2(Unzigzag(Commands[at++]), Unzigzag(Commands[at++]));
                    parts[^1].Add(pen / Math.Max(extent, 1));
                }
            }

            return [.. parts.Select(part => part.ToArray())];
        }

        private static int Unzigzag(uint value) => (int)(value >> 1) ^ -(int)(value & 1);
    }

    [ProtoContract]
    public sealed class Value
    {
        [ProtoMember(1)] public string? Text { get; set; }
        [ProtoMember(2)] public float? Single { get; set; }
        [ProtoMember(3)] public double? Double { get; set; }
        [ProtoMember(4)] public long? Signed { get; set; }
        [ProtoMember(5)] public ulong? Unsigned { get; set; }
        [ProtoMember(6, DataFormat = DataFormat.ZigZag)] public long? Zigzag { get; set; }

        public int Number => (int)(Signed ?? Zigzag ?? (long?)Unsigned ?? 0);

        /// <summary>Whatever number the value holds, whole or not.</summary>
        public double? Amount => Double ?? Single ?? Signed ?? Zigzag ?? (double?)Unsigned;
    }
}
