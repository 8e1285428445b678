namespace Quillmoor.Game;

/// <summary>A tutorial about the most-wanted board. There are two boards, and it speaks of the one that starts it.</summary>
public abstract class MostWantedBoardTutorial : TutorialScript
{
    public const int OverJournalSortingOrder = 150;

    protected MostWantedTab? mostWantedTab;

    /// <summary>The six posters together.</summary>
    protected TutorialTarget Posters => new(() => mostWantedTab?.mostWantedMouseButtons[0].Owner.Parent);

    public void StartTutorial(MostWantedTab board)
    {
        mostWantedTab = board;
        StartTutorial();
    }
}
