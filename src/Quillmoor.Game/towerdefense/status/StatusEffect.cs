namespace Quillmoor.Game.TD;

/// <summary>A consequence of a hit. A unit applies a copy of the asset, and keeps and ticks the copy if it is to last.</summary>
public abstract class StatusEffect
{
    /// <summary>Seconds.</summary>
    public float duration;

    public StatusEffect Copy() => (StatusEffect)MemberwiseClone();

    /// <returns>Whether this copy joins the unit's effects.</returns>
    public abstract bool Apply(TDUnit unit, Action<StatusEffect> onExpired);

    /// <returns>False once the effect has ended.</returns>
    public virtual bool Tick() => false;

    public virtual void Expire()
    {
    }

    /// <summary>Where the unit has an effect of this same class, or -1.</summary>
    public int GetStatusEffectIndexFromUnit(TDUnit unit) => unit.statusEffects.FindIndex(effect => effect.GetType() == GetType());
}
