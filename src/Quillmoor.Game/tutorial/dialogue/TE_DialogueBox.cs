/*
 * Shows one text in a speech box. Template stores it untranslated, and showing the block localizes
 * it, then puts it up whole or writes it out, as instantlyWriteText decides.
 */
namespace Quillmoor.Game;

/// <summary>One thing that the speaker says, without buttons.</summary>
public sealed class TE_DialogueBox : SpokenBlock
{
    public const float CHAR_WRITE_TIME = 0.05f;

    public bool instantlyWriteText;

    private string textToWrite = "";

    public static TE_DialogueBox Template(string text) => Prefab.Of<TE_DialogueBox>(box =>
    {
        box.textToWrite = text;
        return Kit.Group(box.SpeechBox().Hidden().As(out box.textBoxGO)).Fill();
    });

    /// <summary>
    /// A total time rather than a speed, as it grows with the text: 20 characters give 1.
    /// </summary>
    public override float GetWriteTextSpeed(string text) => CHAR_WRITE_TIME * text.Length;

    public override void SetAsTutorialElement_Show()
    {
        textBoxGO.SetActive(true);
        string text = LocalizationManager.Localize(textToWrite);
        if (instantlyWriteText)
            WriteAtOnce(text);
        else
            Write(text, Ease.OutQuad);
    }
}
