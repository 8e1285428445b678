using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>The purchase that the onboarding asks of the player, to which the shop's cards and popups steer.</summary>
public static class StarterPurchase
{
    public const int CheeseType = 11;
    public const int TrapType = 0;

    /// <summary>The step at which the onboarding stands while it waits for the purchase.</summary>
    public static TutorialStep Pending => FirstTutorialIndex.ShopInfoIntro;

    /// <summary>The step that the purchase starts.</summary>
    public static TutorialStep Finished => FirstTutorialIndex.ShopInfoFinish;
}
