using System.Globalization;

namespace Quillmoor.Game;

/// <summary>A 64-bit version number in the stored settings, as decimal text.</summary>
internal static class StoredVersion
{
    /// <summary>-1 when it is absent or not a number.</summary>
    public static long Get(string key) =>
        long.TryParse(StoredSettings.GetString(key), CultureInfo.InvariantCulture, out long version) ? version : -1;

    public static void Set(string key, long version) => StoredSettings.SetString(key, version.ToString(CultureInfo.InvariantCulture));
}
