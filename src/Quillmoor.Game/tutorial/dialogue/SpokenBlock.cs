namespace Quillmoor.Game;

/// <summary>A box in which the speaker's words appear letter by letter, or all at once on a tap.</summary>
public abstract partial class SpokenBlock : ShownBlock
{
    /// <summary>The box, which a script may move out of the way of what it speaks of.</summary>
    public SceneObject dialogueBox = null!;

    protected SceneObject textBoxGO = null!;
    protected DialogueBoxSpeaker dialogueSpeakerBox = null!;
    protected Label dialogueText = null!;
    protected Button speedUpButton = null!;

    private Tween? textTweener;

    public bool IsWriting => textTweener is not null;

    /// <summary>The seconds that writing a text takes.</summary>
    public abstract float GetWriteTextSpeed(string text);

    public void OnClickSpeedUpButton() => SpeedUpText();

    public void SpeedUpText() => textTweener?.Kill();

    public void EnableSpeedUpButton() => speedUpButton.Owner.SetActive(true);

    public void DisableSpeedUpButton() => speedUpButton.Owner.SetActive(false);

    public override void UnsetAsTutorialElement()
    {
        SpeedUpText();
        textBoxGO.SetActive(false);
    }

    protected void WriteAtOnce(string text)
    {
        SpeedUpText();
        dialogueText.Text = text;
        FinishWriting();
    }

    protected void Write(string text, Ease ease)
    {
        SpeedUpText();
        dialogueText.Text = text;
        dialogueText.VisibleCharacters = 0;
        dialogueSpeakerBox.StartTalking();
        EnableSpeedUpButton();
        textTweener = Owner
            .TweenNumber(
                0,
                dialogueText.CharacterCount,
                GetWriteTextSpeed(dialogueText.PlainText),
                count => dialogueText.VisibleCharacters = (int)count)
            .Eased(ease)
            .OnKill(FinishWriting);
    }

    private void FinishWriting()
    {
        textTweener = null;
        dialogueText.VisibleCharacters = int.MaxValue;
        dialogueSpeakerBox.StopTalking();
        DisableSpeedUpButton();
    }
}
