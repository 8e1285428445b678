/*
 * Shows a platform dialog as a title, a message, a checklist and one button for each choice.
 * Template builds the labels and the empty column, and Init then fills them from the dialog. A
 * pressed button goes to Choose, which closes the popup before it runs the choice's callback.
 */
namespace Quillmoor.Game;

/// <summary>A dialog of the platform. Its dark panel sets it apart from the game's own parchment.</summary>
public sealed class PlatformDialogPopup : FullScreenPopup
{
    private Label titleText = null!;
    private Label messageText = null!;
    private SceneObject rows = null!;

    public static PlatformDialogPopup Template() => Kit.CustomPopup<PlatformDialogPopup>(popup => Kit.DarkPanel(
        Kit.LightText(size: Kit.TitleText).Bold().OneLine().Colored(Palette.Cheese).As(out popup.titleText),
        Kit.LightText().As(out popup.messageText),
        Kit.Column().Padded(new Insets(0, Kit.Gap, 0, 0)).As(out popup.rows)).Padded(4 * Kit.Gap).Wide(Kit.PopupWidth));

    public void Init(PlatformDialog dialog)
    {
        titleText.Text = dialog.Title;
        messageText.Text = dialog.Message;
        rows.Holding(dialog.Checklist.Select(ChecklistRow));
        // The first choice gets the main tone and the others the night tone, so the order of the
        // choices decides which one is the main button.
        foreach (var (index, choice) in dialog.Choices.Index())
            rows.Instantiate(Kit.Button(choice.Caption, () => Choose(choice), index == 0 ? Tone.Main : Tone.Night).Wide(720));
    }

    private static SceneObject ChecklistRow(PlatformDialog.CheckedRow row) => Kit.Box(Palette.Dusk).InRow(
        Kit.Icon(row.IsChecked ? "trophy" : "lock", 96),
        Kit.Column(
            Kit.LightText(row.Title).Bold().Left().Colored(row.IsChecked ? Palette.Cheese : Palette.Parchment),
            Kit.LightText(row.Detail, Kit.SmallText).Left()).Spaced(0).Flexible()).Padded(Kit.Gap);

    private void Choose(PlatformDialog.Choice choice)
    {
        // An instant close raises the exit callback before it returns, so the popup manager has
        // already dropped this dialog when OnChosen runs.
        Close(CloseSpeed.Instant);
        choice.OnChosen?.Invoke();
    }
}
