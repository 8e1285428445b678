/*
 * Follows traps, cheese and squires from the inventory to the map and back, and checks that what
 * the server reports agrees with what it stores. Tests place traps by request or arrange them with
 * a start in the past, let time pass on the world's clock, then spring them by hand, with the horn
 * or by loading the game. Loading books the springs that fell due in the meantime. Randomness
 * comes from the world's fixed seed, so the tests on catches and loot rest on repeatable draws.
 */
namespace Quillmoor.Backend.Tests;

public sealed class TrappingTests : IDisposable
{
    private static readonly Place FiveKilometresAway = Place.At(Hunter.Home.Point.Offset(0, 5000));
    /// <summary>
    /// Waits are written as multiples of the novice trap's own interval, so they follow the
    /// catalogue if it changes.
    /// </summary>
    private static readonly TimeSpan Interval = TestWorld.Shipped.Traps[Hunter.NoviceTrap].Interval;

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void CheeseAndTrapsMoveBetweenInventoryAndSlotWithoutLoss()
    {
        var hunter = world.Veteran(account => account.Trap(0, 1).Cheese(11, 10).Cheese(14, 4));
        var id = hunter.Deploy(load: 10);
        Assert.Equal((0, 0), (hunter.State.Traps[0], hunter.State.Cheeses[11]));
        hunter.IsRefused("SlotTaken", "deployTrap", Hunter.Deployment(slot: 0, load: 0));
        hunter.IsRefused("TrapNotOwned", "deployTrap", Hunter.Deployment(slot: 1, load: 0));
        // Ten cheeses are all the player has of this kind and they are already in the slot, so
        // eleven cannot be met.
        hunter.IsRefused("NotEnoughCheese", "addCheese", new() { ["trapId"] = id, ["cheeseId"] = 11, ["cheeseQuantity"] = 11 });

        hunter.Wait(Interval / 2);
        hunter.Succeeds("addCheese", new() { ["trapId"] = id, ["cheeseId"] = 14, ["cheeseQuantity"] = 1 });
        // Loading another kind returns the ten cheeses of the old one to the inventory and takes
        // one of the new: 4 − 1 = 3.
        Assert.Equal((10, 3), (hunter.State.Cheeses[11], hunter.State.Cheeses[14]));
        var early = hunter.IsRefused("TrapNotReady", "activateTrap", new() { ["trapId"] = id });
        // Half an interval after the deployment the trap is still refused, and requiredTime
        // carries a whole interval in milliseconds.
        Assert.Equal(Interval.TotalMilliseconds, early.Data.GetDouble("requiredTime"));

        var trap = hunter.Spring(id).GetTree("deployedTrap")!;
        // The last cheese is used up, but the trap still names its kind, with quantity 0.
        Assert.Equal((14, 0), (trap.GetInt("cheeseId"), trap.GetInt("cheeseQuantity")));
        // Without this wait the refusal could be TrapNotReady and would say nothing about the
        // missing cheese.
        hunter.Wait(Interval);
        hunter.IsRefused("NoCheese", "activateTrap", new() { ["trapId"] = id });

        hunter.Succeeds("addCheese", new() { ["trapId"] = id, ["cheeseId"] = 11, ["cheeseQuantity"] = 7 });
        hunter.Succeeds("recallTrap", new() { ["trapId"] = id });
        // Seven of the ten cheeses were loaded and none was used, so the recall brings the stock
        // back to 3 + 7 = 10.
        Assert.Equal((1, 10), (hunter.State.Traps[0], hunter.State.Cheeses[11]));
        Assert.Empty(hunter.State.PlacedTraps);
    }

    [Fact]
    public void RepliesStatsAndLogTellOfExactlyWhatWasBooked()
    {
        var hunter = world.Veteran(account => account.Coins(0).Cheese(11, 60));
        var id = hunter.Deploy(load: 60);
        var results = new List<DataTree>();
        for (var i = 0; i < 60; i++)
        {
            results.Add(hunter.Spring(id));
            // Springs 0 to 58 must push no new item, because their replies already carry the loot.
            // The last spring, which uses the final cheese, is exempt.
            Assert.True(i == 59 || hunter.Pushed("newItemUpdate").Count == 0);
        }

        // The key pairs whether a mouse was attracted with whether the spring succeeded. Three of
        // the four possible pairs must turn up, so sixty springs have to be enough to meet each of
        // those outcomes.
        var outcomes = results.CountBy(result => (result.ContainsKey("attractedMouse"), result.GetBool("result"))).ToDictionary();
        Assert.Equal(3, outcomes.Count);

        var state = hunter.State;
        var loot = results.SelectMany(result => result.GetTreeList("loot") ?? []).ToList();
        // The account starts with no coins, so the rewards alone must add up to the balance.
        // Replies without gold count as nothing in the sum.
        Assert.Equal(results.Sum(result => result.GetTree("reward")?.GetInt("gold")), state.Coins);
        Assert.Equal(outcomes[(true, true)], state.Mice.Values.Sum());
        Assert.Equal(Sum(loot, "questItem"), state.Components.Values.Sum());
        Assert.All(state.Hints.Values, quantity => Assert.Equal(1, quantity));
        // Each kind caught has exactly one highlight marked as first seen, however often it was
        // caught later.
        Assert.Equal(state.Mice.Keys.Order(), state.Highlights.Where(first => first.FirstSeen).Select(first => first.MouseId).Order());

        var stats = results[^1].GetTree("deployedTrap")!.GetTree("stats")!;
        Assert.Equal(60 * Interval.TotalSeconds, stats.GetDouble("totalActivationTime"));
        Assert.Equal(state.Coins, Sum(stats.GetTreeList("loots")!, "gold"));

        var logs = hunter.Succeeds("getLogsInHours", new() { ["time"] = 24 }).GetTreeList("result")!;
        // The log lists the newest entry first, hence the reversal.
        Assert.Equal(results.Select(result => result.GetLong("time")).Reverse(), logs.Select(entry => entry.GetLong("time")));
    }

    [Fact]
    public void MiceAreCaughtInProportionToTheRatesThatTheGameShows()
    {
        var hunter = world.Veteran();
        for (var round = 0; round < 20; round++)
        {
            // Each round clears the slots and places a trap as if 100 intervals ago with 100
            // cheeses, so the load books up to 100 springs. Twenty rounds give about 2000 draws
            // without sending a request for each.
            hunter.Client.Arrange(account =>
            {
                account.State.PlacedTraps.Clear();
                // Experience is put back to 0 each round, because catches could raise it and the
                // rates below are worked out for a player with none.
                account.Xp(0).DeployTrap(0, 0, 11, 100, Hunter.Home, ago: 100 * Interval);
            });
            hunter.Load();
        }

        // Has to describe the same trap, cheese, place and player as the rounds above, or the
        // shown rates belong to another situation.
        var setup = new TrapSetup
        {
            Trap = (0, TestWorld.Shipped.Traps[0].Power),
            CheeseId = 11,
            Site = Hunter.Home.Site,
            IsIsolated = true,
            Now = world.Clock.GetUtcNow().DateTime,
            PlayerXp = 0,
            MostWantedLevel = 0,
        };
        var shown = TestWorld.Shipped.Mice.Values
            .ToDictionary(mouse => mouse.Id, mouse => CatchRules.CatchRate(mouse.Attraction, mouse.Power, setup));
        var caught = hunter.State.Mice;
        // Checked apart from the shares, because the tolerance below would let a few catches of an
        // impossible mouse pass.
        Assert.All(caught.Keys, id => Assert.True(shown[id] > 0));
        // Compares shares of all catches, as misses are not counted on either side. With rates of
        // 0.1 and 0.3 the first mouse should make up 0.1 / 0.4 = 0.25 of the catches, and 0.21 to
        // 0.29 would pass.
        Assert.All(shown, rate => Assert.Equal(
            rate.Value / shown.Values.Sum(), caught.GetValueOrDefault(rate.Key) / (double)caught.Values.Sum(), tolerance: 0.04));
    }

    [Fact]
    public void QuestOnlyLootDropsOnlyWhileAQuestLacksIt()
    {
        var questLoot = TestWorld.Shipped.Mice[1].Loot.First(drop => drop.When == LootDrop.Rule.QuestOnly);
        var (quest, need) = TestWorld.Shipped.Quests.Values
            .SelectMany(quest => quest.Objectives.OfType<Objective.Hold>().Select(hold => (quest, hold)))
            .First(pair => questLoot.Item.Id == pair.hold.Id);
        // The trap has stood for a day, so loading the game springs it many times while no active
        // quest asks for the loot.
        var hunter = world.Veteran(account => account.DeployTrap(0, 0, 11, 100, Hunter.Home, TimeSpan.FromDays(1)));
        Assert.Equal(0, hunter.State.Count(need.Kind, need.Id));

        // Uses slot 1, since the first trap still stands in slot 0. The count ends at exactly the
        // required number, so drops stop once the need is met.
        hunter.Client.Arrange(account => account.ReachQuest(quest.Id).DeployTrap(1, 0, 11, 100, Hunter.Home, TimeSpan.FromDays(1)));
        hunter.Load();
        Assert.Equal(need.Required, hunter.State.Count(need.Kind, need.Id));
    }

    [Fact]
    public void TimeAwayIsBoundedByCheeseAndReportedOnce()
    {
        var hunter = world.Veteran(account => account.Coins(0).Cheese(11, 100));
        hunter.Deploy(0, load: 5);
        hunter.Deploy(1, load: 50);
        var left = world.Clock.GetUtcNow();
        // The restart replaces the server, and the old hunter's client is tied to the closed one.
        // Connecting with the same device name uses the same folder, so the player is known
        // without signing in again.
        world.Restart();
        world.Clock.Advance(20.5 * Interval);

        hunter = world.Connect();
        // A request ahead of the load must not use up the summary or cause pushes.
        hunter.Succeeds("getItemListVersion");
        var user = hunter.Load();
        Assert.Empty(hunter.Pushes);
        // In 20.5 intervals the first trap uses its 5 cheeses and stops, while the second springs
        // 20 times and keeps 50 − 20 = 30. The recent log therefore holds 5 + 20 = 25 catches.
        Assert.Equal([0, 30], hunter.State.PlacedTraps.Select(trap => trap.CheeseQuantity));
        // The last activation is set to the twentieth interval, not to the present, so the half
        // interval already waited is not lost.
        Assert.Equal(left + 20 * Interval, hunter.State.PlacedTraps[1].LastActivation);

        var summary = user.GetTree("summary")!;
        Assert.Equal(left.ToUnixTimeMilliseconds(), summary.GetLong("since"));
        Assert.Equal(user.GetInt("gold"), Sum(summary.GetTreeList("rewards")!, "gold", "value"));
        Assert.Equal(25, hunter.Succeeds("getRecentCatchLogs").GetTreeList("logs")!.Single().GetTreeList("logs")!.Count);
        Assert.Null(hunter.Load().GetTree("summary"));
    }

    [Fact]
    public void HornSpringsEachBaitedTrapOnceAndKeepsToCooldownAndAllowance()
    {
        DataTree free = new() { ["useToken"] = 0 }, token = new() { ["useToken"] = 1 };
        var allowance = TestWorld.Shipped.Settings.HornTokensPerDay;
        // One token more than a day's allowance, so the limit is met while a token is still in
        // hand. That last one is spent the next day.
        var hunter = world.Veteran(account => account.Trap(0, 5).Cheese(11, 100).HornTokens(allowance + 1));
        hunter.IsRefused("NoBaitedTrap", "soundTheHorn", free);
        hunter.Deploy(0, load: 50);
        hunter.Deploy(1, load: 1);
        hunter.Deploy(2, load: 0);
        hunter.Succeeds("sendSquire", Hunter.Errand(hunter.State.Squires[0].Id, FiveKilometresAway, Hunter.Deployment(slot: 3)));

        var results = hunter.Succeeds("soundTheHorn", free).GetTreeList("catchResultList")!;
        // Slot 2 has no cheese and the trap for slot 3 is still on its way with the squire, so
        // neither answers the horn.
        Assert.Equal([0, 1], results.Select(result => result.GetTree("deployedTrap")!.GetInt("index")));
        hunter.Wait(TestWorld.Shipped.Settings.HornCooldown - TimeSpan.FromSeconds(1));
        hunter.IsRefused("HornNotReady", "soundTheHorn", free);
        // Tokens work during the cooldown and do not start it anew: the free horn is ready one
        // second later, when the first cooldown ends.
        for (var i = 0; i < allowance; i++)
            hunter.Succeeds("soundTheHorn", token);
        hunter.IsRefused("HornTokenLimit", "soundTheHorn", token);
        hunter.Wait(TimeSpan.FromSeconds(1));
        hunter.Succeeds("soundTheHorn", free);

        hunter.Wait(TimeSpan.FromDays(1));
        Assert.Equal(allowance, hunter.Load().GetInt("remainingDailyHornTokenUsage"));
        // Fresh bait, so the horn finds a trap to spring whatever the past day has left in the
        // other slots.
        hunter.Deploy(slot: 4, load: 5);
        hunter.Succeeds("soundTheHorn", token);
        hunter.IsRefused("NoHornToken", "soundTheHorn", token);
    }

    [Fact]
    public void SpeedingUpEndsOnlyTheCurrentLeg()
    {
        var hunter = world.Veteran(account => account.Gems(10));
        var id = hunter.State.Squires[0].Id;
        var far = Place.At(Hunter.Home.Point.Offset(0, 100_000));
        var squire = hunter.Succeeds("sendSquire", Hunter.Errand(id, far)).GetTree("squire")!;
        var trap = squire.GetTree("deployedTrap")!;
        Assert.Equal(TimeSpan.FromMinutes(25).TotalMilliseconds, squire.GetDouble("arriveTime") - squire.GetDouble("startTime"));
        // The trap's interval begins when the squire arrives, so the last activation lies in the
        // future during the journey.
        Assert.Equal(squire.GetLong("arriveTime"), trap.GetLong("lastActivationTime"));
        hunter.IsRefused("SquireBusy", "sendSquire", Hunter.Errand(id, far, Hunter.Deployment(slot: 1)));
        hunter.IsRefused("TrapEnRoute", "recallTrap", new() { ["trapId"] = trap["id"] });

        DataTree hurry = new() { ["squireId"] = id, ["progress"] = 1, ["leg"] = "enRoute" };
        hunter.Wait(TimeSpan.FromMinutes(11));
        squire = hunter.Succeeds("speedupSquire", hurry).GetTree("squire")!;
        var now = world.Clock.GetUtcNow();
        Assert.Equal(now.ToUnixTimeMilliseconds(), squire.GetTree("deployedTrap")!.GetLong("lastActivationTime"));
        // Only the way out is cut short; the way back still takes its full 25 minutes from now.
        Assert.Equal(now.AddMinutes(25).ToUnixTimeMilliseconds(), squire.GetLong("endTime"));
        // After 11 of 25 minutes, 14 remain and cost 3 gems. The whole way back costs 5 further
        // down, which leaves 2 of the 10.
        Assert.Equal(7, hunter.State.Gems);
        hunter.IsRefused("SquireNotEnRoute", "abortSquire", new() { ["squireId"] = id });

        hunter.Succeeds("recallTrap", new() { ["trapId"] = trap["id"] });
        // The squire's journey keeps its record of the trap even after the trap itself has been
        // recalled.
        Assert.NotNull(hunter.Load().GetTreeList("squires")![0].GetTree("deployedTrap"));
        hurry["leg"] = "returning";
        hunter.Succeeds("speedupSquire", hurry);
        Assert.Equal(2, hunter.State.Gems);
        hunter.IsRefused("SquireIdle", "speedupSquire", hurry);
    }

    [Fact]
    public void AbortingRefundsTrapAndCheese()
    {
        var hunter = world.Veteran(account => account.Gems(0).Trap(0, 1).Cheese(11, 12));
        var id = hunter.State.Squires[0].Id;
        hunter.Succeeds("sendSquire", Hunter.Errand(id, FiveKilometresAway));
        // A speed-up that cannot be paid must leave the journey as it was, so that it can still be
        // aborted.
        hunter.IsRefused("NotEnoughGems", "speedupSquire", new() { ["squireId"] = id, ["progress"] = 1, ["leg"] = "enRoute" });
        hunter.Succeeds("abortSquire", new() { ["squireId"] = id });

        var state = hunter.State;
        Assert.Equal((1, 12, 0, null), (state.Traps[0], state.Cheeses[11], state.PlacedTraps.Count, state.Squires[0].Journey));
    }

    /// <summary>
    /// Adds up the entries of one item type. An entry of that type without the key throws instead
    /// of counting as zero, so a malformed reply fails the test.
    /// </summary>
    private static int Sum(IEnumerable<DataTree> items, string type, string key = "quantity") =>
        items.Where(item => item.GetString("itemType") == type).Sum(item => item.GetInt(key)!.Value);
}
