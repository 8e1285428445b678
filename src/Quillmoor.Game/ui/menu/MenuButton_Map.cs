using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>The map's menu button, which pulses whenever the next lesson waits on the map.</summary>
public sealed class MenuButton_Map : MenuButton
{
    protected override void SetAnyRequirementVariables()
    {
        requirementsToPulse =
        [
            new(FirstTutorialIndex.ShopInfoFinish),
            new(MostWantedInfoStageIndex.ShowedPopupHintsSection),
            new(FirstTutorialIndex.TowerDefenseSetTeam),
        ];
        requirementsToStopPulse =
        [
            new(FirstTutorialIndex.POILegend),
            new(SquireInfoStageIndex.DeploySquireFinished),
            new(FirstTutorialIndex.PromptClickPortal),
        ];
    }
}
