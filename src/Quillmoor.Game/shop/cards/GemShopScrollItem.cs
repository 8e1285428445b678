/*
 * Shows one gem pack with the title and price that the store reports, and starts the purchase when
 * pressed. Unlike the cards sold for coins or gems, it opens no popup of its own first. Init must
 * set the product before a press, as Pressed buys whatever _productId holds.
 */
namespace Quillmoor.Game;

/// <summary>The shop's card of one gem pack of the store.</summary>
public sealed class GemShopScrollItem : Component
{
    private string _productId = "Gem.pack.100";
    private Label packageNameText = null!;
    private Label moneyButtonText = null!;
    private Image gemImage = null!;

    public static GemShopScrollItem Template() => Prefab.Of<GemShopScrollItem>(card => ShopKit.Card(
        ShopKit.Showcase(ShopKit.CardPicture, Kit.Picture().As(out card.gemImage)),
        out card.packageNameText,
        ShopKit.PriceTag(ShopKit.PriceText(out card.moneyButtonText)).Colored(Palette.Sky),
        card.Pressed));

    /// <summary>Enlarges the dollar sign of a price that has one.</summary>
    public static string FormatPrice(string storePrice) => storePrice.Replace("$", "<size=+20>$</size>");

    public void Init(string productID, int index)
    {
        _productId = productID;
        // If the store knows no such product, the card shows the product ID as its name and leaves
        // the price empty.
        var product = NetworkManager.sharedInstance.GetLocalizedData(productID);
        packageNameText.Text = product?.Title.Replace("(Quillmoor World)", "") ?? productID;
        moneyButtonText.Text = FormatPrice(product?.PriceText ?? "");
        SetGemImage(index);
    }

    /// <summary>
    /// The index is the pack's place in the shop's list, counted from zero, so the third pack shows
    /// "gems2".
    /// </summary>
    public void SetGemImage(int index) => gemImage.Sprite = AssetManager.GetGraphic("premium", $"gems{index}");

    public void Pressed()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        GameLog.Info("Purchasing:" + _productId);
        NetworkManager.sharedInstance.PurchaseInAppProduct(_productId);
    }
}
