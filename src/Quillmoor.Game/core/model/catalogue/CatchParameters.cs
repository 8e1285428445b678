/*
 * Holds the conditions under which a mouse is attracted and turns them into AttractionRules, which
 * do the calculating. Each GetAttractionRate overload calls ToRules and asks the result for one
 * rate, so a changed field counts from the next query. The bits of locationType decide which
 * location fields reach the rules: a range whose bit is unset goes over as null, whatever its
 * fields hold.
 */
namespace Quillmoor.Game;

/// <summary>Where, when and with which trap and cheese a mouse is attracted.</summary>
public sealed class CatchParameters : DataModel
{
    /// <summary>
    /// Each kind is a bit of its own, so they combine: 3 means both flag and polygon.
    /// </summary>
    [Flags]
    public enum LocationTypes
    {
        USE_NO_LOCATION = 0,
        USE_FLAG_LOCATION = 1,
        USE_POLYGON_LOCATION = 2,
        USE_ROLLING_LOCATION = 4,
        USE_GEO_NAME_LOCATION = 8,
    }

    public const int NUM_LOCATION_FLAGS = 64;
    public const int NUM_HOURS = 24;

    public LocationTypes locationType;
    public List<LocationDataShort> polygonLocationPoints = [];
    public float polygonLocationRate;
    public string? polygonLocationDescription;
    public int rollingLocationOffset;
    public int rollingLocationInverseFrequency;

    /// <summary>In days.</summary>
    public int rollingTimePeriod;
    public float[] locationFlagRates = new float[NUM_LOCATION_FLAGS];
    /// <summary>
    /// Starts at 1 for all hours, unlike the flag rates, which start at 0.
    /// </summary>
    public float[] timeOfDayRates = [.. Enumerable.Repeat(1f, NUM_HOURS)];
    public bool requiresIsolation;
    public bool usesAltitude;

    /// <summary>In metres.</summary>
    public float minimumAltitude;
    public int xpRequirement;
    public int mostWantedLvl;
    public Dictionary<int, float> trapParameters = [];
    public Dictionary<int, float> cheeseParameters = [];

    public CatchParameters()
    {
    }

    /// <summary>
    /// Leaves locationType at USE_NO_LOCATION, so the flag rates are stored but reach the rules
    /// only once USE_FLAG_LOCATION is set.
    /// </summary>
    public CatchParameters(float[] flagRates, float[] hourRates, Dictionary<int, float> trapRates, Dictionary<int, float> cheeseRates)
    {
        locationFlagRates = flagRates;
        timeOfDayRates = hourRates;
        trapParameters = trapRates;
        cheeseParameters = cheeseRates;
    }

    /// <summary>
    /// One hour below 1 is enough; rates above 1 and an empty array give false.
    /// </summary>
    public bool usesTimeOfDay => timeOfDayRates.Any(rate => rate < 1);

    public static CatchParameters Create() => new();

    /// <summary>
    /// True for USE_NO_LOCATION whatever is set, as HasFlag finds zero in any value.
    /// </summary>
    public bool HasLocationType(LocationTypes type) => locationType.HasFlag(type);

    public float GetAttractionRate(LocationData? locationData) => ToRules().LocationRate(locationData?.ToSite(), Time.LocalNow);

    /// <summary>The rate of the present hour: the game clock decides, whatever time is passed.</summary>
    public float GetAttractionRate(DateTime adjustedTime) => ToRules().HourRate(Time.LocalNow);

    /// <summary>
    /// A missing trap is passed on as a null id. A bare null argument does not compile, since
    /// several overloads would fit.
    /// </summary>
    public float GetAttractionRate(TrapArchetype? trap) => ToRules().TrapRate(trap?.type);

    public float GetAttractionRate(CheeseArchetype? cheese) => ToRules().CheeseRate(cheese?.type);

    /// <summary>These parameters in the form that the game shares with the service.</summary>
    public AttractionRules ToRules() => new()
    {
        TrapRates = trapParameters,
        CheeseRates = cheeseParameters,
        HourRates = timeOfDayRates,
        FlagRates = HasLocationType(LocationTypes.USE_FLAG_LOCATION) ? locationFlagRates : null,
        Polygon = HasLocationType(LocationTypes.USE_POLYGON_LOCATION)
            ? new PolygonRange(polygonLocationPoints.ConvertAll(corner => corner.ToSite()), polygonLocationRate)
            : null,
        Rolling = HasLocationType(LocationTypes.USE_ROLLING_LOCATION)
            ? new RollingRange(rollingLocationOffset, rollingLocationInverseFrequency, rollingTimePeriod)
            : null,
        MinimumAltitude = usesAltitude ? minimumAltitude : null,
        RequiresIsolation = requiresIsolation,
        XpRequirement = xpRequirement,
        MostWantedLevel = mostWantedLvl,
    };
}
