/*
 * Covers the journal popup: which page is open, when ChangedTab is raised, how an open page takes
 * up new quests, and when the Most Wanted tab is pointed at. The state comes from the account
 * given to the player, and the results are read from the popup's own tabs and pointer.
 */
namespace Quillmoor.Game.Tests;

public sealed class JournalTests
{
    [Fact]
    public void OnePageIsOpenAtATimeAndAChangeIsAnnouncedOnce()
    {
        using var player = Player.AfterOnboarding();
        var journal = player.Tap("Journal").Find<JournalFullscreenPopup>();
        int changes = 0;
        journal.ChangedTab += () => changes++;
        Assert.False(player.CanTap("Most Wanted tab"));

        player.Tap("Missions tab");
        // The missions page is already open, so tapping its tab raises no event.
        Assert.Equal(0, changes);
        player.Tap("Completed tab").Tap("Catch Log tab");

        Assert.Equal(1, changes);
        // The open tab is taller than the rest, and here it is the last one.
        Assert.Equal([193, 193, 193, 235], journal.tabButtons.Select(tab => tab.Owner.Height));
        Assert.IsType<LogsTab>(Assert.Single(journal.journalTabs, tab => tab.container.Active));
    }

    [Fact]
    public void AnAddedQuestShowsOnTheOpenMissionsPage()
    {
        using var player = Player.AfterOnboarding().Tap("Journal");
        string nextMission = User.sharedInstance.questManager.allMissions[1].title;

        // The account changes while the popup stays open, so the page has to refresh without being
        // reopened.
        player.AssertDoesNotSee(nextMission).Arrange(account => account.CompleteMission(0));

        Assert.Contains(player.Find<CurrentMissionsTab>().container.GetAllInChildren<Label>(), label => label.Text.Contains(nextMission));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheMostWantedTabIsPointedAtUntilItsTourIsDone(int step, bool isPointedAt)
    {
        // Step 0 leaves the first mission unfinished, which keeps the tab locked and the pointer
        // off. Steps 1 and 2 show the pointer, and at step 3 it is gone while the tab stays
        // usable.
        using var player = Player.AfterOnboarding(
            account => (step > 0 ? account.CompleteMission(0) : account).Tutorial("mostWantedInfo", step));

        var journal = player.Tap("Journal").Photograph($"journal-most-wanted-step{step}").Find<JournalFullscreenPopup>();

        Assert.Equal(isPointedAt, journal.mostWantedLoopingPointer.Active);
        Assert.Equal(step > 0, player.CanTap("Most Wanted tab"));
    }
}
