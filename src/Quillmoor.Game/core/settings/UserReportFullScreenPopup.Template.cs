/*
 * Lays out the report form and hands its thumbnail, category list and text fields to the popup,
 * whose OnStart and Complete use them later. The Send button leads to SubmitUserReport. The
 * caption above the folder tells the player what the report holds, so it has to follow what
 * Complete adds.
 */
namespace Quillmoor.Game;

public sealed partial class UserReportFullScreenPopup
{
    public static UserReportFullScreenPopup Template() => Kit.Popup<UserReportFullScreenPopup>(popup =>
    [
        Kit.Title("Report a Problem"),
        Kit.Row(
            Kit.Box(Palette.Ink, 12).Sized(233, 408).Holding(Kit.Picture().Fill(4).As(out popup.thumbnailImage)),
            Kit.Column(
                Kit.Caption("What kind of problem?").Left(),
                Dropdown.Template().Owner.Named("Category").As(out popup.categoryDropdown),
                Kit.Caption("In a few words").Left(),
                Kit.TextField(out popup.summaryText, "Summary").Named("Summary")).Flexible()).Spaced(2 * Kit.Gap),
        Kit.TextField(out popup.descriptionText, "What happened, and what did you expect?", lines: 6).Named("Description"),
        Kit.Caption("Your report, with screenshots, your name, balances and map position, is saved on this computer in:"),
        Kit.Well(Kit.Caption(Path.Combine(Folders.Persistent, "reports")).Set<Label>(label => label.MinScale = 1)),
        Kit.Button("Send", popup.SubmitUserReport),
        Kit.CloseButton(popup),
    ]);
}
