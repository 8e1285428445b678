/*
 * Ranks by squared distance, which gives the same order as the distance itself.
 */
namespace Quillmoor.Game.TD;

/// <summary>The nearest enemy first.</summary>
public sealed class TTS_Closest : TTS_Ranked
{
    protected override float Rank(TDAI enemy, Vector2 originPosition) => Vector2.DistanceSquared(enemy.Position, originPosition);
}
