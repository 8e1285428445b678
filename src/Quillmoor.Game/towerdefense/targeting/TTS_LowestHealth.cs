namespace Quillmoor.Game.TD;

/// <summary>The enemy with the least health left first.</summary>
public sealed class TTS_LowestHealth : TTS_Ranked
{
    protected override float Rank(TDAI enemy, Vector2 originPosition) => enemy.health;
}
