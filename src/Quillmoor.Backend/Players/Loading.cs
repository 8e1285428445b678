/*
 * Answers what a client asks while loading: whether its version will do, what time it is, and the
 * player's whole state. LoadUserData first brings the player up to date, then settles the turn,
 * drops the pushes gathered so far, and builds the reply from the result. The reply must come
 * last, since it reports what the earlier steps changed.
 */
namespace Quillmoor.Backend;

/// <summary>The events with which the game brings itself up to date.</summary>
internal static class Loading
{
    public static void CheckClientVersion(Turn turn, Attributes attributes)
    {
        // Text that does not parse is refused like an old version. Version needs at least two
        // parts, so 2 fails, and a part left out ranks below zero, so 1.2 is older than 1.2.0.
        if (!Version.TryParse(attributes.Text("version"), out var version) || version < turn.Settings.OldestClient)
            throw new Refusal("ClientOutdated", "This version of the game is too old. Please update it.");
    }

    public static DataTree GetTime(Turn turn, Attributes attributes)
    {
        // The offset lacks the minutes of some time zones, so days and hours are reckoned in the zone of the service's own clock.
        attributes.Int("timeOffset", -14, 14);
        // The cooldown goes out in whole minutes with any fraction dropped: 90 seconds would be
        // sent as 1.
        return new DataTree { ["time"] = turn.Now, ["hornCooldown"] = (int)turn.Settings.HornCooldown.TotalMinutes };
    }

    public static DataTree LoadUserData(Turn turn)
    {
        var player = turn.Player;
        // May clear LastHorn, which the reply sends as lastHornTime.
        Onboarding.ResumeLessons(player);
        Horn.RenewAllowance(turn);
        QuestLog.Refresh(turn);
        var summary = TimeAway.CatchUp(turn);
        // Moved to the present only after CatchUp, which can thus still read the earlier value.
        player.LastSeen = turn.Now;
        SquireErrands.ForgetFinishedJourneys(turn);
        turn.Settle();

        // The reply holds the whole state, so whatever was to be pushed would count twice.
        turn.DiscardPushes();
        // Comes after the discard, so that a push made here is not thrown away with the others.
        Friendships.DeliverMail(turn);
        turn.AfterCommit(() => turn.Session.HasLoaded = true);

        return new DataTree
        {
            ["playerId"] = player.Id,
            ["displayName"] = player.DisplayName,
            ["points"] = player.Xp,
            ["gold"] = player.Coins,
            ["gem"] = player.Gems,
            ["lastHornTime"] = player.LastHorn,
            ["remainingDailyHornTokenUsage"] = player.HornTokenUsesLeft,
            ["mostWantedLV"] = QuestLog.MostWantedLevel(turn),
            ["tutorialStage"] = ToTree(player.Tutorials),
            ["purchaseCount"] = ToTree(player.PurchaseCounts),
            ["inventory"] = new DataTree
            {
                ["cheese"] = ToList(player.Cheeses),
                ["trap"] = ToList(player.Traps),
                ["mouse"] = ToList(player.Mice),
                ["questItem"] = ToList(player.Components),
                ["hint"] = ToList(player.Hints),
            },
            ["deployedTraps"] = player.PlacedTraps.Select(trap => trap.ToTree(turn.Catalogue)),
            ["squires"] = player.Squires.Select(squire => squire.ToTree(turn)),
            ["friendInvitations"] = player.Social.Invitations.Select(Friendships.ToTree),
            ["friends"] = Friendships.ListFriends(turn),
            ["summary"] = summary,
            ["highlights"] = player.Highlights.Select(highlight => highlight.ToTree()),
            ["quests"] = QuestLog.ListActive(turn),
            ["completeQuests"] = player.CompletedQuests,
            ["highlightMice"] = player.TrackedMice,
            ["tdTeam"] = ToTree(player.Rosters.ToDictionary(roster => roster.Key, roster => ToTree(roster.Value))),
        };
    }

    /// <summary>
    /// Turns each pair of item id and quantity into a small tree: 3 of item 7 become itemId 7 with
    /// quantity 3.
    /// </summary>
    private static IEnumerable<DataTree> ToList(Dictionary<int, int> shelf) =>
        shelf.Select(entry => new DataTree { ["itemId"] = entry.Key, ["quantity"] = entry.Value });

    /// <summary>
    /// Keys become text because a DataTree is indexed by strings. Rosters pass through twice, once
    /// for each roster and once for the slots, so 3 of mouse 7 in slot 2 end up under key 2, then
    /// key 7.
    /// </summary>
    private static DataTree ToTree<TKey, TValue>(Dictionary<TKey, TValue> map)
        where TKey : notnull
    {
        var tree = new DataTree();
        foreach (var (key, value) in map)
            tree[$"{key}"] = value;
        return tree;
    }
}
