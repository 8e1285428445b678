namespace Quillmoor.Game;

/// <summary>One mouse that the group selector offers.</summary>
public sealed class TD_MouseSelectElement : GroupMouseCell;
