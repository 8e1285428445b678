/*
 * Maps a POSIX-style locale, taken from the environment or given by the caller, to the name of a
 * translation. OfEnvironment picks the locale and leaves the matching to OfLocale, which tries
 * language with region first, then language alone, and falls back to "Unknown".
 */
namespace Quillmoor.Backend;

/// <summary>The names under which the game files its translations.</summary>
public static class LanguageNames
{
    /// <summary>
    /// In order of precedence: the first that is set and not empty decides, even if its locale
    /// turns out to be unknown.
    /// </summary>
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// Keys are case-sensitive. A region needs its own entry only where its name differs from the
    /// plain language's, as for "zh_TW".
    /// </summary>
    private static readonly Dictionary<string, string> ByLocale = new()
    {
        ["af"] = "Afrikaans",
        ["ar"] = "Arabic",
        ["eu"] = "Basque",
        ["be"] = "Belarusian",
        ["bg"] = "Bulgarian",
        ["ca"] = "Catalan",
        ["zh"] = "Chinese",
        ["zh_CN"] = "ChineseSimplified",
        ["zh_SG"] = "ChineseSimplified",
        ["zh_HK"] = "ChineseTraditional",
        ["zh_TW"] = "ChineseTraditional",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["nl"] = "Dutch",
        ["en"] = "English",
        ["et"] = "Estonian",
        ["fo"] = "Faroese",
        ["fi"] = "Finnish",
        ["fr"] = "French",
        ["de"] = "German",
        ["el"] = "Greek",
        ["he"] = "Hebrew",
        ["hu"] = "Hungarian",
        ["is"] = "Icelandic",
        ["id"] = "Indonesian",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["lv"] = "Latvian",
        ["lt"] = "Lithuanian",
        ["nb"] = "Norwegian",
        ["nn"] = "Norwegian",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["hr"] = "SerboCroatian",
        ["sr"] = "SerboCroatian",
        ["sk"] = "Slovak",
        ["sl"] = "Slovenian",
        ["es"] = "Spanish",
        ["sv"] = "Swedish",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
    };

    public static string OfEnvironment() =>
        OfLocale(LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "");

    /// <summary>For a locale such as "fr_CA.UTF-8".</summary>
    public static string OfLocale(string locale)
    {
        // Cuts off the encoding and modifier: "fr_CA.UTF-8" becomes "fr_CA", which has no entry,
        // so "fr" gives "French". "zh_TW.UTF-8" matches with its region at once, and "C.UTF-8"
        // ends as "Unknown".
        string withRegion = locale.Split('.', '@')[0];
        return ByLocale.GetValueOrDefault(withRegion) ?? ByLocale.GetValueOrDefault(withRegion.Split('_')[0], "Unknown");
    }
}
