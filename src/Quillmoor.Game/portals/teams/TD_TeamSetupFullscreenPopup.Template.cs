/*
 * Builds the team editor: title, team slot, the mice to choose from, the selected team and a
 * confirm button. Editor makes the screen, and Template then attaches the setup tutorial to the
 * finished popup.
 */
namespace Quillmoor.Game;

public sealed partial class TD_TeamSetupFullscreenPopup
{
    public static TD_TeamSetupFullscreenPopup Template()
    {
        var popup = Editor();
        // Needs the popup that Editor returns, so it can't move into the builder.
        popup.towerDefenseSetupTutorial =
            TutorialKit.Hold(popup, CompletedTutorials.FirstTutorialIndex.TowerDefenseSetTeam, TowerDefenseSetupTutorial.Template);
        return popup;
    }

    private static TD_TeamSetupFullscreenPopup Editor() => Kit.CustomPopup<TD_TeamSetupFullscreenPopup>(popup =>
    {
        // Made before the area, because the container of selectable mice takes the dropdown as an
        // argument and places it. The popup keeps references to the dropdown and its canvas group.
        var filter = CustomDropDown.Template(704).Owner.As(out popup.filterDropdown)
            .With(out popup.filterDropdownCanvasGroup, new CanvasGroup());
        popup.filterDropdown.maxNumElementsToShow = 8;

        // The two panels place themselves by fractions of this area.
        var area = Kit.Group(
            Kit.Title().As(out popup.titleText).DockTop(),
            Kit.Picture().Sized(152).At(Anchor.TopLeft, 2 * Kit.Gap, Kit.Gap).Named("TeamSlot").As(out popup.slotImage),
            TeamSelectableMiceContainer.Template(popup, filter).Owner.Named("SelectableMice").As(out popup.teamSelectableMiceContainer),
            TeamSelectedContainer.Template(popup).Owner.Named("SelectedTeam").As(out popup.teamSelectedContainer),
            Kit.Button("Confirm", popup.OnConfirmButtonClicked).AtLeast(width: 480).At(Anchor.Bottom, 0, 1.5f * Kit.Gap));
        return Kit.Panel(area.Fill(), Kit.CloseButton(popup)).Padded(new Insets(2 * Kit.Gap, 2.5f * Kit.Gap, 2 * Kit.Gap, Kit.Gap))
            .Fill(new Insets(1.5f * Kit.Gap, 3 * Kit.Gap, 1.5f * Kit.Gap, 2 * Kit.Gap));
    });
}
