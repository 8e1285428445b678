namespace Quillmoor.Game;

/// <summary>Leaves a popup one way forward: it lights up a button, points at it and waits for its click.</summary>
public abstract class OneButtonTutorial : TutorialScript
{
    protected Button closeButton = null!;

    private Button wantedButton = null!;
    private TE_Image pointerImage = null!;

    protected static T Template<T>(TutorialStep step, FullScreenPopup popup, Button wanted) where T : OneButtonTutorial, new() =>
        TutorialKit.PopupScript<T>(step, script =>
        {
            (script.wantedButton, script.closeButton) = (wanted, popup.Owner.Find("Close")!.Require<Button>());
            return [TutorialKit.Pointer(out script.pointerImage, wanted)];
        });

    protected void PromptForButton()
    {
        var face = wantedButton.Owner.Require<Box>();
        (face.TrimWidth, face.TrimColor) = (Kit.Gap / 2, Palette.Cream);
        pointerImage.SetAsTutorialElement_Show();
        AddButtonTrigger(wantedButton);
    }
}
