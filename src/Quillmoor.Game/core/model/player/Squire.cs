/*
 * Models a trip out to a trap's spot and back as two legs, from startTime to arriveTime and from
 * arriveTime to endTime. No state is stored: each property compares these times with the clock
 * when read, so the squire moves on without any update call. Location, progress and speed-up cost
 * all build on IsEnRoute and IsReturning, and Reset ends the trip by clearing the trap and the
 * times.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game;

/// <summary>A companion who carries a trap to a far spot and walks back. Its state follows from three times and the clock.</summary>
public sealed class Squire : DataModel
{
    public const int MAX_NUM_SQUIRES = SquireRules.MaxSquires;
    public const int SQUIRE_COST = SquireRules.PriceInGems;
    public const float SPEED_UP_COST_PER_MINUTE = SquireRules.SpeedUpGemsPerMinute;

    public LocationData? startPosition;
    public DateTime? startTime;
    public DateTime? arriveTime;
    public DateTime? endTime;
    public DeployedTrap? trapToDeploy;
    public string id = "";

    /// <summary>
    /// A missing endTime makes the comparison false, so a squire that has started without one does
    /// not count as waiting.
    /// </summary>
    public bool IsWaitingAtPlayer => startTime is null || Time.LocalNow >= endTime;

    public bool IsWaiting => IsWaitingAtPlayer;

    /// <summary>
    /// Comparing with a null arriveTime gives false, which is why a true result can promise that it
    /// is set.
    /// </summary>
    [MemberNotNullWhen(true, nameof(trapToDeploy), nameof(arriveTime))]
    public bool IsEnRoute => trapToDeploy is not null && Time.LocalNow < arriveTime;

    [MemberNotNullWhen(true, nameof(trapToDeploy), nameof(arriveTime), nameof(endTime))]
    public bool IsReturning => trapToDeploy is not null && Time.LocalNow >= arriveTime && Time.LocalNow < endTime;

    /// <summary>How much of the current leg is done, from 0 to 1.</summary>
    public float JourneyCompletionRate => IsEnRoute ? Progress(startTime, arriveTime) : IsReturning ? Progress(arriveTime, endTime) : 0;

    public static Squire Create() => new();

    public static TimeSpan GetTravelTime(float distanceInMeters) => SquireRules.TravelTime(distanceInMeters);

    public static TimeSpan GetTravelTime(LocationDataShort from, LocationDataShort to) =>
        GetTravelTime(from.GetDistanceToLocationInMeters(to));

    /// <summary>
    /// Zero when no arrival is set, but negative once the arrival has passed.
    /// </summary>
    public TimeSpan GetRemainingTimeToTrapDestination() => arriveTime - Time.LocalNow ?? TimeSpan.Zero;

    public TimeSpan GetTotalRemainingTime() => endTime - Time.LocalNow ?? TimeSpan.Zero;

    public LocationDataShort GetCurrentLocation()
    {
        if (IsWaitingAtPlayer)
            return LocationDataShort.OfDevice();
        // On the way back the leg runs from the trap to the start, so the ends are swapped
        // compared with the way out.
        if (startPosition is not null && IsReturning)
            return Between(trapToDeploy.locationData, startPosition);
        if (startPosition is not null && IsEnRoute)
            return Between(startPosition, trapToDeploy.locationData);
        return new LocationDataShort();
    }

    /// <summary>In gems, before rounding.</summary>
    public float CostToSpeedUp()
    {
        if (!IsEnRoute && !IsReturning)
            return 0;

        // Only the current leg is charged: on the way out the time to the trap counts, and the
        // walk back does not.
        float cost = SquireRules.SpeedUpCost(IsEnRoute ? GetRemainingTimeToTrapDestination() : GetTotalRemainingTime());
        GameLog.Info((IsEnRoute ? ">>> GO TO COST: " : ">>> RETURN COST: ") + cost);
        return cost;
    }

    public void Reset()
    {
        trapToDeploy = null;
        startTime = null;
        arriveTime = null;
        endTime = null;
    }

    /// <summary>
    /// On a leg from 12:00 to 12:10 the result at 12:04 is 0.4. If either time is missing it is 0.
    /// </summary>
    private static float Progress(DateTime? from, DateTime? to) =>
        (Time.LocalNow - from) / (to - from) is { } share ? (float)Math.Clamp(share, 0, 1) : 0;

    /// <summary>
    /// Interpolates degrees in a straight line: from latitude 10 to 20 at a rate of 0.4 gives 14.
    /// Altitude stays 0.
    /// </summary>
    private LocationDataShort Between(LocationDataShort from, LocationDataShort to) => new()
    {
        latitude = float.Lerp(from.latitude, to.latitude, JourneyCompletionRate),
        longitude = float.Lerp(from.longitude, to.longitude, JourneyCompletionRate),
    };
}
