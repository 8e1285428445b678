/*
 * Adds two things beside the confirm button: a hidden button for the refused case, and a prompt
 * bubble scaled to 0 that stays invisible until that button is pressed and its animation scales it
 * up.
 */
namespace Quillmoor.Game;

public sealed partial class ConfirmationConditionalPopup
{
    public static new ConfirmationConditionalPopup Template() => Template<ConfirmationConditionalPopup>(popup =>
    [
        Kit.Button("", popup.FailedConditionConfirmButtonPressed, Tone.Plain).Named("Refused").Hidden()
            .As(out popup.failedConditionButton).As(out popup.failedConditionButtonText),
        Kit.Chip(Palette.Danger, Kit.LightText().Bold().As(out popup.failedConditionPromptText)).Bordered(Palette.Ink)
            .Padded(1.5f * Kit.Gap).At(Anchor.Top, 0, Kit.Gap).Pivoted(Anchor.Bottom).Scaled(0)
            .As(out popup.failedConditionalPromptContainer),
    ]);
}
