namespace Quillmoor.Game.TD;

/// <summary>What the enemies are after.</summary>
public sealed class EndTile : GameObjectTile;
