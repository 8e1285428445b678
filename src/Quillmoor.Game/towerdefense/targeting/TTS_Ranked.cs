/*
 * Has the subclass rank each enemy once, then sorts the ranks and moves the enemies along with
 * them.
 */
namespace Quillmoor.Game.TD;

/// <summary>Sorts the enemies by some measure, the least first.</summary>
public abstract class TTS_Ranked : TowerTargetingStrategy
{
    public int maxNumTargets;

    public override int GetTargets(Tower tower, Vector2 originPosition, TDAI[] enemiesInRange, int numEnemiesInRange)
    {
        Span<float> ranks = stackalloc float[numEnemiesInRange];
        for (var i = 0; i < ranks.Length; i++)
        {
            ranks[i] = Rank(enemiesInRange[i], originPosition);
        }

        ranks.Sort(enemiesInRange.AsSpan(0, numEnemiesInRange));
        // The limit cuts the count, not the sort: 5 enemies with maxNumTargets 3 return 3, though
        // all 5 are in order.
        return Math.Min(numEnemiesInRange, maxNumTargets);
    }

    protected abstract float Rank(TDAI enemy, Vector2 originPosition);
}
