using Newtonsoft.Json;

namespace Quillmoor.Game;

/// <summary>Keeps model objects in JSON files that name the class of every object. The folder defaults to the player's own.</summary>
public static class LocalDataUtility
{
    public static void SaveDataToLocal<T>(string fileName, T data, string? folder = null) =>
        AtomicFile.WriteAllText(PathOf(fileName, folder), JsonConvert.SerializeObject(data, ModelJson.Typed));

    /// <summary>Null for a file that is missing and, after a warning, for one that cannot be read or understood.</summary>
    public static T? LoadDataFromLocal<T>(string fileName, string? folder = null) where T : class
    {
        string path = PathOf(fileName, folder);
        if (!File.Exists(path))
            return null;

        try
        {
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(path), ModelJson.Strict);
        }
        catch (Exception failure) // Malformed input surfaces as conversion and argument errors too, not only as JsonException.
        {
            GameLog.Warning($"Cannot load {path}: {failure.Message}");
            return null;
        }
    }

    private static string PathOf(string fileName, string? folder) => Path.Combine(folder ?? Folders.Persistent, fileName);
}
