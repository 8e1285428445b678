namespace Quillmoor.Contracts;

/// <summary>What squires cost and how long they walk.</summary>
public static class SquireRules
{
    public const int MaxSquires = 3;
    public const int PriceInGems = 300;
    public const float SpeedUpGemsPerMinute = 0.2f;

    // The curve runs from 3 minutes next door to 36 hours for the far side of the world.
    private const int ShortestJourneyInMinutes = 3;
    private const float ExtraMinutesToFarSide = 2157;
    private const float FarSideInMeters = 21_900_000;
    private const float Curve = 0.85f;

    /// <summary>One way, in whole minutes.</summary>
    public static TimeSpan TravelTime(float distanceInMeters)
    {
        float extraMinutes = ExtraMinutesToFarSide * MathF.Pow(distanceInMeters / FarSideInMeters, Curve);
        return TimeSpan.FromMinutes((int)MathF.Round(extraMinutes) + ShortestJourneyInMinutes);
    }

    /// <summary>In gems, before rounding, for the time left of the current leg.</summary>
    public static float SpeedUpCost(TimeSpan timeLeft) => MathF.Max(1, SpeedUpGemsPerMinute * (int)timeLeft.TotalMinutes);

    /// <summary>The whole gems that are charged.</summary>
    public static int SpeedUpCharge(TimeSpan timeLeft) => (int)MathF.Round(SpeedUpCost(timeLeft));
}
