namespace Quillmoor.Game;

/// <summary>A farewell for the end of the first line. No screen asks for it at present.</summary>
public sealed class EndFirstSectionTutorial : DialogueTutorial
{
    public static EndFirstSectionTutorial Template() =>
        Template<EndFirstSectionTutorial>(CompletedTutorials.FirstTutorialIndex.JournalInfo, "tours/farewell");
}
