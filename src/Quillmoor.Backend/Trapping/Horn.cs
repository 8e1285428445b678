namespace Quillmoor.Backend;

/// <summary>The hunter's horn: one extra activation of every baited trap, which leaves their own waits running.</summary>
internal static class Horn
{
    public const int TokenId = 1000;

    public static DataTree Sound(Turn turn, Attributes attributes)
    {
        var player = turn.Player;
        var usesToken = attributes.Int("useToken", 0, 1) == 1;
        var traps = TrapSlots.Standing(player, turn.Now).Where(trap => trap.CheeseQuantity > 0).OrderBy(trap => trap.Slot).ToList();
        if (traps.Count == 0)
            throw new Refusal("NoBaitedTrap", "None of your traps has any cheese.");

        var isFirstEver = player.LastHorn is null && Onboarding.IsLearningToTrap(player);
        if (usesToken)
            SpendToken(player);
        else if (player.LastHorn + turn.Settings.HornCooldown > turn.Now)
            throw new Refusal("HornNotReady", "The horn is not ready yet.");
        else
            player.LastHorn = turn.Now;

        // The game starts to run traps right after the first horn; an overdue one would spring in the middle of its popup.
        if (isFirstEver)
            traps.ForEach(trap => trap.LastActivation = turn.Now);

        var outcomes = traps.ConvertAll(trap => Hunt.Spring(turn, trap, turn.Now, mustCatch: isFirstEver));
        CatchLog.Append(turn, outcomes, isHorn: true);
        QuestLog.Record(turn, Deed.SoundTheHorn);
        return new DataTree { ["catchResultList"] = outcomes.Select(outcome => outcome.ToResult(turn.Catalogue, isHorn: true)) };
    }

    /// <summary>The game learns of the allowance only when it loads the player, so that is when a new day renews it.</summary>
    public static void RenewAllowance(Turn turn)
    {
        if (turn.Today <= turn.Player.HornTokenDay)
            return;

        turn.Player.HornTokenDay = turn.Today;
        turn.Player.HornTokenUsesLeft = turn.Settings.HornTokensPerDay;
    }

    private static void SpendToken(PlayerState player)
    {
        if (player.Count(ItemKind.Component, TokenId) == 0)
            throw new Refusal("NoHornToken", "You have no horn token.");
        if (player.HornTokenUsesLeft == 0)
            throw new Refusal("HornTokenLimit", "You have used as many horn tokens as one day allows.");

        player.Take(new ItemStack(ItemKind.Component, TokenId, 1));
        player.HornTokenUsesLeft--;
    }
}
