/*
 * Builds a player from the catalogue's starting items, and goes the same way to start an existing
 * one over. DeleteOrReset first clears the player's logs and portal entries, then either swaps in
 * the state from StartOver or ends the friendships and deletes the player. StartOver reads the old
 * id, name and ties through the turn, so it must run before the replacement.
 */
namespace Quillmoor.Backend;

/// <summary>Makes, resets and deletes players.</summary>
internal static class PlayerLifecycle
{
    private const int FullInventoryCurrency = 100_000;
    private const int FullInventoryItems = 100;

    /// <summary>
    /// The request's "index" is cast to this, so the order of the members matters, and the last one
    /// is the upper bound of the accepted range.
    /// </summary>
    private enum ResetType
    {
        Normal,
        SkipTutorial,
        FullInventory,
    }

    public static PlayerState Create(string id, string displayName, ServiceCatalogue catalogue, DateTimeOffset now)
    {
        var player = new PlayerState { Id = id, DisplayName = displayName, LastSeen = now };
        foreach (var item in catalogue.NewAccount)
            player.Add(item);
        return player;
    }

    /// <summary>With an "index" the player starts over under the same sign-ins; without one the account is gone.</summary>
    public static void DeleteOrReset(Turn turn, Attributes attributes)
    {
        // Index 0 is a Normal reset, not a deletion; only a missing index leaves this null.
        var reset = attributes.Has("index") ? (ResetType?)attributes.Int("index", 0, (int)ResetType.FullInventory) : null;
        if (reset == ResetType.FullInventory && !turn.ForDevelopment)
            throw new Refusal("DevelopersOnly", "Only a service started for development resets with a full inventory.");
        turn.Store.Logs.DeleteAll(turn.Player.Id);
        PortalDirectory.Forget(turn);
        if (reset is { } type)
        {
            turn.ReplacePlayer(StartOver(turn, type));
        }
        else
        {
            Friendships.EndAll(turn);
            turn.DeletePlayer();
        }
    }

    private static PlayerState StartOver(Turn turn, ResetType type)
    {
        var player = Create(turn.Player.Id, turn.Player.DisplayName, turn.Catalogue, turn.Now);
        // Friends, invitations and mail carry over, which is why only a deletion ends the
        // friendships.
        player.Social = turn.Player.Social;
        if (type != ResetType.Normal)
            Onboarding.FinishAll(player);
        if (type == ResetType.FullInventory)
            FillInventory(player, turn.Catalogue);
        return player;
    }

    /// <summary>
    /// Set overwrites the new account's quantities instead of adding to them, but squires are only
    /// topped up to the limit.
    /// </summary>
    private static void FillInventory(PlayerState player, ServiceCatalogue catalogue)
    {
        player.Coins = FullInventoryCurrency;
        player.Gems = FullInventoryCurrency;
        player.Set(ItemKind.Squire, 0, SquireRules.MaxSquires);
        Fill(ItemKind.Trap, catalogue.Traps.Keys, Purchases.MaxTrapsOfAKind);
        Fill(ItemKind.Cheese, catalogue.Cheeses.Keys, FullInventoryItems);
        Fill(ItemKind.Component, catalogue.Components, FullInventoryItems);
        Fill(ItemKind.Mouse, catalogue.Mice.Keys, MouseLists.MaxMiceInRoster);

        void Fill(ItemKind kind, IEnumerable<int> ids, int quantity)
        {
            foreach (var id in ids)
                player.Set(kind, id, quantity);
        }
    }
}
