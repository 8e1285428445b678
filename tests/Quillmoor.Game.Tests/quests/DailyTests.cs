/*
 * Plays the daily quest panel and the login bonus against a service whose replies can be held back
 * and whose clock can be moved on. Quests 20000 to 20002 are seeded as fulfilled where a test
 * needs something to claim, and 20003 opens once those three are claimed. A new day is reached in
 * two ways, by relaunching a day later or by advancing the clock during play. Tests that claim
 * something end by comparing balances with the service, which shows up a reward paid twice or
 * lost.
 */
namespace Quillmoor.Game.Tests;

/// <summary>The daily quests and the login bonus.</summary>
public sealed class DailyTests
{
    [Fact]
    public void ThreeDailiesOpenTheFourthAndThenTheWidgetRests()
    {
        using var player = Player.AfterOnboarding(account => account.FulfilQuest(20000).FulfilQuest(20001).FulfilQuest(20002));
        Assert.Equal(3, player.Find<DashboardTrayButton_DailyQuest>().GetCurrentBadgeIconValue());
        player.Tap("DailyQuests").Wait(1).Photograph("daily-quests");
        Assert.False(player.CanTap("DailyQuestElement-20003/Claim"));

        // The order matters: 20003 cannot be claimed until the other three have been, so it comes
        // last.
        foreach (int id in new[] { 20000, 20001, 20002, 20003 })
            player.Click($"DailyQuestElement-{id}/Claim").Wait(1.2f).Photograph($"daily-quests-after-{id}");

        Assert.Equal(4, player.Network.CountOf("completeQuest"));
        Assert.False(player.CanTap("DailyQuests"));
        player.AssertBalancesMatchService();
        player.Relaunch().WaitUntilLoaded().AssertBalancesMatchService();
        // A relaunch on the same day must leave the widget at rest. Only the relaunch a day later
        // gives it new quests, with none of the three done.
        Assert.False(player.CanTap("DailyQuests"));
        player.Relaunch(TimeSpan.FromDays(1)).WaitUntilLoaded().Tap("DailyQuests").AssertSees("Complete all 3 daily quests!");
    }

    [Fact]
    public void ARestingWidgetWakesWhenTheNextDayBeginsInPlay()
    {
        using var player = Player.AfterOnboarding(account => account.FulfilQuest(20000).FulfilQuest(20001).FulfilQuest(20002));
        player.Tap("DailyQuests").Wait(1);
        foreach (int id in new[] { 20000, 20001, 20002, 20003 })
            player.Click($"DailyQuestElement-{id}/Claim").Wait(1.2f);
        player.AssertSees("Daily Quests").Tap("Shop");

        // The game keeps running here, so the new day has to be noticed without the loading that a
        // relaunch brings. The purchase takes place after the change of day and before the
        // dashboard is shown again.
        player.Clock.Advance(TimeSpan.FromDays(1));
        player.Tap("Cheddar").Tap("Buy").Tap("Confirm");

        player.Tap("Dashboard").Tap("DailyQuests").AssertSees("Complete all 3 daily quests!").AssertBalancesMatchService();
    }

    /// <summary>
    /// The delays put the reply at different moments around the closing of the panel. The wait of 3
    /// seconds outlasts the longest of them, so the claim has been answered before the balances are
    /// compared.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.3f)]
    [InlineData(2f)]
    public void ClosingThePanelAroundAClaimLosesNothing(float replyAfterSeconds)
    {
        using var player = Player.AfterOnboarding(account => account.FulfilQuest(20000));
        player.Tap("DailyQuests").Wait(1);
        player.Network.DelayNext("completeQuest", TimeSpan.FromSeconds(replyAfterSeconds));

        player.Click("Claim").Click("Close").Wait(3);

        // A late reply must not bring the closed panel back.
        Assert.False(player.Has<DailyQuestElement>());
        player.AssertBalancesMatchService();
        player.Tap("DailyQuests").Wait(1);
        Assert.Equal(3, Scenes.FindAll<DailyQuestElement>().Count());
    }

    [Fact]
    public void TheLoginBonusPaysOnceADay()
    {
        using var player = Player.AfterOnboarding();
        player.Tap("DailyLogin").Wait(1).Photograph("login-bonus");
        // Four seconds leave room to press twice, close the panel, reopen it and press again
        // before the reply comes. All three presses together may send one request.
        player.Network.DelayNext("checkInSignInBonus", TimeSpan.FromSeconds(4));

        // The reply finds other tiles than the one that was pressed.
        player.Click("Day1/CollectBonus").Click("Day1/CollectBonus").Tap("Close").Tap("DailyLogin").Tap("Day1/CollectBonus").Wait(4)
            .Tap("Hooray!");

        Assert.Equal(1, player.Network.CountOf("checkInSignInBonus"));
        Assert.False(player.CanTap("CollectBonus"));
        player.AssertSees("Collected").Photograph("login-bonus-collected").AssertBalancesMatchService();

        player.Relaunch(TimeSpan.FromDays(1)).WaitUntilLoaded();
        Assert.True(player.Find<DashboardTrayButton_DailyLogin>().BadgeIconIsShowable());
        player.Tap("DailyLogin").Tap("Day2/CollectBonus").Tap("Hooray!").Tap("Close").AssertBalancesMatchService();
        Assert.False(player.Find<DashboardTrayButton_DailyLogin>().BadgeIconIsShowable());
    }

    [Fact]
    public void TheTilesFollowTheCountOfDays()
    {
        using var player = Player.AfterOnboarding();
        // Kept from the loaded data before the loop replaces it. It must hold at least seven
        // rewards, or the slices below throw.
        var rewards = User.sharedInstance.loginBonusData!.loginRewards;
        (int Days, bool Available, int Rewards, string Tiles)[] cases =
        [
            (3, true, 7, "xxxT---"),
            (7, true, 7, "T------"),
            (7, false, 7, "xxxxxxt"),
            (0, false, 7, "-------"),
            (1, true, 3, "xT-"),
        ];

        // Three days signed in with a bonus available gives "xxxT---": three ticked tiles, then
        // today's. After seven days the row starts over with "T------", while seven days with
        // today's bonus already taken gives "xxxxxxt". The last case has three rewards and so
        // three tiles.
        foreach (var (days, available, count, tiles) in cases)
        {
            // The data is set before the panel opens, and the panel is closed after each case, so
            // every opening has to build its tiles from the new values.
            User.sharedInstance.loginBonusData = new() { signInDays = days, available = available, loginRewards = rewards[..count] };
            player.Tap("DailyLogin");
            Assert.Equal(tiles, string.Concat(Scenes.FindAll<DailyLoginRewardElement>().Select(Describe)));
            player.Tap("Close");
        }

        // Without any data the badge counts nothing, yet the panel must still open and show its
        // seventh day.
        User.sharedInstance.loginBonusData = null;
        Assert.Equal(0, player.Find<DashboardTrayButton_DailyLogin>().GetCurrentBadgeIconValue());
        player.Tap("DailyLogin").AssertSees("Day 7");

        // Reads a tile by its label and its tick: T is today and open, t is today and collected, x
        // is an earlier day collected, and a dash is a tile with neither mark.
        static char Describe(DailyLoginRewardElement tile) =>
            (tile.Owner.Require<Label>().Text == "TODAY", tile.Owner.Find("Tick")!.Active) switch
            {
                (true, false) => 'T',
                (true, true) => 't',
                (false, true) => 'x',
                _ => '-',
            };
    }
}
