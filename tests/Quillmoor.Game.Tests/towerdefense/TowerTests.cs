/*
 * Checks how towers fight: stat buffs, multi-shots, target strategies, projectiles, and the object
 * pool and sound manager that they draw on. A test usually starts a match with Matches.Playing,
 * puts a tower and motionless enemies at chosen coordinates, lets game time pass and then compares
 * health or counts projectiles. Expected harm is worked out from the content's own numbers, such
 * as 18 damage for the Piercing tower, so a change in the content files can break these tests. A
 * long ShotRecoveryTime is set where a second shot would spoil the sum.
 */
using Quillmoor.Game.TD;

namespace Quillmoor.Game.Tests;

public sealed class TowerTests
{
    [Fact]
    public void StatBuffsAreUndoneByTheDifferenceThatTheyMade()
    {
        using var player = Matches.Playing();
        var tower = Matches.Tower("Piercing", 4, 7);
        StatBuff Apply(StatBuff.StatBuffType type, string name, StatBuff.StatBuffMathType math, float value)
        {
            var buff = new StatBuff { buffType = type, statPropertyName = name, mathType = math, value = value };
            buff.ApplyStatBuff(tower);
            return buff;
        }

        // The radius goes 3, then 4, then 8, so the doubling made a difference of 4. Taking
        // plusOne away first leaves 7, and taking the doubling away later subtracts its stored 4
        // and gives 3. Dividing by two instead would give 3.5.
        tower.towerData.RadiusRange = 3;
        var plusOne = Apply(StatBuff.StatBuffType.Tower, "RadiusRange", StatBuff.StatBuffMathType.Basic, 1);
        var doubled = Apply(StatBuff.StatBuffType.Tower, "RadiusRange", StatBuff.StatBuffMathType.Multiplier, 2);
        var halved = Apply(StatBuff.StatBuffType.Projectile, "pierceAmount", StatBuff.StatBuffMathType.Multiplier, 0.5f);
        // Damage of 18 less 50 stops at 0, so the difference made is 18. Removal must give back
        // that 18 and not 50.
        var sapped = Apply(StatBuff.StatBuffType.HitEffect, "damage", StatBuff.StatBuffMathType.Basic, -50);
        plusOne.RemoveStatBuff(tower);
        Assert.Equal((7, 0, 0), (tower.towerData.RadiusRange, tower.towerProjectileData.pierceAmount, tower.hitEffectData.damage));
        // The catalogue entry keeps its damage, so a buff must change the tower's own data and not
        // the shared definition.
        Assert.Equal(18, TDContent.Current.Towers["Piercing"].hitEffectData.damage);

        Array.ForEach([doubled, halved, sapped], buff => buff.RemoveStatBuff(tower));
        Assert.Equal((3, 3, 18), (tower.towerData.RadiusRange, tower.towerProjectileData.pierceAmount, tower.hitEffectData.damage));
    }

    /// <summary>
    /// Two double shots and a triple fire two projectiles while the first double is in place. Once
    /// that mouse leaves its slot the triple takes over with three, ahead of the remaining double.
    /// </summary>
    [Fact]
    public void OneMultiShotWorksAtATimeAndTheTripleTakesOver()
    {
        using var player = Matches.Playing();
        var tower = Matches.Tower("Basic", 4, 7, "double shot", "double shot", "triple shot");
        Matches.Standing("snail", 6.5f, 7.5f);
        int Volley() => Scenes.FindAll<TowerProjectile>().Count();

        player.WaitUntil(() => Volley() > 0);
        Assert.Equal(2, Volley());
        tower.mouseSlots[0].Mouse!.SetSlot(null);
        // The old volley has to vanish first, or its projectiles would be counted with the new
        // one.
        player.WaitUntil(() => Volley() == 0).WaitUntil(() => Volley() > 0);
        Assert.Equal(3, Volley());
    }

    [Fact]
    public void EveryTowerDoesHarmWithEveryBuff()
    {
        using var player = Matches.Launch();
        foreach (var buff in TDContent.Current.Buffs.Keys)
        {
            // A fresh match for each buff clears the towers and targets of the round before.
            player.StartMatch("mill-pond").Tap("Play").Tap("4x");
            (string Name, int X, int Y)[] places = [("Basic", 1, 14), ("LongRange", 7, 13), ("Piercing", 2, 4), ("Beacon", 7, 4)];
            var targets = places.Select(place => Matches.Standing("tomcat", place.X + 1.7f, place.Y + 0.5f)).ToList();
            Array.ForEach(places, place => Matches.Tower(place.Name, place.X, place.Y, buff));
            // WaitGameTime divides by the time scale, so this is five seconds of match time
            // despite the faster speed.
            player.WaitGameTime(5);
            Assert.All(targets, target => Assert.True(target.health < target.maxHealth, $"{buff} at {target.Position}"));
        }
    }

    /// <summary>
    /// The number is an index into the enemies below. Index 2 has two beetles 0.9 away from it and
    /// wins for "cluster"; index 4 stands behind it in the same row and wins for "line".
    /// </summary>
    [Theory]
    [InlineData("closest", 0)]
    [InlineData("weakest", 1)]
    [InlineData("cluster", 2)]
    [InlineData("line", 4)]
    public void AStrategyPicksItsTarget(string strategy, int expected)
    {
        using var player = Matches.Playing();
        var tower = Matches.Tower("LongRange", 4, 7);
        TDAI[] enemies =
        [
            Matches.Standing("beetle", 5.2f, 7.5f), Matches.Standing("ant", 6, 5), Matches.Standing("beetle", 2.5f, 7.5f),
            Matches.Standing("beetle", 2.5f, 8.4f), Matches.Standing("beetle", 1.6f, 7.5f),
        ];
        // GetTargets writes its picks to the front of the array it is given and returns their
        // number. The copy keeps the original order for the comparison.
        TDAI[] seen = [.. enemies];
        Assert.Equal(1, TDContent.Current.Strategies[strategy].GetTargets(tower, tower.Position, seen, seen.Length));
        Assert.Same(enemies[expected], seen[0]);
    }

    /// <summary>
    /// The first ant is dead but still lies there, because of its long destroyDelay, and must
    /// neither stop nor weaken the bolt. The next three take 18, then 18 * 0.8 = 14.4, then 11.52.
    /// That uses up the pierce amount of 3, so the fifth is unharmed.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    public void ABoltPassesTheDeadAndWeakensFromVictimToVictimAtAnySpeed(float haste)
    {
        using var player = Matches.Playing().Tap("4x");
        var tower = Matches.Tower("Piercing", 2, 7);
        var row = Enumerable.Range(0, 5).Select(i => Matches.Standing("ant", 3.6f + i * 0.6f, 7.64f, health: 100)).ToList();
        row[0].destroyDelay = 100;
        row[0].ApplyDamage(100);
        // At 60 times the speed the harm must stay the same, so a hit may not depend on where the
        // bolt happens to be at the end of a frame.
        tower.towerProjectileData.speed *= haste;
        tower.towerData.ShotRecoveryTime = 100;

        player.WaitGameTime(3);
        Assert.Equal([100, 18, 14.4, 11.52, 0], row.Select(ant => Math.Round(100.0 - ant.health, 2)));
    }

    [Fact]
    public void ABoomerangStrikesAgainOnItsWayBack()
    {
        using var player = Matches.Playing();
        Matches.Tower("Piercing", 2, 7, "boomerang").towerData.ShotRecoveryTime = 100;
        var snail = Matches.Standing("snail", 4.5f, 7.6f);
        player.WaitGameTime(4);
        // One throw hits twice: 18 on the way out and 14.4, a fifth less, on the way back.
        Assert.Equal(200 - 18 - 14.4, snail.health, 2);
        Assert.False(player.Has<TowerProjectile>());
    }

    [Fact]
    public void ABeamComesBackFromThePoolAsGoodAsNew()
    {
        using var player = Matches.Playing().Tap("4x");
        // With a size and growth of one, the pool has a single beam to hand out again and again.
        // These values must be in place before the first beam is spawned.
        PoolManager.Instance.defaultPoolSize = PoolManager.Instance.defaultExpandByAmount = 1;
        Matches.Tower("Beacon", 4, 7).towerData.ShotRecoveryTime = 6;
        var snail = Matches.Standing("snail", 6, 7.5f);
        player.WaitGameTime(15);
        // A recovery time of 6 allows three shots within 15 seconds, each of 14 damage. A beam
        // that kept its old hit state would do less.
        Assert.Equal(200 - 3 * 14, snail.health);
        Assert.Single(Scenes.FindAll<HE_AllPiercing>(includeInactive: true));
    }

    [Fact]
    public void APoolGrowsInStepsAndTakesEachInstanceBackOnce()
    {
        using var player = Matches.Playing();
        var template = ObjectTemplate.Of("Thing", () => new SceneObject().With(new Poolable()));
        var things = Enumerable.Range(0, 65).Select(_ => PoolManager.Instance.Spawn<Poolable>(template, default)).ToList();
        // Asking again for the same template gives the pool that Spawn has been drawing from.
        var pool = PoolManager.Instance.CreateObjectPool(template)!;
        Assert.Equal((65, 4), (things.Distinct().Count(), pool.Count));

        List<string> expired = [];
        things[0].SetLifeTime(1, () => expired.Add("kept"));
        things[1].SetLifeTime(1, () => expired.Add("returned early"));
        // Deactivating the object hands it back at once and must cancel its timer. The count then
        // goes from 4 to 6, one for each object; a timer still running would add a second return
        // and a second callback.
        things[1].Owner.Active = false;
        player.WaitGameTime(1.2f);
        Assert.Equal(["kept"], expired);
        Assert.Equal(6, pool.Count);
    }

    /// <summary>
    /// The same sound is refused 0.1 seconds after it began and accepted at 0.2. The refused
    /// request in between does not restart the wait. The second sound gets a source of its own, so
    /// the first plays on.
    /// </summary>
    [Fact]
    public void AVolleyDoesNotStackOneSound()
    {
        using var player = Matches.Playing();
        var first = TDAudioManager.Instance.PlayEffect("td_win", 1, 1);
        player.WaitGameTime(0.1f);
        Assert.Null(TDAudioManager.Instance.PlayEffect("td_win", 1, 1));
        player.WaitGameTime(0.1f);
        var second = TDAudioManager.Instance.PlayEffect("td_win", 1, 1);
        Assert.True(first!.IsPlaying && second!.IsPlaying && first != second);
    }
}
