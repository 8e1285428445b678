namespace Quillmoor.Game.TD;

/// <summary>Fire that burns a share of the unit's full health. Another hit starts it afresh.</summary>
public sealed class HolyFireStatusEffect : LastingStatusEffect<HolyFireStatusEffect>
{
    /// <summary>The fraction of full health lost each second.</summary>
    public float percentageOfMaxHealthDPS;

    protected override void Absorb(HolyFireStatusEffect newcomer)
    {
        elapsed = 0;
        percentageOfMaxHealthDPS = newcomer.percentageOfMaxHealthDPS;
    }

    protected override void Act() => owner.ApplyDamage(percentageOfMaxHealthDPS * owner.maxHealth * Time.Delta);
}
