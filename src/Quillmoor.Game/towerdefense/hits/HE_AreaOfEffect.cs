/*
 * Init finds enemy colliders around the hit position and strikes the unit behind each, so the
 * target passed in gets no special treatment. The tower's radius also scales the burst and the
 * picture.
 */
namespace Quillmoor.Game.TD;

/// <summary>Strikes every unit within the tower's area radius, and is drawn at that radius.</summary>
public sealed class HE_AreaOfEffect : HitEffect
{
    public const float TIME_TO_LIVE = 1;

    private const int MaxTargets = 100;

    /// <summary>
    /// Kept between uses, so just the slice counted by the latest query is valid.
    /// </summary>
    private readonly Collider[] results = new Collider[MaxTargets];

    public override void Init(Vector2 position, TDUnit target, HitEffectData hitEffectData, Tower instigator)
    {
        base.Init(position, target, hitEffectData, instigator);
        var radiusRange = instigator.towerData.AdditionalAreaOfEffect;
        foreach (var collider in results.AsSpan(0, Physics.OverlapCircle(position, radiusRange, TDLayers.Enemy, results)))
        {
            ApplyDamageAndEffect(TDAI.Behind(collider));
        }

        template.particles?.Burst(position, radiusRange);
        Show(TIME_TO_LIVE, radiusRange);
    }
}
