/*
 * Checks the arithmetic of catch rates, the merging of loot and the rules for which mouse chapters
 * a player can see. The tests build small definitions by hand, so that each expected number can be
 * worked out from the values beside it.
 */
namespace Quillmoor.Game.Tests;

public sealed class MouseOddsTests : IDisposable
{
    private readonly CoreRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EveryConditionTakesItsShareOfTheOdds()
    {
        var (trap, cheese) = (new TrapArchetype { type = 1, power = 30 }, new CheeseArchetype { type = 2 });
        var rules = new CatchParameters { trapParameters = { [1] = 0.8f }, cheeseParameters = { [2] = 0.5f } };
        var mouse = new MouseArchetype { power = 10, catchParameters = rules };
        var place = new LocationData { locationFlags = 1u << 31 };
        rules.timeOfDayRates[12] = 0.5f;
        rules.locationFlagRates[31] = 0.1f;

        // With no trap, cheese or place nothing lowers the rate, so it stays at 1.
        Assert.Equal(1, mouse.GetCatchRate(null, null, null, false, false));
        // The power share is 30 / (30 + 10) = 0.75, and the trap's own rate of 0.8 makes it 0.6.
        Assert.Equal(0.6, mouse.GetCatchRate(trap), 5);
        // The cheese halves 0.6 to 0.3. The rates for the hour and the location flag are already
        // set but do not count in this call.
        Assert.Equal(0.3, mouse.GetCatchRate(trap, cheese, place, false, false), 5);
        // A cheese with no entry in the rules brings the rate to 0, not to a neutral 1.
        Assert.Equal(0, mouse.GetCatchRate(trap, new CheeseArchetype { type = 3 }, place, false, false));

        rules.locationType = CatchParameters.LocationTypes.USE_FLAG_LOCATION;
        rules.requiresIsolation = true;
        // Now the hour and the flag count too: 0.3 * 0.5 * 0.1 = 0.015. The hour is 12 because the
        // rig's clock stands at noon.
        Assert.Equal(0.015, mouse.GetCatchRate(trap, cheese, place, true, true), 5);
        // Differs from the call above in the isolation argument alone, which the rules now
        // require.
        Assert.Equal(0, mouse.GetCatchRate(trap, cheese, place, false, true));

        rules.mostWantedLvl = 1;
        Assert.Equal(0, mouse.GetCatchRate(trap, cheese, place, true, true));
    }

    [Fact]
    public void LootIsCombinedByKindAndId()
    {
        var mouse = new MouseArchetype
        {
            loots =
            [
                new Cheese { itemId = 3, quantity = 1, chance = 0.5f },
                new Trap { itemId = 3, quantity = 1 },
                new CatchHint { mouseId = 1, quantity = 1 },
                new CatchHint { mouseId = 2, quantity = 1 },
                new Cheese { itemId = 3, quantity = 2 },
            ],
        };
        // The result is ignored on purpose. If merging wrote into the mouse's own loot, the second
        // call would count the 2 cheeses again and give 5 instead of 3.
        mouse.GetCombinedLoots();

        var combined = mouse.GetCombinedLoots();

        // The cheeses add up to 1 + 2 = 3. The trap shares their id but not their kind, and the
        // hints name different mice, so these stay apart.
        Assert.Equal([3, 1, 1, 1], combined.Select(loot => loot.quantity));
        Assert.Equal(0.5f, Assert.IsType<Cheese>(combined[0]).chance);
    }

    [Fact]
    public void MiceAppearWithTheirChapterTheirHuntOrAHint()
    {
        int[] chapters = [0, 1, 2, 100, 201];
        // A mouse's type is its chapter plus one, so chapter 2 holds mouse 3 and chapter 100 holds
        // mouse 101.
        rig.Game.availableMice = [.. chapters.Select(chapter => new MouseArchetype { type = chapter + 1, chapter = chapter })];
        rig.Game.availableMissions = [new Mission { id = 0, questIds = [1] }, new Mission { id = 1, questIds = [2] }];
        rig.LoadUser();
        rig.User.questManager.AddAndUpdateQuest(new Quest { index = 1 });
        Assert.Equal([0, 100], rig.User.collection.GetAllVisibleMiceChapterIndexes());

        // Quest 2 belongs to mission 1 and opens chapter 1, the hint for mouse 3 opens chapter 2,
        // and the completed quest 10001 accounts for 201. Chapter 100 disappears because its mouse
        // now asks for 1 experience point.
        rig.User.questManager.AddAndUpdateQuest(new Quest { index = 2 });
        rig.User.questManager.completedQuestIds.Add(10001);
        rig.User.AddRewardableItem(new CatchHint { mouseId = 3, quantity = 1 });
        rig.Game.GetMouseByIndex(101)!.catchParameters.xpRequirement = 1;
        Assert.Equal([0, 1, 2, 201], rig.User.collection.GetAllVisibleMiceChapterIndexes());
    }
}
