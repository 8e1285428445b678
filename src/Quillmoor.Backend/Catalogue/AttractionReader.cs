/*
 * Builds the AttractionRules of one mouse from its catalogue entry. Read first sorts the listed
 * locations by the range of their "linkedId", then lets the bits of "locationType" decide which of
 * them count; a part whose bit is not set becomes null, even if it is listed. The helpers read
 * rates, hours and shapes, and anything that does not fit ends the reading with a fault that names
 * the entry.
 */
namespace Quillmoor.Backend;

/// <summary>Reads a mouse's attraction rules the way the game does, so that the odds rolled are the odds shown.</summary>
internal static class AttractionReader
{
    /// <summary>
    /// These are bits of "locationType" and can be combined: 5 is 1 + 4, which keeps the categories
    /// and the rolling location but drops a polygon.
    /// </summary>
    private const int UsesCategories = 1;
    private const int UsesPolygon = 2;
    private const int UsesRolling = 4;

    public static AttractionRules Read(CatalogueEntry mouse)
    {
        var attraction = mouse.Child("attraction");
        var locationType = mouse.Int("locationType", absent: 0);
        var categories = new float[PoiCategories.Count];
        PolygonRange? polygon = null;
        RollingRange? rolling = null;
        foreach (var place in attraction.OptionalList("location"))
        {
            switch (place.Int("linkedId"))
            {
                // The id is used directly as the array index. Int refuses negative numbers by
                // default, so the index cannot fall below 0. A category that is not listed keeps
                // the rate 0.
                case < PoiCategories.Count and var category:
                    categories[category] = place.Share("value");
                    break;
                case >= 1000 and < 2000:
                    polygon = ReadPolygon(place);
                    break;
                case >= 2000 and < 3000:
                    rolling = ReadRolling(place.Child("scriptData"));
                    break;
                default:
                    throw place.Fault("\"linkedId\" names no category, polygon or rolling location");
            }
        }

        // A polygon or rolling bit without such a location is a fault, whereas a category bit
        // without any category just gives rates of 0.
        return new AttractionRules
        {
            TrapRates = ReadRates(attraction, "trap", ItemKind.Trap),
            CheeseRates = ReadRates(attraction, "cheese", ItemKind.Cheese),
            HourRates = attraction.Has("time") ? ReadHours(attraction.List("time")) : null,
            FlagRates = (locationType & UsesCategories) == 0 ? null : categories,
            Polygon = (locationType & UsesPolygon) == 0 ? null : polygon ?? throw mouse.Fault("the polygon is missing"),
            Rolling = (locationType & UsesRolling) == 0 ? null : rolling ?? throw mouse.Fault("the rolling location is missing"),
            MinimumAltitude = mouse.Flag("usesAltitude") ? mouse.Number("minimumAltitude") : null,
            RequiresIsolation = mouse.Flag("requiresIsolation"),
            XpRequirement = mouse.Int("expRequirement", absent: 0),
            MostWantedLevel = mouse.Int("mostWantedLV", absent: 0),
        };
    }

    private static Dictionary<int, float> ReadRates(CatalogueEntry attraction, string key, ItemKind kind)
    {
        var rates = new Dictionary<int, float>();
        foreach (var rate in attraction.List(key))
        {
            // TryAdd leaves the first rate in place and returns false for a repeated id, which
            // turns a duplicate into a fault instead of a silent overwrite.
            if (!rates.TryAdd(rate.Reference("linkedId", kind), rate.Share("value")))
                throw rate.Fault($"the {key} is listed twice");
        }

        return rates;
    }

    private static float[] ReadHours(List<CatalogueEntry> periods)
    {
        var rates = new float[24];
        foreach (var period in periods)
        {
            // The first hour is included and the last is not, so 1003 covers the hours 5, 6 and 7.
            var (from, until) = period.Int("linkedId") switch
            {
                1000 => (5, 19),
                1001 => (19, 5),
                1002 => (16, 19),
                1003 => (5, 8),
                _ => throw period.Fault("\"linkedId\" names no time of day"),
            };
            // The remainder carries a period past midnight: 1001 fills 19 to 23 and then 0 to 4.
            // Periods may overlap, and the later one in the list wins: 1000 followed by 1002
            // leaves 16 to 18 with the share of 1002. Hours that no period covers stay 0.
            for (var hour = from; hour != until; hour = (hour + 1) % rates.Length)
                rates[hour] = period.Share("value");
        }

        return rates;
    }

    private static PolygonRange ReadPolygon(CatalogueEntry place)
    {
        var corners = place.Child("scriptData").List("points").ConvertAll(point => new TrapSite(point.Number("x"), point.Number("y")));
        return corners.Count >= 3 ? new PolygonRange(corners, place.Share("value")) : throw place.Fault("a polygon needs three points");
    }

    private static RollingRange ReadRolling(CatalogueEntry data) => new(
        data.Int("locationOffset", absent: 0), data.Int("locationInverseFrequency", absent: 0), data.Int("rollingTimePeriod", absent: 0));
}
