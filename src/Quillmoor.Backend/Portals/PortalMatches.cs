namespace Quillmoor.Backend;

/// <summary>Entering a portal, paying to enter it again, and handing in the result.</summary>
internal static class PortalMatches
{
    public const int RetryPriceInGems = 5;
    public const float ReachInMeters = 1000;

    // The match is played in the game, so a result can only be checked for being possible.
    private const int MostWaves = 100;
    private const int MostCoins = 1_000_000;
    private const int MostLife = 1000;

    public static void Start(Turn turn, Attributes attributes)
    {
        var player = turn.Player;
        var position = attributes.Place("location");
        var portal = FindActive(turn, attributes.Text("portalId"));
        var vantagePoints = TrapSlots.Standing(player, turn.Now).Select(trap => trap.Place).Append(position);
        if (portal.IsMultiplayer && !vantagePoints.Any(place => place.DistanceTo(portal.Place) <= ReachInMeters))
            throw new Refusal("PortalOutOfRange", "That portal is too far from you and your traps.");
        if (portal.HasParticipant(player.Id) && !player.PaidRetries.Contains(portal.Id))
            throw new Refusal("RetryNotPaid", $"Playing this portal again costs {RetryPriceInGems} gems.");

        player.OpenMatches.Add(portal.Id);
        player.MatchStarts[portal.Id] = Beginning(turn, MatchRules.IsLearning(player.TutorialStep(MatchRules.TutorialLine)));
        player.WatchedPortals.Add(portal.Id);
        Whereabouts.Report(turn, position);
    }

    /// <summary>A retry that was paid for but brought no result is not charged again.</summary>
    public static DataTree PayForRetry(Turn turn, Attributes attributes)
    {
        var portal = FindActive(turn, attributes.Text("id"));
        if (!portal.HasParticipant(turn.Player.Id))
            throw new Refusal("NothingToRetry", "You have not played this portal yet.");

        var cost = turn.Player.PaidRetries.Add(portal.Id) ? RetryPriceInGems : 0;
        turn.Player.Take(ItemStack.Gems(cost));
        return new DataTree { ["gemCost"] = cost };
    }

    /// <summary>
    /// A match that was begun in time counts even if the portal has expired since. A repeated upload pays nothing; a result that the
    /// match could not have produced is refused.
    /// </summary>
    public static DataTree Finish(Turn turn, Attributes attributes)
    {
        var player = turn.Player;
        var portal = PortalDirectory.Find(turn, attributes.Text("portalId"));
        attributes.Place("location");
        var result = new MatchResult(
            player.Id,
            player.DisplayName,
            turn.Now,
            Wave: attributes.Int("wave", 0, MostWaves),
            TotalWaves: attributes.Int("totalWave", 1, MostWaves),
            Coins: attributes.Int("coin", 0, MostCoins),
            // The last enemies can take more life than was left.
            Life: Math.Max(0, attributes.Int("life", -MostLife, MostLife)));

        List<ItemStack> rewards = [];
        if (player.OpenMatches.Remove(portal.Id))
        {
            var start = player.MatchStarts.Remove(portal.Id, out var known) ? known : Beginning(turn, isLearning: null);
            if (!IsPossible(turn, portal, start, result))
                throw new Refusal("ImpossibleResult", "No match of this portal can end that way.");
            rewards = Book(turn, portal, result);
        }
        else if (!portal.HasParticipant(player.Id))
            throw new Refusal("MatchNotStarted", "You have not entered this portal.");
        return new DataTree { ["rewards"] = rewards.Select(reward => reward.ToTree()) };
    }

    /// <param name="isLearning">Null when it is not known, which allows the more generous beginning.</param>
    private static StartedMatch Beginning(Turn turn, bool? isLearning)
    {
        var (health, coins) = (turn.Catalogue.Matches.StartingHealth, turn.Catalogue.Matches.StartingCoins);
        return isLearning switch
        {
            true => new StartedMatch(MatchRules.TutorialHealth, MatchRules.TutorialCoins),
            false => new StartedMatch(health, coins),
            null => new StartedMatch(Math.Max(health, MatchRules.TutorialHealth), Math.Max(coins, MatchRules.TutorialCoins)),
        };
    }

    /// <summary>Whether a match of the portal's wave sets, begun so, can end with the result. Developers' keys hand out coins.</summary>
    private static bool IsPossible(Turn turn, Portal portal, StartedMatch start, MatchResult result)
    {
        var waveSets = turn.Catalogue.Matches.WaveSetsFor(portal.Design.Difficulty).Where(set => set.Waves == result.TotalWaves).ToList();
        return waveSets.Count > 0
            && result.Wave <= result.TotalWaves
            && result.Life <= start.Life
            && (turn.ForDevelopment || result.Coins <= (long)start.Coins + waveSets.Max(set => set.MostCoinsEarned));
    }

    private static List<ItemStack> Book(Turn turn, Portal portal, MatchResult result)
    {
        turn.Player.PaidRetries.Remove(portal.Id);
        var ranking = portal.Participants.Append(result).OrderByDescending(entry => entry.Score);
        portal.Participants = [.. ranking.DistinctBy(entry => entry.PlayerId)];
        var rewards = portal.Design.RewardsPerWave.Select(reward => reward.Times(result.Damage)).Where(reward => reward.Quantity > 0);
        if (portal.IsMultiplayer && portal.IsActive(turn.Now))
        {
            portal.Health = Math.Max(0, portal.Health - result.Damage);
            portal.BeatenAt = portal.Health == 0 ? turn.Now : null;
        }
        else if (!portal.IsMultiplayer && result.IsWin)
        {
            portal.BeatenAt = turn.Now;
            rewards = rewards.Concat(portal.Design.Rewards);
        }

        var paid = ItemStack.Merge(rewards);
        turn.Store.Portals.Save(portal);
        Ledger.Pay(turn, paid);
        QuestLog.Record(turn, Deed.PlayPortal);
        if (result.IsWin)
            QuestLog.Record(turn, Deed.WinPortal);
        return paid;
    }

    private static Portal FindActive(Turn turn, string id)
    {
        var portal = PortalDirectory.Find(turn, id);
        return portal.IsActive(turn.Now) ? portal : throw new Refusal("PortalClosed", "That portal has closed.");
    }
}
