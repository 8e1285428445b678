using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Sends the player back to the map with their new cheese.</summary>
public sealed class ShopTutorialFinish : DialogueTutorial
{
    public static ShopTutorialFinish Template() => Template<ShopTutorialFinish>(FirstTutorialIndex.ShopInfoFinish, "shop/bought");

    protected override void SetRequiredCompletedTutorials() => Require(BoughtStarterCheeseStageIndex.BoughtCheese);
}
