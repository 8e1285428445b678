/*
 * Shows the rewards of one log item as a summary popup and then starts its tutorial, if
 * TutorialKit.Hold supplied one.
 */
namespace Quillmoor.Game;

/// <summary>What one sounding of the horn caught.</summary>
public sealed class HuntersHornFullScreenPopup : SummaryResultsFullScreenPopup
{
    public TutorialEvent? huntersHornPopupTutorial;

    public static HuntersHornFullScreenPopup Template()
    {
        var popup = Template<HuntersHornFullScreenPopup>("Hunter's Horn", _ => [], "trapping/horn-ready");
        popup.huntersHornPopupTutorial =
            TutorialKit.Hold(popup, CompletedTutorials.FirstTutorialIndex.HuntersHornPopup, () => HuntersHornPopupTutorial.Template(popup));
        return popup;
    }

    /// <summary>
    /// The first argument must be a LogItem; an empty array or another type throws here.
    /// </summary>
    public override void Init(object?[] args) => Init((LogItem)args[0]!);

    public void Init(LogItem logItem)
    {
        Init(RewardsOf(logItem));
        huntersHornPopupTutorial?.StartTutorial();
    }
}
