namespace Quillmoor.Game;

/// <summary>A tutorial inside a trap screen. When it is over, it points at the way back to the map, where the next one waits.</summary>
public abstract class TrapScreenTutorial : TutorialScript
{
    private const float AboveOlderButtonsY = 740;

    protected TrapScreen deployedTrapPopup = null!;

    protected static T Template<T>(TutorialStep step, TrapScreen screen, Func<T, IEnumerable<SceneObject>> blocks)
        where T : TrapScreenTutorial, new()
    {
        var script = TutorialKit.PopupScript(step, blocks);
        var closeButton = screen.Owner.Find("Close")!;
        var wayOut = script.Owner.Instantiate(TutorialKit.Callout(closeButton, Lines.One("first-steps/backToMap")).Hidden());
        script.deployedTrapPopup = screen;
        script.Completed += () => wayOut.Active = true;
        return script;
    }

    /// <summary>A height for the dialogue box that leaves the screen's buttons free; the older layout has them higher up.</summary>
    protected float AboveButtons(float y) => deployedTrapPopup is DeployedTrapFullScreenPopup ? AboveOlderButtonsY : y;
}
