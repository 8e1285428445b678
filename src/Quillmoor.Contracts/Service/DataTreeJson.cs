/*
 * Converts between JSON text and the values a DataTree holds. Reading parses the whole text and
 * recurses through it, making trees of objects and lists of arrays, and the entry points then
 * check the kind of the outermost value. Writing recurses over trees and lists in the same way
 * into a byte buffer, which is decoded at the end.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmoor.Contracts;

/// <summary>The JSON form of a <see cref="DataTree"/>. A JSON null reads as an absent value.</summary>
internal static class DataTreeJson
{
    private static readonly JsonDocumentOptions ReadOptions =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static DataTree ReadTree(string json) => Read(json) as DataTree ?? throw new JsonException("Expected a JSON object.");

    /// <summary>
    /// An empty array passes and gives an empty list. Nulls are gone before the check, so [{},
    /// null] gives one tree, while [{}, 1] is refused.
    /// </summary>
    public static List<DataTree> ReadTrees(string json) => Read(json) is List<object> list && list.All(element => element is DataTree)
        ? [.. list.Cast<DataTree>()]
        : throw new JsonException("Expected a JSON array of objects.");

    public static string Write(object value, bool indented)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = indented, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        // The writer holds bytes back until it is disposed, so this block must end before the
        // buffer is read.
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            Write(writer, value);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static object? Read(string json)
    {
        using var document = JsonDocument.Parse(json, ReadOptions);
        // The elements are views into the document, which is disposed on return, so the lists must
        // be filled before then and not lazily.
        return Read(document.RootElement);
    }

    /// <summary>
    /// 3 becomes a long, 2.5 and 3.0 become doubles. The cast to object keeps the long from being
    /// widened to a double.
    /// </summary>
    private static object? Read(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ReadObject(element),
        JsonValueKind.Array => element.EnumerateArray().Select(Read).OfType<object>().ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.TryGetInt64(out var whole) ? whole : (object)element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static DataTree ReadObject(JsonElement element)
    {
        var tree = new DataTree();
        foreach (var property in element.EnumerateObject())
        {
            // The indexer lets the last of duplicate names win, and a null removes what came
            // before: {"a":1,"a":null} gives an empty tree.
            tree[property.Name] = Read(property.Value);
        }

        return tree;
    }

    /// <summary>
    /// Expects values as a tree stores them: a bare int would reach the default case and be written
    /// as null.
    /// </summary>
    private static void Write(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case long whole:
                writer.WriteNumberValue(whole);
                break;
            case double real when double.IsFinite(real):
                writer.WriteNumberValue(real);
                break;
            case DataTree tree:
                writer.WriteStartObject();
                foreach (var (key, child) in tree)
                {
                    writer.WritePropertyName(key);
                    Write(writer, child);
                }

                writer.WriteEndObject();
                break;
            case List<object> list:
                writer.WriteStartArray();
                list.ForEach(child => Write(writer, child));
                writer.WriteEndArray();
                break;
            default:
                // JSON has no form for NaN or infinity.
                writer.WriteNullValue();
                break;
        }
    }
}
