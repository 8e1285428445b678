using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>The menu button of the portals, which pulses once the first rift has opened.</summary>
public sealed class MenuButton_TowerDefense : MenuButton
{
    protected override void SetAnyRequirementVariables()
    {
        requirementsToShow = [new(FirstTutorialIndex.TowerDefenseInfo)];
        requirementsToPulse = [new(FirstTutorialIndex.RiftHasOpened)];
        requirementsToStopPulse = [new(FirstTutorialIndex.TowerDefenseInfo)];
    }
}
