/*
 * Sends single requests through NetworkManager and checks what the callbacks, the popup and the
 * user's state show afterwards. A request returns before its reply, so tests note the outcome in a
 * callback, call Settle, and only then assert. Deploy supplies the placed trap that the activation
 * and horn tests share. Failures are either natural, from ids the service does not have, or forced
 * for the next request by FailNext.
 */
namespace Quillmoor.Game.Tests;

public sealed class RequestTests : IDisposable
{
    private readonly Player player = Player.AfterOnboarding();

    private static NetworkManager Client => NetworkManager.sharedInstance;

    private static User Me => User.sharedInstance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void AnErrorReachesTheCallerAndThePlayerInEachEventsOwnOrder()
    {
        var trap = new DeployedTrap { id = "none" };
        var squire = new Squire { id = "none" };
        List<string> steps = [];
        Client.ErrorCallback += (_, _) => steps.Add("popup");
        // A ServerError converts to true when it holds an error. Cases that get their trap or
        // squire back pass an empty error if it is the wrong object, so a mix-up is recorded as
        // "success" and fails the comparison.
        void Called(ServerError error) => steps.Add(error ? "callback" : "success");
        (Action Send, string Expected)[] cases =
        [
            (() => Client.DeployTrap(trap, (same, error) => Called(same == trap ? error : new())), "callback popup"),
            (() => Client.SpeedupSquire(squire, (same, error) => Called(same == squire ? error : new())), "callback popup"),
            (() => Client.AddCheeseToTrap(trap, Called), "callback popup"),
            (() => Client.BuyCheese(GameManager.sharedInstance.GetCheeseByIndex(11)!, -1, Called), "callback popup"),
            (() => Client.BuyPremiumItem(4711, (_, error) => Called(error)), "callback popup"),
            (() => Client.GetPortalData("none", (error, _) => Called(error)), "callback popup"),
            (() => Client.RecallDeployedTrap(trap, Called), "popup callback"),
            (() => Client.SendSquire(squire, (_, error) => Called(error)), "popup callback"),
            (() => Client.AbortSquire(squire, Called), "popup callback"),
            (() => Client.CompleteQuest(new Quest { index = 4711 }, 1, Called), "popup callback"),
            (() => Client.RemoveFriend("none", Called), "popup callback"),
            (() => Client.ActivateDeployedTrap(trap, (_, _, error) => Called(error)), "callback"),
        ];

        // The order differs by request: some call back before the popup, others after it, and
        // ActivateDeployedTrap shows no popup at all. Callers may depend on this, so a change of
        // order is a change of behaviour.
        Assert.All(cases, each =>
        {
            steps.Clear();
            each.Send();
            // A refused request must also leave the balances equal to the service's.
            player.Settle().AssertBalancesMatchService();
            Assert.Equal(each.Expected, string.Join(' ', steps));
        });
    }

    [Fact]
    public void RepliesComeOnALaterFrameAlsoWhileGameTimeStandsStill()
    {
        // Replies must not depend on scaled game time, or a paused game would wait for ever.
        Time.Scale = 0;
        List<Quest>? quests = null;

        Client.GetActiveQuests((active, _) => quests = active);
        // Still null straight after the call, so callers can finish their own setup before the
        // callback runs.
        Assert.Null(quests);
        player.Settle();

        Assert.Equal(Me.questManager.activeQuests.Keys.Order(), quests!.Select(quest => quest.index).Order());
    }

    [Fact]
    public void ATrapThatIsNotReadyTellsHowLongToWait()
    {
        var trap = Deploy();
        (float Milliseconds, ServerError? Error) outcome = default;

        Client.ActivateDeployedTrap(trap, (_, requiredTime, error) => outcome = (requiredTime, error));
        player.Settle();

        Assert.True(outcome.Error!.ContainsError("TrapNotReady"));
        // The wait is in milliseconds and the duration in seconds. Three seconds of slack allow
        // for time spent settling: a trap of 60 seconds may report 57 to 60.
        Assert.InRange(outcome.Milliseconds / 1000, trap.trapArchetype!.durationInSeconds - 3, trap.trapArchetype.durationInSeconds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHornReplacesTheTrapsAndEitherStartsItsCooldownOrUsesAToken(bool useToken)
    {
        var trap = Deploy();
        LogItem? round = null;
        Client.OnSoundHuntersHorn += (item, _) => round = item;

        Client.SoundHuntersHorn(useToken);
        // The trap is marked at once, before the reply, and the mark must be gone once the reply
        // is handled.
        Assert.True(trap.activatingTrap);
        player.Settle();

        var updated = Assert.Single(Me.potentiallyDeployedTraps);
        // The reply puts a trap with the same id in the list, now with one of its five pieces of
        // cheese used.
        Assert.Equal((trap.id, 4, false), (updated.id, updated.cheeseQuantity, updated.activatingTrap));
        Assert.Equal(trap.id, Assert.Single(round!.GetAllTrapRewards()).deployedTrapId);
        // With a token the count falls from 3 to 2 and no cooldown runs; without one all 3 remain
        // and the cooldown starts.
        Assert.Equal((useToken, useToken ? 2 : 3), (Me.GetHornRemainingTime() == 0, Me.inventory.GetNumOwnedHornTokens()));
    }

    [Fact]
    public void AFailedHornReleasesTheTrapsAndCostsNothing()
    {
        var trap = Deploy();
        player.Network.FailNext("soundTheHorn");

        Client.SoundHuntersHorn(useToken: true);
        player.Settle().AssertBalancesMatchService();

        // The same object is checked, since a failed horn has to undo its own mark.
        Assert.False(trap.activatingTrap);
    }

    [Fact]
    public void PushedItemsAreBookedAndUnknownOrMalformedOnesIgnored()
    {
        string[] pushes =
        [
            """{"itemType":"gold","quantity":5}""",
            """{"itemType":"gem"}""",
            """{"itemType":"points","quantity":7}""",
            """{"itemType":"cheese","itemId":11,"quantity":2}""",
            """{"itemType":"hint","itemId":1,"quantity":1}""",
            """{"itemType":"squire","scriptData":{"id":"0"}}""",
            """{"itemType":"trap","itemId":4711,"quantity":1}""",
            """{"itemType":"squire"}""",
        ];
        int traps = Me.inventory.traps.Count;

        // All pushes go out before settling, so one that cannot be read must not stop those behind
        // it.
        foreach (string push in pushes)
            player.Network.Push("newItemUpdate", DataTree.FromJson(push));
        // An empty tree and a null stand for the least a push can carry; neither may disturb the
        // items.
        player.Network.Push("newQuest", []);
        player.Network.Push("portalStatusChange", null);
        player.Settle();

        Assert.Equal((505, 50, 7, 32), (Me.coins, Me.gems, Me.xp, Me.inventory.GetTotalCheeseCountOfType(11)));
        Assert.Equal(
            (true, traps, 2, "0"),
            (Me.inventory.ContainsCatchHint(1), Me.inventory.traps.Count, Me.squires.Count, Me.squires[0].id));
    }

    [Fact]
    public void ACompletedLevelUpQuestAnnouncesItsRankOnce()
    {
        var next = GameManager.sharedInstance.availableRanks[1];
        List<RankArchetype> reached = [];
        Client.OnReachedNewRank += (rank, _) => reached.Add(rank);

        // Leaving the ranks unclaimed lets the game complete the level-up quest itself. The second
        // arrangement changes only coins and gives a repeated announcement the chance to show.
        player.Arrange(account => account.Xp(next.xpRequired, claimRanks: false)).Arrange(account => account.Coins(1));

        Assert.Equal([next], reached);
    }

    /// <summary>
    /// Places a trap with five pieces of cheese on the service, then loads the user so that the
    /// game holds it too. Later replies may replace the returned object, so compare by id after
    /// them.
    /// </summary>
    private DeployedTrap Deploy()
    {
        player.Arrange(account => account.DeployTrap(0, 0, 11, 5, Backend.Place.At(GeoPoint.TutorialIsland)));
        Client.LoadUser();
        player.Settle();
        return Me.potentiallyDeployedTraps[0];
    }
}
