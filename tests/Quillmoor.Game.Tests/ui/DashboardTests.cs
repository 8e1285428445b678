/*
 * Changes the user's data or raises notices directly, then checks what the dashboard widgets show.
 * Every test begins with an account past the onboarding and starts its own game. The notices use a
 * small banner class of their own, which must be registered with the popup manager before it can
 * be raised.
 */
namespace Quillmoor.Game.Tests;

/// <summary>The dashboard's tray, the status bar and the notices.</summary>
public sealed class DashboardTests
{
    [Fact]
    public void TheJournalBadgeCountsCatchesAlsoAfterAReloadAndTheMenuButtonSumsTheTray()
    {
        using var player = Player.AfterOnboarding();
        var journal = player.Find<DashboardTrayButton_Logs>();
        var menuBadge = player.Find<MenuButton_Dashboard>().Owner.Require<BadgeIcon>();
        // The menu badge adds up the whole tray, so the test compares with this starting value and
        // not with a fixed number.
        int before = menuBadge.amount;

        User.sharedInstance.log.AddLogItem(new LogItem());
        player.Pause(TimeSpan.FromMinutes(2));
        Assert.Equal(0, journal.GetCurrentBadgeIconValue());
        // The log is fetched again after the pause. A badge still tied to the earlier log would
        // stay at 0.
        User.sharedInstance.log.AddLogItem(new LogItem());

        Assert.Equal(1, journal.GetCurrentBadgeIconValue());
        Assert.Equal(before + 1, menuBadge.amount);
    }

    [Fact]
    public void CraftingIsLockedUntilTheFirstMissionIsDone()
    {
        using var player = Player.AfterOnboarding();
        Assert.False(player.CanTap("Crafting"));
        player.Arrange(account => account.CompleteMission(0)).Relaunch().WaitUntilLoaded();
        // Reads the button's own state, where the check before the mission asks whether a tap
        // would get through.
        Assert.True(player.Find<DashboardTrayButton_Crafting>().Owner.Require<Button>().Interactable);
    }

    [Fact]
    public void AGuestIsToldEachTimeThatAchievementsNeedALink()
    {
        using var player = Player.AfterOnboarding();
        player.Tap("Trophies").AssertSees("You must be linked").Tap("Close").Tap("Trophies").AssertSees("You must be linked");
    }

    [Fact]
    public void TheStatusBarFollowsBalancesAndRank()
    {
        using var player = Player.AfterOnboarding();
        User.sharedInstance.RemoveCoins(123);
        User.sharedInstance.IncreaseXp(GameManager.sharedInstance.availableRanks[1].xpRequired / 2);
        // The account starts with 500 coins: 500 - 123 = 377.
        player.AssertSees("377");
        // Half of the required experience gives a fill of about 0.235, not 0.5, so the fill is not
        // the plain share of progress.
        Assert.Equal(0.235f, player.Find<StatusBar>().Owner.GetAllInChildren<Ring>().Last().FillAmount, 0.01f);
    }

    [Fact]
    public void NoticesShowOneAtATimeAndEndByThemselvesOrOnATap()
    {
        using var player = Player.AfterOnboarding();
        // Raising a type with no registered template returns null and shows nothing.
        Assert.Null(NotificationPopupManager.Raise<Notice>());
        NotificationPopupManager.sharedInstance!.notificationPopups[typeof(Notice)] = Notice.Template;
        foreach (string text in new[] { "First notice", "Second notice", "Third notice" })
            NotificationPopupManager.Raise<Notice>()!.label.Text = text;

        Assert.False(player.Settle().Photograph("notice").CanTap("Second notice"));
        Assert.False(player.Tap("First notice").CanTap("Third notice"));
        // The first notice went on a tap. The second now runs out by itself after DESTROY_TIME,
        // which brings up the third.
        Assert.True(player.Wait(NotificationPopup.DESTROY_TIME).CanTap("Third notice"));
        Assert.False(player.Wait(NotificationPopup.DESTROY_TIME).Has<Notice>());
    }

    private sealed class Notice : NotificationPopup
    {
        public Label label = null!;

        /// <summary>
        /// The label is assigned while the banner's content is being built, so that a raised notice
        /// can be given its text.
        /// </summary>
        public static Notice Template() =>
            Banner<Notice>(notice => [Kit.Icon("horn", 140), Kit.LightText().Flexible().As(out notice.label)]);
    }
}
