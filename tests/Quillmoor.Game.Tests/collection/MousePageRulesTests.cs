/*
 * Pins down the text and threshold rules of the mouse page by calling the static helpers directly,
 * without starting a player. Hourly rates go through Whereabouts.OpenHours and TimeElement.Format,
 * catch rules go through Whereabouts.Describe, and crowns and chances are tested on both sides of
 * their limits. The static using supplies NUM_HOURS and LocationTypes.
 */
using static Quillmoor.Game.CatchParameters;

namespace Quillmoor.Game.Tests;

public sealed class MousePageRulesTests
{
    /// <summary>
    /// A range ends at the hour after its last open one, so 23 alone gives 11pm - 12am. Hours on
    /// both sides of midnight join: 22 23 0 1 becomes 10pm - 2am. A range that starts at or crosses
    /// midnight is listed last. A mouse that is out at all hours gives no range, the same as one
    /// with no hours.
    /// </summary>
    [Theory]
    [InlineData("22 23 0 1", "10pm - 2am")]
    [InlineData("3 4 5 10 11 12", "3am - 6am, 10am - 1pm")]
    [InlineData("0 1 2 20 21", "8pm - 10pm, 12am - 3am")]
    [InlineData("0 1 5 6 12 23", "5am - 7am, 12pm - 1pm, 11pm - 2am")]
    [InlineData("23", "11pm - 12am")]
    [InlineData("", "")]
    [InlineData("0 1 2 3 4 6 7 8 9 10 11 12 13 14 15 16 17 18 19 20 21 22 23", "6am - 5am")]
    [InlineData("0 1 2 3 4 5 6 7 8 9 10 11 12 13 14 15 16 17 18 19 20 21 22 23", "")]
    public void OpenHoursBecomeRangesRoundTheClock(string openHours, string expected)
    {
        // Whole pieces are compared, so 12 does not also open hours 1 and 2. Splitting the empty
        // text gives one empty piece, which matches no hour.
        float[] rates = [.. Enumerable.Range(0, NUM_HOURS).Select(hour => openHours.Split(' ').Contains($"{hour}") ? 0.5f : 0)];

        var ranges = Whereabouts.OpenHours(rates).Select(range => TimeElement.Format(range.Start, range.End));

        Assert.Equal(expected, string.Join(", ", ranges));
    }

    /// <summary>
    /// The combined cases fix the order of precedence: flags win over rolling, rolling over
    /// polygon, and polygon over geo name. Flags without any rates still give the sentence, with an
    /// empty list inside the color tags.
    /// </summary>
    [Theory]
    [InlineData(LocationTypes.USE_NO_LOCATION, "This mouse can be found all accross the land. ")]
    [InlineData(LocationTypes.USE_GEO_NAME_LOCATION, "Brinewick")]
    [InlineData(LocationTypes.USE_POLYGON_LOCATION | LocationTypes.USE_GEO_NAME_LOCATION, "By the docks.")]
    [InlineData(LocationTypes.USE_ROLLING_LOCATION | LocationTypes.USE_POLYGON_LOCATION,
        "This mouse moves from area to area in the city each 3 days. ")]
    [InlineData(LocationTypes.USE_FLAG_LOCATION | LocationTypes.USE_ROLLING_LOCATION,
        "May be found hiding around the following locations: <#EC8F09></color>")]
    public void TheFirstKindOfPlaceThatHoldsIsDescribed(LocationTypes kinds, string expected)
    {
        // The two texts differ so that the source can be told apart: a geo name place shows
        // polygonLocationDescription, while a polygon place shows the hint of the archetype.
        var rules = new CatchParameters { locationType = kinds, rollingTimePeriod = 3, polygonLocationDescription = "Brinewick" };

        Assert.Equal(expected, Whereabouts.Describe(new MouseArchetype { catchParameters = rules, hint = "By the docks." }));
    }

    [Fact]
    public void OnlyNamedPlacesWithARealRateAreListedAndConditionsFollow()
    {
        var rules = new CatchParameters
        {
            locationType = LocationTypes.USE_FLAG_LOCATION,
            requiresIsolation = true,
            usesAltitude = true,
            minimumAltitude = 250,
        };
        (rules.locationFlagRates[0], rules.locationFlagRates[1], rules.locationFlagRates[2], rules.locationFlagRates[40]) =
            (1, 0.01f, 0.5f, 1);

        string text = Whereabouts.Describe(new MouseArchetype { catchParameters = rules });

        // Places 0 and 2 are listed. Place 1 is left out because 0.01 is too low a rate, and 40 is
        // left out in spite of its rate of 1.
        Assert.Contains($"<#EC8F09>{PoiCategories.Names[0]}, {PoiCategories.Names[2]}. </color>", text);
        Assert.EndsWith("isolated trap</color>.. This mouse can ONLY be caught above <#EC8F09>250 meters elevation</color>.", text);
    }

    [Fact]
    public void CrownsAndChancesChangeExactlyAtTheirThresholds()
    {
        Color? gold = Color.Rgb(0xFFD700), silver = Color.Rgb(0xC0C0C0), bronze = Color.Rgb(0xCD7F32);
        // The limits are inclusive: bronze starts at 1, silver at 100 and gold at 500, with no
        // crown for 0.
        Assert.Equal([null, bronze, bronze, silver, silver, gold],
            new[] { 0, 1, 99, 100, 499, 500 }.Select(MouseInfoFullScreenPopup.CrownColor));
        // A higher chance gives a lower level: 0.5 and up is 0, 0.33 up to 0.5 is 1, and 0.32 is
        // already 2.
        Assert.Equal([0, 1, 1, 2], new[] { 0.5f, 0.49f, 0.33f, 0.32f }.Select(GenericObjectDisplay.ChanceLevel));
    }
}
