/*
 * Holds settings as a sorted dictionary of texts, read from a JSON file at the first access and
 * written back whole. The indexer and Clear touch only memory and raise a flag; SaveIfChanged does
 * the writing and returns at once while the flag is down.
 */
using System.Text.Json;

namespace Quillmoor.Engine;

/// <summary>The file behind <see cref="StoredSettings"/>: a JSON object of texts.</summary>
internal sealed class SettingsFile(string path)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private bool changed;

    private SortedDictionary<string, string> Values => field ??= Read();

    public string? this[string key]
    {
        get => Values.GetValueOrDefault(key);
        set
        {
            // Must run before the store below, while the old value can still be compared. Setting
            // an equal value causes no write, and the |= keeps an earlier change pending.
            changed |= this[key] != value;
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
        }
    }

    public void Clear()
    {
        Values.Clear();
        changed = true;
    }

    public void SaveIfChanged()
    {
        if (!changed)
            return;
        // Lowered before the attempt, so a failing disk is not tried again at each call; the next
        // change brings another attempt with all the values.
        changed = false;
        try
        {
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(Values, Indented));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning($"The settings could not be saved: {exception.Message}");
        }
    }

    private SortedDictionary<string, string> Read()
    {
        try
        {
            // A file that holds only the JSON word null gives no dictionary and, like an absent
            // file, leads to the empty one below.
            if (File.Exists(path) && JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) is { } stored)
                return new(stored, StringComparer.Ordinal);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            GameLog.Warning($"The settings in {path} cannot be read, so the defaults apply: {exception.Message}");
        }

        return new(StringComparer.Ordinal);
    }
}
