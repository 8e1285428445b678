/*
 * Keeps the board in step with the current most-wanted quest. Opening it, quest updates, newly
 * received quests and collected rewards all lead to ShowPoster, which remembers the quest and
 * fills the slots. Tutorials start separately and only while the poster is visible. The
 * subscriptions made in OnStart are matched by OnDestroy for the objects that outlive the board.
 */
namespace Quillmoor.Game;

/// <summary>The board of wanted mice: a page of the journal, and a view of the adventure layer.</summary>
public sealed partial class MostWantedTab : JournalTab
{
    public const string MOST_WANTED_QUEST_NAME_PREFIX = "Most Wanted: ";

    private const int MissionThatUnlocks = 0;

    /// <summary>Where a mouse's picture lies in its slot before it is centred.</summary>
    public static readonly Vector2 defaultPositionForRow = new(175, 0);

    private Quest? mostWantedQuest;

    private static QuestManager Quests => User.sharedInstance.questManager;

    private static MostWantedInfoTutorial? mostWantedInfoTutorial =>
        TutorialManager.sharedInstance?.GetTutorialEvent<MostWantedInfoTutorial>();

    private static MostWantedInfoTutorialReward? mostWantedInfoTutorialReward =>
        TutorialManager.sharedInstance?.GetTutorialEvent<MostWantedInfoTutorialReward>();

    public override bool MeetsRequirementToShow() => Quests.IsMissionCompleted(MissionThatUnlocks);

    public override void Open()
    {
        base.Open();
        UpdateValues(Quests.GetMostWantedQuest());
        container.Active = true;
        CheckMeetsRequirement();
        // Tried again although UpdateValues has done so, because the container may still have been
        // inactive then and the first attempt would have returned early.
        StartTutorials();
    }

    public override void Close()
    {
        base.Close();
        container.Active = false;
    }

    /// <summary>
    /// One slot speaks for all, since they share a template; without slots the size is zero.
    /// </summary>
    public Vector2 GetMouseWantedMouseButtonSize() => mostWantedMouseButtons.FirstOrDefault()?.GetRectSize() ?? Vector2.Zero;

    public void UpdateValues(Quest? quest)
    {
        ShowPoster(quest);
        StartTutorials();
    }

    protected override void OnStart()
    {
        // Outside the journal there is no tab to lock.
        if (tabType != Type.None)
            base.OnStart();
        // The manager and the network object outlive this board, so OnDestroy must take these two
        // handlers off again. The reward strip is part of the board and goes with it.
        Quests.UpdatedQuestDataCallback += MostWantedQuestUpdated;
        NetworkManager.sharedInstance.newQuestCallback += ReceivedNewQuest;
        mostWantedRewardButton.mostWantedRewardCollectedCallback += CollectedReward;
    }

    /// <summary>
    /// Before a quest has been shown the field is null, and the strip then asks the manager itself.
    /// </summary>
    protected override void OnEnable() => mostWantedRewardButton.DetermineShowCollectButton(mostWantedQuest);

    protected override void OnDestroy()
    {
        // At shutdown the shared objects may be destroyed first, hence the checks.
        User.sharedInstance.IfAlive()?.questManager.UpdatedQuestDataCallback -= MostWantedQuestUpdated;
        NetworkManager.sharedInstance.IfAlive()?.newQuestCallback -= ReceivedNewQuest;
    }

    // Only in front of posters that the player can see and press.
    private void StartTutorials()
    {
        // Looks at the parents as well: the poster may be switched on inside a closed page.
        if (!mostWantedGO.ActiveInHierarchy)
            return;

        mostWantedInfoTutorial?.StartTutorial(this);
        mostWantedInfoTutorialReward?.StartTutorial(this);
    }

    private void ShowPoster(Quest? quest)
    {
        // Remembered even when null, so that MostWantedQuestUpdated ignores updates while no hunt
        // is shown.
        mostWantedQuest = quest;
        mostWantedGO.Active = quest is not null;
        emptyNote.Active = quest is null;
        if (quest is null)
            return;

        // Goes over the slots rather than the objectives, so leftovers are hidden: with four mice,
        // slots 0 to 3 are filled and 4 and 5 switched off.
        foreach (var (position, slot) in mostWantedMouseButtons.Index())
        {
            var objective = quest.questItems.ElementAtOrDefault(position);
            // An objective that asks for something other than a mouse leaves its slot empty.
            slot.Owner.Active = objective?.item is Mouse;
            if (objective?.item is Mouse mouse)
                slot.Init(mouse, objective.IsComplete);
        }

        mostWantedRewardButton.Init(quest);
        // The header shows the bare name: "Most Wanted: Harbour Gang" becomes "Harbour Gang".
        headerTitle.Text = quest.title.Replace(MOST_WANTED_QUEST_NAME_PREFIX, "");
        descriptionText.Text = quest.description;
        // Pictures are numbered from the first most-wanted index: the quest at that index uses
        // mostWantedHeader0, the next one mostWantedHeader1.
        headerImage.Sprite = AssetManager.GetGraphic("missions", $"mostWantedHeader{quest.index - QuestManager.MOST_WANTED_MISSION_INDEX}");
    }

    private void MostWantedQuestUpdated(Quest updated)
    {
        if (updated.index == mostWantedQuest?.index)
            ShowPoster(updated);
    }

    private void ReceivedNewQuest(Quest quest)
    {
        if (!Quests.IsMostWantedQuest(quest))
            return;
        // Asks the parent, because the poster itself is inactive while there is no hunt, even on
        // an open board. A closed board is only refilled, and its tutorials wait for Open.
        if (mostWantedGO.Parent is { ActiveInHierarchy: true })
            UpdateValues(quest);
        else
            ShowPoster(quest);
    }

    // The next hunt may have been pushed before the reply came.
    private void CollectedReward() => ShowPoster(Quests.GetMostWantedQuest());
}
