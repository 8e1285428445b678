namespace Quillmoor.Game.TD;

/// <summary>Fire that does a fixed damage over time. Another hit starts it afresh.</summary>
public sealed class BurningStatusEffect : LastingStatusEffect<BurningStatusEffect>
{
    /// <summary>Health per second.</summary>
    public float dps;

    protected override void Begin() => owner.OnUnitDied += _ => StopVisual();

    protected override void Absorb(BurningStatusEffect newcomer)
    {
        elapsed = 0;
        dps = newcomer.dps;
    }

    protected override void Act() => owner.ApplyDamage(dps * Time.Delta);
}
