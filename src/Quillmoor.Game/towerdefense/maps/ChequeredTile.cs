namespace Quillmoor.Game.TD;

/// <summary>Takes its pictures in turn from cell to cell.</summary>
public sealed class ChequeredTile(Sprite[] sprites) : ExtTile
{
    public override (Sprite? Sprite, int QuarterTurns) LookAt(Tilemap tilemap, GridCell cell) =>
        (sprites[Math.Abs(cell.X + cell.Y) % sprites.Length], 0);
}
