/*
 * Casts along four directions as far as the tower sees, and puts the last suitable hit of the
 * direction with the most hits at the front of the array.
 */
namespace Quillmoor.Game.TD;

/// <summary>The farthest enemy of the fullest of the four straight lines from the tower.</summary>
public sealed class TTS_Line : TowerTargetingStrategy
{
    private const int MaxHits = 20;

    private static readonly Vector2[] Directions = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    private readonly CastHit<Collider>[] results = new CastHit<Collider>[MaxHits];

    public override int GetTargets(Tower tower, Vector2 originPosition, TDAI[] enemiesInRange, int numEnemiesInRange)
    {
        if (numEnemiesInRange <= 1)
        {
            return numEnemiesInRange;
        }

        var bestNumResults = 0;
        foreach (var direction in Directions)
        {
            var end = originPosition + direction * tower.towerData.RadiusRange;
            var numResults = Physics.Cast(originPosition, end, 0, tower.enemyDetectionLayerMask, results);
            // Every cast writes into the same results array, so the pick is taken before the next
            // direction overwrites it. A later direction with an equal count changes nothing.
            if (numResults > bestNumResults)
            {
                bestNumResults = numResults;
                enemiesInRange[0] = LastAwayFrom(originPosition, numResults);
            }
        }

        // If no line hits anybody, the enemy that was already first remains the target.
        return 1;
    }

    private TDAI LastAwayFrom(Vector2 origin, int numResults)
    {
        var index = numResults - 1;
        // An enemy exactly at the origin lies in no direction, so the search steps back past it.
        // Index 0 is accepted wherever it stands.
        while (index > 0 && TDAI.Behind(results[index].Item).Position == origin)
        {
            index--;
        }

        return TDAI.Behind(results[index].Item);
    }
}
