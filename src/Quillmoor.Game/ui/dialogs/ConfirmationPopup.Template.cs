/*
 * Builds the question, the button row and the close button, for the plain dialog as well as
 * derived ones. A derived dialog passes a function that receives the new popup and returns extra
 * objects for the row, which lets it fill its own fields on the way.
 */
namespace Quillmoor.Game;

public partial class ConfirmationPopup
{
    public static ConfirmationPopup Template() => Template<ConfirmationPopup>(_ => []);

    /// <summary>The dialog with some more things beside its confirm button.</summary>
    protected static T Template<T>(Func<T, IEnumerable<SceneObject>> besideButton) where T : ConfirmationPopup, new()
    {
        var dialog = Kit.Popup<T>(popup =>
        [
            Kit.Plaque(Kit.LightText(size: 44).As(out popup.confirmationContentText)).Padded(4 * Kit.Gap).AtLeast(height: 300),
            Kit.Row(
                Kit.Button("", popup.ConfirmButtonPressed).Named("Confirm").As(out popup.confirmButton).As(out popup.confirmButtonText))
                .Holding(besideButton(popup)),
            Kit.CloseButton(popup).As(out popup.exitButton),
        ]);

        // The dimming gives way to a cover that can leave the status bar clear.
        var cover = new Cover { Color = Palette.Dim, HoleCornerRadius = 0, HolesLetPointerThrough = false };
        // The owner is fetched before the old image is removed, because the new cover goes onto
        // that same object. The field is then pointed at the cover, so code using
        // darkBackgroundImage reaches the graphic in use.
        var background = dialog.darkBackgroundImage!.Owner;
        dialog.darkBackgroundImage.Remove();
        dialog.darkBackgroundImage = background.Add(cover);
        dialog.statusBarUnmask = background.Instantiate(Kit.Group().DockTop().Tall(Kit.StatusBarHeight).Named("StatusBarUnmask").Hidden());
        // The strip across the top marks where the cover is cut out. It starts hidden, and Init
        // decides whether it is active.
        cover.Holes.Add(dialog.statusBarUnmask);
        return dialog;
    }
}
