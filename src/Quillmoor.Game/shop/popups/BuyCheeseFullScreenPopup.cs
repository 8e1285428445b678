/*
 * Supplies the coin price, coin purse and booking for the cheese purchase flow of its base
 * classes. Init makes the offer, and a successful reply adds the cheese and takes the coins.
 */
namespace Quillmoor.Game;

/// <summary>Sells a cheese for coins.</summary>
public sealed class BuyCheeseFullScreenPopup : CheesePurchasePopup
{
    protected override string CurrencyName => "coins";

    protected override int TutorialTargetType => StarterPurchase.CheeseType;

    protected override bool TutorialQuestionSkipsTutorialCheck => false;

    public static BuyCheeseFullScreenPopup Template() => Template<BuyCheeseFullScreenPopup>("coin", largeSteps: true, _ => []);

    public void Init(ShopLayer layer, CheeseArchetype cheese)
    {
        // Until onboarding is finished, 100 coins at 10 each allow 10 - 4 = 6 cheeses, room
        // permitting.
        OfferCheese(layer, cheese, cheese.coinRequired, User.sharedInstance.coins, onboardingReserve: 4);
        // Must follow OfferCheese: locking makes a second offer with no purse and no room, which
        // overrides the first.
        if (ShopKit.IsLocked(cheese))
            SetAsLockedItem(cheese.coinRequired, $"Locked!\nThis cheese requires <#FAFD00>{cheese.xpRequired} XP</color>");
    }

    protected override void OnStart()
    {
        base.OnStart();
        valueIncrementorSelector.TotalCostUpdated += quantity => buyButton.Interactable = quantity > 0;
    }

    protected override void RequestPurchase(int quantity) => NetworkManager.sharedInstance.BuyCheese(selectedCheese, quantity, OnReply(() =>
    {
        User.sharedInstance.inventory.AddCheese(selectedCheese, quantity);
        User.sharedInstance.coins -= quantity * selectedCheese.coinRequired;
    }));
}
