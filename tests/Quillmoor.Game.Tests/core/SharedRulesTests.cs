/*
 * Pins the results of the rules for distance, squire travel, sales and attraction by place. The
 * rules are called directly, without a rig or a runtime, so each row stands alone and a changed
 * constant shows up as a failing number.
 */
namespace Quillmoor.Game.Tests;

public sealed class SharedRulesTests
{
    private static readonly DateTime Noon = new(2027, 1, 10, 12, 0, 0);

    /// <summary>
    /// A thousandth of a degree of latitude is 111.32 m; the same step of longitude at 60 degrees
    /// is half that, as cos 60° = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(0, 50, 0.001, 50, 111.32)]
    [InlineData(60, 0, 60, 0.001, 55.66)]
    public void LongitudeNarrowsTowardsThePoles(double fromLat, double fromLon, double toLat, double toLon, double meters) =>
        Assert.Equal(meters, FlatEarth.DistanceInMeters(fromLat, fromLon, toLat, toLon), tolerance: 0.01);

    /// <summary>
    /// Even no distance takes 3 minutes. The average speed rises from 1 km a minute over 5 km to 4
    /// km a minute over 100 km.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(5_000, 5)]
    [InlineData(100_000, 25)]
    [InlineData(21_900_000, 2160)]
    public void SquiresWalkFasterOnLongJourneys(float meters, int minutes) =>
        Assert.Equal(minutes, SquireRules.TravelTime(meters).TotalMinutes);

    /// <summary>
    /// Only whole minutes count, at 0.2 each and at least 1 in all: 599 s is 9 minutes, so 1.8,
    /// charged as 2.
    /// </summary>
    [Theory]
    [InlineData(120, 1, 1)]
    [InlineData(599, 1.8, 2)]
    [InlineData(90_000, 300, 300)]
    public void SpeedingUpIsChargedByTheWholeMinute(int secondsLeft, double cost, int charge)
    {
        Assert.Equal(cost, SquireRules.SpeedUpCost(TimeSpan.FromSeconds(secondsLeft)), tolerance: 0.001);
        Assert.Equal(charge, SquireRules.SpeedUpCharge(TimeSpan.FromSeconds(secondsLeft)));
    }

    [Fact]
    public void SalesIncludeBothEndsAndRoundHalvesToEven()
    {
        Assert.True(SaleRules.IsActive(Noon, Noon, Noon));
        Assert.False(SaleRules.IsActive(Noon, Noon, Noon.AddTicks(1)));
        // 20 × 0.125 is 2.5, which goes to the even 2.
        Assert.Equal((75, 2), (SaleRules.Price(100, 0.75f), SaleRules.Price(20, 0.125f)));
    }

    [Theory]
    [InlineData(0.5f, 100, 0b1010u, 0.3f)]
    [InlineData(0.5f, 100, 0b0010u, 0.1f)]
    [InlineData(0.5f, 100, 0u, 0)]
    [InlineData(0.5f, 99, 0b1010u, 0)]
    [InlineData(1.01f, 100, 0b1010u, 0.3f)]
    [InlineData(1.03f, 100, 0b1010u, 0)]
    public void PlaceRulesMultiply(float latitude, float altitude, uint flags, float expected)
    {
        var rules = new AttractionRules
        {
            FlagRates = [1, 0.2f, 1, 0.6f],
            Polygon = new PolygonRange([new(0, 0), new(0, 1), new(1, 1), new(1, 0)], 0.5f),
            MinimumAltitude = 100,
        };

        // The polygon's 0.5 is multiplied by the highest rate among the set flags, bit 0 being the
        // first: 0b1010 picks 0.2 and 0.6, giving 0.3. No flag gives 0. A site 0.01 degrees
        // outside the polygon still counts, one 0.03 outside does not.
        Assert.Equal(expected, rules.LocationRate(new TrapSite(latitude, 0.5f, altitude, flags), Noon), tolerance: 1e-6);
    }

    [Theory]
    [InlineData(0.01f, 5, 0, true)]
    [InlineData(-0.11f, 5, 0, true)]
    [InlineData(0.03f, 5, 0, false)]
    [InlineData(0.01f, 5, 10, false)]
    [InlineData(0.09f, 5, 10, true)]
    [InlineData(0.01f, 0, 0, false)]
    public void ARollingRangeRepeatsAndMovesWithTheDays(float latitude, int inverseFrequency, int period, bool expected) =>
        Assert.Equal(expected, new RollingRange(0, inverseFrequency, period).Contains(new TrapSite(latitude, 0.03f), Noon.DayOfYear));
}
