/*
 * Follows ranks and achievements from being earned to being shown. Ranks are quests as well, 30001
 * being the first one used here, so claiming one sends completeQuest just like a story quest. The
 * rank tests push the same rank repeatedly or let its claim fail, and check that it is paid once.
 * The achievement tests go through the platform services, which need a sign-in before anything can
 * be unlocked.
 */
namespace Quillmoor.Game.Tests;

/// <summary>Rank-ups and the achievement lists.</summary>
public sealed class RankTests
{
    [Fact]
    public void ARankIsAnnouncedAndPaidOnceHoweverOftenItIsPushed()
    {
        // 190 experience falls short of the rank, and the reward of quest 1 carries the player
        // over it.
        using var player = Player.AfterOnboarding(account => account.Xp(190).FulfilQuest(1));
        player.Tap("Open").Tap("CollectButton").AssertSees("Rind Rookie");
        var quest = User.sharedInstance.questManager.GetQuest(30001)!;
        void PushAgain() => NetworkManager.sharedInstance.CheckHasPlayerReachedToANewRank(quest);

        // The rank is pushed at three moments: while its popup is open, while the claim waits for
        // its reply, and after the reply.
        PushAgain();
        player.Wait(2).Photograph("rank-up");
        Assert.Single(Scenes.FindAll<LevelUpFullScreenPopup>());
        player.Network.DelayNext("completeQuest", TimeSpan.FromSeconds(2));
        player.Tap("CollectRank");
        PushAgain();
        player.Wait(2);
        PushAgain();

        Assert.False(player.Settle().Has<LevelUpFullScreenPopup>());
        // One request is for quest 1 and one for the rank.
        Assert.Equal(2, player.Network.CountOf("completeQuest"));
        player.AssertBalancesMatchService();
        Assert.False(player.Relaunch().WaitUntilLoaded().Has<LevelUpFullScreenPopup>());
    }

    [Fact]
    public void ARankWhoseClaimFailedComesBack()
    {
        // Leaves the earned rank unclaimed, so that its popup is there from the start.
        using var player = Player.AfterOnboarding(account => account.Xp(200, claimRanks: false));
        player.Network.FailNext("completeQuest");
        player.Tap("CollectRank").Tap("OK");

        User.sharedInstance.DetermineIfLevelUp();

        player.Settle().Tap("CollectRank").AssertBalancesMatchService();
        // Looks at the service's account, so the claim counts only if it arrived there.
        Assert.Contains(30001, player.Account.CompletedQuests);
    }

    [Fact]
    public void ALinkedPlayerFindsAFinishedMissionAmongTheTrophies()
    {
        using var player = Player.AfterOnboarding(account => account.Xp(1000).FulfilQuest(9));
        // The account is linked before the mission is finished, so collecting the last quest has
        // to report the achievement.
        player.Tap("Settings").Tap("Link Google Play").Tap("PlatformDialogPopup/Button").Settle().Tap("Close");

        player.Tap("Journal").Tap("MissionHeader").Wait(1).Tap(new Vector2(560, 120)).Tap("CollectButton").Tap("Hooray!").Tap("Close");

        player.Tap("Trophies").AssertSees("No real account is used").Photograph("trophies");
        var finished = Assert.Single(player.Find<PlatformDialogPopup>().Owner.GetAllInChildren<Label>(), label => label.Text == "All Wound Up");
        // The colour is what sets an earned trophy apart in the list.
        Assert.Equal(Palette.Cheese, finished.Color);
        player.Tap("PlatformDialogPopup/Button").AssertBalancesMatchService();
    }

    [Fact]
    public void TheShowcaseTakesOnlyEarnedAchievements()
    {
        using var player = Player.AfterOnboarding();
        // Opened before signing in, to show that the list does not depend on it.
        player.Open<AchievementsFullScreenPopup>(popup => popup.Setup());
        player.AssertSees("Expert Hunter").Photograph("achievements").Tap("Close");
        Services.Get<IGameServices>().Initialize();
        player.Tap("Sign In");
        Services.Get<IAchievements>().Unlock("mission1");
        var showcase = player.Open<AchievementShowcaseFullscreenPopup>(popup => popup.Setup());

        // A slot has to be chosen before an achievement. The first tap on mission1 has no slot to
        // go to, and mission2 is refused for Slot1 because it is not earned.
        player.Tap("mission1").Tap("Slot1").Tap("mission2");
        Assert.All(showcase.achievementIconElements, slot => Assert.Null(slot.achievement));

        // Slot1 is still chosen, so mission1 goes there. Tapping Slot0 afterwards only moves the
        // choice, which leaves the middle slot as the one filled.
        player.Tap("mission1").Tap("Slot0").Photograph("achievement-showcase");
        Assert.Equal([false, true, false], showcase.achievementIconElements.Select(slot => slot.achievement is not null));
    }
}
