/*
 * Lays out the settings popup and wires its controls to their handlers. The controls that are set
 * or hidden later go through out arguments and As into the popup's private fields, which OnStart
 * and DetermineLinkButtons use without a null check, so a control taken out here must go from
 * there too. Sliders, switches and plain choices call their handlers directly, while the resets go
 * through Confirm first.
 */
namespace Quillmoor.Game;

public sealed partial class ResetUserFullScreenPopup
{
    public static ResetUserFullScreenPopup Template() => Kit.Popup<ResetUserFullScreenPopup>(popup =>
    [
        Kit.Title("Settings"),
        Kit.Card(
            Setting(
                "music",
                "Music",
                Kit.Slider(out popup.backgroundMusicSlider, OnBackgroundMusicSliderValueChanged).Named("MusicVolume")),
            Setting("sound", "Sounds", Kit.Slider(out popup.sfxMusicSlider, OnSFXMusicSliderValueChanged).Named("SoundVolume")),
            Setting("forward", "Text speed", TextSpeedSlider(out popup.dialogueTextSpeedSlider)),
            Switch("info", "Notifications", out popup.notificationsToggle, NotificationToggleUpdated),
            Switch("help", "Remind me to rate the game", out popup.reviewToggle, ReviewOurGameListener.SetReviewOurGamePopupShowable))
            .Spaced(0),
        Kit.Well(
            Kit.Caption("Account"),
            Kit.Row(
                Choice("Link Google Play", popup.LinkToAccount).As(out popup.googlePlayLinkAccountButton),
                Choice("Link Facebook", LinkToFacebookAccount).As(out popup.facebookLinkAccountButton)),
            Kit.Row(Choice("Report a problem", OpenUserReportPopup), Choice("Log out", Logout))),
        Kit.Well(
            Kit.Caption("Start over"),
            Kit.Row(
                Choice("Reset game", () => Confirm(NormalReset), Tone.Danger),
                Choice("Reset, no tutorial", () => Confirm(ResetAndSkipTutorial), Tone.Danger)),
            Kit.Row(Choice("Reset with a full inventory", () => Confirm(ResetWithFullInventory), Tone.Danger))
                .Configure(row => row.Active = Application.DeveloperMode)),
        Kit.CloseButton(popup),
    ]);

    /// <summary>
    /// The fixed width of the name lets the sliders of successive rows start at the same place, and
    /// the control takes the width that is left.
    /// </summary>
    private static SceneObject Setting(string icon, string name, SceneObject control) =>
        Kit.Row(Kit.Icon(icon, 56).Colored(Palette.Walnut), Kit.Text(name).Bold().Left().Wide(270), control.Flexible());

    /// <summary>
    /// Here the name stretches instead of the control, which pushes the toggle to the end of the
    /// row.
    /// </summary>
    private static SceneObject Switch(string icon, string name, out Toggle toggle, Action<bool> onChanged) =>
        Kit.Row(Kit.Icon(icon, 56).Colored(Palette.Walnut), Kit.Text(name).Bold().Left().Flexible(), Kit.Switch(out toggle, onChanged));

    private static SceneObject Choice(string caption, Action onClick, Tone tone = Tone.Plain) =>
        Kit.Button(caption, onClick, tone).Set<Label>(label => label.FontSize = Kit.BodyText).Tall(Kit.TargetSize).Flexible();

    private static SceneObject TextSpeedSlider(out Slider slider)
    {
        var control = Kit.Slider(out slider).Named("TextSpeed");
        (slider.Max, slider.Min) = (100, 10);
        // Attached after the range is set, so a value moved by the new range cannot overwrite the
        // player's speed. The minimum of 10 also keeps the handler's 1 / value away from a
        // division by zero.
        slider.Changed += OnDialogueTextSpeedSliderValueChanged;
        return control;
    }
}
