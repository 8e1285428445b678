namespace Quillmoor.Backend;

/// <summary>Gives things to the player. The game books most rewards by itself, so only what it cannot know of is pushed.</summary>
internal static class Ledger
{
    /// <summary>
    /// Mirrors rewards that the game books from the reply or from its catalogue. It cannot book a squire, so that is pushed.
    /// </summary>
    public static void Pay(Turn turn, IEnumerable<ItemStack> rewards)
    {
        foreach (var reward in rewards)
        {
            var squiresBefore = turn.Player.Squires.Count;
            turn.Player.Add(reward);
            QuestLog.RecordGain(turn, reward);
            foreach (var squire in turn.Player.Squires.Skip(squiresBefore))
            {
                var update = (reward with { Quantity = 1 }).ToTree();
                update["scriptData"] = squire.ToTree(turn);
                turn.Push("newItemUpdate", update);
            }
        }
    }

    /// <summary>Gives coins, gems, traps, cheese or components that the game does not expect, and tells it so.</summary>
    public static void Gift(Turn turn, ItemStack gift)
    {
        turn.Player.Add(gift);
        turn.Push("newItemUpdate", gift.ToTree());
    }
}
