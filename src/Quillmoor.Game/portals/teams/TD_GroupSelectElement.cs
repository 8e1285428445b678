namespace Quillmoor.Game;

/// <summary>One place of the player's group.</summary>
public sealed class TD_GroupSelectElement : GroupMouseCell;
