using System.Text.Json;

namespace Quillmoor.Game;

/// <summary>
/// What the guide says. "shop/greeting" is the entry "greeting" of content/dialogue/shop.json: a list of texts, one for each page.
/// </summary>
public static class Lines
{
    /// <param name="id">The file and the entry.</param>
    /// <param name="count">How many texts the script has side effects for; null if any number will do.</param>
    /// <exception cref="InvalidDataException">The entry is missing or of another length; the message names it and its file.</exception>
    public static IReadOnlyList<string> Of(string id, int? count = null)
    {
        string[] parts = id.Split('/', 2);
        string file = Path.Combine(Folders.Streaming, "dialogue", parts[0] + ".json");
        return Read(file).GetValueOrDefault(parts[1]) switch
        {
            null or [] => throw Fault("is missing"),
            var texts when texts.Any(string.IsNullOrWhiteSpace) => throw Fault("has an empty text"),
            var texts when count is not null && texts.Length != count => throw Fault($"needs {count} texts, not {texts.Length}"),
            var texts => texts,
        };

        InvalidDataException Fault(string what) => new($"{file}: \"{parts[1]}\" {what}.");
    }

    /// <summary>An entry of one text, such as the words beside a highlight.</summary>
    public static string One(string id) => Of(id, 1)[0];

    private static Dictionary<string, string[]?> Read(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string[]?>>(File.ReadAllBytes(file)) ?? [];
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{file}: {exception.Message}", exception);
        }
    }
}
