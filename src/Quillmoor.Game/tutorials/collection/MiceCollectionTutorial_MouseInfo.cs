namespace Quillmoor.Game;

/// <summary>Waits in the mouse popup for it to be closed, which lets the collection tour underneath go on.</summary>
public sealed class MiceCollectionTutorial_MouseInfo : TutorialScript
{
    private Button closeButton = null!;

    /// <summary>It shares the tour's step, so that it is idle in every mouse popup once the tour is past.</summary>
    public static MiceCollectionTutorial_MouseInfo Template(Button closeButton) =>
        TutorialKit.PopupScript<MiceCollectionTutorial_MouseInfo>(CompletedTutorials.FirstTutorialIndex.DeployTrapIntro, script =>
        {
            (script.closeButton, script.isHelperTutorialEvent) = (closeButton, true);
            return [];
        });

    protected override void SetTutorialActions() => Steps(DisableAllButtonsExceptSelect);

    private void DisableAllButtonsExceptSelect()
    {
        GameLog.Info(nameof(DisableAllButtonsExceptSelect));
        AddButtonTrigger(closeButton);
    }
}
