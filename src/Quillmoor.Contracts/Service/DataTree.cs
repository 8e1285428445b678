using System.Collections;
using System.Globalization;

namespace Quillmoor.Contracts;

/// <summary>
/// What the game and its service exchange: an ordered map from key to number, text, flag, nested tree or list.
/// A read of an absent key, or of a value of another kind, gives null.
/// </summary>
/// <example><c>new DataTree { ["itemId"] = 3, ["location"] = new DataTree { ["latitude"] = 51.5 }, ["ids"] = new[] { 1, 2 } }</c></example>
public sealed class DataTree : IEnumerable<KeyValuePair<string, object>>
{
    // Values are long, double, bool, string, DataTree, or a List<object> of those.
    private readonly OrderedDictionary<string, object> values = [];

    public int Count => values.Count;

    public IEnumerable<string> Keys => values.Keys;

    /// <summary>Any sequence is stored as a list, a <see cref="DateTimeOffset"/> as epoch milliseconds; null removes the key.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (value is null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = Normalize(value);
            }
        }
    }

    /// <exception cref="System.Text.Json.JsonException">The text is not a JSON object.</exception>
    public static DataTree FromJson(string json) => DataTreeJson.ReadTree(json);

    /// <exception cref="System.Text.Json.JsonException">The text is not a JSON array of objects.</exception>
    public static List<DataTree> ListFromJson(string json) => DataTreeJson.ReadTrees(json);

    public void Add(string key, object? value) => this[key] = value;

    public bool Remove(string key) => values.Remove(key);

    public bool ContainsKey(string key) => values.ContainsKey(key);

    public string? GetString(string key) => this[key] as string;

    public bool? GetBool(string key) => this[key] as bool?;

    /// <summary>A fraction is dropped; a number that does not fit reads as null.</summary>
    public int? GetInt(string key) => AsInt(this[key]);

    public long? GetLong(string key) => AsLong(this[key]);

    public float? GetFloat(string key) => (float?)GetDouble(key);

    public double? GetDouble(string key) => this[key] switch
    {
        long whole => whole,
        double real => real,
        _ => null,
    };

    /// <summary>The nested tree itself, not a copy.</summary>
    public DataTree? GetTree(string key) => this[key] as DataTree;

    /// <summary>A new list of the nested trees themselves; elements of other kinds are left out.</summary>
    public List<DataTree>? GetTreeList(string key) => GetList(key)?.OfType<DataTree>().ToList();

    public List<int>? GetIntList(string key) => GetList(key)?.Select(AsInt).OfType<int>().ToList();

    public List<string>? GetStringList(string key) => GetList(key)?.OfType<string>().ToList();

    /// <summary>A value of any kind as text: a text unchanged, a number in decimal, a tree or list as JSON.</summary>
    public string? GetAsText(string key) => this[key] switch
    {
        null => null,
        string text => text,
        var other => DataTreeJson.Write(other, indented: false),
    };

    public DataTree DeepCopy()
    {
        var copy = new DataTree();
        foreach (var (key, value) in values)
        {
            copy.values.Add(key, Copy(value));
        }

        return copy;
    }

    public string ToJson(bool indented = false) => DataTreeJson.Write(this, indented);

    public override string ToString() => ToJson();

    public IEnumerator<KeyValuePair<string, object>> GetEnumerator() => values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private List<object>? GetList(string key) => this[key] as List<object>;

    private static long? AsLong(object? value) => value switch
    {
        long whole => whole,
        double real and >= long.MinValue and < long.MaxValue => (long)real,
        _ => null,
    };

    private static int? AsInt(object? value) => AsLong(value) is { } whole and >= int.MinValue and <= int.MaxValue ? (int)whole : null;

    private static object Copy(object value) => value switch
    {
        DataTree tree => tree.DeepCopy(),
        List<object> list => list.ConvertAll(Copy),
        _ => value,
    };

    private static object Normalize(object value) => value switch
    {
        string or bool or long or double or DataTree => value,
        int or uint or short or byte or Enum => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        // Through its shortest text, so that 0.1f becomes 0.1 and not 0.10000000149.
        float single => double.Parse(single.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture),
        decimal exact => (double)exact,
        DateTimeOffset instant => instant.ToUnixTimeMilliseconds(),
        IEnumerable sequence => sequence.OfType<object>().Select(Normalize).ToList(),
        _ => throw new ArgumentException($"A data tree cannot hold a {value.GetType().Name}.", nameof(value)),
    };
}
