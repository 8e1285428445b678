/*
 * Gives the details popups one layout and one way to fill it. A subclass calls Template with its
 * own stat rows, and its Init calls Show for the common parts and then refreshes catchPoolDisplay
 * itself. Show also keeps the archetype that PressedImage hands to the larger picture, so it must
 * run before the picture can be pressed.
 */
using static Quillmoor.Game.LocalizationManager;

namespace Quillmoor.Game;

/// <summary>What the details of a cheese and of a trap share: picture, name, stock, description and the mice that it attracts.</summary>
public abstract class InventoryDetailsPopup : FullScreenPopup
{
    protected CatchPoolDisplay catchPoolDisplay = null!;

    private CardWindow window = null!;
    private ArchetypeImageElement imageElement = null!;
    private Label nameText = null!;
    private Label quantityOwnedText = null!;
    private Label descriptionText = null!;
    private Archetype archetype = null!;

    public void PressedImage() =>
        FullScreenPopupManager.sharedInstance.InstantiatePopup<ElementImageFullScreenPopup>(true)?.Init(archetype);

    /// <summary>
    /// The stats callback runs while the layout is being built, so it can set the subclass's labels
    /// on the popup it is given; what it returns goes between picture and description.
    /// </summary>
    protected static T Template<T>(Func<T, IEnumerable<SceneObject>> stats) where T : InventoryDetailsPopup, new() => Kit.Popup<T>(popup =>
    [
        Kit.Title().As(out popup.nameText),
        Kit.Box(Palette.Ink).Tall(520).Pressable(popup.PressedImage).Named("ItemPicture").Holding(
            CardWindow.Template(700, 404, 20).Owner.Fill(5).As(out popup.window).As(out popup.imageElement),
            CountPill.Template(out popup.quantityOwnedText).At(Anchor.BottomRight, -1.5f * Kit.Gap, 1.5f * Kit.Gap)),
        .. stats(popup),
        Kit.Text().As(out popup.descriptionText),
        CatchPoolDisplay.Template().Owner.As(out popup.catchPoolDisplay),
        Kit.CloseButton(popup),
    ]);

    protected void Show(Archetype item, int quantity)
    {
        archetype = item;
        imageElement.Init(item);
        window.Frame(item);
        nameText.Text = Localize(item.displayName);
        quantityOwnedText.Text = Localize("You own: {0}", quantity);
        descriptionText.Text = Localize(item.description);
    }
}
