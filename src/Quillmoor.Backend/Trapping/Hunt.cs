/*
 * Takes an activation from cheese to reward: Spring gets a mouse from Onboarding or Attract,
 * decides the catch, lets NoteFirsts record novelties and RollLoot fill the outcome, then pays it
 * through Ledger. Its callers pick a trap that still has cheese and write the CatchLog afterwards;
 * Spring does neither. Results go into the turn's player and the trap.
 */
namespace Quillmoor.Backend;

/// <summary>
/// One activation of a trap. Some mouse comes unless every kind stays away; which one is drawn by their attraction rates; the
/// powers of trap and mouse decide whether it is held. So each kind is caught in proportion to the rate that the game shows for it.
/// </summary>
internal static class Hunt
{
    private const int HighlightsKept = 50;

    /// <summary>Uses up one cheese and books whatever comes of it.</summary>
    /// <param name="mustCatch">A mouse comes and is caught, whatever the odds.</param>
    public static CatchOutcome Spring(Turn turn, PlacedTrap trap, DateTimeOffset time, bool mustCatch = false)
    {
        trap.CheeseQuantity--;
        trap.Activations++;
        QuestLog.Record(turn, Deed.ActivateTrap);

        var promised = Onboarding.PromisedMouse(turn, trap);
        // The cheese is spent and the activation counted even when no mouse comes.
        if ((promised ?? Attract(turn, trap, time, mustCatch)) is not { } mouse)
            return new CatchOutcome(time, trap, null, false, []);

        var chance = CatchRules.ChanceToCatch(turn.Catalogue.Traps[trap.TrapId].Power, mouse.Power);
        // A forced or promised catch makes no draw. NextSingle stays below 1, so a chance of 1
        // always catches and a chance of 0 never does.
        var isCaught = mustCatch || promised is not null || turn.Random.NextSingle() < chance;
        // Must precede the payment, whose yield includes the mouse itself: a first catch is
        // recognised by a count that is still 0.
        NoteFirsts(turn.Player, trap, time, mouse, isCaught);

        var outcome = new CatchOutcome(time, trap, mouse, isCaught, isCaught ? RollLoot(turn, mouse) : []);
        if (isCaught)
        {
            Ledger.Pay(turn, outcome.Yield);
            QuestLog.Record(turn, Deed.MouseCaught);
            trap.Haul = ItemStack.Merge(trap.Haul.Concat(outcome.Yield));
        }

        return outcome;
    }

    private static MouseDefinition? Attract(Turn turn, PlacedTrap trap, DateTimeOffset time, bool mustCome)
    {
        // Judged at the time of the activation, which may lie in the past, so traps still being
        // carried then do not count as neighbours.
        var others = TrapSlots.Standing(turn.Player, time).Where(other => other != trap).Select(other => other.Place.Site);
        var setup = new TrapSetup
        {
            Trap = (trap.TrapId, turn.Catalogue.Traps[trap.TrapId].Power),
            CheeseId = trap.CheeseId,
            Site = trap.Place.Site,
            IsIsolated = CatchRules.IsIsolated(trap.Place.Site, others),
            Now = turn.LocalTime(time),
            PlayerXp = turn.Player.Xp,
            MostWantedLevel = QuestLog.MostWantedLevel(turn),
        };
        var candidates = turn.Catalogue.Mice.Values
            .Select(mouse => (Mouse: mouse, Rate: CatchRules.AttractionRate(mouse.Attraction, setup)))
            .Where(candidate => candidate.Rate > 0)
            .ToList();
        if (candidates.Count == 0)
            return mustCome ? turn.Catalogue.Mice.Values.MinBy(mouse => mouse.Power) : null;

        // Rates of 0.5 and 0.2 give 0.5 * 0.8 = 0.4, so some mouse comes in 60% of cases.
        var allStayAway = candidates.Aggregate(1f, (chance, candidate) => chance * (1 - candidate.Rate));
        if (!mustCome && turn.Random.NextSingle() < allStayAway)
            return null;

        // With those rates the draw lies between 0 and 0.7: below 0.5 it picks the first mouse,
        // otherwise the second.
        var draw = turn.Random.NextSingle() * candidates.Sum(candidate => candidate.Rate);
        foreach (var (mouse, rate) in candidates)
        {
            draw -= rate;
            if (draw < 0)
                return mouse;
        }

        // Rounding can leave the draw at or just above 0 after the last rate.
        return candidates[^1].Mouse;
    }

    private static void NoteFirsts(PlayerState player, PlacedTrap trap, DateTimeOffset time, MouseDefinition mouse, bool isCaught)
    {
        // An entry of 0 means seen but not caught. A mouse that escapes first and is caught later
        // earns two highlights; one caught at first sight earns one with both flags.
        var firstSeen = player.Mice.TryAdd(mouse.Id, 0);
        var firstCaught = isCaught && player.Mice[mouse.Id] == 0;
        if (firstSeen || firstCaught)
            player.Highlights.Add(new CatchHighlight(time, mouse.Id, trap.TrapId, trap.CheeseId, trap.Place, firstSeen, firstCaught));
        if (player.Highlights.Count > HighlightsKept)
            player.Highlights.RemoveAt(0);
    }

    private static List<ItemStack> RollLoot(Turn turn, MouseDefinition mouse)
    {
        var player = turn.Player;
        var loot = new List<ItemStack>();
        foreach (var (index, drop) in mouse.Loot.Index())
        {
            if (drop.Item.Kind == ItemKind.Hint && player.Count(ItemKind.Hint, drop.Item.Id) > 0)
                continue;

            var isLucky = turn.Random.NextSingle() < drop.Chance;
            // The order of operands matters. FirstTimeOnly records the drop only on a lucky roll,
            // so a miss leaves it open; FirstTimeMustDrop records it first, so it falls once for
            // certain and later by luck. The key holds the position in the mouse's loot, so
            // reordering that list changes which drops count as given.
            var drops = drop.When switch
            {
                LootDrop.Rule.QuestOnly => isLucky && QuestLog.IsWanted(turn, drop.Item),
                LootDrop.Rule.FirstTimeOnly => isLucky && player.UniqueDrops.Add($"{mouse.Id}/{index}"),
                LootDrop.Rule.FirstTimeMustDrop => player.UniqueDrops.Add($"{mouse.Id}/{index}") || isLucky,
                _ => isLucky,
            };
            if (drops)
                loot.Add(drop.Item);
        }

        return loot;
    }
}
