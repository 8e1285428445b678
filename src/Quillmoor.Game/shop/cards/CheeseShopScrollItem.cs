/*
 * Supplies the cheese side of a coin card: its price, its lock rule, the popup it opens and when
 * it pulses. The base class does the drawing and the tutorial looks, and Init joins the two
 * through Show.
 */
namespace Quillmoor.Game;

/// <summary>The shop's card of one cheese.</summary>
public sealed class CheeseShopScrollItem : CoinShopScrollItem
{
    private CheeseArchetype cheeseItem = null!;

    public static CheeseShopScrollItem Template() => Template<CheeseShopScrollItem>(_ => []);

    public void Init(ShopLayer layer, CheeseArchetype cheese)
    {
        cheeseItem = cheese;
        Show(layer, cheese, cheese.coinRequired, cheese.xpRequired, ShopKit.IsLocked(cheese));
    }

    public bool HighlightTargetCheeseForTutorial(int targetCheeseId) => cheeseItem.type == targetCheeseId;

    public override void Pressed() => ShopKit.OpenFromCard<BuyCheeseFullScreenPopup>(skipTutorialCheck: true)?.Init(shopLayer, cheeseItem);

    public override void OpenTutorialErrorPopup() =>
        Prompts.Tell("You have already bought the necessary cheese, buy the <#FAFD00>trap</color> next.");

    /// <summary>
    /// Only the card whose type is 11 can pulse. The condition reads cheeseItem when it is
    /// evaluated, so the list may be set up before Init.
    /// </summary>
    protected override void SetAnyRequirementVariables() => tutsRequiredToPulse =
    [
        new(
            [StarterPurchase.Pending, CompletedTutorials.BoughtStarterCheeseStageIndex.NotStarted],
            () => HighlightTargetCheeseForTutorial(StarterPurchase.CheeseType)),
    ];
}
