namespace Quillmoor.Game;

/// <summary>What one sounding of the horn caught.</summary>
public sealed class HuntersHornFullScreenPopup : SummaryResultsFullScreenPopup
{
    public TutorialEvent? huntersHornPopupTutorial;

    // LINK(HuntersHornPopupTutorial): add the script to this template and keep it in huntersHornPopupTutorial.
    public static HuntersHornFullScreenPopup Template() =>
        Template<HuntersHornFullScreenPopup>("Hunter's Horn", _ => [], "trapping/horn-ready");

    public override void Init(object?[] args) => Init((LogItem)args[0]!);

    public void Init(LogItem logItem)
    {
        Init(RewardsOf(logItem));
        huntersHornPopupTutorial?.StartTutorial();
    }
}
