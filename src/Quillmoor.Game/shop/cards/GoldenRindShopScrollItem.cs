/*
 * Builds a card for one fixed cheese, which Init looks up in the catalogue by its ID instead of
 * receiving it from the caller. A press hands that cheese and the shop layer to the purchase
 * popup, so Init has to run first.
 */
namespace Quillmoor.Game;

/// <summary>A card for the cheese that is sold by the piece for gems. The shop's lists do not include it at present.</summary>
public sealed class GoldenRindShopScrollItem : Component
{
    public const int GOLDEN_RIND_CHEESE_ID = 100;

    private ArchetypeImageElement cheeseImageElement = null!;
    private Label packageNameText = null!;
    private Label moneyButtonText = null!;
    private ShopLayer _shopLayer = null!;
    private CheeseArchetype _cheeseArchetype = null!;

    public static GoldenRindShopScrollItem Template() => Prefab.Of<GoldenRindShopScrollItem>(card => ShopKit.Card(
        card.cheeseImageElement = ArchetypeImageElementZoom.Template(ShopKit.CardPicture),
        out card.packageNameText,
        ShopKit.PriceTag(Kit.Icon("gem", 56), ShopKit.PriceText(out card.moneyButtonText)),
        card.Pressed));

    public void Init(ShopLayer shopLayer)
    {
        _shopLayer = shopLayer;
        // Fails at once if the catalogue lacks cheese 100, since neither the card nor its popup
        // could show anything without it.
        _cheeseArchetype = GameManager.sharedInstance.GetCheeseByIndex(GOLDEN_RIND_CHEESE_ID)
            ?? throw new InvalidOperationException($"The catalogue has no cheese {GOLDEN_RIND_CHEESE_ID}.");
        cheeseImageElement.Init(_cheeseArchetype);
        packageNameText.Text = LocalizationManager.Localize(_cheeseArchetype.displayName);
        moneyButtonText.Text = _cheeseArchetype.gemsRequired.ToString();
    }

    /// <summary>
    /// Passes false for skipTutorialCheck, where the cheese and premium cards pass true. If no
    /// popup opens, nothing happens.
    /// </summary>
    public void Pressed() =>
        ShopKit.OpenFromCard<BuyGoldenRindFullScreenPopup>(skipTutorialCheck: false)?.Init(_shopLayer, _cheeseArchetype);
}
