/*
 * Turns the loosely typed tree of an event into checked values. Each typed read either returns a
 * value within its bounds or throws a Refusal with the code InvalidAttribute, which ends the turn
 * and rolls it back, so handlers need no checks of their own for kind or range. Lookup builds on
 * Int, Bits on Text, and Place on a nested Attributes.
 */
using System.Globalization;

namespace Quillmoor.Backend;

/// <summary>
/// The attributes of an event, none of which is trusted: a read refuses what is missing, of another kind or out of range.
/// </summary>
internal sealed class Attributes(DataTree tree)
{
    private const int LongestName = 100;
    private const int LongestPlaceName = 500;
    private const double HighestAltitude = 100_000;

    public IEnumerable<string> Keys => tree.Keys;

    public bool Has(string key) => tree.ContainsKey(key);

    /// <summary>
    /// The bounds are compared while the value is still a long, so a number too large for an int is
    /// refused instead of wrapping in the cast.
    /// </summary>
    public int Int(string key, int min, int max) =>
        tree[key] is long value && value >= min && value <= max ? (int)value : throw Invalid(key, $"a whole number from {min} to {max}");

    /// <summary>
    /// With mayBeEmpty, text made only of spaces passes too; the length limit holds either way.
    /// </summary>
    public string Text(string key, int maxLength = LongestName, bool mayBeEmpty = false) =>
        tree[key] is string text && text.Length <= maxLength && (mayBeEmpty || !string.IsNullOrWhiteSpace(text))
            ? text
            : throw Invalid(key, $"a text of at most {maxLength} characters");

    public string OneOf(string key, params string[] allowed) =>
        tree[key] is string text && allowed.Contains(text) ? text : throw Invalid(key, $"one of \"{string.Join("\", \"", allowed)}\"");

    public Attributes Tree(string key) => new(tree.GetTree(key) ?? throw Invalid(key, "an object"));

    /// <summary>
    /// Elements are checked before the conversion, so each fits an int. An empty list passes, and
    /// one bad element refuses the whole list.
    /// </summary>
    public List<int> IntList(string key, int maxCount) =>
        tree[key] is List<object> list && list.Count <= maxCount && list.All(element => element is long and >= 0 and <= int.MaxValue)
            ? tree.GetIntList(key)!
            : throw Invalid(key, $"a list of at most {maxCount} ids");

    /// <summary>The entry of a catalogue table that the attribute names.</summary>
    public T Lookup<T>(string key, IReadOnlyDictionary<int, T> table, string what) =>
        table.TryGetValue(Int(key, 0, int.MaxValue), out var found) ? found : throw Refusal.Unknown(what);

    /// <summary>
    /// Optional parts get a default only when absent; one that is present but malformed still
    /// refuses the place.
    /// </summary>
    public Place Place(string key)
    {
        var place = Tree(key);
        return new Place(
            place.Number("latitude", 90),
            place.Number("longitude", 180),
            place.Has("altitude") ? place.Number("altitude", HighestAltitude) : 0,
            place.Has("locationFlag") ? place.Bits("locationFlag") : 0,
            place.Has("locationName") ? place.Text("locationName", LongestPlaceName, mayBeEmpty: true) : "");
    }

    private static Refusal Invalid(string key, string expected) => new("InvalidAttribute", $"\"{key}\" must be {expected}.");

    /// <summary>
    /// NaN fails the comparison with the limit, so it is refused as well.
    /// </summary>
    private float Number(string key, double limit) =>
        tree.GetDouble(key) is { } value && Math.Abs(value) <= limit ? (float)value : throw Invalid(key, $"a number within ±{limit}");

    /// <summary>
    /// Reads base-two digits: "101" gives 5, while "102" is refused.
    /// </summary>
    private uint Bits(string key) => uint.TryParse(Text(key), NumberStyles.AllowBinarySpecifier, CultureInfo.InvariantCulture, out var bits)
        ? bits
        : throw Invalid(key, "a binary number that fits in 32 bits");
}
