namespace Quillmoor.Game.TD;

/// <summary>Where enemies enter.</summary>
public sealed class StartTile : GameObjectTile;
