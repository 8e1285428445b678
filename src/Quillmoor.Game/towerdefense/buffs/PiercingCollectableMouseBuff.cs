/*
 * Adds the TP_Piercing modifier to each shot that its tower launches, through the inherited
 * handler.
 */
namespace Quillmoor.Game.TD;

/// <summary>Shots pass through their victims.</summary>
public sealed class PiercingCollectableMouseBuff : TowerProjectileAttackModifierBuff
{
    public override void OnTowerInstantiatedTowerProjectile(TowerProjectile shot) => shot.AddDynamicModifier(typeof(TP_Piercing));
}
