/*
 * Checks how enemy units walk, heal, split and react to hits and status effects in a running
 * match. Units are placed walking on the road or standing at a point, hit directly without towers,
 * and then read after game time has passed. Since effects work over time, the waits between hits
 * are part of what is tested. Matches here start with 400 coins.
 */
using Quillmoor.Game.TD;

namespace Quillmoor.Game.Tests;

public sealed class EnemyTests
{
    [Fact]
    public void EveryKindKeepsToTheRoadAndArrivesAtTheHighestSpeed()
    {
        using var player = Matches.Playing().Tap("4x");
        // Enough health for one unit of every kind to arrive without ending the match.
        TD_User.sharedInstance.Health = 1000;
        var road = AIManager.Instance.paths[0].Points;
        // ToList spawns the units now and once. Left lazy, the query would spawn nothing before
        // the wait and a new set in the sum below.
        var units = TDContent.Current.Enemies.Keys.Select(Matches.Walking).ToList();
        player.WaitUntil(
            () =>
            {
                // Checked at every poll and not just at the end, because a unit that cuts a corner
                // at 4x would be back on the road by then.
                Assert.All(AIManager.Instance.Units, unit =>
                    Assert.Contains(road, point => Vector2.Distance(point, unit.Position) < 0.75f));
                return AIManager.Instance.AreAllCurrentEnenmiesDead;
            },
            timeoutSeconds: 40);
        // Units that arrive cost their damage in health and pay no coins, so the purse stays at
        // 400.
        Assert.Equal(
            (1000 - units.Sum(unit => unit.playerHitPointsDamage), 400), (TD_User.sharedInstance.Health, TD_User.sharedInstance.Coins));
    }

    [Fact]
    public void ASplitterLeavesItsYoungWhereItFellAndTheMidasTouchPaysForTheKillAlone()
    {
        using var player = Matches.Playing();
        var mould = Matches.Walking("mould");
        // Lets the mould get well along the road, so young that appeared at its start would fail
        // the position check.
        player.WaitGameTime(8);
        mould.ApplyHit(Matches.Hit(1, "midas touch"));
        mould.ApplyHit(Matches.Hit(500, "midas touch"));
        // This hit lands on a unit that is already dead and must neither pay nor split again. The
        // total stays at 412, with three young.
        mould.ApplyHit(Matches.Hit(500, "midas touch"));

        Assert.Equal((412, 3), (TD_User.sharedInstance.Coins, AIManager.Instance.Units.Count));
        Assert.All(AIManager.Instance.Units.Cast<GroundAI>(), young =>
            Assert.True(young.pathing.currentWaypoint == mould.pathing.currentWaypoint
                && Vector2.Distance(young.Position, mould.Position) <= 0.2f));
    }

    [Fact]
    public void ShieldAndImmunityHelpOnlyTheirOwnUnitAndAShieldEndsWithItsCarrier()
    {
        using var player = Matches.Playing();
        var carrier = Matches.Standing("toadstool", 2, 7);
        var salamander = Matches.Standing("salamander", 2.5f, 7);
        var beetle = Matches.Standing("beetle", 7, 7);
        player.WaitGameTime(0.5f);

        var hit = Matches.Hit(10, "burning", "holy fire");
        salamander.ApplyHit(hit);
        beetle.ApplyHit(hit);
        // The beetle, out of the shield's reach, loses the full 10 and takes both effects. The
        // salamander accepts just one of the two.
        Assert.Equal((115, 1, 30, 2), (salamander.health, salamander.statusEffects.Count, beetle.health, beetle.statusEffects.Count));

        carrier.ApplyDamage(1000);
        player.WaitUntil(() => !carrier.IsAlive());
        // Read right before the hit with no game time between, so damage from the remaining effect
        // cannot blur the difference of 10.
        var before = salamander.health;
        salamander.ApplyHit(Matches.Hit(10));
        Assert.Equal((before - 10, false), (salamander.health, salamander.isShielded));
    }

    [Fact]
    public void ARegeneratorHealsOnlyAfterAQuietTime()
    {
        using var player = Matches.Playing();
        var newt = Matches.Standing("newt", 4, 7);
        newt.ApplyHit(Matches.Hit(20));
        player.WaitGameTime(1);
        newt.ApplyHit(Matches.Hit(20));
        // 2.2 seconds after the first hit but 1.2 after the second, the newt is still at 100 - 20
        // - 20 = 60, so the second hit restarted the wait.
        player.WaitGameTime(1.2f);
        Assert.Equal(60, newt.health);
        player.WaitGameTime(5);
        Assert.Equal(100, newt.health);
    }

    /// <summary>
    /// The hits themselves do no damage, so the whole loss comes from the fire: 6 * 5 = 30 for
    /// burning, and 0.035 of the snail's 200 health times 5 = 35 for holy fire.
    /// </summary>
    [Theory]
    [InlineData("burning", 6 * 5)]
    [InlineData("holy fire", 0.035f * 200 * 5)]
    public void FireIsStartedAfreshByASecondHit(string effect, float damage)
    {
        using var player = Matches.Playing();
        var snail = Matches.Standing("snail", 4, 7);
        snail.ApplyHit(Matches.Hit(0, effect));
        player.WaitGameTime(2);
        snail.ApplyHit(Matches.Hit(0, effect));
        player.WaitGameTime(5);
        Assert.Equal(200 - damage, snail.health, tolerance: 1);
        Assert.Empty(snail.statusEffects);
        Assert.False(player.Has<PooledParticles>());
    }

    [Fact]
    public void SludgeStacksAndTarDoesNot()
    {
        using var player = Matches.Playing();
        var weasel = Matches.Walking("weasel");
        // Advances the match before it reads, so the order of the calls matters. The modifier is
        // negative while slowed and is turned positive here.
        double SlowAfter(float seconds)
        {
            player.WaitGameTime(seconds);
            return Math.Round(-weasel.moveSpeedModifier, 2);
        }

        weasel.ApplyHit(Matches.Hit(0, "fondue", "tar"));
        Assert.Equal(0.32, SlowAfter(1));
        weasel.ApplyHit(Matches.Hit(0, "fondue", "tar"));
        // The second hit adds 0.10 and not another 0.32, since fondue stacks and tar does not. The
        // two fondue layers then run out one after the other, leaving tar's 0.22, which ends last.
        Assert.Equal([0.42, 0.32, 0.22], [SlowAfter(0.5f), SlowAfter(1), SlowAfter(1)]);
        Assert.True(Scenes.FindAll<Footprint>().Count() > 4);
        Assert.Equal(0, SlowAfter(1));
    }
}
