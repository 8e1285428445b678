namespace Quillmoor.Game.TD;

/// <summary>The two uses of a cell.</summary>
public enum TileType
{
    Platform,
    Path,
}
