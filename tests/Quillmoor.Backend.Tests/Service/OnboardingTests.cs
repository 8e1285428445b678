/*
 * Checks the help that new or penniless players get: certain catches, free cheese, coins for the
 * shop lesson and quests tied to tutorial stages. Each test makes its own world and starts an
 * account at the stage it needs. The catch test runs under several seeds, because a single seed
 * could succeed by luck.
 */
namespace Quillmoor.Backend.Tests;

public sealed class OnboardingTests
{
    /// <summary>
    /// The island with only its flags replaced, here by 512; the with expression leaves
    /// Whereabouts.Island as it is.
    /// </summary>
    private static readonly Place School = Whereabouts.Island with { Flags = 1 << 9 };

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 10)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheFirstHornAndTheSchoolTrapAlwaysCatch(int seed)
    {
        using var world = new TestWorld(seed);
        var hunter = world.Newcomer(account => account.Tutorial("first", 3));
        hunter.Deploy(at: Whereabouts.Island);
        hunter.Wait(TimeSpan.FromDays(1));
        // The horn must catch on both rounds, and a day without it must leave no summary in the
        // loaded data.
        for (var lesson = 0; lesson < 2; lesson++)
        {
            Assert.Null(hunter.Load().GetTree("summary"));
            var results = hunter.Succeeds("soundTheHorn", new() { ["useToken"] = 0 }).GetTreeList("catchResultList")!;
            Assert.True(results.Single().GetBool("result"));
        }

        // The stage is raised before the second trap is set, and its catch must be the first of
        // mouse 6.
        hunter.Succeeds("updateTutorialStage", new() { ["name"] = "first", ["stage"] = 12 });
        hunter.Spring(hunter.Deploy(slot: 1, at: School));
        Assert.Equal(1, hunter.State.Mice[6]);
    }

    [Fact]
    public void ANewcomerAlwaysHasCheeseToHandAndCoinsForTheShopLesson()
    {
        using var world = new TestWorld();
        var hunter = world.Newcomer(account => account.Tutorial("first", 6).Coins(0));
        // The account starts with 0 coins, so this purchase succeeds only if the service provides
        // them.
        hunter.Succeeds("buyItem", Hunter.Purchase("cheese", 11));
        // Deploys the whole stock. The single push that follows must carry the quantity the
        // account holds afterwards.
        hunter.Deploy(load: hunter.State.Cheeses[11]);
        Assert.Equal(hunter.State.Cheeses[11], hunter.Pushed("newItemUpdate").Single().GetInt("quantity"));
    }

    [Fact]
    public void APlayerWithNoCheeseAndNoCoinsIsGivenSome()
    {
        using var world = new TestWorld();
        var hunter = world.Veteran(account => account.Coins(0).Cheese(11, 0).DeployTrap(0, 0, 12, 2, Hunter.Home));
        var trap = hunter.State.PlacedTraps[0].Id;
        hunter.Spring(trap);
        // Relief must not come while the trap can still be sprung again; it comes with the second
        // spring, exactly as the settings define it.
        Assert.Empty(hunter.Pushed("newItemUpdate"));
        hunter.Spring(trap);
        Assert.Equal(TestWorld.Shipped.Settings.Relief.ToTree().ToJson(), hunter.Pushed("newItemUpdate").Single().ToJson());
    }

    [Fact]
    public void StagesNeverGoBackAndTheirQuestsPayOnlyOnceReached()
    {
        using var world = new TestWorld();
        var hunter = world.Newcomer();
        hunter.IsRefused("QuestNotComplete", "completeQuest", Hunter.Claim(40001));
        // Repeating stage 10 and sending the lower 4 both succeed as requests, yet the claim below
        // still finds the stage reached.
        foreach (var stage in new[] { 10, 10, 4 })
            hunter.Succeeds("updateTutorialStage", new() { ["name"] = "first", ["stage"] = stage });
        hunter.Succeeds("completeQuest", Hunter.Claim(40001));

        hunter.Succeeds("skipTutorials");
        var user = hunter.Load();
        Assert.Equal(
            """{"first":19,"boughtStarterCheese":1,"boughtStarterTrap":1,"squireInfo":3,"mostWantedInfo":5}""",
            user.GetTree("tutorialStage")!.ToJson());
        // Skipping raises the stages but completes no quests, so only the claimed one is listed.
        Assert.Equal([40001], user.GetIntList("completeQuests"));
    }
}
