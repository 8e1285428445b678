namespace Quillmoor.Game;

/// <summary>The outcome of one trap activation.</summary>
public sealed class TrapReward : DataModel
{
    public MouseArchetype? attractedMouse;

    /// <summary>Coins, XP, loot and the mouse for a catch; only the mouse, at quantity 0, if it escaped.</summary>
    public List<RewardableItem> rewards = [];
    public TrapArchetype? trapArchetype;
    public CheeseArchetype? cheeseArchetype;
    public LocationData? locationData;
    public string? deployedTrapId;
    public int id;
    public bool hasCollected;

    public static TrapReward Create() => new();

    public Mouse? GetMouseReward() => rewards.OfType<Mouse>().FirstOrDefault();

    public List<RewardableItem> GetNonMouseRewards() => rewards.FindAll(item => item is not Mouse);

    public void AddCoinQuantity(int quantity) => AddQuantityOfType<Coin>(quantity).archetype ??= GameManager.sharedInstance.coinArchetype;

    public void AddXpQuantity(int quantity) => AddQuantityOfType<XP>(quantity).archetype ??= GameManager.sharedInstance.xpArchetype;

    /// <summary>Adds to the first matching item, or to a new one, to which the caller must give its definition.</summary>
    public T AddQuantityOfType<T>(int quantity, Archetype? archetype = null) where T : RewardableItem, new()
    {
        var item = rewards.OfType<T>().FirstOrDefault(held => archetype is null || held.GetArchetype()?.type == archetype.type);
        if (item is null)
        {
            item = new T();
            rewards.Add(item);
        }
        item.quantity += quantity;
        return item;
    }

    /// <summary>The copy shares the list of rewards.</summary>
    public TrapReward Clone() => (TrapReward)MemberwiseClone();

    /// <summary>The items, then the mouse, counted once, if it was caught.</summary>
    internal List<RewardableItem> GetGains() =>
        GetMouseReward() is { quantity: > 0 } mouse ? [.. GetNonMouseRewards(), mouse.WithQuantity(1)] : GetNonMouseRewards();
}
