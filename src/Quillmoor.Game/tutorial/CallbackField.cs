namespace Quillmoor.Game;

/// <summary>Names a callback field so that a handler can be added now and removed later: <c>() => ref popup.DeployedTrap</c>.</summary>
public delegate ref Action CallbackField();
