using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Greets the player in the shop. The cards and popups there then steer to the first purchase.</summary>
public sealed class ShopTutorialIntro : DialogueTutorial
{
    public static ShopTutorialIntro Template() => Template<ShopTutorialIntro>(FirstTutorialIndex.ShopInfoIntro, "shop/greeting");

    protected override void SetRequiredCompletedTutorials() => Require(FirstTutorialIndex.HuntersHornPopup);
}
