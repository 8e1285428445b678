namespace Quillmoor.Game;

/// <summary>The side effect of one dialogue segment, and how to take it back when the player pages back from it.</summary>
public sealed class TutorialCommand(Action doAction, Action? undoAction = null)
{
    public readonly Action doAction = doAction;
    public readonly Action undoAction = undoAction ?? (() => { });
}
