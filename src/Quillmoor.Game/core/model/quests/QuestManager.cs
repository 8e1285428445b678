namespace Quillmoor.Game;

/// <summary>The player's quests and missions, and what screens ask about them. Outlives reloads of the player's data.</summary>
public sealed partial class QuestManager : DataModel
{
    public const string SELECTED_MISSION_KEY = "selectedMissionID";
    public const int SELECTED_MISSION_DEFAULT_VALUE = 0;
    public const string OPENED_MISSION_KEY_PREFIX = "openedMission_";
    public const int OPENED_MISSION_DEFAULT_VALUE = 0;
    public const int OPENED_MISSION_DEFAULT_OPENED = 1;

    // Mission ids. Those below the first are the chapters of the story.
    public const int MOST_WANTED_MISSION_INDEX = 10000;
    public const int DAILY_QUEST_MISSION_INDEX = 20000;
    public const int PLAYER_PROGRESSION_REWARDS_MISSION_INDEX = 20001;
    public const int CRAFTING_MISSION_INDEX = 20004;
    public const int TUTORIAL_MISSION_INDEX = 20005;

    /// <summary>The id of the quest for completing the other daily quests.</summary>
    public const int CUMMULATIVE_DAILY_QUEST_INDEX = 20003;
    public const int TOTAL_NUM_DAILY_QUESTS = 3;

    public readonly List<int> DAILY_QUEST_INDEXES = [20000, 20001, 20002, CUMMULATIVE_DAILY_QUEST_INDEX];
    public readonly List<int> AUTO_COMPLETE_QUESTS_INDEXES = [40004];
    public readonly List<int> AUTO_COMPLETE_QUESTS_NO_REWARDS_POPUP_INDEXES = [40004];

    public Dictionary<int, Quest> allQuests = [];
    public Dictionary<int, Mission> allMissions = [];
    public Dictionary<int, Quest> activeQuests = [];
    public List<int> completedQuestIds = [];

    /// <summary>The most-wanted quest as last seen, against which the next update is compared.</summary>
    public Quest? mostWantedQuest;
    public event Action<Quest> UpdatedQuestDataCallback = delegate { };
    public event Action<Quest> AddedActiveQuest = delegate { };
    public bool setCallbacks;

    /// <summary>The quest whose summary card was pressed last, until the adventure screen has scrolled to it.</summary>
    public Quest? CurrentSelectedQuest { get; set; }

    /// <summary>Falls back to the first mission when the stored one is not open to the player.</summary>
    public int SelectedMissionID
    {
        get
        {
            int stored = StoredSettings.GetInt(SELECTED_MISSION_KEY, SELECTED_MISSION_DEFAULT_VALUE);

            // Between one quest's claim and the push of the next, a mission under way has no active quest.
            if (IsCompletedOrActiveMission(stored) || GetQuestIds(stored).Exists(completedQuestIds.Contains))
                return stored;

            DeleteSelectdMissionFile();
            return SELECTED_MISSION_DEFAULT_VALUE;
        }
        set => StoredSettings.SetInt(SELECTED_MISSION_KEY, value);
    }

    public static QuestManager Create() => new();

    /// <summary>Runs during each load of the player's data, once the active quests are in place.</summary>
    public void Init()
    {
        if (!setCallbacks)
        {
            NetworkManager.sharedInstance.newQuestCallback += ReceivedNewQuest;
            NetworkManager.sharedInstance.questUpdateCallback += ReceivedUpdatedQuests;
            setCallbacks = true;
        }

        var catalogue = GameManager.sharedInstance;
        allQuests = catalogue.availableQuests.DistinctBy(quest => quest.index).ToDictionary(quest => quest.index);
        allMissions = catalogue.availableMissions.DistinctBy(mission => mission.id).ToDictionary(mission => mission.id);
        mostWantedQuest = GetMostWantedQuest();
    }

    public Quest? GetQuest(int id) => activeQuests.GetValueOrDefault(id) ?? GetQuestData(id);

    public Quest? GetQuestData(int id) => allQuests.GetValueOrDefault(id);

    public Quest? GetActiveQuest(int missionIndex, int questIndex) =>
        IsActiveMission(missionIndex) ? activeQuests.GetValueOrDefault(questIndex) : null;

    public bool IsCompletedQuest(int id) => completedQuestIds.Contains(id) && !activeQuests.ContainsKey(id);

    public bool IsMissionCompleted(Mission mission) => mission.questIds is not [.., var last] || IsCompletedQuest(last);

    public bool IsMissionCompleted(int missionId) => GetMission(missionId) is { } mission && IsMissionCompleted(mission);

    public bool IsActiveMission(int missionId) => !IsMissionCompleted(missionId) && GetQuestIds(missionId).Exists(activeQuests.ContainsKey);

    public bool IsCompletedOrActiveMission(int missionId) => IsMissionCompleted(missionId) || IsActiveMission(missionId);

    public List<Mission> GetAllActiveMissions() => [.. allMissions.Values.Where(mission => IsActiveMission(mission.id))];

    public List<Mission> GetAllCompletedMissions() => [.. allMissions.Values.Where(IsMissionCompleted)];

    public Mission? GetActiveMission(int missionId) => IsActiveMission(missionId) ? GetMission(missionId) : null;

    public bool IsFinalQuestInMission(Quest quest) => GetQuestIds(quest.chapterId) is [.., var last] && last == quest.index;

    public List<Quest> GetAllActiveQuestsInMission(Mission? mission) =>
        [.. (mission?.questIds ?? []).Where(activeQuests.ContainsKey).Select(id => activeQuests[id])];

    /// <summary>The ids of the active and completed missions, special ones included, highest first.</summary>
    public List<int> GetAllAvailableChapters() => [.. allMissions.Keys.Where(IsCompletedOrActiveMission).OrderDescending()];

    /// <summary>0, the first chapter, when none is open yet.</summary>
    public int GetHighestAvailableChapter() => GetAllAvailableChapters().Find(id => id < MOST_WANTED_MISSION_INDEX);

    public Mission? GetMostWantedMission() => GetMission(MOST_WANTED_MISSION_INDEX);

    public Quest? GetMostWantedQuest() => GetAllActiveQuestsInMission(GetMostWantedMission()).FirstOrDefault();

    /// <summary>By the quest's own word.</summary>
    public bool IsMostWantedQuest(Quest quest) => quest.chapterId == MOST_WANTED_MISSION_INDEX;

    /// <summary>By the mission's list.</summary>
    public bool isMostWantedQuest(int questId) => GetQuestIds(MOST_WANTED_MISSION_INDEX).Contains(questId);

    public bool IsDailyQuest(Quest quest) => DAILY_QUEST_INDEXES.Contains(quest.index);

    public List<Quest> GetDailyQuests() => GetAllActiveQuestsInMission(GetMission(DAILY_QUEST_MISSION_INDEX));

    public int NumDailyQuestsCompleted() => GetQuestIds(DAILY_QUEST_MISSION_INDEX).Count(IsClaimedOrGone);

    public bool CompletedAllDailyQuests() => GetQuestIds(DAILY_QUEST_MISSION_INDEX).TrueForAll(IsClaimedOrGone);

    public void SetSelectedMission(Mission mission) => SelectedMissionID = mission.id;

    public void DeleteSelectdMissionFile() => SelectedMissionID = SELECTED_MISSION_DEFAULT_VALUE;

    public Mission? GetSelectedMission() => GetMission(SelectedMissionID);

    public bool SelectedMissionIsCompleted() => IsMissionCompleted(SelectedMissionID);

    public List<Quest> GetAllActiveQuestsInCurrentMission() => GetAllActiveQuestsInMission(GetSelectedMission());

    /// <summary>The first quest of the selected mission that is still to do, or its last once that is done.</summary>
    public Quest? GetCurrentMissionQuest()
    {
        var questIds = GetQuestIds(SelectedMissionID);
        if (questIds is [.., var last] && completedQuestIds.Contains(last))
            return GetQuest(last);

        return questIds.Select(GetQuest).FirstOrDefault(quest => quest is null || !completedQuestIds.Contains(quest.index));
    }

    private Mission? GetMission(int missionId) => allMissions.GetValueOrDefault(missionId);

    private List<int> GetQuestIds(int missionId) => GetMission(missionId)?.questIds ?? [];

    private bool IsClaimedOrGone(int questId) => activeQuests.GetValueOrDefault(questId)?.rewardsReceived ?? true;
}
