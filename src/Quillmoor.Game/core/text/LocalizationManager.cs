/*
 * Reads one JSON language file when the shared instance is created and answers text lookups from
 * the resulting dictionary. Filling the table sets isInitialized and raises OnInitialize, which
 * LocalizedText labels wait for if they start earlier. When no file can be read, neither happens,
 * and lookups return their keys.
 */
using Newtonsoft.Json;

namespace Quillmoor.Game;

/// <summary>Holds the texts of the device's language. A key without a translation stands for itself.</summary>
public sealed class LocalizationManager : LongLived<LocalizationManager>
{
    private const string FALLBACK_LANGUAGE = "English";

    /// <summary>Raised once, when the table is ready: check <see cref="isInitialized"/> before waiting for it.</summary>
    public event Action? OnInitialize;

    public bool isInitialized;

    private readonly Dictionary<string, string> localizedText = [];

    public static LocalizationManager Template() => Prefab.Of<LocalizationManager>();

    /// <summary>Short for <see cref="GetLocalizedText"/> on the shared instance, and safe to call while there is none.</summary>
    public static string Localize(string? key, params object?[]? arguments) =>
        sharedInstance.IsAlive() ? sharedInstance.GetLocalizedText(key, arguments) : Format(key ?? "", arguments);

    /// <summary>
    /// The key serves as its own default: a missing "Play" gives "Play". A null or empty key gives
    /// an empty text.
    /// </summary>
    public string GetLocalizedText(string? key, params object?[]? arguments) =>
        Format(string.IsNullOrEmpty(key) ? "" : localizedText.GetValueOrDefault(key, key), arguments);

    protected override void OnCreateShared()
    {
        if (ReadItems(Services.Get<IDevice>().Language) is not { } items)
            return;

        foreach (var item in items)
        {
            if (!localizedText.TryAdd(item.key, item.value))
                GameLog.Warning($"The localization key \"{item.key}\" is repeated; its first text is kept.");
        }
        // Set before the event, so that a handler which checks the flag finds it true.
        isInitialized = true;
        OnInitialize?.Invoke();
    }

    /// <summary>
    /// Without arguments the text skips string.Format, so a literal brace in it stays as it is and
    /// cannot raise a FormatException.
    /// </summary>
    private static string Format(string text, object?[]? arguments) => arguments is { Length: > 0 } ? string.Format(text, arguments) : text;

    private static string PathOf(string language) => Path.Combine(Folders.Streaming, "Localization", language + ".json");

    private static LocalizationItem[]? ReadItems(string language)
    {
        // The choice depends only on whether the language's file exists. One that exists but
        // cannot be parsed does not lead to the fallback.
        string path = PathOf(File.Exists(PathOf(language)) ? language : FALLBACK_LANGUAGE);
        if (!File.Exists(path))
        {
            GameLog.Warning($"Cannot find non-Android localization file! {path}");
            return null;
        }

        try
        {
            return JsonConvert.DeserializeObject<LocalizationData>(File.ReadAllText(path), ModelJson.Strict)?.items;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            GameLog.Warning($"Cannot read the localization file {path}: {failure.Message}");
            return null;
        }
    }
}
