/*
 * Shows a bundle with its gem price and sale badge, and opens the purchase popup when pressed.
 * Init keeps the shop layer, which the popup needs and which is asked to rebuild the premium cards
 * once the popup closes.
 */
namespace Quillmoor.Game;

/// <summary>The shop's card of one bundle that is sold for gems.</summary>
public sealed class PremiumShopScrollItem : Component
{
    private ArchetypeImageElement premiumItemImageElement = null!;
    private Label premiumItemName = null!;
    private Label pricetext = null!;
    private SaleBadge saleBadge = null!;
    private ShopLayer _shopLayer = null!;
    private PremiumItemArcheType _premiumItemArchetype = null!;

    public static PremiumShopScrollItem Template() => Prefab.Of<PremiumShopScrollItem>(card => ShopKit.Card(
        ShopKit.Showcase(ShopKit.CardPicture, card.premiumItemImageElement = ArchetypeImageElement.Template())
            .Holding(card.saleBadge = SaleBadge.Template()),
        out card.premiumItemName,
        ShopKit.PriceTag(Kit.Icon("gem", 56), ShopKit.PriceText(out card.pricetext)),
        card.Pressed));

    public void Init(ShopLayer shopLayer, PremiumItemArcheType premiumItemArchetype)
    {
        _shopLayer = shopLayer;
        SetPremiumItemArchetype(premiumItemArchetype);
    }

    /// <summary>
    /// Can be called again to show another bundle on the same card, since it replaces the picture,
    /// name, price and badge together.
    /// </summary>
    public void SetPremiumItemArchetype(PremiumItemArcheType item)
    {
        _premiumItemArchetype = item;
        premiumItemImageElement.Init(item);
        premiumItemName.Text = item.displayName;
        pricetext.Text = item.discountedPrice.ToString();
        saleBadge.Show(item);
    }

    public void Pressed()
    {
        var popup = ShopKit.OpenFromCard<BuyPremiumItemFullScreenPopup>(skipTutorialCheck: true);
        popup?.Init(_shopLayer, _premiumItemArchetype);
        // Rebuilding runs the offer check again, so a bundle that can no longer be bought
        // disappears. IfAlive skips this if the shop layer is gone by then.
        popup?.exitedPopupCallback += _ => _shopLayer.IfAlive()?.ShowPremiumItemsToBuy();
    }
}
