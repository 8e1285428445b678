namespace Quillmoor.Backend;

/// <summary>All that the service keeps about one player, stored as one document.</summary>
public sealed class PlayerState
{
    public required string Id { get; init; }

    public required string DisplayName { get; set; }

    public DateTimeOffset LastSeen { get; set; }

    /// <summary>Where the game last said that the player stands.</summary>
    public Place? Position { get; set; }

    /// <summary>The city that <see cref="Position"/> is taken to lie in.</summary>
    public string? HomeCity { get; set; }

    public int Coins { get; set; }

    public int Gems { get; set; }

    public int Xp { get; set; }

    /// <summary>Quantities by catalogue id, without what stands in the trap slots. An entry stays at 0 when it is used up.</summary>
    public Dictionary<int, int> Traps { get; set; } = [];

    /// <inheritdoc cref="Traps"/>
    public Dictionary<int, int> Cheeses { get; set; } = [];

    public Dictionary<int, int> Components { get; set; } = [];

    /// <summary>A mouse that has been seen but never caught has the quantity 0.</summary>
    public Dictionary<int, int> Mice { get; set; } = [];

    public Dictionary<int, int> Hints { get; set; } = [];

    public List<PlacedTrap> PlacedTraps { get; set; } = [];

    public int TrapsEverPlaced { get; set; }

    public List<SquireState> Squires { get; set; } = [];

    public DateTimeOffset? LastHorn { get; set; }

    public int HornTokenUsesLeft { get; set; }

    public DateOnly HornTokenDay { get; set; }

    /// <summary>The one-time loot that has dropped, as "mouse id/position in its loot list".</summary>
    public HashSet<string> UniqueDrops { get; set; } = [];

    /// <summary>First sightings and first catches, oldest first.</summary>
    public List<CatchHighlight> Highlights { get; set; } = [];

    public List<int> TrackedMice { get; set; } = [];

    /// <summary>The count of each objective, by quest id.</summary>
    public Dictionary<int, int[]> ActiveQuests { get; set; } = [];

    /// <summary>In the order claimed, without daily quests and recipes.</summary>
    public List<int> CompletedQuests { get; set; } = [];

    public DateOnly DailyQuestDay { get; set; }

    public int LoginBonusesTaken { get; set; }

    public DateOnly LoginBonusDay { get; set; }

    /// <summary>The step reached, by tutorial line.</summary>
    public Dictionary<string, int> Tutorials { get; set; } = [];

    /// <summary>By the uuid of the premium item.</summary>
    public Dictionary<string, int> PurchaseCounts { get; set; } = [];

    /// <summary>By slot: how many of each mouse.</summary>
    public Dictionary<int, Dictionary<int, int>> Rosters { get; set; } = [];

    /// <summary>The open portals that the game has been told of, and must be told the end of.</summary>
    public HashSet<string> WatchedPortals { get; set; } = [];

    /// <summary>The portals whose match has begun and has no result yet.</summary>
    public HashSet<string> OpenMatches { get; set; } = [];

    /// <summary>How each of the <see cref="OpenMatches"/> began, by portal. Saves from before it was kept lack it.</summary>
    public Dictionary<string, StartedMatch> MatchStarts { get; set; } = [];

    /// <summary>The portals for which another match has been paid and not yet begun.</summary>
    public HashSet<string> PaidRetries { get; set; } = [];

    public SocialState Social { get; set; } = new();

    public int TutorialStep(string line) => Tutorials.GetValueOrDefault(line);

    /// <summary>How many are at hand, not counting the trap slots.</summary>
    public int Count(ItemKind kind, int id = 0) => kind switch
    {
        ItemKind.Coins => Coins,
        ItemKind.Gems => Gems,
        ItemKind.Xp => Xp,
        ItemKind.Squire => Squires.Count,
        _ => Shelf(kind).GetValueOrDefault(id),
    };

    /// <summary>How many are at hand or in the trap slots.</summary>
    public int Total(ItemKind kind, int id = 0) => Count(kind, id) + kind switch
    {
        ItemKind.Trap => PlacedTraps.Count(trap => trap.TrapId == id),
        ItemKind.Cheese => PlacedTraps.Where(trap => trap.CheeseId == id).Sum(trap => trap.CheeseQuantity),
        _ => 0,
    };

    internal void Add(ItemStack item) => Set(item.Kind, item.Id, (long)Count(item.Kind, item.Id) + item.Quantity);

    internal void Take(ItemStack item)
    {
        var held = Count(item.Kind, item.Id);
        if (held < item.Quantity)
        {
            throw item.Kind switch
            {
                ItemKind.Coins => new Refusal("NotEnoughCoins", "You do not have enough coins."),
                ItemKind.Gems => new Refusal("NotEnoughGems", "You do not have enough gems."),
                ItemKind.Cheese => new Refusal("NotEnoughCheese", "You do not have enough of that cheese."),
                ItemKind.Trap => new Refusal("TrapNotOwned", "You have no spare trap of that kind."),
                _ => new Refusal("NotEnoughItems", "You do not have the items that this needs."),
            };
        }

        Set(item.Kind, item.Id, held - item.Quantity);
    }

    internal void Set(ItemKind kind, int id, long quantity)
    {
        // Far enough below the limit of the game's 32-bit counters that sums of them cannot overflow either.
        const int most = 1_000_000_000;
        var value = (int)Math.Min(quantity, most);
        switch (kind)
        {
            case ItemKind.Coins:
                Coins = value;
                break;
            case ItemKind.Gems:
                Gems = value;
                break;
            case ItemKind.Xp:
                Xp = value;
                break;
            case ItemKind.Squire:
                while (Squires.Count < Math.Min(value, SquireRules.MaxSquires))
                    Squires.Add(new SquireState { Id = $"{Id}-squire{Squires.Count + 1}" });
                break;
            default:
                Shelf(kind)[id] = value;
                break;
        }
    }

    private Dictionary<int, int> Shelf(ItemKind kind) => kind switch
    {
        ItemKind.Trap => Traps,
        ItemKind.Cheese => Cheeses,
        ItemKind.Component => Components,
        ItemKind.Mouse => Mice,
        ItemKind.Hint => Hints,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
