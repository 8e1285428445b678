namespace Quillmoor.Game;

public abstract partial class SpokenBlock
{
    /// <summary>The usual anchored y of <see cref="dialogueBox"/>, from the bottom of the screen.</summary>
    public const float NORMAL_Y_POS = 150;

    /// <summary>The night box with the speaker looking over its top edge, and a row of buttons along its foot.</summary>
    private protected SceneObject SpeechBox(params IEnumerable<SceneObject> buttons) => Kit.Group(
        DialogueBoxSpeaker.Template().Owner.At(Anchor.TopLeft, 2 * Kit.Gap, 290).As(out dialogueSpeakerBox).Holding(
            Kit.Chip(Palette.Walnut, Kit.LightText("Tavik", 44).Bold()).Bordered(Palette.Brass, 4).At(Anchor.BottomLeft, 290, 20)),
        Kit.DarkPanel(
            Kit.LightText(size: 44).Aligned(Anchor.TopLeft).AtLeast(height: 162).As(out dialogueText),
            Kit.Group().Fill().Floating().With(out speedUpButton, new Button(OnClickSpeedUpButton)).Hidden().Named("SpeedUp"),
            Kit.Row(buttons)).Spaced(Kit.Gap / 2).Padded(new Insets(3 * Kit.Gap, 2.5f * Kit.Gap, 3 * Kit.Gap, 2 * Kit.Gap)))
        .InColumn().Wide(1077).At(Anchor.Bottom, 0, NORMAL_Y_POS).Named("DialogueBox").As(out dialogueBox);
}
