/*
 * Checks the rules for the player's own state: ranks, rewards, badges, deployed traps, squires,
 * the hunt log and tower defence rosters. Tests put hand-made definitions on the rig's User or
 * Game, call one operation, and compare totals that can be worked out from the inputs. Several
 * also check that the objects passed in are unchanged, because the same reward objects are used in
 * more than one place. Time-based rules are tested by moving the rig's clock.
 */
namespace Quillmoor.Game.Tests;

public sealed class PlayerStateTests : IDisposable
{
    private readonly CoreRig rig = new();
    /// <summary>
    /// The trap and the cheese share the number 7, so a total that looked at the number and not the
    /// kind would come out wrong.
    /// </summary>
    private readonly TrapArchetype hourTrap = new() { type = 7, durationInSeconds = 3600 };
    private readonly CheeseArchetype cheddar = new() { type = 7 };
    private readonly MouseArchetype fieldMouse = new() { type = 5 };

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The ranks start at 0, 100 and 300. With 200 points the share is (200 - 100) / (300 - 100) =
    /// 0.5 and 100 are missing. Below zero the share stays at 0, and at the top rank the missing
    /// amount is -1.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 105, 0)]
    [InlineData(99, 0, 1, 0.99f)]
    [InlineData(100, 1, 200, 0)]
    [InlineData(200, 1, 100, 0.5f)]
    [InlineData(300, 2, -1, 0)]
    public void XpFindsItsRank(int xp, int rank, int missing, float share)
    {
        // Given out of order, so that the rank indexes are right only after sorting has assigned
        // them again.
        rig.Game.availableRanks = [new() { xpRequired = 300 }, new() { xpRequired = 0 }, new() { xpRequired = 100 }];
        rig.Game.SortRankList(reassignIndex: true);

        Assert.Equal(rank, rig.Game.GetRankArchetypeByXp(xp)!.rankIndex);
        Assert.Equal((missing, share), (rig.Game.GetXpRequiredForNextRank(xp), rig.Game.GetPercentOfRankCompleted(xp)));
    }

    [Fact]
    public void RewardsAreCopiedMergedAndCountedWithWhatIsDeployed()
    {
        List<RewardableItem> rewards =
        [
            new Trap { archetype = hourTrap, quantity = 2 },
            new Cheese { archetype = cheddar, quantity = 5 },
            new Mouse { archetype = fieldMouse, quantity = 1 },
            new Coin { quantity = 50 },
            new SquireReward { quantity = 1 },
        ];
        var user = rig.User;
        user.potentiallyDeployedTraps.Add(new DeployedTrap { trapArchetype = hourTrap, cheeseArchetype = cheddar, cheeseQuantity = 6 });

        user.AddRewardableItems(rewards);
        // The same objects are added twice. Had the first call stored them instead of copies,
        // merging the second would change their quantities.
        user.AddRewardableItems(rewards);

        Assert.Equal([2, 5, 1, 50, 1], rewards.Select(reward => reward.quantity));
        // Deployed items count too: 2 + 2 + 1 = 5 traps and 5 + 5 + 6 = 16 cheeses.
        Assert.Equal((5, 16), (user.GetTotalOwnedTraps(7), user.inventory.GetTotalCheeseCountOfType(7)));
        Assert.Equal((2, 100), (user.collection.NumMice(), user.coins));
        // The inventory alone holds one merged entry of each, without what is deployed.
        Assert.Equal((4, 10), (Assert.Single(user.inventory.traps).quantity, Assert.Single(user.inventory.cheeses).quantity));
    }

    [Fact]
    public void OnlyAFirstHintOrAFirstMeetingEarnsABadge()
    {
        var collection = rig.User.collection;
        rig.User.AddRewardableItem(new CatchHint { mouseId = 6, quantity = 1 });
        // Seeing the badge removes it, and the second hint for the same mouse must not bring it
        // back.
        collection.RemoveHintAndNotSeen(6);
        rig.User.AddRewardableItem(new CatchHint { mouseId = 6, quantity = 1 });
        rig.User.AddRewardableItem(new CatchHint { mouseId = 5, quantity = 1 });
        Assert.Equal([5], collection.hintAndNotSeen);

        // Meeting mouse 5 turns its hint badge into a badge for a new mouse. Mouse 8 is marked as
        // loaded with the user and earns none.
        rig.User.AddRewardableItem(new Mouse { archetype = fieldMouse, quantity = 1 });
        rig.User.AddRewardableItem(new Mouse { archetype = new MouseArchetype { type = 8 }, quantity = 1 }, isUserLoadedItem: true);
        Assert.Empty(collection.hintAndNotSeen);
        Assert.Equal([5], collection.newAndNotSeen);
    }

    /// <summary>
    /// The trap lasts 3600 seconds. An activation 23 hours ahead leaves 24 hours, or 1d 0h. After
    /// 0.9 seconds 3599.1 are left, which is rounded up to a full hour, and after 1000 the
    /// remaining 2600 are 43m 20s. Past the end the time stays at 0.
    /// </summary>
    [Theory]
    [InlineData(-82_800, "1d 0h")]
    [InlineData(0.9, "1h 0m")]
    [InlineData(1000, "43m 20s")]
    [InlineData(3541, "59 s")]
    [InlineData(4000, "0 s")]
    public void ATrapCountsDownFromItsLastActivation(double secondsAgo, string expected)
    {
        var trap = new DeployedTrap { trapArchetype = hourTrap, lastActivationTime = Time.LocalNow.AddSeconds(-secondsAgo) };

        Assert.Equal(expected, trap.GetFormattedRemainingTime());
    }

    [Fact]
    public void ACarriedTrapCountsOnlyOnceItsSquireHasArrived()
    {
        var now = Time.LocalNow;
        // The two traps are 0.004 degrees of latitude apart, near enough for the second to end the
        // isolation of the first once it counts.
        var home = new DeployedTrap { id = "home", trapArchetype = hourTrap, locationData = { latitude = 4.004f } };
        var carried = new DeployedTrap { id = "far", trapArchetype = hourTrap, locationData = { latitude = 4 } };
        carried.nextActivationTime = now.AddMinutes(80);
        var squire = new Squire
        {
            startPosition = new(),
            trapToDeploy = carried,
            startTime = now,
            arriveTime = now.AddMinutes(20),
            endTime = now.AddMinutes(40),
        };
        rig.User.potentiallyDeployedTraps = [home, carried];
        rig.User.squires = [squire];

        // Five of the 20 minutes have passed, so the squire is a quarter of the way from latitude
        // 0 to 4.
        rig.Clock.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal((true, 1, true), (squire.IsEnRoute, squire.GetCurrentLocation().latitude, rig.User.IsTrapIsolated(home)));
        Assert.Equal(3, squire.CostToSpeedUp());

        // At 25 minutes the squire has done a quarter of the way back, from 4 to 3, and the trap
        // he left now counts.
        rig.Clock.Advance(TimeSpan.FromMinutes(20));
        Assert.Equal((true, 3, false), (squire.IsReturning, squire.GetCurrentLocation().latitude, rig.User.IsTrapIsolated(home)));

        rig.Clock.Advance(TimeSpan.FromMinutes(15));
        Assert.Equal((true, false, 0), (squire.IsWaiting, rig.User.HasSquireDeployed(), squire.CostToSpeedUp()));
    }

    [Fact]
    public void ALogEntryIsCollatedWithoutTouchingItsRewards()
    {
        // The third outcome has no mouse and no coins but repeats the hint for mouse 8.
        var result = new CatchResults { trapRewards = [Outcome(10, 1, hint: 8), Outcome(15, 1, hint: 9), Outcome(0, 0, hint: 8)] };
        var trap = new DeployedTrap();
        trap.AddToStats(result);
        rig.User.log.Add(result);

        var collated = Assert.Single(rig.User.log.logItems).GetAllCollatedRewardableItems();

        // Coins add up to 10 + 15 + 0 = 25 and mice to 1 + 1 + 0 = 2. Hints are listed once per
        // mouse and not summed, so the repeated one leaves its quantity at 1.
        Assert.Equal(
            ["CatchHint 1", "CatchHint 1", "Coin 25", "Mouse 2"],
            collated.Select(item => $"{item.GetType().Name} {item.quantity}"));
        Assert.Equal(25, trap.stats.OfType<Coin>().Single().quantity);
        // The first outcome still has its own quantities, so the sums were made on copies.
        Assert.Equal([10, 1, 1], result.trapRewards[0].rewards.Select(item => item.quantity));
    }

    [Fact]
    public void ALogEntryKnowsItsType()
    {
        var summary = new LogSummary { mice = [new() { archetype = fieldMouse, quantity = 1 }], rewards = [new Coin()] };
        Assert.Equal(LogItem.LogItemType.SingleCaught, summary.ConvertToLogItem().GetLogItemType());

        // The second mouse is the same object again; two catches are enough to make the entry a
        // summary.
        summary.mice.Add(summary.mice[0]);
        var offline = summary.ConvertToLogItem();
        Assert.Equal(LogItem.LogItemType.OfflineSummary, offline.GetLogItemType());
        Assert.Equal([2, 1], offline.GetAllTrapRewards().Select(reward => reward.rewards.Count));

        // An outcome without a mouse counts as a miss, whereas a result with no outcomes at all
        // means that nothing was attracted.
        var escape = new LogItem { catchResults = [new() { trapRewards = [Outcome(0, 0, 1)] }] };
        Assert.Equal(LogItem.LogItemType.SingleMissed, escape.GetLogItemType());
        Assert.Equal(LogItem.LogItemType.SingleDidNotAttract, new LogItem { catchResults = [new()] }.GetLogItemType());
    }

    [Fact]
    public void TheRosterBeingEditedIsTheStoredOne()
    {
        rig.User.towerDefenseRosters = [new(), new()];
        rig.User.SetTempTowerDefenseRoster(1);
        rig.User.UpdateTowerDefenseRoster_Add(1, mouseId: 12, quantity: 4);
        rig.User.UpdateTowerDefenseRoster_Add(1, mouseId: 30, quantity: 2);
        // Removing 3 of 2 takes the entry out altogether and leaves no negative count. The next
        // call names index 2 and must not change roster 1.
        rig.User.UpdateTowerDefenseRoster_Remove(1, mouseId: 30, quantity: 3);
        rig.User.UpdateTowerDefenseRoster_Add(2, mouseId: 12, quantity: 1);

        Assert.Equal("""{"12":4}""", rig.User.GetTowerDefenseRosterByIndex(1)!.ToServerData().ToJson());
    }

    [Fact]
    public void TheHighestLocationFlagSurvivesTheWire()
    {
        var place = new LocationData { locationFlags = 0x8000_0005 };

        Assert.Equal([0, 2, 31], place.GetLocationFlags());
        // The text is 64 digits long: 32 zeros, then bits 31, 2 and 0 of the flags. Had the value
        // been widened as a signed number, the upper half would be ones.
        Assert.Equal(new string('0', 32) + "1" + new string('0', 28) + "101", place.ToRequestData().GetString("locationFlag"));
    }

    /// <summary>
    /// Makes one trap's outcome, which counts as collected when it has at least one mouse. All
    /// three rewards are present even when their quantity is 0.
    /// </summary>
    private TrapReward Outcome(int coins, int mice, int hint) => new()
    {
        hasCollected = mice > 0,
        rewards =
        [
            new Coin { archetype = rig.Game.coinArchetype, quantity = coins },
            new CatchHint { mouseId = hint, quantity = 1 },
            new Mouse { archetype = fieldMouse, quantity = mice },
        ],
    };
}
