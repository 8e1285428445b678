namespace Quillmoor.Backend;

/// <summary>What came of one activation: no mouse, one that got away, or a catch with its loot.</summary>
internal sealed record CatchOutcome(
    DateTimeOffset Time, PlacedTrap Trap, MouseDefinition? Mouse, bool IsCaught, IReadOnlyList<ItemStack> Loot)
{
    /// <summary>All that the player gains.</summary>
    public IEnumerable<ItemStack> Yield => IsCaught && Mouse is not null
        ? [new ItemStack(ItemKind.Mouse, Mouse.Id, 1), ItemStack.Coins(Mouse.Coins), ItemStack.Xp(Mouse.Xp), .. Loot]
        : [];

    /// <summary>For a reply: with the trap's whole state.</summary>
    public DataTree ToResult(ServiceCatalogue catalogue, bool isHorn)
    {
        var result = ToTree(Trap.ToTree(catalogue));
        result["time"] = Time;
        result["isHorn"] = isHorn;
        return result;
    }

    /// <summary>For the log: with only the trap's id.</summary>
    public DataTree ToLogElement() => ToTree(new DataTree { ["id"] = Trap.Id });

    private DataTree ToTree(DataTree trap)
    {
        var tree = new DataTree { ["deployedTrap"] = trap, ["result"] = IsCaught };
        if (Mouse is null)
            return tree;

        tree["attractedMouse"] = new DataTree { ["id"] = Mouse.Id };
        if (IsCaught)
        {
            tree["reward"] = new DataTree { ["gold"] = Mouse.Coins, ["points"] = Mouse.Xp, ["isCollected"] = true };
            tree["loot"] = Loot.Select(item => item.ToTree());
        }

        return tree;
    }
}
