using System.Text.Encodings.Web;
using System.Text.Json;
using Quillmoor.Contracts;
using Quillmoor.Game;

namespace Quillmoor.Texts;

/// <summary>English.json, which lists every key that the game looks up and is the pattern for other languages.</summary>
public static class EnglishTable
{
    private static readonly JsonSerializerOptions Json =
        new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string FilePath => Path.Combine(Repository.Content, "Localization", "English.json");

    /// <summary>The keys, each where it is first mentioned: those of the sources, then those of the content.</summary>
    public static List<Mention> Keys(StringFlow sources)
    {
        var written = sources.Reaching("LocalizationManager.Localize(key)").Concat(sources.Reaching("Kit.Text(text)"))
            .OrderBy(key => key.Place.Split(',')[0].Replace('\\', '/'), StringComparer.Ordinal)
            .ThenBy(key => key.Text, StringComparer.Ordinal);
        IEnumerable<Mention> all =
        [
            .. written,
            .. PoiCategories.Names.Select(name => new Mention(name, nameof(PoiCategories))),
            .. ContentTexts.In(Repository.Content),
        ];
        return [.. all.Where(key => key.Text.Any(char.IsLetterOrDigit) || key.Text.Contains('{')).DistinctBy(key => key.Text)];
    }

    public static Dictionary<string, string> Read() =>
        JsonSerializer.Deserialize<LocalizationData>(File.ReadAllText(FilePath), Json)!.items!
            .ToDictionary(item => item.key, item => item.value);

    /// <summary>Writes one line for each key. A text that has been changed by hand is kept for as long as its key is in use.</summary>
    public static void Write(IEnumerable<Mention> keys)
    {
        var old = Read();
        var lines = keys.Select(key => key.Text)
            .Select(key => $$"""    { "key": {{Quote(key)}}, "value": {{Quote(old.GetValueOrDefault(key, key))}} }""");
        File.WriteAllText(FilePath, $"{{\n  \"items\": [\n{string.Join(",\n", lines)}\n  ]\n}}\n");
    }

    private static string Quote(string text) => JsonSerializer.Serialize(text, Json);
}
