namespace Quillmoor.Game.TD;

/// <summary>The base of the game's own kinds of tile.</summary>
public class ExtTile : Tile;
