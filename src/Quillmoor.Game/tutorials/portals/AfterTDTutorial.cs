using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Sees the player off the island after their first match, however it went.</summary>
public sealed class AfterTDTutorial : DialogueTutorial
{
    public const int PORTAL_TUTORIAL_QUEST_INDEX = 40004;

    public static AfterTDTutorial Template() => Template<AfterTDTutorial>(FirstTutorialIndex.TowerDefenseInGame, "portals/afterMatch");

    protected override void SetRequiredCompletedTutorials() =>
        Require(FirstTutorialIndex.PromptClickPortal, () => User.sharedInstance.questManager.IsCompletedQuest(PORTAL_TUTORIAL_QUEST_INDEX));
}
