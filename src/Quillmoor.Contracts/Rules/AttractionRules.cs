using System.Collections.ObjectModel;

namespace Quillmoor.Contracts;

/// <summary>Where, when and by what one kind of mouse is attracted. A rule left out does not apply.</summary>
public sealed record AttractionRules
{
    /// <summary>By trap id; a trap that is not listed never attracts.</summary>
    public IReadOnlyDictionary<int, float> TrapRates { get; init; } = ReadOnlyDictionary<int, float>.Empty;

    /// <summary>By cheese id; a cheese that is not listed never attracts.</summary>
    public IReadOnlyDictionary<int, float> CheeseRates { get; init; } = ReadOnlyDictionary<int, float>.Empty;

    /// <summary>By hour of the day, 0 to 23.</summary>
    public IReadOnlyList<float>? HourRates { get; init; }

    /// <summary>By point-of-interest category; the best one present counts.</summary>
    public IReadOnlyList<float>? FlagRates { get; init; }

    public PolygonRange? Polygon { get; init; }

    public RollingRange? Rolling { get; init; }

    /// <summary>In metres.</summary>
    public float? MinimumAltitude { get; init; }

    public bool RequiresIsolation { get; init; }

    public int XpRequirement { get; init; }

    public int MostWantedLevel { get; init; }

    public bool IsUnlocked(int playerXp, int mostWantedLevel) => playerXp >= XpRequirement && mostWantedLevel >= MostWantedLevel;

    public float TrapRate(int? trapId) => trapId is { } id ? TrapRates.GetValueOrDefault(id) : 1;

    public float CheeseRate(int? cheeseId) => cheeseId is { } id ? CheeseRates.GetValueOrDefault(id) : 1;

    public float HourRate(DateTime now) => HourRates?[now.Hour] ?? 1;

    public float LocationRate(TrapSite? site, DateTime now)
    {
        if (site is not { } place)
            return 1;
        if (MinimumAltitude > place.Altitude || Polygon?.Contains(place) == false || Rolling?.Contains(place, now.DayOfYear) == false)
            return 0;
        return FlagRate(place.LocationFlags) * (Polygon?.Rate ?? 1);
    }

    private float FlagRate(uint flags)
    {
        if (FlagRates is null)
            return 1;

        float best = 0;
        for (int category = 0; flags != 0 && category < FlagRates.Count; category++, flags >>= 1)
        {
            if ((flags & 1) != 0)
                best = MathF.Max(best, FlagRates[category]);
        }
        return best;
    }
}
