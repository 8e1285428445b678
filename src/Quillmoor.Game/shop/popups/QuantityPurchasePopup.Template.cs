/*
 * Builds the layout shared by the popups that sell a number of one item. A derived class passes
 * its currency icon, step size and extra figures, and gets back a popup whose private parts are
 * already stored in fields. Those must exist before ShowItem, Offer or SetAsLockedItem write to
 * them.
 */
namespace Quillmoor.Game;

public abstract partial class QuantityPurchasePopup
{
    private const float PictureSize = 360;

    /// <summary>The popup, with the figures of its kind of item listed under the description.</summary>
    protected static T Template<T>(string currencyIcon, bool largeSteps, Func<T, IEnumerable<SceneObject>> figures)
        where T : QuantityPurchasePopup, new() => Kit.Popup<T>(popup =>
    [
        Kit.Title().As(out popup.nameText),
        Kit.Row(
            Kit.Group(popup.imageElement = ArchetypeImageElementZoom.Template(PictureSize))
                .Sized(PictureSize).Pressable(popup.PressedImage).Named("ItemPicture"),
            Kit.Column(Kit.Text().Left().As(out popup.descriptionText)).Holding(figures(popup)).Flexible()).Spaced(2 * Kit.Gap),
        popup.catchPoolDisplay = CatchPoolDisplay.Template(),
        Kit.Well(
            Kit.Row(
                Kit.Text().Bold().Left().Flexible().As(out popup.inInventoryText),
                Kit.Text().Bold().OneLine().As(out popup.priceText),
                Kit.Icon(currencyIcon, 52)).Spaced(Kit.Gap / 2),
            Kit.Column(
                popup.valueIncrementorSelector = ValueIncrementorSelector.Template(currencyIcon, largeSteps),
                Kit.Plaque(Kit.LightText(size: 44).Bold().As(out popup.lockedText)).Fill().Floating().Hidden().As(out popup.lockedPanel)))
            .Padded(1.5f * Kit.Gap),
        popup.BuyButton(),
        Kit.CloseButton(popup),
    ]);

    /// <summary>
    /// The buy button has to be stored earlier in the chain, because the TE_ButtonEvent takes the
    /// field's value when constructed. Its last two handlers follow the order of the
    /// BUY_BUTTON_ALT_ACTION constants: 0 shows the error, 1 completes the tutorial step.
    /// </summary>
    private SceneObject BuyButton() => Kit.Button("Buy", PressedCostButton).Wide(440).Named("Buy").As(out buyButton).As(out buyText)
        .Holding(Kit.Icon("lock", 80).Hidden().As(out lockedIconImage))
        .With(out useButtonEvent, new TE_ButtonEvent(buyButton, PressedCostButton, ShowErrorPopup, PressedCostButtonAndUpdateTutIndex));
}
