namespace Quillmoor.Game.TD;

/// <summary>Heals a unit that has not been hit for a while.</summary>
public sealed class HealthRegenerator : UnitAbility
{
    /// <summary>Health per second.</summary>
    public float regenerationRate;

    /// <summary>Seconds after a hit before healing starts.</summary>
    public float regenerationDelay;

    private float elapsedDelay;

    public void OnTookHit(HitEffectData hit) => elapsedDelay = 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        owner.OnUnitTookHit += OnTookHit;
    }

    protected override void OnFrame()
    {
        elapsedDelay = MathF.Min(elapsedDelay + Time.Delta, regenerationDelay);
        if (elapsedDelay >= regenerationDelay && !owner.IsDead)
        {
            owner.health = MathF.Min(owner.health + regenerationRate * Time.Delta, owner.maxHealth);
        }
    }
}
