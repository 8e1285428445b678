/*
 * Assembles the parts of a coin card and stores them in the fields that CoinShopScrollItem changes
 * later. The lock cover and the pointer start hidden; Show and the tutorial looks turn them on.
 */
namespace Quillmoor.Game;

public abstract partial class CoinShopScrollItem
{
    /// <summary>The card, with whatever its kind lays over the picture.</summary>
    protected static T Template<T>(Func<T, IEnumerable<SceneObject>> overPicture)
        where T : CoinShopScrollItem, new() => Prefab.Of<T>(card =>
    {
        card.imageElement = ArchetypeImageElementZoom.Template(ShopKit.CardPicture);
        // overPicture runs after imageElement is set, so a kind of card may use it there.
        var picture = Kit.Group(card.imageElement).Sized(ShopKit.CardPicture).Holding(overPicture(card));
        var priceTag = ShopKit.PriceTag(Kit.Icon("coin", 56).As(out card.coinIconImage), ShopKit.PriceText(out card.costText))
            .As(out card.buyButton);
        var lockedTag = ShopKit.PriceTag(ShopKit.PriceText(out card.lockedText)).Colored(Palette.Walnut).DockBottom(Kit.Gap);

        // The lock lies over the whole card, so that it takes the press.
        var lockCover = Kit.Box(Palette.Ink.WithAlpha(0.4f)).Fill().Floating().With(new Button(card.LockedButtonPressed)).Named("Locked")
            .Holding(Kit.Icon("lock", 128).At(Anchor.Top, 0, -104), lockedTag);

        var root = ShopKit.Card(picture, out card.nameText, priceTag, card.Pressed).As(out card.selectButton).Holding(
            lockCover.Hidden().As(out card.lockedButton),
            LoopingImage.Template().Owner.At(Anchor.Bottom, 112, 88).Hidden().As(out card.loopingPointerImage));
        // Must come after the card has given out selectButton, because the event wraps that button
        // with its normal press and its tutorial explanation.
        return root.With(out card.buttonEvent, new TE_ButtonEvent(card.selectButton, card.Pressed, card.OpenTutorialErrorPopup));
    });
}
