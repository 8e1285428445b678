namespace Quillmoor.Game.TD;

/// <summary>A combatant: it has health, takes hits and carries status effects.</summary>
public abstract class TDUnit : Component
{
    public readonly List<StatusEffect> statusEffects = [];
    public float maxHealth;
    public float health;

    /// <summary>Set by the one <see cref="ShieldBubble"/> that covers the unit.</summary>
    public bool isShielded;

    /// <summary>Raised before a hit is applied. The record is this unit's own, and listeners may change it.</summary>
    public event Action<HitEffectData> OnUnitTookHit = _ => { };

    public event Action<TDUnit> OnUnitDied = _ => { };

    public event Action<TDUnit> OnDestroyed = _ => { };

    public bool IsDead { get; private set; }

    public Image MainSpriteRenderer { get; set; } = null!;

    public Vector2 Position => Owner.WorldPosition;

    public virtual void Init() => health = maxHealth;

    public virtual void ApplyHit(HitEffectData hit)
    {
        if (IsDead)
        {
            return;
        }

        hit = hit.Copy();
        OnUnitTookHit(hit);
        LoseHealth(hit.damage);

        // Effects apply to the slain too, and before the death is announced: the Midas touch raises the reward here.
        foreach (var asset in hit.statusEffects)
        {
            var effect = asset.Copy();
            if (effect.Apply(this, OnStatusEffectExpired))
            {
                statusEffects.Add(effect);
            }
        }

        AnnounceIfDead();
    }

    /// <summary>Damage without a hit, which abilities do not hear of.</summary>
    public virtual void ApplyDamage(float damage)
    {
        if (!IsDead)
        {
            LoseHealth(damage);
            AnnounceIfDead();
        }
    }

    public virtual void OnStatusEffectExpired(StatusEffect effect) => statusEffects.Remove(effect);

    public abstract Vector2 GetHealthBarAnchorPosition();

    public virtual void DestroyUnit()
    {
        foreach (var effect in statusEffects.ToArray())
        {
            effect.Expire();
        }

        Owner.Destroy();
    }

    protected virtual void UnitDied()
    {
    }

    protected override void OnDestroy() => OnDestroyed(this);

    private void LoseHealth(float damage)
    {
        health = Math.Clamp(health - damage, 0, health);
        IsDead = health == 0;
    }

    private void AnnounceIfDead()
    {
        if (IsDead)
        {
            UnitDied();
            OnUnitDied(this);
        }
    }
}
