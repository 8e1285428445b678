namespace Quillmoor.Game.TD;

/// <summary>Raises the reward for a unit that the hit has killed.</summary>
public sealed class MidasTouchStatusEffect : StatusEffect
{
    /// <summary>The share of the reward that is added.</summary>
    public float coinMultiplier;
    public ParticleTemplate? visual;
    public AudioClip? sfx;
    public float sfxVolume = 1;

    public override bool Apply(TDUnit unit, Action<StatusEffect> onExpired)
    {
        if (unit is TDAI { IsDead: true } enemy)
        {
            enemy.coinReward += (int)(coinMultiplier * enemy.coinReward);
            visual?.Burst(unit.Position + new Vector2(0, 0.3f));
            if (sfx is not null)
            {
                TDAudioManager.Instance.PlayEffect(sfx, sfxVolume, 1);
            }
        }

        return false;
    }
}
