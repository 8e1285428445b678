/*
 * Checks that the game's state in memory agrees with what its service holds. Both assertions
 * render each side as an array of strings, one per topic, and AssertAlike compares the two arrays
 * by position. The topics must therefore stand in the same order and wording on both sides, which
 * Slot, Shelf and Listing help to ensure by giving both one format.
 */
namespace Quillmoor.Testing;

// The line between the game and its service.
public sealed partial class Player
{
    /// <summary>Stays the same through relaunches, so that a fault can be planned for the next start.</summary>
    public FaultyNetwork Network { get; }

    /// <summary>
    /// Once nothing is under way, the game's own books must equal the service's: currencies, inventory, traps and squires.
    /// </summary>
    public Player AssertBalancesMatchService()
    {
        // A request still under way could have changed one side and not yet the other, so nothing
        // is read before the service is idle.
        WaitUntil(() => Game.Service.IsIdle);
        var (account, user) = (Game.Service.Account, User.sharedInstance);
        string[] held =
        [
            $"coins {account.Coins}, gems {account.Gems}, xp {account.Xp}",
            Shelf("traps", account.Traps),
            Shelf("cheeses", account.Cheeses),
            Shelf("components", account.Components),
            Shelf("mice", account.Mice),
            Listing("slots", account.PlacedTraps.Select(trap => Slot(trap.Slot, trap.Id, trap.TrapId, trap.CheeseId, trap.CheeseQuantity))),
            Listing("squires", account.Squires.Select(squire => squire.Id)),
        ];
        string[] booked =
        [
            $"coins {user.coins}, gems {user.gems}, xp {user.xp}",
            Shelf("traps", user.inventory.traps),
            Shelf("cheeses", user.inventory.cheeses),
            Shelf("components", user.inventory.questComponents),
            Shelf("mice", user.collection.contents.Values),
            Listing("slots", user.potentiallyDeployedTraps.Select(trap =>
                Slot(trap.slot, trap.id, trap.trapArchetype?.type, trap.cheeseArchetype?.type, trap.cheeseQuantity))),
            Listing("squires", user.squires.Select(squire => squire.id)),
        ];
        return AssertAlike(held, booked);
    }

    /// <summary>The same for quests, tutorials, hints and the horn's allowance.</summary>
    public Player AssertProgressMatchesService()
    {
        var (account, user) = (Account, User.sharedInstance);
        // A quest can still be in activeQuests after its rewards were received; such quests are
        // left out of the comparison.
        var quests = user.questManager.activeQuests.Values.Where(quest => !quest.rewardsReceived);
        string[] held =
        [
            Listing("quests", account.ActiveQuests.Select(quest => $"{quest.Key} at {string.Join('+', quest.Value)}")),
            Listing("lessons", CompletedTutorials.tutorialNames.Select(line => $"{line} {account.TutorialStep(line)}")),
            Listing("hints", account.Hints.Keys.Select(mouse => $"{mouse}")),
            $"horn tokens allowed {account.HornTokenUsesLeft}",
        ];
        // A negative tutorial position counts as 0. Hints are reduced to one per mouse, because
        // the service's side lists dictionary keys, which cannot repeat.
        string[] booked =
        [
            Listing("quests", quests.Select(quest =>
                $"{quest.index} at {string.Join('+', quest.questItems.Select(objective => objective.item.quantity))}")),
            Listing("lessons", CompletedTutorials.tutorialNames.Select(line =>
                $"{line} {Math.Max(0, user.completedTutorials.GetTutorialStagePosition(line))}")),
            Listing("hints", user.inventory.catchHints.Select(hint => $"{hint.mouseId}").Distinct()),
            $"horn tokens allowed {user.remainingDailyHornTokenUsage}",
        ];
        return AssertAlike(held, booked);
    }

    private Player AssertAlike(string[] held, string[] booked)
    {
        // Zip stops at the end of the shorter array, so a topic added to one side must be added to
        // the other at the same place.
        var differences = held.Zip(booked).Where(pair => pair.First != pair.Second)
            .Select(pair => $"service: {pair.First}\ngame:    {pair.Second}");
        return string.Join('\n', differences) is { Length: > 0 } report ? throw Failure($"The game's books are off.\n{report}") : this;
    }

    /// <summary>
    /// With a quantity of 0 the cheese's type is left out, so a type remembered on one side only
    /// makes no difference.
    /// </summary>
    private static string Slot(int slot, string? id, int? trap, int? cheese, int quantity) =>
        $"{slot}: {id} is trap {trap} with {(quantity == 0 ? "no cheese" : $"{quantity} of cheese {cheese}")}";

    private static string Shelf(string name, IEnumerable<RewardableItem> items) =>
        Shelf(name, items.Select(item => KeyValuePair.Create(item.GetArchetype()!.type, item.quantity)));

    /// <summary>
    /// Dropping zeros makes a used-up item equal to one that is absent: 4 with 0 and 7 with 2 give
    /// "#7 x2".
    /// </summary>
    private static string Shelf(string name, IEnumerable<KeyValuePair<int, int>> quantities) =>
        Listing(name, quantities.Where(entry => entry.Value != 0).Select(entry => $"#{entry.Key} x{entry.Value}"));

    /// <summary>
    /// Sorting as text makes the order of the entries irrelevant, while duplicates still count.
    /// </summary>
    private static string Listing(string name, IEnumerable<string?> entries) => $"{name} [{string.Join(", ", entries.Order())}]";
}
