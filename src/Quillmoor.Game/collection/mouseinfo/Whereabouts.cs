using static Quillmoor.Game.CatchParameters.LocationTypes;
using static Quillmoor.Game.LocalizationManager;

namespace Quillmoor.Game;

/// <summary>Puts where and when a mouse is about into words and ranges.</summary>
public static class Whereabouts
{
    /// <summary>A kind of place is only worth a mention above this rate.</summary>
    private const float LeastMentionedRate = 0.01f;

    public static string Describe(MouseArchetype mouse)
    {
        var rules = mouse.catchParameters;
        string text = DescribePlace(mouse);
        if (rules.requiresIsolation)
            text += Localize(". This mouse can ONLY be caught with an <#EC8F09>isolated trap</color>.");
        if (rules.usesAltitude)
            text += Localize(". This mouse can ONLY be caught above <#EC8F09>{0} meters elevation</color>.", rules.minimumAltitude);
        return text;
    }

    /// <summary>
    /// The runs of open hours round the clock, from the first closed hour on. None when all hours are open, or all closed.
    /// </summary>
    public static List<(int Start, int End)> OpenHours(IReadOnlyList<float> hourRates)
    {
        const int hours = CatchParameters.NUM_HOURS;
        List<(int, int)> ranges = [];
        int firstClosed = Enumerable.Range(0, hours).FirstOrDefault(hour => hourRates[hour] <= 0, -1);
        if (firstClosed < 0)
            return ranges;

        int? start = null;
        for (int step = 1; step <= hours; step++)
        {
            int hour = (firstClosed + step) % hours;
            if (hourRates[hour] > 0)
            {
                start ??= hour;
            }
            else if (start is not null)
            {
                ranges.Add((start.Value, hour));
                start = null;
            }
        }

        return ranges;
    }

    /// <summary>The runs of hours at the highest rate. None when all hours are alike.</summary>
    public static List<(int Start, int End)> BestHours(IReadOnlyList<float> hourRates)
    {
        float best = hourRates.Max();
        return OpenHours([.. hourRates.Select(rate => rate < best ? 0 : rate)]);
    }

    private static string DescribePlace(MouseArchetype mouse)
    {
        var rules = mouse.catchParameters;
        if (rules.HasLocationType(USE_FLAG_LOCATION))
            return Localize("May be found hiding around the following locations: ")
                + $"<#EC8F09>{ListPlaces(rules.locationFlagRates)}</color>";
        if (rules.HasLocationType(USE_ROLLING_LOCATION))
            return Localize("This mouse moves from area to area in the city each ") + rules.rollingTimePeriod + Localize(" days. ");
        if (rules.HasLocationType(USE_POLYGON_LOCATION))
            return Localize(mouse.hint);
        return rules.HasLocationType(USE_GEO_NAME_LOCATION)
            ? Localize(rules.polygonLocationDescription)
            : Localize("This mouse can be found all accross the land. ");
    }

    private static string ListPlaces(float[] rates)
    {
        var names = PoiCategories.Names.Zip(rates).Where(place => place.Second > LeastMentionedRate).Select(place => Localize(place.First))
            .ToList();
        return names.Count == 0 ? "" : string.Join(", ", names) + ". ";
    }
}
