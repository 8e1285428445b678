/*
 * Puts midasStatusEffect on the hit data of each shot, before any multi-shot buff passes that data
 * to its extra projectiles.
 */
namespace Quillmoor.Game.TD;

/// <summary>Killing shots pay more.</summary>
public sealed class MidasTouchCollectableMouseBuff : TowerProjectileAttackModifierBuff
{
    public StatusEffect midasStatusEffect = null!;

    public override void OnTowerInstantiatedTowerProjectile(TowerProjectile shot) =>
        shot.hitEffectData.statusEffects.Add(midasStatusEffect);
}
