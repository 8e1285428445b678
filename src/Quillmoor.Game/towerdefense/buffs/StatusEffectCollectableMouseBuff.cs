/*
 * Adds its configured statusEffect to the hit data of each shot that its tower launches.
 */
namespace Quillmoor.Game.TD;

/// <summary>Shots carry a status effect.</summary>
public sealed class StatusEffectCollectableMouseBuff : TowerProjectileAttackModifierBuff
{
    /// <summary>
    /// Content loading rejects a buff of this kind that names no effect.
    /// </summary>
    public StatusEffect statusEffect = null!;

    public override void OnTowerInstantiatedTowerProjectile(TowerProjectile shot) => shot.hitEffectData.statusEffects.Add(statusEffect);
}
