/*
 * Plays whole matches to their end and checks the outcome, the result left for the main scene,
 * wave payments and the developer's tools. PlayMatch builds up to a given number of towers and
 * runs until the match is won or lost, so a limit of 0 stands for a player who does nothing. Purse
 * gives the health and coins of the current match. A normal match starts with 400 coins, the
 * tutorial match with 1000.
 */
using Quillmoor.Game.TD;

namespace Quillmoor.Game.Tests;

public sealed class MatchPlayTests
{
    /// <summary>
    /// Looked up at every use, so that after another StartMatch the values are those of the match
    /// then running.
    /// </summary>
    private static TD_User Purse => TD_User.sharedInstance;

    [Fact]
    public void TheTutorialMatchIsWonWithEase()
    {
        using var player = Player.Returning(account => account.Tutorial("first", 16)).StartMatch();
        Assert.Equal((100, 1000), (Purse.Health, Purse.Coins));

        // Two towers must be enough to win without losing any of the 100 health.
        Assert.Equal(TDGameState.Won, player.PlayMatch(maxTowers: 2));
        Assert.Equal(100, Purse.Health);
        player.Settle().AssertSees("Victory!").Photograph("match-won");
    }

    /// <summary>
    /// Each wave list is tried on one map from both sides: it must be winnable with towers and must
    /// not be survivable without them.
    /// </summary>
    [Theory]
    [InlineData("first-nibbles", "orchard-walk")]
    [InlineData("garden-raid", "mill-pond")]
    [InlineData("damp-cellar", "frost-hollow")]
    [InlineData("night-prowl", "twin-gates")]
    [InlineData("ember-march", "long-meadow")]
    [InlineData("mould-tide", "snow-fork")]
    [InlineData("iron-shells", "orchard-walk")]
    [InlineData("royal-hunt", "twin-gates")]
    [InlineData("great-swarm", "frost-hollow")]
    public void SensibleTowersWinAndNoneLose(string waves, string map)
    {
        using var player = Matches.Launch();
        Assert.Equal(TDGameState.Won, player.StartMatch(map, waves).PlayMatch());
        Assert.Equal(TDGameState.Lost, player.StartMatch(map, waves).PlayMatch(maxTowers: 0));
    }

    [Fact]
    public void TheSameSeedAndInputsGiveTheSameMatchWheneverItIsPlayed()
    {
        using var player = Matches.Launch();
        string Play(int seed)
        {
            // The frame counter runs on across matches, so the difference is what can be compared.
            var start = Time.FrameCount;
            player.StartMatch("twin-gates", "garden-raid", seed).PlayMatch(maxTowers: 3);
            return $"{Time.FrameCount - start} frames, {Purse.Coins} coins, {Purse.Health} health";
        }

        var first = Play(7);
        Assert.NotEqual(first, Play(8));
        // An odd-sized step shifts the clock before the replay, so a match that depended on when
        // it starts would give another result than the first.
        player.Step(0.013f);
        Assert.Equal(first, Play(7));
    }

    [Fact]
    public void ALostMatchLeavesItsResultOnceAndReturnsToTheMainScene()
    {
        using var player = Matches.Launch().StartMatch(waves: "royal-hunt");
        player.PlayMatch(maxTowers: 0);
        var result = PortalManager.sharedInstance.lastTDResult!;
        // No tower was built, so all 400 coins are left.
        Assert.Equal((AIManager.Instance.CurrentWave, 400, 0, 10), (result.wave, result.coin, result.life, result.totalWave));

        // Raiders still reach the cheese behind the window, and more of them than there was health left.
        player.Wait(2).AssertSees("Defeat").Photograph("match-lost");
        // Health stops at 0 and the counter shows no negative number, however many raiders still
        // arrive.
        Assert.Equal((0, "0"), (Purse.Health, player.Find<TDUI_HitPointsCounter>().Owner.GetInChildren<Label>()!.PlainText));
        player.Click("Continue");
        // The same object as before, so leaving through Continue did not store a second result. It
        // is checked before the scene change settles.
        Assert.Same(result, PortalManager.sharedInstance.lastTDResult);
        player.Settle();
        // The main scene needs normal speed and its audio back, whatever the match had set.
        Assert.Equal((SceneNames.Gameplay, 1, true), (Scenes.ActiveName, Time.Scale, AudioManager.instance!.Owner.Active));
    }

    [Fact]
    public void WavesWaitForPlayAndPayForAnEarlyCall()
    {
        using var player = Matches.Launch().StartMatch("twin-gates");
        Assert.False(player.CanTap("StartWave"));

        player.Tap("Play").Tap("StartWave").AssertSees("Wave 1/3");
        // Calling the first wave pays nothing, and the button stays away until the next wave may
        // be called.
        Assert.Equal((400, false), (Purse.Coins, player.Has<TDUI_StartWaveButton>()));
        player.WaitUntil(player.Has<TDUI_StartWaveButton>);
        AIManager.Instance.Units[0].ApplyDamage(1000);
        player.Click("StartWave").AssertSees("+24");
        // 6 coins for the killed unit and 24 for calling the second wave early make 430.
        Assert.Equal(400 + 6 + 24, Purse.Coins);

        player.Tap("SystemMenu").Click("Leave");
        // Leaving midway also stores a result, with the wave reached so far.
        Assert.Equal(2, PortalManager.sharedInstance.lastTDResult!.wave);
    }

    /// <summary>
    /// Together the two keys take 10 health from the beetle and add 100 coins for a developer. For
    /// anyone else both values stay as they were.
    /// </summary>
    [Theory]
    [InlineData(false, 40, 400)]
    [InlineData(true, 30, 500)]
    public void TheDeveloperKeysWorkOnlyForDevelopers(bool developer, float health, int coins)
    {
        using var player = Matches.Launch(developer).StartMatch().Tap("Play");
        var beetle = Matches.Walking("beetle");
        player.Step().Press(Key.A).Press(Key.Space);
        Assert.Equal((health, coins), (beetle.health, Purse.Coins));
    }

    [Fact]
    public void ADeveloperReachesEveryGeneratorAndTheTestAids()
    {
        using var player = Matches.Launch(developer: true).Press(Key.F9).Settle().Photograph("match-level-selection");
        foreach (var (name, generator) in TDContent.Current.Generators)
        {
            player.Tap(name).Settle();
            // Just these two kinds of generator produce a map that can be played. The others can
            // be looked at but offer no Play button.
            Assert.Equal(generator is ProcGen_Winding or ProcGenSegmented, player.CanTap("Play"));
            player.Photograph($"match-generated-{name.Replace(' ', '-')}");
            // Returns to the selection by code, since the generators without Play still have to be
            // followed by the next one.
            TDLoadUtil.LoadDevLevelSelection();
            player.Step();
        }

        player.Tap("3").Tap("clover-lane").AssertSees("Difficulty 3").Tap("Play").Build("Beacon", Player.TileAt(4, 7));
        Assert.Empty(Purse.MouseTeam.unusedMice);
        player.Press(Key.T).Press(Key.P).Click(new Vector2(900, 1700));
        Assert.True(player.Has<TowerProjectile>() && player.Has<PhysicsTest>());
        // The projectile from the test aids must be gone within a second.
        Assert.False(player.Wait(1).Has<TowerProjectile>());
        player.Tap("SystemMenu").Tap("Level selection").AssertSees("Generators");
    }
}
