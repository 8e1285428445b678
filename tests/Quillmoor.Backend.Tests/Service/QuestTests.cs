/*
 * Exercises the life of quests through requests a player sends: progress, claims, recipes,
 * dailies, level-ups and the login bonus. A test arranges an account in its world, sends requests
 * through a Hunter, then compares the replies, the pushed messages and the stored state with the
 * shipped catalogue. Expected numbers mostly come from that catalogue, while ids such as 8, 9 and
 * 20003 are fixed and must keep their place in the quest order. Time passes only when a test moves
 * the world's clock.
 */
namespace Quillmoor.Backend.Tests;

public sealed class QuestTests : IDisposable
{
    /// <summary>
    /// Kept in a static field because TestWorld.Shipped calls Load again on each access.
    /// </summary>
    private static readonly IReadOnlyDictionary<int, QuestDefinition> Quests = TestWorld.Shipped.Quests;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no save file or clock is shared
    /// between tests.
    /// </summary>
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ProgressIsPushedInAbsoluteCountsUntilTheQuestIsComplete()
    {
        var hunter = world.Veteran(account => account.Cheese(11, 40));
        var trap = hunter.Deploy(load: 40);
        var pushed = new List<int>();
        for (var i = 0; i < 30; i++)
        {
            // One spring may catch nothing that counts, in which case PushedCounts can be null and
            // adds nothing to the list. Thirty springs have to be enough to complete the quest
            // with the world's fixed seed.
            hunter.Spring(trap);
            pushed.AddRange(hunter.PushedCounts(1) ?? []);
        }

        // The list must read 1, 2, 3 up to the required number. A repeated count, a push of
        // increments or a push after completion would each break the sequence.
        Assert.Equal(Enumerable.Range(1, Quests[1].Objectives[0].Required), pushed);
    }

    [Fact]
    public void AClaimIsCheckedConsumesComponentsPaysOnceAndUnlocksWhatFollows()
    {
        var need = Quests[8].Objectives.OfType<Objective.Hold>().First();
        // One component short of the need, so the refusal below shows that the last one matters.
        var hunter = world.Veteran(account => account.ReachQuest(8).Component(need.Id, need.Required - 1));
        hunter.IsRefused("QuestNotComplete", "completeQuest", Hunter.Claim(8));
        hunter.IsRefused("QuestNotActive", "completeQuest", Hunter.Claim(9));

        // Stocks enough for two claims, so the refusal of times: 2 cannot be put down to missing
        // components. The single claim then takes one share and leaves 2 × Required − Required =
        // Required.
        hunter.Client.Arrange(account => account.FulfilQuest(8).Component(need.Id, 2 * need.Required));
        hunter.IsRefused("InvalidAttribute", "completeQuest", Hunter.Claim(8, times: 2));
        var before = hunter.State;
        hunter.Succeeds("completeQuest", Hunter.Claim(8));

        Assert.Equal([9], hunter.NewQuests());
        Assert.Empty(hunter.Pushed("newItemUpdate"));
        Assert.Equal(need.Required, hunter.State.Components[need.Id]);
        Assert.All(
            Quests[8].Rewards,
            paid => Assert.Equal(before.Count(paid.Kind, paid.Id) + paid.Quantity, hunter.State.Count(paid.Kind, paid.Id)));
        // The same claim again: the components left over would cover it, but the quest is no
        // longer active.
        hunter.IsRefused("QuestNotActive", "completeQuest", Hunter.Claim(8));
    }

    [Fact]
    public void FinishingTheFirstMissionOpensTheMostWanted()
    {
        var hunter = world.Veteran(account => account.FulfilQuest(9));
        Assert.Equal(0, hunter.Load().GetInt("mostWantedLV"));
        hunter.Succeeds("completeQuest", Hunter.Claim(9));
        // Superset takes the expected subset first, so other quests may open as well without
        // failing the test.
        Assert.Superset(new HashSet<int> { 10, 10000 }, hunter.NewQuests().ToHashSet());
        Assert.Equal(1, hunter.Load().GetInt("mostWantedLV"));
    }

    [Fact]
    public void RecipesFollowTheInventoryAndCraftSeveralAtOnce()
    {
        var recipe = Quests.Values.First(quest => quest.IsRecipe);
        var product = recipe.Rewards[0];
        // Seven portions in stock: a claim of ten is refused, and a claim of five leaves 7 − 5 = 2
        // portions of each ingredient, which is the count pushed afterwards.
        var hunter = world.Veteran(account => account.FulfilQuest(recipe.Id, times: 7));
        hunter.IsRefused("QuestNotComplete", "completeQuest", Hunter.Claim(recipe.Id, times: 10));

        hunter.Succeeds("completeQuest", Hunter.Claim(recipe.Id, times: 5));
        Assert.Equal(recipe.Objectives.Select(objective => 2 * objective.Required), hunter.PushedCounts(recipe.Id));
        Assert.Equal(5 * product.Quantity, hunter.State.Count(product.Kind, product.Id));
        // A recipe is not entered among the completed quests, unlike a claim that can be made only
        // once.
        Assert.DoesNotContain(recipe.Id, hunter.State.CompletedQuests);
    }

    [Fact]
    public void DailiesCountTowardsTheCumulativeOneAndComeBackAtLocalMidnight()
    {
        // The half-hour offset keeps local midnight apart from midnight UTC. The clock starts at
        // 09:00 UTC, which is 14:30 here, so the first wait below lasts 9 h 29 min and ends at
        // 23:59.
        world.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(5.5), null, null));
        var hunter = world.Veteran(account => account.FulfilQuest(20000).FulfilQuest(20001).FulfilQuest(20002));
        foreach (var id in new[] { 20000, 20001, 20002 })
        {
            hunter.IsRefused("QuestNotComplete", "completeQuest", Hunter.Claim(20003));
            hunter.Succeeds("completeQuest", Hunter.Claim(id));
            // Claims of 20000, 20001 and 20002 bring the sum to 1, 2 and 3, so 20003 becomes
            // claimable only after the third.
            Assert.Equal(id - 19999, hunter.PushedCounts(20003)!.Sum());
        }

        hunter.Succeeds("completeQuest", Hunter.Claim(20003));
        hunter.Wait(TimeSpan.FromDays(1) - world.Clock.GetLocalNow().TimeOfDay - TimeSpan.FromMinutes(1));
        Assert.Empty(hunter.NewQuests());
        hunter.Wait(TimeSpan.FromMinutes(1));
        Assert.Equal([20000, 20001, 20002, 20003], hunter.NewQuests());
        // The cumulative quest has started again from nothing, so yesterday's three claims do not
        // fulfil it.
        hunter.IsRefused("QuestNotComplete", "completeQuest", Hunter.Claim(20003));
    }

    [Fact]
    public void ALevelUpIsPushedOnceAndTheNextOnlyAfterItsClaim()
    {
        var ranks = Quests.Values.Where(quest => quest.MissionId == QuestDefinition.LevelUpMission).ToList();
        // The experience already suffices for the second rank, yet stage 17 of the tutorial still
        // holds back even the first. Stage 18 releases the first rank alone.
        var hunter = world.Newcomer(account => account.Tutorial("first", 17).Xp(ranks[1].Objectives[0].Required, claimRanks: false));
        Assert.DoesNotContain(ranks[0].Id, hunter.State.ActiveQuests.Keys);
        hunter.Succeeds("updateTutorialStage", new() { ["name"] = "first", ["stage"] = 18 });
        Assert.Equal([ranks[0].Id], hunter.NewQuests());

        hunter.Client.Arrange(account => account.FulfilQuest(1));
        hunter.Succeeds("completeQuest", Hunter.Claim(1));
        // Claiming another quest must not push the waiting level-up a second time.
        Assert.Null(hunter.PushedCounts(ranks[0].Id));
        hunter.Succeeds("completeQuest", Hunter.Claim(ranks[0].Id));
        Assert.Equal([ranks[1].Id], hunter.NewQuests());
    }

    [Fact]
    public void TheLoginBonusPaysOnceADayInRoundsOfSeven()
    {
        var hunter = world.Veteran();
        // Eight days reach past one round: day 7 gives 7 % 7 = 0 and pays the first reward again.
        for (var day = 0; day < 8; day++)
        {
            var reward = TestWorld.Shipped.LoginRewards[day % 7];
            var before = hunter.State.Count(reward.Kind, reward.Id);
            hunter.Succeeds("checkInSignInBonus");
            Assert.Equal(before + reward.Quantity, hunter.State.Count(reward.Kind, reward.Id));
            Assert.Empty(hunter.Pushed("newItemUpdate"));
            hunter.IsRefused("BonusAlreadyTaken", "checkInSignInBonus");
            // Waits alternate between one and two days, so some days are missed. The count still
            // reaches 8, which shows that a gap does not restart the round.
            hunter.Wait(TimeSpan.FromDays(1 + day % 2));
        }

        var bonus = hunter.Succeeds("getSignInBonus").GetTree("signInBonus")!;
        Assert.Equal((8, true), (bonus.GetTree("signInBonusData")!.GetInt("signInDays"), bonus.GetBool("available")));
    }

    [Fact]
    public void ASquireGivenAsARewardIsPushed()
    {
        // The edited catalogue needs a world of its own, because a world takes its catalogue at
        // construction. The using declarations dispose in reverse order, so the server closes
        // before the edited catalogue goes.
        using var edited = new EditedCatalogue("quests.json", "1", quest =>
            quest["rewards"] = new[] { new DataTree { ["itemType"] = "squire", ["quantity"] = 1 } });
        using var other = new TestWorld(catalogue: edited.Load());
        var hunter = other.Veteran(account => account.FulfilQuest(1));
        hunter.Succeeds("completeQuest", Hunter.Claim(1));
        // Single also demands that exactly one item was pushed. Index 1 is the new squire, since
        // the account already had one at index 0.
        Assert.Equal(hunter.State.Squires[1].Id, hunter.Pushed("newItemUpdate").Single().GetTree("scriptData")!.GetString("id"));
    }
}
