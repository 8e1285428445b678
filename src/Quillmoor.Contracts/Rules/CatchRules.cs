namespace Quillmoor.Contracts;

/// <summary>The odds of a catch, as the service rolls them and the game shows them.</summary>
public static class CatchRules
{
    public const float IsolationRangeInMeters = 500;

    public static bool IsIsolated(TrapSite site, IEnumerable<TrapSite> otherTraps) =>
        otherTraps.All(other => other.DistanceInMeters(site) > IsolationRangeInMeters);

    /// <summary>The chance that a mouse that has come to the trap does not get away.</summary>
    public static float ChanceToCatch(int trapPower, int mousePower) => trapPower == 0 ? 0 : trapPower / (float)(trapPower + mousePower);

    /// <summary>The chance that the mouse comes to the trap.</summary>
    public static float AttractionRate(AttractionRules rules, TrapSetup setup) => Scale(rules.TrapRate(setup.Trap?.Id), rules, setup);

    /// <summary>The chance that the mouse comes and is caught.</summary>
    public static float CatchRate(AttractionRules rules, int mousePower, TrapSetup setup) =>
        Scale(TrapCatchRate(rules, mousePower, setup.Trap), rules, setup);

    /// <summary>The trap's share of <see cref="CatchRate"/>.</summary>
    public static float TrapCatchRate(AttractionRules rules, int mousePower, (int Id, int Power)? trap) =>
        trap is var (id, power) ? rules.TrapRate(id) * ChanceToCatch(power, mousePower) : 1;

    private static float Scale(float trapShare, AttractionRules rules, TrapSetup setup)
    {
        if ((rules.RequiresIsolation && !setup.IsIsolated) || !rules.IsUnlocked(setup.PlayerXp, setup.MostWantedLevel))
            return 0;

        float rate = trapShare * rules.CheeseRate(setup.CheeseId) * rules.LocationRate(setup.Site, setup.Now);
        return setup.IgnoreTimeOfDay ? rate : rate * rules.HourRate(setup.Now);
    }
}
