using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>The shop's menu button, which pulses until the first purchase has been made.</summary>
public sealed class MenuButton_Shop : MenuButton
{
    protected override void SetAnyRequirementVariables()
    {
        requirementsToShow = [new(FirstTutorialIndex.ShopInfoIntro)];
        requirementsToPulse = [new(FirstTutorialIndex.HuntersHornPopup), new(FirstTutorialIndex.ShopInfoIntro)];
        requirementsToStopPulse = [new(FirstTutorialIndex.ShopInfoFinish), new(FirstTutorialIndex.ShopInfoFinish)];
    }
}
