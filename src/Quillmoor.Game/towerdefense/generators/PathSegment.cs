namespace Quillmoor.Game.TD;

/// <summary>One straight stretch of a generated path.</summary>
public sealed record PathSegment(GridCell start, GridCell end, int width)
{
    public readonly List<List<Tile>> tiles = [];

    public List<Tile> this[int index]
    {
        get => tiles[index];
        set => tiles[index] = value;
    }
}
