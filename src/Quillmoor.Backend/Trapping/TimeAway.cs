namespace Quillmoor.Backend;

/// <summary>Runs the traps for the time in which the game did not.</summary>
internal static class TimeAway
{
    /// <returns>The summary for the player, or null when no trap was due.</returns>
    public static DataTree? CatchUp(Turn turn)
    {
        if (!Onboarding.AreTrapsRunning(turn.Player))
            return null;

        // In the order of time, since each catch can change the odds and the loot of later ones. The cheese bounds the loop.
        var outcomes = new List<CatchOutcome>();
        while (NextDue(turn) is { } trap)
        {
            trap.LastActivation = trap.DueAt(turn.Catalogue);
            outcomes.Add(Hunt.Spring(turn, trap, trap.LastActivation));
        }

        if (outcomes.Count == 0)
            return null;

        CatchLog.Append(turn, outcomes, isHorn: false);
        return new DataTree
        {
            ["since"] = turn.Player.LastSeen < outcomes[0].Time ? turn.Player.LastSeen : outcomes[0].Time,
            ["rewards"] = ItemStack.Merge(outcomes.SelectMany(outcome => outcome.Yield)).Select(item => item.ToTree("value")),
        };
    }

    private static PlacedTrap? NextDue(Turn turn) => turn.Player.PlacedTraps
        .Where(trap => trap.CheeseQuantity > 0 && trap.DueAt(turn.Catalogue) <= turn.Now)
        .MinBy(trap => trap.DueAt(turn.Catalogue));
}
