/*
 * Lays out the squire popup with two buttons, one that buys and one that explains a refusal; the
 * other half of the class shows one at a time.
 */
namespace Quillmoor.Game;

public sealed partial class BuySquireFullScreenPopup
{
    /// <summary>
    /// The refusal plaque starts at scale 0, invisible until ShowInvalidText grows it.
    /// </summary>
    public static BuySquireFullScreenPopup Template() => Kit.Popup<BuySquireFullScreenPopup>(popup =>
    [
        Kit.Title("Hire a Squire"),
        ShopKit.Showcase(480, Kit.Picture().As(out popup.squireImage)),
        Kit.Text(size: 44).As(out popup.descriptionText),
        ShopKit.GemButton(popup.PressedCostButton, out popup.costText).As(out popup.buyButton),
        Kit.Button(Squire.SQUIRE_COST.ToString(), popup.ShowInvalidText, Tone.Plain, "gem").Named("BuyInvalid")
            .As(out popup.buyInvalidButton),
        Kit.Plaque(Kit.LightText().As(out popup.buyNotValidText))
            .Wide(896).At(Anchor.Bottom, 0, 180).Scaled(0).Untouchable().As(out popup.buyNotValidIndicator),
        Kit.CloseButton(popup),
    ]);
}
