/*
 * Lays out the bundle popup and stores its parts in the fields that Init and the purchase code
 * later write to.
 */
namespace Quillmoor.Game;

public sealed partial class BuyPremiumItemFullScreenPopup
{
    /// <summary>
    /// The picture and the badge come from templates of their own and are kept by inline
    /// assignment; the other parts are handed over through out arguments.
    /// </summary>
    public static BuyPremiumItemFullScreenPopup Template() => Kit.Popup<BuyPremiumItemFullScreenPopup>(popup =>
    [
        Kit.Title().As(out popup.nameText),
        Kit.Row(
            ShopKit.Showcase(360, popup.premiumItemImageElement = ArchetypeImageElement.Template())
                .Holding(popup.saleBadge = SaleBadge.Template()),
            Kit.Text().Left().Flexible().As(out popup.descriptionText)).Spaced(2 * Kit.Gap),
        Kit.Well(
            Kit.Heading("You Receive"),
            Kit.Group().With(new GridLayout { CellSize = RewardIcon.CardSize, Spacing = Kit.Gap, AlignsEachRow = true })
                .As(out popup.itemsReceivedContainer)).Padded(1.5f * Kit.Gap),
        ShopKit.GemButton(popup.BuyButtonPressed, out popup.buyAmountText).As(out popup.buyButton),
        Kit.CloseButton(popup),
    ]);
}
