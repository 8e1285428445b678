using Quillmoor.Game.TD;
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Testing;

// The lessons from the portal onwards.
public sealed partial class Player
{
    private const int LastQuestOfFirstMission = 9;
    private const int FirstWantedMouse = 2101;

    private static FullScreenPopup? TopPopup => FullScreenPopupManager.sharedInstance.OpenPopups.LastOrDefault();

    /// <summary>Closes whatever popups are open, from the top down.</summary>
    public Player DismissPopups()
    {
        while (TopPopup is not null)
            DismissTopPopup();
        return this;
    }

    /// <summary>Opens the journal unless it is open, and turns to a page.</summary>
    public Player OpenJournal(string? tab = null)
    {
        if (TopPopup is not JournalFullscreenPopup)
            DismissPopups().Tap("Buttons/Dashboard").DismissPopups().Tap("Tray/Journal");
        return tab is null ? this : Tap($"{tab} tab");
    }

    /// <summary>Collects a finished quest of the first mission in the journal, and leaves its rewards open.</summary>
    public Player CollectQuest()
    {
        if (OpenJournal().Wait(1.5f).CanTap("Missions tab"))
            Tap("Missions tab");
        if (!Wait(1.5f).Has<BriefsContainer>())
            Tap("MissionHeader");
        if (Wait(1.5f).Find<BriefsContainer>().isOpened)
            Tap(new Vector2(Screen.Width / 2, Kit.MenuBarHeight));
        return Tap("CollectButton");
    }

    /// <summary>From the map to the start panel of the first match.</summary>
    public Player EnterIslandPortal()
    {
        var portal = Snapshot("17-marker").Find<PortalMarker>().GetPortalArchetype();
        Tap(OnMap(portal.location.ToGeoPair()) + new Vector2(0, 120)).Snapshot("17-enter").Tap("Enter Portal");
        return WaitUntil(() => Scenes.ActiveName == SceneNames.TowerDefense && TowerDefenseGameManager.Instance.IsInitialized);
    }

    // Hours of hunting lie before the first and the last step of the most-wanted line. Here, they are arranged.
    private (TutorialStep Step, Action Play)[] LaterLessons() =>
    [
        (FirstTutorialIndex.PromptToCatchLocationMouse, () => DismissPopups().Listen("12-school-mouse")),
        (FirstTutorialIndex.RiftHasOpened, CatchSchoolMouse),
        (FirstTutorialIndex.TowerDefenseInfo, () => DismissPopups().Snapshot("14-way-in").Tap("Buttons/Portals").Listen("14-portals")),
        (FirstTutorialIndex.TowerDefenseSetTeam, FillFirstTeam),
        (FirstTutorialIndex.PromptClickPortal, () => GoToLesson("Map", "16-portal")),
        (FirstTutorialIndex.TowerDefenseInGame, DefendIsland),
        (FirstTutorialIndex.DashboardInfo, () => GoToLesson("Dashboard", "18-dashboard")),
        (FirstTutorialIndex.JournalInfo, TourJournal),
        (MostWantedInfoStageIndex.MostWantedInfoPrep, FinishFirstMission),
        (MostWantedInfoStageIndex.PromptToClickMenuBar, HearOfMostWanted),
        (MostWantedInfoStageIndex.ShowedMostWantedInfo, TourMostWanted),
        (MostWantedInfoStageIndex.ShowedPopupHintsSection, ReadWantedFile),
        (MostWantedInfoStageIndex.ShowedRewardsInfo, CatchFirstWantedMouse),
    ];

    private void DismissTopPopup()
    {
        // While one is still opening another may come over it, as a rank-up follows a quest's rewards.
        WaitUntil(() => TopPopup is not { containerTransform.Scale.X: < 0.98f }, what: "the popups to open");
        if (TopPopup?.Owner is not { } popup)
            return;

        Tap(popup.Find("Close") is { ActiveInHierarchy: true } close ? close : popup.GetAllInChildren<Button>().Last().Owner);
        WaitUntil(() => !popup.IsAlive(), what: $"{popup.Name} to close");
    }

    private void GoToLesson(string layer, string picture)
    {
        if (DismissPopups().Dialogue is null)
            Snapshot($"{picture}-way-in").Tap($"Buttons/{layer}");
        Listen(picture);
    }

    private void CatchSchoolMouse()
    {
        // The squire's lesson counts as done even if the trap screen was closed before he was sent.
        if (DismissPopups().Dialogue is null && Account.PlacedTraps.Count < 2)
            DropSquireAtSchool().Tap("TrapSlot1").PackAndSendSquire();
        for (int minute = 0; minute < 60 && Settle().DismissPopups().Dialogue is null; minute++)
            Wait(TimeSpan.FromMinutes(1));
        Listen("13-rift");
    }

    private void FillFirstTeam()
    {
        DismissPopups().Tap("Buttons/Portals").Snapshot("15-teams").Tap("RosterSlot0").Listen("15-team");
        DismissError().Tap("SelectableMice/plus").Snapshot("15-filled").Tap("Confirm");
    }

    private void DefendIsland()
    {
        if (DismissPopups().Dialogue is null)
        {
            EnterIslandPortal().PlayMatch();
            Wait(1).Tap("Continue").WaitUntilLoaded().Snapshot("17-back").DismissPopups();
        }

        Listen("17-after-match");
    }

    private void TourJournal()
    {
        Settle().DismissPopups().Snapshot("19-way-in").OpenJournal().Listen("19-tabs").Snapshot("19-mission").Tap("MissionHeader");
        ReadToLastPage("19-briefs");
        while (Dialogue is not null)
            Tap("BriefsContainer/NextPage");
        Snapshot("19-to-log").Tap("Catch Log tab").Listen("19-log");
    }

    private void FinishFirstMission() =>
        Arrange(account => account.ReachQuest(LastQuestOfFirstMission).FulfilQuest(LastQuestOfFirstMission)).Relaunch().WaitUntilLoaded()
            .CollectQuest();

    // Only closing the quest's rewards brings the prompt. A player who quit before that goes straight to the board.
    private void HearOfMostWanted()
    {
        if (!Has<RewardsFullScreenPopup>())
        {
            TourMostWanted();
            return;
        }

        while (TopPopup is not JournalFullscreenPopup && Dialogue is null)
            DismissTopPopup();
        Listen("wanted2-prompt");
    }

    private void TourMostWanted() =>
        OpenJournal().Snapshot("wanted3-way-in").Tap("Most Wanted tab").ReadToLastPage("wanted3-board").Tap("Fingers Fontina");

    private void ReadWantedFile() => OpenJournal("Most Wanted").Tap("Fingers Fontina").Listen("wanted4-hints");

    private void CatchFirstWantedMouse() =>
        Arrange(account => account.Mouse(FirstWantedMouse)).Relaunch().WaitUntilLoaded().OpenJournal("Most Wanted")
            .Listen("wanted5-reward");
}
