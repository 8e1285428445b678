/*
 * Changes one number of a tower and later takes the same change back. The pair of buffType and
 * statPropertyName picks an accessor from a fixed table, and ApplyStatBuff writes through it and
 * records the difference in addedValue. RemoveStatBuff subtracts that record, so buffs on one
 * statistic can leave in another order than they came. The record holds one application, so each
 * tower needs its own Copy, and every apply must be followed by a remove before the next.
 */
namespace Quillmoor.Game.TD;

/// <summary>A change to one statistic of a tower. It is undone by taking back the difference that it made.</summary>
public sealed class StatBuff
{
    /// <summary>
    /// The names are matched with case and together with the type: "damage" exists only under
    /// HitEffect. A statistic that content may name needs an entry here. IsWhole marks the one that
    /// is stored as an int.
    /// </summary>
    private static readonly Dictionary<(StatBuffType, string), Stat> Stats = new()
    {
        [(StatBuffType.Tower, "ShotRecoveryTime")] = new(t => t.towerData.ShotRecoveryTime, (t, v) => t.towerData.ShotRecoveryTime = v),
        [(StatBuffType.Tower, "RadiusRange")] = new(t => t.towerData.RadiusRange, (t, v) => t.towerData.RadiusRange = v),
        [(StatBuffType.Tower, "AngularVelocity")] = new(t => t.towerData.AngularVelocity, (t, v) => t.towerData.AngularVelocity = v),
        [(StatBuffType.Tower, "TargetAcquisitionTime")] =
            new(t => t.towerData.TargetAcquisitionTime, (t, v) => t.towerData.TargetAcquisitionTime = v),
        [(StatBuffType.Tower, "AdditionalAreaOfEffect")] =
            new(t => t.towerData.AdditionalAreaOfEffect, (t, v) => t.towerData.AdditionalAreaOfEffect = v),
        [(StatBuffType.Projectile, "speed")] = new(t => t.towerProjectileData.speed, (t, v) => t.towerProjectileData.speed = v),
        [(StatBuffType.Projectile, "rotateSpeed")] =
            new(t => t.towerProjectileData.rotateSpeed, (t, v) => t.towerProjectileData.rotateSpeed = v),
        [(StatBuffType.Projectile, "lifeTime")] = new(t => t.towerProjectileData.lifeTime, (t, v) => t.towerProjectileData.lifeTime = v),
        [(StatBuffType.Projectile, "range")] = new(t => t.towerProjectileData.range, (t, v) => t.towerProjectileData.range = v),
        [(StatBuffType.Projectile, "pierceDamageMultiplier")] =
            new(t => t.towerProjectileData.pierceDamageMultiplier, (t, v) => t.towerProjectileData.pierceDamageMultiplier = v),
        [(StatBuffType.Projectile, "pierceAmount")] =
            new(t => t.towerProjectileData.pierceAmount, (t, v) => t.towerProjectileData.pierceAmount = (int)v, IsWhole: true),
        [(StatBuffType.HitEffect, "damage")] = new(t => t.hitEffectData.damage, (t, v) => t.hitEffectData.damage = v),
    };

    public StatBuffType buffType;
    public StatBuffMathType mathType;
    public string statPropertyName = "";
    /// <summary>
    /// The amount to add for Basic, or the factor for Multiplier: 1.5 means half as much again, not
    /// 1.5 more.
    /// </summary>
    public float value;

    /// <summary>The strength badge, from -3 (much weaker) to 3 (much stronger).</summary>
    public int buffOrDebuff;
    public Sprite? statIcon;

    public enum StatBuffType
    {
        Tower,
        Projectile,
        HitEffect,
    }

    public enum StatBuffMathType
    {
        Basic,
        Multiplier,
    }

    /// <summary>The change that applying it made.</summary>
    public float addedValue { get; private set; }

    /// <summary>
    /// Lets the content check reject an unknown name at loading, before Find would have to log it
    /// during a match.
    /// </summary>
    public bool NamesAStatistic => Stats.ContainsKey((buffType, statPropertyName));

    /// <summary>
    /// A shallow copy is enough to separate the records, because addedValue is a plain number. The
    /// icon stays shared.
    /// </summary>
    public StatBuff Copy() => (StatBuff)MemberwiseClone();

    public void ApplyStatBuff(Tower tower)
    {
        if (Find() is { } stat)
        {
            var old = stat.Get(tower);
            // For a whole statistic the amount itself is truncated, also when it is a factor: a
            // multiplier of 1.5 acts as 1 and changes nothing.
            var amount = stat.IsWhole ? MathF.Truncate(value) : value;
            stat.Set(tower, Limit(mathType == StatBuffMathType.Basic ? old + amount : old * amount));
            // Reading the value back records what really changed after the limit. Basic -8 on 5
            // gives 0 and records -5, so that removal returns to 5 and not to 8.
            addedValue = stat.Get(tower) - old;
        }
    }

    public void RemoveStatBuff(Tower tower)
    {
        if (Find() is { } stat)
        {
            // With 10 as the start, +5 gives 15 and then a factor of 2 gives 30, recording 15.
            // Removing the +5 first leaves 25, and removing the factor leaves 10.
            stat.Set(tower, Limit(stat.Get(tower) - addedValue));
            // Clearing the record makes a second removal harmless to the statistic.
            addedValue = 0;
        }
    }

    /// <summary>
    /// Keeps a statistic from going below zero or up to infinity.
    /// </summary>
    private static float Limit(float number) => Math.Clamp(number, 0, float.MaxValue);

    /// <summary>
    /// Null, after an error in the log, for an unknown pair. Both callers then leave the tower as
    /// it is.
    /// </summary>
    private Stat? Find()
    {
        if (!Stats.TryGetValue((buffType, statPropertyName), out var stat))
        {
            GameLog.Error($"Can't get property for {statPropertyName}");
        }

        return stat;
    }

    private sealed record Stat(Func<Tower, float> Get, Action<Tower, float> Set, bool IsWhole = false);
}
