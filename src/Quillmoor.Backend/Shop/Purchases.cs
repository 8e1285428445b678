/*
 * Sells cheese, traps, squires and premium bundles. BuyItem sends cheese and traps through Buy,
 * which checks price, XP and holdings before payment, and then records the deed for quests.
 * Squires, bought alone or in a bundle, go through Hire, which returns them in the reply. Checks
 * may follow payment, because a Refusal rolls back the whole turn.
 */
namespace Quillmoor.Backend;

/// <summary>The shop's sales for coins and gems.</summary>
internal static class Purchases
{
    /// <summary>
    /// Serves both as the largest single order and as the most that may be held of one cheese.
    /// </summary>
    public const int MaxCheeseOfAKind = 999;
    public const int MaxTrapsOfAKind = 5;

    public static DataTree BuyItem(Turn turn, Attributes attributes)
    {
        // The kind is not known yet, so the cheese limit applies to every order: 6 traps pass
        // here, and Buy refuses them.
        var amount = attributes.Int("amount", 1, MaxCheeseOfAKind);
        switch (attributes.Text("itemType"))
        {
            case "cheese":
                var cheese = attributes.Lookup("itemId", turn.Catalogue.Cheeses, "cheese");
                Buy(turn, new ItemStack(ItemKind.Cheese, cheese.Id, amount), cheese.Price, cheese.XpRequired, MaxCheeseOfAKind);
                // Counts pieces, not orders: buying 10 advances a matching objective by 10, up to
                // what it requires.
                QuestLog.Record(turn, Deed.BuyCheese, amount);
                return [];
            case "trap":
                var trap = attributes.Lookup("itemId", turn.Catalogue.Traps, "trap");
                Buy(turn, new ItemStack(ItemKind.Trap, trap.Id, amount), trap.Price, trap.XpRequired, MaxTrapsOfAKind);
                QuestLog.Record(turn, Deed.BuyTrap, amount);
                return [];
            case "squire":
                // The results are dropped; these two reads only refuse an id or amount other than
                // 1.
                attributes.Int("itemId", 1, 1);
                attributes.Int("amount", 1, 1);
                turn.Player.Take(ItemStack.Gems(SquireRules.PriceInGems));
                return Hire(turn);
            default:
                throw Refusal.Unknown("kind of item in the shop");
        }
    }

    public static DataTree BuyPremiumItem(Turn turn, Attributes attributes)
    {
        var item = attributes.Lookup("itemId", turn.Catalogue.PremiumItems, "premium item");
        var bought = turn.Player.PurchaseCounts.GetValueOrDefault(item.Uuid);
        // A limit of 0 means unlimited purchases.
        if (item.Limit != 0 && bought >= item.Limit)
            throw new Refusal("PurchaseLimit", "You have bought this as often as is allowed.");

        turn.Player.Take(ItemStack.Gems(item.PriceAt(turn.Now)));
        turn.Player.PurchaseCounts[item.Uuid] = bought + 1;
        // Squires are left out here because Hire adds them.
        Ledger.Pay(turn, item.Contents.Where(content => content.Kind != ItemKind.Squire));
        return item.Contents.Any(content => content.Kind == ItemKind.Squire) ? Hire(turn) : [];
    }

    private static void Buy(Turn turn, ItemStack goods, ItemStack? unitPrice, int xpRequired, int mostHeld)
    {
        if (unitPrice is not { } price)
            throw new Refusal("NotForSale", "The shop does not sell that.");
        if (turn.Player.Xp < xpRequired)
            throw new Refusal("ItemLocked", $"You need {xpRequired} XP to buy that.");
        // Holding 3 traps, a player may buy 2 more, but an order for 3 would make 6 and is refused
        // whole.
        if (turn.Player.Total(goods.Kind, goods.Id) + goods.Quantity > mostHeld)
            throw new Refusal("TooManyOwned", $"You cannot own more than {mostHeld} of those.");

        turn.Player.Take(price.Times(goods.Quantity));
        turn.Player.Add(goods);
    }

    /// <summary>A bought squire travels in the reply, not in a push.</summary>
    private static DataTree Hire(Turn turn)
    {
        if (turn.Player.Squires.Count >= SquireRules.MaxSquires)
            throw new Refusal("TooManyOwned", $"You cannot have more than {SquireRules.MaxSquires} squires.");

        turn.Player.Add(new ItemStack(ItemKind.Squire, 0, 1));
        // Reads the last squire as the new one, which relies on Add appending to the list.
        return new DataTree { ["squire"] = turn.Player.Squires[^1].ToTree(turn) };
    }
}
