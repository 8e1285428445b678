/*
 * Arranges an account on the service side, lets the game load it, and compares the game's user
 * with that account. The arranging calls chain on the account inside AfterOnboarding or Arrange,
 * so each assertion reads state that went through loading.
 */
using Quillmoor.Backend;

namespace Quillmoor.Game.Tests;

public sealed class ArrangedAccountTests
{
    [Fact]
    public void TheGameLoadsAllThatTheServiceHolds()
    {
        using var player = Player.AfterOnboarding(account => account
            .Xp(5000).Cheese(14, 20).Hint(205).Squires(2).Roster(3, (1, 5)).CompleteMission(1).FulfilQuest(20001)
            .DeployTrap(2, 0, 11, 40, new Place(51.5f, -0.12f), ago: TimeSpan.FromMinutes(10)));

        var user = User.sharedInstance;
        player.AssertBalancesMatchService();
        Assert.Equal(player.Account.ActiveQuests.Keys.Order(), user.questManager.activeQuests.Keys.Order());
        Assert.Equal(player.Account.PlacedTraps[0].CheeseQuantity, user.GetDeployedTrapAtSlotIndex(2)!.cheeseQuantity);
        Assert.Equal(5, user.GetTowerDefenseRosterByIndex(3)!.CurrentNumMiceOfType(1));
        // The trap was placed ten minutes ago, so the load must bring back one catch marked as
        // made offline.
        Assert.True(user.log.logItems.Single().IsOfflineCatch());
    }

    [Fact]
    public void TheMostWantedCanBeCaughtAsSoonAsTheirHuntBegins()
    {
        using var player = Player.AfterOnboarding();
        Assert.Equal(0, User.sharedInstance.mostWantedLevel);
        // Reaching the quest on the account alone must lift the level from 0 to 2, with no further
        // action in the game.
        player.Arrange(account => account.ReachQuest(10001));
        Assert.Equal(2, User.sharedInstance.mostWantedLevel);
    }
}
