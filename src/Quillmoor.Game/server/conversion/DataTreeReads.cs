using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The reading rules that all converters share: absent numbers are 0, absent flags false, absent lists empty.</summary>
internal static class DataTreeReads
{
    public static int Int(this DataTree tree, string key) => tree.GetInt(key) ?? 0;

    public static float Float(this DataTree tree, string key) => tree.GetFloat(key) ?? 0;

    public static bool Flag(this DataTree tree, string key) => tree.GetBool(key) ?? false;

    public static string Text(this DataTree tree, string key) => tree.GetString(key) ?? "";

    public static DateTime? OptionalDate(this DataTree tree, string key) =>
        ServerDataSerializer.SerializeDateFromLong(tree.GetLong(key) ?? 0);

    public static DateTime Date(this DataTree tree, string key) => tree.OptionalDate(key) ?? default;

    public static List<DataTree> Trees(this DataTree tree, string key) => tree.GetTreeList(key) ?? [];

    public static DataTree RequiredTree(this DataTree tree, string key) => tree.GetTree(key) ?? throw Missing(key);

    public static List<DataTree> RequiredTrees(this DataTree tree, string key) => tree.GetTreeList(key) ?? throw Missing(key);

    public static List<string> RequiredTexts(this DataTree tree, string key) => tree.GetStringList(key) ?? throw Missing(key);

    /// <summary>A count sent as a number or as a number's text; a fraction rounds to the nearest, halves to even.</summary>
    public static int Quantity(this DataTree tree, string key) =>
        double.TryParse(tree.GetAsText(key), CultureInfo.InvariantCulture, out var number) && Math.Abs(number) <= int.MaxValue
            ? (int)Math.Round(number)
            : throw new MalformedDataException($"\"{key}\" is not a count.");

    /// <summary>Converts each tree in order, leaving out those that yield nothing.</summary>
    public static List<T> Convert<T>(this IEnumerable<DataTree> trees, Func<DataTree, T?> converter)
        where T : class => [.. trees.Select(converter).OfType<T>()];

    private static MalformedDataException Missing(string key) => new($"\"{key}\" is missing.");
}
