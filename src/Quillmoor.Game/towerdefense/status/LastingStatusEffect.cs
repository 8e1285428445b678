namespace Quillmoor.Game.TD;

/// <summary>An effect that stays on a walking enemy for its duration. A unit lists one of each kind; later ones merge into it.</summary>
public abstract class LastingStatusEffect<TSelf> : StatusEffect where TSelf : LastingStatusEffect<TSelf>
{
    /// <summary>Particles that rise from the unit meanwhile.</summary>
    public ParticleTemplate? visual;

    protected GroundAI owner = null!;
    protected PooledParticles? particles;
    protected float elapsed;

    private Action<StatusEffect>? onExpired;

    public sealed override bool Apply(TDUnit unit, Action<StatusEffect> onExpired)
    {
        if (unit is not GroundAI walker)
        {
            return false;
        }

        elapsed = 0;
        owner = walker;
        this.onExpired = onExpired;
        if (GetStatusEffectIndexFromUnit(unit) is >= 0 and var index)
        {
            ((TSelf)unit.statusEffects[index]).Absorb((TSelf)this);
            return false;
        }

        particles = visual?.Follow(owner.MainSpriteRenderer.Owner);
        Begin();
        return true;
    }

    public override bool Tick()
    {
        if (!Advance())
        {
            Expire();
            return false;
        }

        Act();
        return true;
    }

    public override void Expire()
    {
        StopVisual();
        onExpired?.Invoke(this);
    }

    protected virtual void Begin()
    {
    }

    /// <summary>Takes in a further application of the same kind.</summary>
    protected abstract void Absorb(TSelf newcomer);

    /// <summary>Does one frame's harm.</summary>
    protected abstract void Act();

    /// <returns>Whether there is time left.</returns>
    protected bool Advance() => (elapsed += Time.Delta) < duration;

    protected void StopVisual()
    {
        particles?.Release();
        particles = null;
    }
}
