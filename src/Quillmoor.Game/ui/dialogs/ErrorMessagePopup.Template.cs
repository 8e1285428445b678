/*
 * Lays out an error dialog with a warning heading, a message label to be filled in later, and one
 * OK button that calls the popup's Pressed.
 */
namespace Quillmoor.Game;

public sealed partial class ErrorMessagePopup
{
    public static ErrorMessagePopup Template() => Kit.Popup<ErrorMessagePopup>(popup =>
    [
        Kit.Row(Kit.Icon("warning", 80).Colored(Palette.Danger), Kit.Heading("Oh, crumbs!")),
        Kit.Plaque(Kit.LightText().As(out popup.errorMessageText)).AtLeast(height: 240),
        Kit.Button("OK", popup.Pressed),
    ]);
}
