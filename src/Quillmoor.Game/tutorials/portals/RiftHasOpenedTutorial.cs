using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Once the school's mouse is caught, breaks the news of the first portal.</summary>
public sealed class RiftHasOpenedTutorial : DialogueTutorial
{
    public const int TARGET_LOCATION_MOUSE_INDEX = 6;

    public static RiftHasOpenedTutorial Template() => Template<RiftHasOpenedTutorial>(FirstTutorialIndex.RiftHasOpened, "portals/rift");

    protected override void SetRequiredCompletedTutorials() => Require(
        FirstTutorialIndex.PromptToCatchLocationMouse,
        () => User.sharedInstance.IfAlive()?.collection.HasMouse(TARGET_LOCATION_MOUSE_INDEX) == true);
}
