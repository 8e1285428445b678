using Quillmoor.Backend;
using Quillmoor.Game.TD;
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game.Tests;

public sealed class TourTests
{
    private const int SchoolMouse = RiftHasOpenedTutorial.TARGET_LOCATION_MOUSE_INDEX;

    [Theory]
    [InlineData("lost")]
    [InlineData("left")]
    [InlineData("quit")]
    public void The_line_goes_on_however_the_first_match_ends_even_without_gems(string ending)
    {
        using var player = At(15, account => account.Gems(0));
        player.Listen("portal").EnterIslandPortal().Tap("Play");

        // With the health that a learner is given, no way of playing loses this match.
        if (ending == "lost")
            TowerDefenseGameManager.Instance.LostGame();
        _ = ending switch
        {
            "lost" => player.Wait(1).Tap("Continue"),
            "left" => player.Tap("SystemMenu").Tap("Leave"),
            _ => player.Relaunch(),
        };

        player.WaitUntilLoaded().PlayTutorialsUntil(FirstTutorialIndex.JournalInfo).AssertBalancesMatchService();
    }

    [Fact]
    public void A_school_mouse_caught_early_opens_the_rift_as_soon_as_it_is_asked_for()
    {
        using var player = At(11, account => account.Mouse(SchoolMouse));
        TutorialManager.sharedInstance!.StartTutorial(FirstTutorialIndex.PromptToCatchLocationMouse);

        player.Listen("12-school-mouse").AssertSees("A Scholar Mouse!");
    }

    [Theory]
    [InlineData(12)]
    [InlineData(16)]
    public void The_guide_waits_for_the_catch_and_for_the_match(int step)
    {
        using var player = At(step);

        Assert.Null(player.Tap("Buttons/Shop").Tap("Buttons/Map").Dialogue);
    }

    [Fact]
    public void A_journal_closed_in_mid_tour_frees_the_player_and_is_toured_again()
    {
        using var player = At(18);
        player.OpenJournal().Listen("tabs").DismissPopups();
        Assert.False(TutorialManager.sharedInstance!.tutorialIsActive);

        player.PlayTutorialsUntil(FirstTutorialIndex.JournalInfo).Tap("Completed tab").DismissPopups();
    }

    [Fact]
    public void The_most_wanted_line_opens_even_if_the_player_quit_before_its_first_save()
    {
        using var player = At(19, account => account.CompleteMission(0));

        player.OpenJournal("Most Wanted").AssertSees("Behold the Most Wanted");
    }

    [Fact]
    public void The_board_in_the_adventure_book_is_toured_too_and_any_poster_will_do()
    {
        using var player = At(19, account => account.CompleteMission(0).Tutorial("mostWantedInfo", 2));
        player.TakesPictures = true;
        player.DismissPopups().Tap("Buttons/Portals").Tap("Adventure").Tap("DropDown").Tap("Most Wanted Mice");
        player.ReadToLastPage("wanted3-book");

        player.Tap("Getaway Gus");
        Assert.True(player.HasSaved(MostWantedInfoStageIndex.ShowedMostWantedInfo));
        Assert.False(player.Has<MouseInfoFullScreenPopup>());

        player.Tap("Getaway Gus").Listen("wanted4-mystery");
        Assert.True(player.HasSaved(MostWantedInfoStageIndex.ShowedPopupHintsSection));
    }

    [Fact]
    public void The_collection_tour_waits_for_the_mouse_popup_to_close()
    {
        using var player = At(1, account => account.Mouse(4).Mouse(1));
        player.TakesPictures = true;
        TutorialManager.sharedInstance!.GetTutorialEvent<DeployTrapIntroTutorial>()!.Abandon();
        MainGUI.sharedInstance!.menuBar.TransitionToLayer(MenuBar.LayerName.MICE, true);

        player.Listen("collection-cards").Snapshot("collection-pick");
        Assert.False(player.CanTap("Windup Mouse") || player.CanTap("DropDown"));
        Assert.Null(player.Tap("Baker Mouse").Dialogue);

        player.DismissPopups().Listen("collection-closing");
        Assert.True(player.HasSaved(FirstTutorialIndex.DeployTrapIntro) && player.CanTap("DropDown"));
    }

    [Fact]
    public void The_adventure_book_tour_gives_the_book_back()
    {
        using var player = At(18);
        player.TakesPictures = true;
        player.DismissPopups().Tap("Buttons/Portals").Tap("Adventure").Find<AdventureBookTutorial>().StartTutorial();

        player.Listen("book-story").Snapshot("book-briefs").Tap("AdventureLayer/NextPage").Tap("AdventureLayer/NextPage");
        player.Listen("book-quests");

        var book = player.Find<AdventureLayer>();
        Assert.True(player.HasSaved(FirstTutorialIndex.JournalInfo) && book.briefSnapScrollView.allowMovement);
        Assert.Equal(Axes.Vertical, book.questsScrollRect.Axes);
    }

    [Fact]
    public void The_empty_map_tour_saves_nothing_and_the_farewell_ends_the_line()
    {
        using var player = At(18).DismissPopups();
        player.TakesPictures = true;
        Scenes.Instantiate(LearnMapScreenTutorial.Template().Owner).Require<LearnMapScreenTutorial>().StartTutorial();
        Assert.Equal(0, player.Network.CountOf("updateTutorialStage"));

        TutorialManager.sharedInstance!.StartTutorial(FirstTutorialIndex.JournalInfo);
        Assert.True(player.Listen("farewell").HasSaved(FirstTutorialIndex.JournalInfo));
    }

    /// <summary>At a step of the first line, with the side lessons that come before it done.</summary>
    private static Player At(int step, Action<AccountEditor>? arrange = null) => Player.Returning(account =>
    {
        account.Tutorial("first", step);
        if (step >= (int)FirstTutorialIndex.POILegend)
            account.Tutorial("boughtStarterCheese", 1).Tutorial("squireInfo", 2).CompleteQuests(40001, 40002);
        if (step >= (int)FirstTutorialIndex.TowerDefenseInGame)
            account.CompleteQuests(40003, 40004);
        arrange?.Invoke(account);
    });
}
