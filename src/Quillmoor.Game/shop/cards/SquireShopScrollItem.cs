/*
 * Builds a card that opens the squire purchase popup when pressed and draws itself from the user's
 * squire count. Init keeps the shop layer for that popup and draws once; from OnStart to OnDestroy
 * the BoughtSquire event redraws the card. At the squire limit an overlay with its own button
 * appears and gives the reason instead.
 */
namespace Quillmoor.Game;

/// <summary>A card for hiring one squire. The shop's lists do not include it at present.</summary>
public sealed class SquireShopScrollItem : Component
{
    private Image squireImage = null!;
    private Label moneyButtonText = null!;
    private SceneObject unavailableButton = null!;
    private ShopLayer _shopLayer = null!;

    public static SquireShopScrollItem Template() => Prefab.Of<SquireShopScrollItem>(card => ShopKit.Card(
        ShopKit.Showcase(ShopKit.CardPicture, Kit.Picture().As(out card.squireImage)),
        out _,
        ShopKit.PriceTag(Kit.Icon("gem", 56), ShopKit.PriceText(out card.moneyButtonText)),
        card.Pressed)
        .Set<Label>(name => name.Text = "Squire")
        .Holding(Kit.Box(Palette.Ink.WithAlpha(0.4f)).Fill().Floating().With(new Button(UnavailableButtonPressed))
            .Named("Unavailable").As(out card.unavailableButton)));

    public static void UnavailableButtonPressed() => Prompts.Tell("You have the maximum number of <#FAFD00>squires</color>.");

    public void Init(ShopLayer shopLayer)
    {
        _shopLayer = shopLayer;
        UpdateVisuals();
    }

    /// <summary>
    /// Opening can yield null, in which case nothing is initialised.
    /// </summary>
    public void Pressed() => ShopKit.OpenFromCard<BuySquireFullScreenPopup>(skipTutorialCheck: false)?.Init(_shopLayer);

    protected override void OnStart() => NetworkManager.sharedInstance.BoughtSquire += UpdateVisuals;

    /// <summary>
    /// The manager may be gone before the card at teardown, hence IfAlive. Without the removal the
    /// event would still call a destroyed card.
    /// </summary>
    protected override void OnDestroy() => NetworkManager.sharedInstance.IfAlive()?.BoughtSquire -= UpdateVisuals;

    private void UpdateVisuals()
    {
        int owned = User.sharedInstance.NumSquires;
        unavailableButton.Active = owned >= Squire.MAX_NUM_SQUIRES;
        squireImage.Sprite = ShopKit.SquireSprite(owned);
        moneyButtonText.Text = Squire.SQUIRE_COST.ToString();
    }
}
