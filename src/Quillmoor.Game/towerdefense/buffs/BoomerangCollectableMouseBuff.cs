/*
 * Adds the TP_Boomerang modifier to each shot that its tower launches, through the inherited
 * handler.
 */
namespace Quillmoor.Game.TD;

/// <summary>Shots come back.</summary>
public sealed class BoomerangCollectableMouseBuff : TowerProjectileAttackModifierBuff
{
    public override void OnTowerInstantiatedTowerProjectile(TowerProjectile shot) => shot.AddDynamicModifier(typeof(TP_Boomerang));
}
