/*
 * Runs the cheese purchase flow with gems as the currency. Init offers the cheese against the
 * user's gems, and a successful reply adds the cheese, removes the gems and reports the spending
 * to analytics.
 */
namespace Quillmoor.Game;

/// <summary>Sells the cheese that is priced in gems.</summary>
public sealed class BuyGoldenRindFullScreenPopup : CheesePurchasePopup
{
    public const int TARGET_CHEESE_INDEX = 14;

    protected override string CurrencyName => "gems";

    protected override int TutorialTargetType => TARGET_CHEESE_INDEX;

    protected override bool PictureSkipsTutorialCheck => true;

    public static BuyGoldenRindFullScreenPopup Template() => Template<BuyGoldenRindFullScreenPopup>("gem", largeSteps: true, _ => []);

    public void Init(ShopLayer layer, CheeseArchetype cheese)
    {
        // During onboarding, 10 gems at 2 each allow 5 - 2 = 3 units, room permitting.
        OfferCheese(layer, cheese, cheese.gemsRequired, User.sharedInstance.gems, onboardingReserve: 2);
        // With no explanation the locked panel stays hidden, so the picker remains visible with
        // its buttons disabled.
        if (ShopKit.IsLocked(cheese))
            SetAsLockedItem(cheese.gemsRequired, explanation: null);
    }

    public override void PressedCostButton()
    {
        GameLog.Info("Buying some cheese: " + selectedCheese.displayName);
        base.PressedCostButton();
    }

    protected override void RequestPurchase(int quantity) => NetworkManager.sharedInstance.BuyCheese(selectedCheese, quantity, OnReply(() =>
    {
        // Worked out once so that the gems removed and the amount reported agree.
        int cost = quantity * selectedCheese.gemsRequired;
        User.sharedInstance.inventory.AddCheese(selectedCheese, quantity);
        User.sharedInstance.RemoveGems(cost);
        Services.Get<IAnalytics>().ResourceEvent(ResourceFlow.Sink, "gems", cost, "premium", "goldenRind");
    }));
}
