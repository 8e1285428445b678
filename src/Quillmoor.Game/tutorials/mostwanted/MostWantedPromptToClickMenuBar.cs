using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Tells the player that the most-wanted board has opened, and where it hangs.</summary>
public sealed class MostWantedPromptToClickMenuBar : DialogueTutorial
{
    public static MostWantedPromptToClickMenuBar Template()
    {
        var script = Template<MostWantedPromptToClickMenuBar>(MostWantedInfoStageIndex.PromptToClickMenuBar, "most-wanted/prompt");
        script.Owner.Require<Canvas>().SortingOrder = MostWantedBoardTutorial.OverJournalSortingOrder;
        return script;
    }

    protected override void SetRequiredCompletedTutorials() => Require(MostWantedInfoStageIndex.MostWantedInfoPrep);
}
