/*
 * Puts a centred dialogue section in a popup, which the section's done button closes at normal
 * speed. Template builds the section without text, so InitText must be called with at least one
 * segment to fill and show it.
 */
namespace Quillmoor.Game;

/// <summary>The guide explains why an action has to wait until the lesson is over.</summary>
public sealed class TutorialErrorPopup : FullScreenPopup
{
    private const float BACKGROUND_FADE_TIME = 1.5f;

    private TE_DialogueSection dialogueSection = null!;

    public static TutorialErrorPopup Template() => Kit.CustomPopup<TutorialErrorPopup>(popup =>
    {
        popup.dialogueSection = TE_DialogueSection.Template();
        popup.dialogueSection.GetDoneButtonListener().Clicked += () => popup.CloseButtonPressed((int)CloseSpeed.Normal);
        popup.dialogueSection.dialogueBox.At(Anchor.Center);
        return popup.dialogueSection;
    });

    public void InitText(params IReadOnlyList<string> segments)
    {
        // Also forgets the pages seen, so each call writes its first page out anew.
        dialogueSection.InitializeText(segments, DialogueBoxSpeaker.SpeakerNameAndState.TAVIK_SAD);
        dialogueSection.SetAsTutorialElement_Show();
    }

    public override void Close(CloseSpeed closeSpeed)
    {
        base.Close(closeSpeed);
        FadeOutDarkBackground(BACKGROUND_FADE_TIME);
    }
}
