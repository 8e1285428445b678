/*
 * Keeps stock lists of traps, cheeses, quest components and catch hints. Additions of the first
 * three go through Merge, which raises the entry of the same type or adds a new one; hints are
 * matched by mouse instead. Removing only lowers a quantity. GetAllTraps and GetAllCheeses combine
 * the stock with what the User has in traps, and the total counts are read from those combined
 * lists.
 */
namespace Quillmoor.Game;

/// <summary>What the player owns and has not put to use. One entry per type; an entry that is used up stays, at quantity 0.</summary>
public sealed class Inventory : DataModel
{
    public const int HORN_TOKEN_INDEX = 1000;

    /// <summary>Of one type. Enforced by the shop, not here.</summary>
    public const int MAX_NUM_CHEESE = 999;

    public List<Trap> traps = [];
    public List<Cheese> cheeses = [];
    public List<QuestComponent> questComponents = [];
    public List<CatchHint> catchHints = [];

    public static Inventory Create() => new();

    public Trap? GetTrapByType(int type) => Find(traps, type);

    public Cheese? GetCheeseByType(int type) => Find(cheeses, type);

    /// <summary>
    /// Also finds a hint whose quantity is 0, which ContainsCatchHint does not count.
    /// </summary>
    public CatchHint? GetCatchHintByIndex(int mouseIndex) => catchHints.Find(hint => hint.mouseId == mouseIndex);

    public bool ContainsCatchHint(int mouseIndex) => catchHints.Exists(hint => hint.mouseId == mouseIndex && hint.quantity > 0);

    public QuestComponent? GetOwnedHornTokens() => Find(questComponents, HORN_TOKEN_INDEX);

    public int GetNumOwnedHornTokens() => GetOwnedHornTokens()?.quantity ?? 0;

    /// <summary>
    /// Does nothing without an entry and has no lower limit, so the caller has to check that a
    /// token is left.
    /// </summary>
    public void OnUsedHornToken() => GetOwnedHornTokens()?.quantity -= 1;

    public void AddCheese(Cheese newCheese) => Merge(cheeses, newCheese);

    public void AddCheese(CheeseArchetype cheeseArchetype, int quantity) =>
        AddCheese(new Cheese { archetype = cheeseArchetype, quantity = quantity });

    public void RemoveCheese(CheeseArchetype cheeseArchetype, int quantity) => GetCheeseByType(cheeseArchetype.type)?.quantity -= quantity;

    public void AddQuestComponent(QuestComponent newQuestComponent) => Merge(questComponents, newQuestComponent);

    public void AddTrap(Trap newTrap) => Merge(traps, newTrap);

    public void AddTrap(TrapArchetype trapArchetype, int quantity = 1) =>
        AddTrap(new Trap { archetype = trapArchetype, quantity = quantity });

    public void RemoveTrap(TrapArchetype trapArchetype) => traps.Find(trap => trap.archetype == trapArchetype)?.quantity -= 1;

    public void AddCatchHint(CatchHint newCatchHint)
    {
        // A repeated hint raises the count and reveals the catch parameters of the mouse if the
        // player owns it. A first hint is only stored.
        if (GetCatchHintByIndex(newCatchHint.mouseId) is { } held)
        {
            held.quantity += newCatchHint.quantity;
            User.sharedInstance.collection.AddMouseHint(newCatchHint.mouseId);
        }
        else
        {
            catchHints.Add(newCatchHint);
        }
    }

    /// <summary>Copies of the entries, with the traps in the slots counted in.</summary>
    public List<Trap> GetAllTraps()
    {
        // Works on clones, so that counting in the deployed traps leaves the stock unchanged.
        var all = traps.ConvertAll(trap => trap.Clone());
        foreach (var deployed in User.sharedInstance.potentiallyDeployedTraps)
        {
            // With 3 in stock and 1 in a slot the copy shows 4; a type found only in slots gets an
            // entry of its own. A slot whose trap is not chosen yet is skipped.
            if (deployed.trapArchetype is { } archetype)
                Merge(all, new Trap { archetype = archetype, quantity = 1 });
        }
        return all;
    }

    /// <summary>Copies of the entries, with the bait in the traps counted in. Bait of a type without an entry is left out.</summary>
    public List<Cheese> GetAllCheeses()
    {
        var all = cheeses.ConvertAll(cheese => cheese.Clone());
        foreach (var cheese in all)
            cheese.quantity += User.sharedInstance.GetCheeseInTraps(cheese.archetype.type);
        return all;
    }

    public int GetTotalTrapCountOfType(int trapId) => Find(GetAllTraps(), trapId)?.quantity ?? 0;

    public int GetTotalCheeseCountOfType(int cheeseId) => Find(GetAllCheeses(), cheeseId)?.quantity ?? 0;

    private static T? Find<T>(List<T> entries, int? type) where T : RewardableItem =>
        entries.Find(entry => entry.GetArchetype()?.type == type);

    /// <summary>
    /// Without an entry of that type the object passed in is stored itself, not a copy, so later
    /// additions change its quantity. A caller that keeps using the object should pass a clone.
    /// </summary>
    private static void Merge<T>(List<T> entries, T item) where T : RewardableItem
    {
        if (Find(entries, item.GetArchetype()?.type) is { } held)
            held.quantity += item.quantity;
        else
            entries.Add(item);
    }
}
