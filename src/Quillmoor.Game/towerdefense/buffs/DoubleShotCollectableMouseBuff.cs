/*
 * Replaces the single shot by two, one on each side of the tower's aim.
 */
namespace Quillmoor.Game.TD;

/// <summary>Two projectiles in a V.</summary>
public sealed class DoubleShotCollectableMouseBuff : MultiShotMouseBuff
{
    public override void OnTowerInstantiatedTowerProjectile(TowerProjectile shot)
    {
        // The aim is read once, before the shot is turned: an aim of 90 gives headings of 70 and
        // 110.
        var aim = shot.Owner.Rotation;
        shot.Head(aim - Spread);
        FireAlongside(shot, aim + Spread);
    }
}
