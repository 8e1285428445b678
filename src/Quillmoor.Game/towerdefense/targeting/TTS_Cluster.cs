/*
 * Counts for each enemy how many positions lie within clusterRadius of it, then swaps the enemy
 * with the highest count to the front and reports one target.
 */
namespace Quillmoor.Game.TD;

/// <summary>The enemy with the most others close by.</summary>
public sealed class TTS_Cluster : TowerTargetingStrategy
{
    public float clusterRadius;

    public override int GetTargets(Tower tower, Vector2 originPosition, TDAI[] enemiesInRange, int numEnemiesInRange)
    {
        if (numEnemiesInRange <= 0)
        {
            return 0;
        }

        Span<Vector2> positions = stackalloc Vector2[numEnemiesInRange];
        for (var i = 0; i < positions.Length; i++)
        {
            positions[i] = enemiesInRange[i].Position;
        }

        var (best, bestCount) = (0, 0);
        for (var i = 0; i < positions.Length; i++)
        {
            var count = 0;
            foreach (var other in positions)
            {
                // Each enemy also meets its own position here, which adds the same to every count
                // and so doesn't affect the choice.
                count += Vector2.DistanceSquared(positions[i], other) < clusterRadius * clusterRadius ? 1 : 0;
            }

            // Only a higher count replaces the best, so the earlier enemy wins a tie: counts of 2,
            // 3 and 3 pick index 1.
            if (count > bestCount)
            {
                (best, bestCount) = (i, count);
            }
        }

        (enemiesInRange[0], enemiesInRange[best]) = (enemiesInRange[best], enemiesInRange[0]);
        return 1;
    }
}
