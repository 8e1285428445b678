namespace Quillmoor.Backend;

/// <summary>A trap in one of the five slots, standing or still on its way with a squire.</summary>
public sealed class PlacedTrap
{
    public required string Id { get; init; }

    public required int Slot { get; init; }

    public required int TrapId { get; init; }

    public required Place Place { get; init; }

    /// <summary>For a trap that a squire carries, the moment of arrival.</summary>
    public required DateTimeOffset PlacedAt { get; set; }

    /// <summary>When the present wait began.</summary>
    public required DateTimeOffset LastActivation { get; set; }

    /// <summary>Stays when the cheese has run out.</summary>
    public int CheeseId { get; set; }

    public int CheeseQuantity { get; set; }

    public int Activations { get; set; }

    /// <summary>All that it has caught and found.</summary>
    public List<ItemStack> Haul { get; set; } = [];

    internal ItemStack Bait => new(ItemKind.Cheese, CheeseId, CheeseQuantity);

    internal DateTimeOffset DueAt(ServiceCatalogue catalogue) => LastActivation + catalogue.Traps[TrapId].Interval;

    internal DataTree ToTree(ServiceCatalogue catalogue) => new()
    {
        ["id"] = Id,
        ["index"] = Slot,
        ["trapId"] = TrapId,
        ["cheeseId"] = CheeseId,
        ["cheeseQuantity"] = CheeseQuantity,
        ["location"] = Place.ToTree(),
        ["deployedTime"] = PlacedAt,
        ["lastActivationTime"] = LastActivation,
        ["nextActivationTime"] = DueAt(catalogue),
        ["stats"] = new DataTree
        {
            ["totalActivationTime"] = Activations * (long)catalogue.Traps[TrapId].Interval.TotalSeconds,
            ["loots"] = Haul.Select(item => item.ToTree()),
        },
    };
}
