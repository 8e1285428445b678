using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Asks the player to catch the mouse that lives by the school.</summary>
public sealed class PromptToCatchLocationMouseTutorial : DialogueTutorial
{
    public static PromptToCatchLocationMouseTutorial Template() =>
        Template<PromptToCatchLocationMouseTutorial>(FirstTutorialIndex.PromptToCatchLocationMouse, "portals/schoolMouse");

    protected override void SetRequiredCompletedTutorials() => Require(SquireInfoStageIndex.DeploySquireFinished);
}
