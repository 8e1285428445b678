using System.Globalization;

namespace Quillmoor.Game;

/// <summary>Writes scores and totals.</summary>
public static class NumberStringFormatter
{
    /// <summary>With commas between groups of three digits; a negative number gives an empty text.</summary>
    public static string GetFormattedString(int number) => number < 0 ? "" : number.ToString("N0", CultureInfo.InvariantCulture);
}
