using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Engine;

/// <summary>Reads the JSON recipes of sounds and particle effects, strictly, so that a misspelt key does not go unnoticed.</summary>
internal static class RecipeFile
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ColorJsonConverter() },
    };

    /// <exception cref="InvalidDataException">The file is no such recipe; the message names it.</exception>
    public static T Read<T>(string path, Action<T> validate)
    {
        try
        {
            var recipe = JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Options) ?? throw new FormatException("It is empty.");
            validate(recipe);
            return recipe;
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            throw new InvalidDataException($"{path}: {exception.Message}", exception);
        }
    }

    /// <summary>The names of the recipes in a folder of the content, in a fixed order.</summary>
    public static IEnumerable<string> NamesIn(string folder) =>
        Directory.EnumerateFiles(folder, "*.json").Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal);
}
