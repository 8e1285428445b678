/*
 * Reports the player's progress to the service and, once a good reply arrives, updates what
 * depends on it on the device. CompleteQuest does the most: its callback runs first, then
 * analytics, the stored mission count and achievements, and last a tutorial step that one
 * particular quest opens. SkipAllTutorials likewise changes local tutorial records after the
 * service agrees. The remaining requests pass the outcome straight to their callback.
 */
namespace Quillmoor.Game;

// Quests, tutorials, the sign-in bonus and the account itself.
public sealed partial class NetworkManager
{
    /// <summary>
    /// Compared with Quest.index, not with the chapter.
    /// </summary>
    public const int QuestThatOpensMostWanted = 9;

    private readonly IAchievements achievements = Services.Get<IAchievements>();

    /// <summary>
    /// The numeric value is sent to the service by ResetCurrentUser (NORMAL is 0, SKIPTUTORIAL 1,
    /// FULLINVENTORY 2), so reordering or inserting members changes what is requested.
    /// </summary>
    public enum ResetUserType
    {
        NORMAL,
        SKIPTUTORIAL,
        FULLINVENTORY,
    }

    /// <summary>The caller books the quest's rewards after a good reply.</summary>
    public void CompleteQuest(Quest quest, int numOfCompletion, Action<ServerError>? callback) => Request(
        Event("completeQuest", new() { ["questId"] = quest.index, ["numOfCompletion"] = numOfCompletion }),
        () =>
        {
            // The caller goes first so that its rewards are booked before the report and the
            // tutorial check look at Player and the tutorial records.
            callback?.Invoke(new ServerError());
            ReportCompletedQuest(quest);
            AttemptToStartMostWantedInfoPrepTutorial(quest);
        },
        ShowErrorThen(callback));

    public void GetActiveQuests(Action<List<Quest>?, ServerError> callback) => Request<List<Quest>>(
        Event("getActiveQuest"),
        data => data.Trees("quests").Convert(ServerDataSerializer.DeserializeQuestData),
        (error, quests) =>
        {
            if (quests is not null)
                NetworkDebugLog("!!!!!! Getting active quests- num active quests: " + quests.Count);
            callback(quests, error);
        });

    public void AcceptQuest(int questId, Action<ServerError> callback) =>
        Request(Event("acceptQuest", new() { ["questId"] = questId }), callback);

    public void UpdateTutorialStage(string stageName, int stagePosition, Action<ServerError> callback) =>
        Request(Event("updateTutorialStage", new() { ["name"] = stageName, ["stage"] = stagePosition }), callback);

    public void SkipAllTutorials(Action<ServerError> callback) => Request(
        Event("skipTutorials"),
        () =>
        {
            // One step from each of five tutorials, recorded one by one on the device. If there is
            // no TutorialManager, the records are skipped and the callback still reports success.
            TutorialStep[] finalSteps =
            [
                CompletedTutorials.FirstTutorialIndex.JournalInfo,
                CompletedTutorials.BoughtStarterCheeseStageIndex.BoughtCheese,
                CompletedTutorials.BoughtStarterTrapStageIndex.BoughtTrap,
                CompletedTutorials.SquireInfoStageIndex.UpdatedSquire,
                CompletedTutorials.MostWantedInfoStageIndex.ShowedRewardsInfo,
            ];
            foreach (var step in finalSteps)
                TutorialManager.sharedInstance?.UpdateCompletedTutorialMapping(step);

            TutorialManager.sharedInstance?.tutorialIsActive = false;
            callback(new ServerError());
        },
        ThenShowError(callback));

    public void UpdateHighlightMice(IEnumerable<int> mouseIds, Action<ServerError> callback) =>
        Request(Event("updateHighlightMice", new() { ["miceList"] = mouseIds }), callback);

    public void GetSignInBonus(Action<ServerError, LoginBonusData?> callback) =>
        Request(
            Event("getSignInBonus"),
            data => ServerDataSerializer.DeserializeLoginBonusData(data.RequiredTree("signInBonus")),
            callback);

    public void CheckInSignInBonus(Action<ServerError> callback) => Request(Event("checkInSignInBonus"), callback);

    public void DeleteCurrentUser(Action<ServerError> callback) => Request(Event("deleteCurrentUser"), callback);

    /// <summary>
    /// Shares its event with DeleteCurrentUser; the "index" attribute is what sets the two requests
    /// apart.
    /// </summary>
    public void ResetCurrentUser(ResetUserType type, Action<ServerError> callback) =>
        Request(Event("deleteCurrentUser", new() { ["index"] = (int)type }), callback);

    private void ReportCompletedQuest(Quest quest)
    {
        analytics.ProgressionEvent(ProgressionStatus.Complete, "Mission", $"Mission{quest.chapterId}", $"Quest{quest.index}");
        SendDesignEvent($"completedQuest:chapter{quest.chapterId}:quest{quest.index}", Time.Clock.GetUtcNow().UtcTicks);
        if (!Player.questManager.IsFinalQuestInMission(quest))
            return;

        // Reached just for the last quest of a mission, so the stored count grows by one per
        // completed mission, starting from 0.
        StoredSettings.SetInt(GameManager.NUM_MISSIONS_COMPLETD_KEY, StoredSettings.GetInt(GameManager.NUM_MISSIONS_COMPLETD_KEY, 0) + 1);
        SendDesignEvent($"completedMission:chapter{quest.chapterId}");
        if (UsesGameServices)
            achievements.Unlock($"mission{quest.chapterId + 1}");
    }

    private void AttemptToStartMostWantedInfoPrepTutorial(Quest quest)
    {
        TutorialStep step = CompletedTutorials.MostWantedInfoStageIndex.MostWantedInfoPrep;
        // Checked before HasCompleted, so that it is not asked while the completed steps are still
        // unloaded. If a condition fails the step is dropped, not queued.
        if (quest.index != QuestThatOpensMostWanted || !TutorialManager.isInstantiated || !CompletedTutorials.isLoaded)
            return;
        if (!TutorialManager.HasCompleted(step))
            TutorialManager.sharedInstance?.SaveStep(step);
    }
}
