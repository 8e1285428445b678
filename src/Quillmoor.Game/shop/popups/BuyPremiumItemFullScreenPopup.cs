/*
 * Shows a gem-priced bundle and buys it after a confirmation. Init fills the popup,
 * BuyButtonPressed asks, and confirming sends a request whose reply reaches OnBought. Success
 * books the rewards, shows them and closes both this popup and the confirmation.
 */
namespace Quillmoor.Game;

/// <summary>Sells a bundle of rewards for gems.</summary>
public sealed partial class BuyPremiumItemFullScreenPopup : PurchasePopup
{
    private ArchetypeImageElement premiumItemImageElement = null!;
    private SaleBadge saleBadge = null!;
    private Label nameText = null!;
    private Label descriptionText = null!;
    private Label buyAmountText = null!;
    private SceneObject itemsReceivedContainer = null!;
    private PremiumItemArcheType _premiumItemArchetype = null!;

    public void Init(ShopLayer layer, PremiumItemArcheType item)
    {
        (shopLayer, _premiumItemArchetype) = (layer, item);
        SetPremiumItem(item);
        SetBuyAmount(item);
        SetReceivedItems(item);
    }

    public void BuyButtonPressed()
    {
        // The local keeps the question and the later request on the same item.
        var item = _premiumItemArchetype;
        Ask(
            $"Are you sure you want to buy {item.displayName} for {item.discountedPrice} gems?",
            "Buy",
            () => NetworkManager.sharedInstance.BuyPremiumItem(item.type, OnBought));
    }

    private void SetPremiumItem(PremiumItemArcheType item)
    {
        premiumItemImageElement.Init(item);
        saleBadge.Show(item);
        nameText.Text = item.displayName;
        descriptionText.Text = item.description;
    }

    private void SetBuyAmount(PremiumItemArcheType item)
    {
        // Exactly enough gems will do: 50 gems buy a price of 50. This is decided in Init and not
        // updated as gems change.
        buyButton.Interactable = User.sharedInstance.gems >= item.discountedPrice;
        buyAmountText.Text = item.discountedPrice.ToString();
    }

    private void SetReceivedItems(PremiumItemArcheType item)
    {
        // Icons are added and none removed, so Init expects an empty container.
        foreach (var reward in item.items)
            itemsReceivedContainer.Instantiate(RewardIcon.Template()).Init(reward, alwaysShow: false);
    }

    // The server client has already taken the gems and added any squire.
    private void OnBought(PremiumItemArcheType? item, ServerError error)
    {
        // Nothing is booked and this popup stays open, so the player can try again.
        if (error || item is null)
        {
            confirmationPopup.IfAlive()?.Close();
            return;
        }

        // Books the item from the reply, not the one stored by Init.
        User.sharedInstance.AddRewardableItems(item.items);
        FullScreenPopupManager.sharedInstance.InstantiatePopup<RewardsFullScreenPopup>(true)?.Init(item.items);
        StatusBar.sharedInstance?.Refresh();
        CloseWithConfirmation(CloseSpeed.Normal);
    }
}
