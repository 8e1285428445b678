/*
 * Checks the life of portals: who can see and enter them, what a result pays, how retries are
 * charged and when portals close or are replaced. A match is startTDRequest followed by
 * updateTDResult, which Play joins for a lost one. Portals a player generates are their own, while
 * those of a city are shared by the players of the world, so some tests connect several hunters.
 * Statuses reads only the pushes of the latest request or wait, so the order of calls matters
 * throughout.
 */
namespace Quillmoor.Backend.Tests;

public sealed class PortalTests : IDisposable
{
    private const string City = "Wendlebury";

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryNewcomerFindsAPortalOnTheIslandAndAnyResultCompletesItsQuest()
    {
        // The three newcomers share one world, so the results of earlier ones must not use up the
        // portal for later ones.
        foreach (var device in new[] { "first", "second", "third" })
        {
            var hunter = world.Newcomer(account => account.Tutorial("first", 16), device);
            var portal = CityPortals(hunter, "Tuvalu").Last();
            Assert.Equal((1, 0, 0), (portal.GetInt("type"), portal.GetInt("mapType"), portal.GetInt("difficulty")));

            hunter.Succeeds("startTDRequest", Hunter.Entry(Id(portal), Whereabouts.Island));
            // Even a loss with life below zero must count towards the quest.
            hunter.Succeeds("updateTDResult", hunter.Result(Id(portal), wave: 2, life: -3));
            Assert.Equal([1], hunter.PushedCounts(40004));
        }
    }

    [Fact]
    public void AWonPortalOfOnesOwnPaysOnceAndIsReplacedOnlyWhenItsTimeIsUp()
    {
        var hunter = world.Veteran(account => account.Coins(0));
        var portals = OwnPortals(hunter);
        var id = Id(portals[0]);
        // Asking again for the same place must return the same portals, not new ones.
        Assert.Equal(portals.Select(Id), OwnPortals(hunter).Select(Id));
        world.Veteran(device: "other").IsRefused("NotFound", "startTDRequest", Hunter.Entry(id));
        // A result is accepted only for a match that was started, even for the owner.
        hunter.IsRefused("MatchNotStarted", "updateTDResult", hunter.Result(id, life: 10));

        hunter.Succeeds("startTDRequest", Hunter.Entry(id));
        // The account starts without coins, so the balance after the result is exactly the gold
        // paid.
        Assert.Equal(0, hunter.Load().GetInt("gold"));
        var rewards = hunter.Succeeds("updateTDResult", hunter.Result(id, life: 10)).GetTreeList("rewards")!;
        var coins = hunter.State.Coins;
        Assert.Equal(rewards.Single(reward => reward.GetString("itemType") == "gold").GetInt("quantity"), coins);
        Assert.Equal(["closed"], Statuses(hunter));

        // A repeated result succeeds but pays nothing, so sending it twice is harmless to the
        // balance.
        Assert.Empty(hunter.Succeeds("updateTDResult", hunter.Result(id, life: 10)).GetTreeList("rewards")!);
        Assert.Equal(coins, hunter.State.Coins);
        // The won portal is missing from the list until its lifetime has passed, and then one
        // active portal is announced.
        Assert.Equal(portals.Count - 1, OwnPortals(hunter).Count);
        hunter.Wait(TestWorld.Shipped.Portals.SinglePlayer[0].Lifetime);
        Assert.Equal(["active"], Statuses(hunter));
    }

    [Fact]
    public void ACityPortalIsWornDownOverPaidRetriesAndPaysEachParticipantOnce()
    {
        var design = TestWorld.Shipped.Portals.Multiplayer[0];
        // 4 gems are one short of the retry price of 5, which gives the NotEnoughGems refusal
        // below.
        var helper = world.Veteran(account => account.Gems(4), "helper");
        // This request tells the service where the player is; city portals open around that place.
        OwnPortals(helper);
        var id = Id(CityPortals(helper)[0]);
        Play(helper, id, wave: 1, coin: 500);
        helper.IsRefused("RetryNotPaid", "startTDRequest", Hunter.Entry(id));
        helper.IsRefused("NotEnoughGems", "confirmTDRetry", new() { ["id"] = id });
        // The helper leaves before the portal is completed, so the prize has to reach an absent
        // participant.
        helper.Client.Shutdown();

        var bystander = world.Veteran(account => account.Gems(0), "bystander");
        // The bystander has seen the portal but never plays, so it should hear of the closing and
        // receive no prize.
        CityPortals(bystander);
        var hunter = world.Veteran(account => account.Gems(100));
        CityPortals(hunter);
        Play(hunter, id, wave: 5);
        var retries = 0;
        // Stops at the first match that pushes a status. The number of retries is counted, not
        // fixed, as it depends on the design.
        for (; Statuses(hunter).Count == 0; retries++)
        {
            Assert.Equal(5, hunter.Succeeds("confirmTDRetry", new() { ["id"] = id }).GetInt("gemCost"));
            // Confirming again before playing is free, so a repeated request is not charged twice.
            Assert.Equal(0, hunter.Succeeds("confirmTDRetry", new() { ["id"] = id }).GetInt("gemCost"));
            Play(hunter, id, wave: 4);
        }

        var prize = design.Rewards.Single(reward => reward.Kind == ItemKind.Gems).Quantity;
        var completed = hunter.Pushed("portalStatusChange").Single();
        // Each retry cost 5 gems once: with 3 retries the balance is 100 - 15 plus the prize.
        Assert.Equal(("completed", 100 - 5 * retries + prize), (completed.GetString("status"), hunter.State.Gems));
        // The row keeps the best wave, 5 from the first match, although the later ones reached
        // only 4.
        Assert.Equal(
            [("helper", 1), ("phone", 5)],
            completed.GetTreeList("participants")!.Select(row => (row.GetString("name"), row.GetInt("wave"))));
        hunter.IsRefused("PortalClosed", "confirmTDRetry", new() { ["id"] = id });

        bystander.Wait(TimeSpan.FromMinutes(1));
        Assert.Equal(["closed"], Statuses(bystander));
        Assert.Equal(0, bystander.State.Gems);

        helper = world.Connect("helper");
        helper.Load();
        // Fetching the city's portals comes before the wait, which then brings the completion the
        // helper missed.
        CityPortals(helper);
        helper.Wait(TimeSpan.FromMinutes(1));
        Assert.Equal(["completed"], Statuses(helper));
        helper.Wait(TimeSpan.FromMinutes(1));
        // A second wait pushes nothing and the prize has been added once to the untouched 4 gems.
        Assert.Equal((0, 4 + prize), (helper.Pushes.Count, helper.State.Gems));
    }

    [Fact]
    public void ACityPortalIsReachedByThePlayerOrATrapUntilItExpires()
    {
        var hunter = world.Veteran();
        OwnPortals(hunter);
        var far = CityPortals(hunter)[^1];
        hunter.IsRefused("PortalOutOfRange", "startTDRequest", Hunter.Entry(Id(far)));

        // The trap stands at the portal while the entry is still sent from Home, so the trap alone
        // brings it within reach.
        hunter.Deploy(at: new Attributes(far).Place("location"));
        hunter.Succeeds("startTDRequest", Hunter.Entry(Id(far)));
        hunter.Wait(TimeSpan.FromDays(3));
        // Other portals may expire in the same three days, so the far one is looked for among the
        // pushes.
        Assert.Contains(hunter.Pushed("portalStatusChange"), portal => Id(portal) == Id(far) && portal.GetString("status") == "closed");
        hunter.IsRefused("PortalClosed", "startTDRequest", Hunter.Entry(Id(far)));
        // The match began before the portal expired, so its result is still rewarded, although a
        // new entry is refused.
        Assert.NotEmpty(hunter.Succeeds("updateTDResult", hunter.Result(Id(far), wave: 2)).GetTreeList("rewards")!);
    }

    [Fact]
    public void PortalsFollowThePlayerOffTheIslandButNotTheViewIntoOtherCities()
    {
        var hunter = world.Veteran();
        hunter.Succeeds("generateSingleplayerPortals", new() { ["location"] = Whereabouts.Island.ToTree() });
        Assert.Empty(CityPortals(hunter));

        // Deploying at Home moves the player's position off the island, and that opens portals
        // there without a further request.
        hunter.Deploy(at: Hunter.Home);
        var opened = hunter.Pushed("portalStatusChange");
        Assert.Equal([null, City], opened.Select(portal => portal.GetString("city")).Distinct());
        Assert.All(opened, portal => Assert.InRange(new Attributes(portal).Place("location").DistanceTo(Hunter.Home), 100, 2000));
        // Takes the second within the minute: 125000 gives 5. More than one value shows that the
        // portals do not all start on the same second.
        Assert.True(opened.DistinctBy(portal => portal.GetLong("startTime") / 1000 % 60).Count() > 1);
        Assert.Empty(CityPortals(hunter, "Elsewhere"));
    }

    [Fact]
    public void RostersHoldOnlyOwnedMiceUpToTheCap()
    {
        var hunter = world.Veteran(account => account.Mouse(1, 60).Mouse(2, 1).Mouse(3, 0));
        hunter.IsRefused("MouseNotOwned", "updateTDTeam", Team(new() { ["2"] = 2 }));
        hunter.IsRefused("MouseNotOwned", "updateTDTeam", Team(new() { ["3"] = 1 }));
        // "2" and "02" name the same mouse, so their counts add up to 2 while only 1 is owned.
        hunter.IsRefused("MouseNotOwned", "updateTDTeam", Team(new() { ["2"] = 1, ["02"] = 1 }));
        // 50 and 1 make 51, which is refused, while 49 and 1 make 50 and pass, so the cap is 50.
        hunter.IsRefused("RosterFull", "updateTDTeam", Team(new() { ["1"] = 50, ["2"] = 1 }));
        hunter.Succeeds("updateTDTeam", Team(new() { ["1"] = 49, ["2"] = 1 }));
        Assert.Equal("""{"4":{"1":49,"2":1}}""", hunter.Load().GetTree("tdTeam")!.ToJson());

        static DataTree Team(DataTree mice) => new() { ["name"] = "4", ["team"] = mice };
    }

    private static string Id(DataTree portal) => portal.GetString("id")!;

    private static List<string?> Statuses(Hunter hunter) =>
        hunter.Pushed("portalStatusChange").ConvertAll(portal => portal.GetString("status"));

    private static List<DataTree> OwnPortals(Hunter hunter) =>
        hunter.Succeeds("generateSingleplayerPortals", new() { ["location"] = Hunter.Home.ToTree() }).GetTreeList("portalList")!;

    private static List<DataTree> CityPortals(Hunter hunter, string city = City) =>
        hunter.Succeeds("getActivePortals", new() { ["city"] = city }).GetTreeList("portalList")!;

    private static void Play(Hunter hunter, string portalId, int wave, int coin = 0)
    {
        // The start must succeed first, so after a loss the caller has to confirm a retry before
        // playing again.
        hunter.Succeeds("startTDRequest", Hunter.Entry(portalId));
        hunter.Succeeds("updateTDResult", hunter.Result(portalId, wave, life: 0, coin));
    }
}
