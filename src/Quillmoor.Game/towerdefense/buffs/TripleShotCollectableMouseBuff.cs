/*
 * Leaves the shot on its aim and launches one more on each side.
 */
namespace Quillmoor.Game.TD;

/// <summary>Three projectiles in a fan.</summary>
public sealed class TripleShotCollectableMouseBuff : MultiShotMouseBuff
{
    /// <summary>
    /// Above the default of 0, so a waiting triple shot takes over before a waiting double shot.
    /// </summary>
    protected override int Rank => 1;

    public override void OnTowerInstantiatedTowerProjectile(TowerProjectile shot)
    {
        FireAlongside(shot, shot.Owner.Rotation - Spread);
        FireAlongside(shot, shot.Owner.Rotation + Spread);
    }
}
