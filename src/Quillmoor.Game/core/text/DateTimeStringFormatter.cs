using System.Globalization;

namespace Quillmoor.Game;

/// <summary>Writes countdowns and dates.</summary>
public static class DateTimeStringFormatter
{
    /// <summary>Days, hours, minutes and seconds, without a sign.</summary>
    public static string GetFormattedString(TimeSpan span) => span.ToString(@"dd\:hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>Year, day, month, in that order.</summary>
    public static string GetFormattedString(DateTime date) => date.ToString("yyyy-dd-MM", CultureInfo.InvariantCulture);
}
