namespace Quillmoor.Backend;

/// <summary>Setting, baiting, springing and recalling the traps in the player's five slots.</summary>
internal static class TrapSlots
{
    public const int Count = 5;
    public const int MaxLoad = 100;

    public static DataTree Deploy(Turn turn, Attributes attributes)
    {
        var place = attributes.Place("location");
        var trap = Place(turn, attributes, place, turn.Now);
        Whereabouts.Report(turn, place);
        return new DataTree { ["deployedTrap"] = trap.ToTree(turn.Catalogue) };
    }

    public static DataTree Activate(Turn turn, Attributes attributes)
    {
        var trap = Find(turn, attributes);
        var due = trap.DueAt(turn.Catalogue);
        if (due > turn.Now)
        {
            var wait = new DataTree { ["requiredTime"] = (due - turn.Now).TotalMilliseconds };
            throw new Refusal("TrapNotReady", "The trap is not ready yet.", wait);
        }

        if (trap.CheeseQuantity == 0)
            throw new Refusal("NoCheese", "The trap has no cheese.");

        // A late request loses no time. Tutorials hold traps back for long, though, and a burst of catches would cut into them.
        trap.LastActivation = Onboarding.IsLearningToTrap(turn.Player) ? turn.Now : due;
        var outcome = Hunt.Spring(turn, trap, turn.Now);
        CatchLog.Append(turn, [outcome], isHorn: false);
        return new DataTree { ["result"] = outcome.ToResult(turn.Catalogue, isHorn: false) };
    }

    /// <summary>Replaces the load; what was left of the old one goes back to the inventory.</summary>
    public static void AddCheese(Turn turn, Attributes attributes)
    {
        var trap = FindStanding(turn, attributes);
        var bait = ReadBait(turn, attributes);
        turn.Player.Add(trap.Bait);
        Load(turn, trap, bait);
        trap.LastActivation = turn.Now;
        QuestLog.Record(turn, Deed.AddCheese);
    }

    public static void Recall(Turn turn, Attributes attributes) => Remove(turn, FindStanding(turn, attributes));

    /// <summary>Fills the slot that the attributes name with the trap and cheese that they name.</summary>
    public static PlacedTrap Place(Turn turn, Attributes attributes, Place place, DateTimeOffset time)
    {
        var slot = attributes.Int("trapIndex", 0, Count - 1);
        var kind = attributes.Lookup("trapId", turn.Catalogue.Traps, "trap");
        var trap = Place(turn, slot, kind.Id, ReadBait(turn, attributes), place, time);
        QuestLog.Record(turn, Deed.DeployTrap);
        return trap;
    }

    public static PlacedTrap Place(Turn turn, int slot, int trapId, ItemStack bait, Place place, DateTimeOffset time)
    {
        var player = turn.Player;
        if (player.PlacedTraps.Any(trap => trap.Slot == slot))
            throw new Refusal("SlotTaken", "That slot already holds a trap.");

        player.Take(new ItemStack(ItemKind.Trap, trapId, 1));
        var placed = new PlacedTrap
        {
            // The game sorts traps by id as text.
            Id = $"{player.Id}-trap{++player.TrapsEverPlaced:000000}",
            Slot = slot,
            TrapId = trapId,
            Place = place,
            PlacedAt = time,
            LastActivation = time,
        };
        Load(turn, placed, bait);
        player.PlacedTraps.Add(placed);
        return placed;
    }

    public static void Remove(Turn turn, PlacedTrap trap)
    {
        turn.Player.PlacedTraps.Remove(trap);
        turn.Player.Add(new ItemStack(ItemKind.Trap, trap.TrapId, 1));
        turn.Player.Add(trap.Bait);
    }

    /// <summary>The traps that stand at the given time, which leaves out those that a squire is still carrying.</summary>
    public static IEnumerable<PlacedTrap> Standing(PlayerState player, DateTimeOffset time) =>
        player.PlacedTraps.Where(trap => !player.Squires.Any(squire => squire.IsCarried(trap) && squire.Journey!.Arrival > time));

    private static ItemStack ReadBait(Turn turn, Attributes attributes) => new(
        ItemKind.Cheese, attributes.Lookup("cheeseId", turn.Catalogue.Cheeses, "cheese").Id, attributes.Int("cheeseQuantity", 0, MaxLoad));

    private static void Load(Turn turn, PlacedTrap trap, ItemStack bait)
    {
        turn.Player.Take(bait);
        trap.CheeseId = bait.Id;
        trap.CheeseQuantity = bait.Quantity;
    }

    private static PlacedTrap Find(Turn turn, Attributes attributes)
    {
        var id = attributes.Text("trapId");
        return turn.Player.PlacedTraps.Find(trap => trap.Id == id) ?? throw Refusal.Unknown("deployed trap");
    }

    private static PlacedTrap FindStanding(Turn turn, Attributes attributes)
    {
        var trap = Find(turn, attributes);
        return Standing(turn.Player, turn.Now).Contains(trap)
            ? trap
            : throw new Refusal("TrapEnRoute", "A squire is still carrying that trap.");
    }
}
