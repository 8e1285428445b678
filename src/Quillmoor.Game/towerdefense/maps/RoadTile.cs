namespace Quillmoor.Game.TD;

/// <summary>A piece of road that joins up with the tiles beside it.</summary>
public sealed class RoadTile : ExtTile
{
    /// <summary>Anticlockwise, so that a quarter turn moves each bit of a neighbour mask up by one.</summary>
    private static readonly GridCell[] Neighbours = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    private static readonly (string Shape, int Mask)[] Shapes =
        [("end", 0b0000), ("end", 0b0001), ("corner", 0b0011), ("straight", 0b0101), ("tee", 0b0111), ("cross", 0b1111)];

    private readonly (Sprite?, int)[] looks = new (Sprite?, int)[16];

    public RoadTile(string art)
    {
        foreach (var (shape, mask) in Shapes)
        {
            for (var turns = 3; turns >= 0; turns--)
            {
                looks[(mask << turns | mask >> (4 - turns)) & 0b1111] = (WorldArt.Get($"{art}-{shape}"), turns);
            }
        }
    }

    public override (Sprite? Sprite, int QuarterTurns) LookAt(Tilemap tilemap, GridCell cell)
    {
        var mask = 0;
        for (var i = 0; i < Neighbours.Length; i++)
        {
            mask |= tilemap.HasTile(cell + Neighbours[i]) ? 1 << i : 0;
        }

        return looks[mask];
    }
}
