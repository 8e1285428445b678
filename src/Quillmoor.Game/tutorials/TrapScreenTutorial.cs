namespace Quillmoor.Game;

/// <summary>A tutorial inside a trap screen. When it is over, it points at the way back to the map, where the next one waits.</summary>
public abstract class TrapScreenTutorial : TutorialScript
{
    /// <summary>None in the older layouts, which report nothing of what the player does.</summary>
    protected DeployedTrapFullScreenPopupUpdated? deployedTrapPopup;

    protected static T Template<T>(TutorialStep step, TrapScreen screen, Func<T, IEnumerable<SceneObject>> blocks)
        where T : TrapScreenTutorial, new()
    {
        var script = TutorialKit.PopupScript(step, blocks);
        var closeButton = screen.Owner.Find("Close")!;
        var wayOut = script.Owner.Instantiate(TutorialKit.Callout(closeButton, Lines.One("first-steps/backToMap")).Hidden());
        script.deployedTrapPopup = screen as DeployedTrapFullScreenPopupUpdated;
        script.Completed += () => wayOut.Active = true;
        return script;
    }

    /// <summary>Ends the step on one of the screen's callbacks.</summary>
    protected void WaitFor(CallbackField callback)
    {
        if (deployedTrapPopup is not null)
            AddDelegateTrigger(callback);
    }
}
