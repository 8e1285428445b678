/*
 * Gives typed access to the settings of the current runtime, which are all kept as text in one
 * SettingsFile. Numbers are written and parsed with the invariant culture, so a decimal point
 * means the same under every system language.
 */
using System.Globalization;

namespace Quillmoor.Engine;

/// <summary>Small values that outlast a run. Changes reach the disk at the end of the frame.</summary>
public static class StoredSettings
{
    private static SettingsFile File => Runtime.Current.Settings;

    public static bool Has(string key) => File[key] is not null;

    public static string GetString(string key, string fallback = "") => File[key] ?? fallback;

    /// <summary>
    /// A missing key and unsuitable text both give the fallback: "12" gives 12, but "1.5" does not
    /// parse as an int.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(File[key], CultureInfo.InvariantCulture, out int value) ? value : fallback;

    /// <summary>
    /// "NaN" and "Infinity" do parse as floats, so the finite check is what sends them to the
    /// fallback.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(File[key], CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;

    public static void SetString(string key, string value) => File[key] = value;

    public static void SetInt(string key, int value) => File[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void SetFloat(string key, float value) => File[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void Delete(string key) => File[key] = null;

    public static void DeleteAll() => File.Clear();

    /// <summary>Writes the changes now.</summary>
    public static void Save() => File.SaveIfChanged();
}
