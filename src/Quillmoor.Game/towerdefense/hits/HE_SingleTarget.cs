/*
 * Init does all the work at once: it damages the target it is given, without any search, then
 * plays the burst and shows the flash.
 */
namespace Quillmoor.Game.TD;

/// <summary>Strikes the one unit that was hit.</summary>
public sealed class HE_SingleTarget : HitEffect
{
    public const float TIME_TO_LIVE = 0.35f;

    public override void Init(Vector2 position, TDUnit target, HitEffectData hitEffectData, Tower instigator)
    {
        base.Init(position, target, hitEffectData, instigator);
        ApplyDamageAndEffect(target);
        template.particles?.Burst(position);
        Show(TIME_TO_LIVE);
    }
}
