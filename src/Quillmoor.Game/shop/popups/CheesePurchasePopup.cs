namespace Quillmoor.Game;

/// <summary>What buying cheese for coins and for gems have in common.</summary>
public abstract class CheesePurchasePopup : QuantityPurchasePopup
{
    public const int MAX_CHEESE_TO_OWN = Inventory.MAX_NUM_CHEESE;

    protected CheeseArchetype selectedCheese = null!;

    protected override TutorialStep TutorialPurchaseStep => CompletedTutorials.BoughtStarterCheeseStageIndex.BoughtCheese;

    /// <summary>Tracked mice first, then hinted ones, then by how much they like this cheese.</summary>
    public int MouseSorter(MouseArchetype x, MouseArchetype y)
    {
        int[] orders =
            [Collection.MouseTrackedSorter(x, y), Collection.MouseHintSorter(x, y), Collection.MouseAttractionSorter(x, y, selectedCheese)];
        return orders.FirstOrDefault(order => order != 0);
    }

    /// <param name="onboardingReserve">Units' worth that a player must keep until the onboarding's purchase is behind them.</param>
    protected void OfferCheese(ShopLayer layer, CheeseArchetype cheese, int unitPrice, int purse, int onboardingReserve)
    {
        selectedCheese = cheese;
        int held = User.sharedInstance.inventory.GetTotalCheeseCountOfType(cheese.type);
        ShowItem(layer, cheese, held);
        LoadAttractsScroll(mouse => mouse.catchParameters.GetAttractionRate(cheese), trap: null);
        priceText.Text = $"Price:{unitPrice}";
        Offer(unitPrice, purse, MAX_CHEESE_TO_OWN - held, TutorialManager.HasCompleted(StarterPurchase.Finished) ? 0 : onboardingReserve);
    }
}
