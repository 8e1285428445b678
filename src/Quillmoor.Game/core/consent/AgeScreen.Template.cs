/*
 * Builds the age screen: three dropdowns and two buttons over a full-screen picture that keeps the
 * pointer from what lies beneath. Building it also fills the container and dropdown fields that
 * the rest of the class relies on.
 */
namespace Quillmoor.Game;

public sealed partial class AgeScreen
{
    /// <summary>
    /// Sorts at 29991, ten below the popups that Tell raises, so its messages appear above this
    /// screen.
    /// </summary>
    public static AgeScreen Template() => Prefab.Of<AgeScreen>(screen => Kit.Canvas(
        POPUP_SORTING_ORDER - 10,
        Kit.Picture("title/background").Fill().Set<Image>(image => image.BlocksPointer = true).As(out screen.container).Holding(
            LoadingBlocker.Logo(),
            Kit.Panel(
                Kit.Title("Welcome, Hunter!"),
                Kit.Text("Before you set out: when were you born?"),
                Kit.Row(
                    Dropdown.Template().Owner.Flexible(1.2f).Named("Month").As(out screen.monthDropdown),
                    Dropdown.Template().Owner.Flexible().Named("Day").As(out screen.dayDropdown),
                    Dropdown.Template().Owner.Flexible(1.05f).Named("Year").As(out screen.yearDropdown)),
                Kit.Caption("We only check your age. The date is not stored."),
                Kit.Row(Kit.Button("Exit", ExitButtonPressed, Tone.Plain), Kit.Button("Enter", screen.EnterButtonPressed).Flexible()))
                .Wide(1040).At(Anchor.Top, 0, -780))));
}
