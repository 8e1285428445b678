namespace Quillmoor.Game;

/// <summary>The tutorial line and step that an announcement is about.</summary>
public sealed class TutorialEventArgs(string tutorialStageName, int stagePosition) : EventArgs
{
    public string TutorialStageName { get; set; } = tutorialStageName;

    public int StagePosition { get; set; } = stagePosition;

    public TutorialStep Step => new(TutorialStageName, StagePosition);
}
