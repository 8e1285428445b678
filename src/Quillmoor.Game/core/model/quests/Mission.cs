namespace Quillmoor.Game;

/// <summary>A chapter: quests in the order of play, and the story that introduces them.</summary>
public sealed class Mission : DataModel
{
    public int id;
    public string title = "";
    public string description = "";
    public bool isCompleted;
    public bool isAdventure;
    public int numImages;
    public List<int> questIds = [];
    public List<BriefInfo> briefInfos = [];

    public Sprite? iconSprite => null;

    public static Mission Create() => new();

    /// <summary>Called once the catalogue is loaded; a mission has nothing to prepare.</summary>
    public void Init()
    {
    }

    public float Progress() => questIds.Count == 0 ? 0 : (float)CountCompletedQuests() / questIds.Count;

    public string ProgressString() => $"{CountCompletedQuests()} / {questIds.Count}";

    private int CountCompletedQuests()
    {
        var quests = User.sharedInstance.questManager;
        return questIds.Count(questId => quests.GetQuest(questId) is not null && quests.completedQuestIds.Contains(questId));
    }
}
