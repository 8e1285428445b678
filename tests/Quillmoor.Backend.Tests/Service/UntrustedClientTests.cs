/*
 * Sends requests that a changed client could make up, such as impossible match results, a reset
 * kept for development or a repeated speed-up, and checks the refusal code and that nothing was
 * paid or charged. Beside them stand requests at the very edge of what is allowed, which must
 * succeed, so the limits are tested from both sides. Tests of matches first get a portal, then
 * start the match and only then send its result. The bounds come from the running server's
 * catalogue and from the portal's stored design.
 */
namespace Quillmoor.Backend.Tests;

/// <summary>Requests that are well formed but ask for more than the player may have. Each is refused and changes nothing.</summary>
public sealed class UntrustedClientTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// After the text come the amounts by which total waves, wave, life and coins exceed the limit.
    /// Apart from the first row they go over by a single unit, so a bound that is too generous by
    /// one is noticed.
    /// </summary>
    public static TheoryData<string, int, int, int, int> ImpossibleResults => new()
    {
        { "ninety more waves and a thousand lives", 90, 90, 980, 0 },
        { "more waves than the wave set has", 1, 1, 0, 0 },
        { "a wave beyond the total", 0, 1, 0, 0 },
        { "more life than the match starts with", 0, 0, 1, 0 },
        { "more coins than the match can yield", 0, 0, 0, 1 },
    };

    [Fact]
    public void OnlyAServiceForDevelopmentResetsWithAFullInventory()
    {
        var hunter = world.Veteran(account => account.Coins(10).Gems(0));
        // The world is not started for development, so index 2 is refused while 1 and 0 are still
        // accepted below. The balance in between shows that the refused reset did not touch the
        // account.
        var refusal = hunter.IsRefused("DevelopersOnly", "deleteCurrentUser", new() { ["index"] = 2 });
        Assert.Contains("development", refusal.Errors!.GetString("DevelopersOnly"));
        Assert.Equal((10, 0), (hunter.State.Coins, hunter.State.Gems));

        hunter.Succeeds("deleteCurrentUser", new() { ["index"] = 1 });
        hunter.Succeeds("deleteCurrentUser", new() { ["index"] = 0 });
    }

    /// <param name="totalWaves">Added to the waves of the portal's wave set; the others are added to the most that it allows.</param>
    [Theory]
    [MemberData(nameof(ImpossibleResults))]
    public void AResultThatNoMatchOfThePortalCanProduceIsRefusedAndPaysNothing(
        string what, int totalWaves, int wave, int life, int coin)
    {
        var hunter = world.Veteran(account => account.Coins(10));
        var (id, waveSet) = OwnPortal(hunter);
        // The result belongs to a match in progress, so the match has to be started before it is
        // reported.
        hunter.Succeeds("startTDRequest", Hunter.Entry(id));

        var matches = world.Server.Catalogue.Matches;
        var result = hunter.Result(
            id,
            wave: waveSet.Waves + wave,
            life: matches.StartingHealth + life,
            coin: matches.StartingCoins + waveSet.MostCoinsEarned + coin);
        // Set by hand to replace the total, so that a row can claim a wave beyond it or raise both
        // together.
        result["totalWave"] = waveSet.Waves + totalWaves;
        hunter.IsRefused("ImpossibleResult", "updateTDResult", result);
        // True is used instead of Equal because it takes a message, which names the failing row.
        Assert.True(10 == hunter.State.Coins, what);
    }

    [Fact]
    public void AResultAtTheLimitsOfTheMatchPaysAsAnyWin()
    {
        var hunter = world.Veteran(account => account.Coins(0));
        var (id, waveSet) = OwnPortal(hunter);
        var design = world.Server.Store.Portals.Find(id)!.Design;
        var matches = world.Server.Catalogue.Matches;
        hunter.Succeeds("startTDRequest", Hunter.Entry(id));
        // The highest life and coins that are still possible. One more of either is refused in the
        // test above.
        hunter.Succeeds("updateTDResult", hunter.Result(
            id, life: matches.StartingHealth, coin: matches.StartingCoins + waveSet.MostCoinsEarned));

        // The reward per wave times the waves is joined with the final rewards, and equal items
        // are merged. With 2 coins a wave over 10 waves and 5 at the end, that makes one stack of
        // 25. The coins held in the match itself are not paid out.
        var paid = ItemStack.Merge(design.RewardsPerWave.Select(reward => reward.Times(waveSet.Waves)).Concat(design.Rewards));
        Assert.Equal(paid.Single(reward => reward.Kind == ItemKind.Coins).Quantity, hunter.State.Coins);
    }

    [Fact]
    public void AMatchOfTheTutorialStartsWithMoreLife()
    {
        var newcomer = world.Newcomer(account => account.Tutorial("first", 16));
        var portal = newcomer.Succeeds("getActivePortals", new() { ["city"] = "Tuvalu" }).GetTreeList("portalList")![^1];
        var id = portal.GetString("id")!;
        newcomer.Succeeds("startTDRequest", Hunter.Entry(id, Whereabouts.Island));
        // The tutorial stage is reported between the start and the result, and the result must
        // still be judged by the tutorial's own life and coins.
        newcomer.Succeeds("updateTutorialStage", new() { ["name"] = "first", ["stage"] = MatchRules.TutorialMatchStep });
        newcomer.Succeeds("updateTDResult", newcomer.Result(id, life: MatchRules.TutorialHealth, coin: MatchRules.TutorialCoins));
    }

    [Fact]
    public void ASpeedUpIsForTheLegThatThePlayerSawAndARepeatIsRefused()
    {
        var hunter = world.Veteran(account => account.Gems(100));
        var id = hunter.State.Squires[0].Id;
        hunter.Succeeds("sendSquire", Hunter.Errand(id, Place.At(Hunter.Home.Point.Offset(0, 100_000))));
        DataTree hurry = new() { ["squireId"] = id, ["progress"] = 1, ["leg"] = "returning" };
        // The squire is still on the way out, so a request for the way back does not fit the
        // current leg.
        hunter.IsRefused("LegOver", "speedupSquire", hurry);

        hurry["leg"] = "enRoute";
        hunter.Succeeds("speedupSquire", hurry);
        var gems = hunter.State.Gems;
        // The same request sent twice, as by a double tap. The squire is now on the way back, and
        // without the named leg the repeat would be charged for that one too.
        hunter.IsRefused("LegOver", "speedupSquire", hurry);
        hunter.IsRefused("InvalidAttribute", "speedupSquire", new() { ["squireId"] = id, ["progress"] = 1 });
        Assert.Equal(gems, hunter.State.Gems);
    }

    /// <summary>
    /// Obtains a portal by request, then reads its difficulty from the server's store to find the
    /// wave set whose limits the tests build on.
    /// </summary>
    private (string Id, WaveSetBound WaveSet) OwnPortal(Hunter hunter)
    {
        var id = hunter.Succeeds("generateSingleplayerPortals", new() { ["location"] = Hunter.Home.ToTree() })
            .GetTreeList("portalList")![0].GetString("id")!;
        var difficulty = world.Server.Store.Portals.Find(id)!.Design.Difficulty;
        return (id, world.Server.Catalogue.Matches.WaveSetsFor(difficulty)[0]);
    }
}
