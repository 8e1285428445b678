namespace Quillmoor.Backend;

/// <summary>Tells the game which portals there are, and when one opens, closes or is completed.</summary>
internal static class PortalDirectory
{
    public static DataTree GetOne(Turn turn, Attributes attributes) =>
        new() { ["portalData"] = Find(turn, attributes.Text("id")).ToTree(turn.Now) };

    public static DataTree GetOwn(Turn turn, Attributes attributes)
    {
        Whereabouts.Report(turn, attributes.Place("location"));
        return List(turn, PortalSpawner.StockOwn(turn));
    }

    public static DataTree GetOfCity(Turn turn, Attributes attributes)
    {
        var city = attributes.Text("city");
        Whereabouts.AdoptCity(turn, city);
        turn.AfterCommit(() => turn.Session.ViewedCity = city);
        return List(turn, PortalSpawner.StockCity(turn, city));
    }

    /// <summary>Another player's single-player portal is as unknown as one that never was.</summary>
    public static Portal Find(Turn turn, string id) =>
        turn.Store.Portals.Find(id) is { } portal && (portal.IsMultiplayer || portal.OwnerId == turn.Player.Id)
            ? portal
            : throw Refusal.Unknown("portal");

    /// <summary>Pushes the end of each portal that the game knows of, once, and the portals that have opened since it asked.</summary>
    public static void Refresh(Turn turn)
    {
        if (turn.Session is not { HasLoaded: true, WatchesPortals: true })
            return;

        var player = turn.Player;
        foreach (var portal in player.WatchedPortals.Select(id => Find(turn, id)).Where(portal => !portal.IsActive(turn.Now)).ToList())
        {
            player.WatchedPortals.Remove(portal.Id);
            player.PaidRetries.Remove(portal.Id);
            AnnounceEnd(turn, portal);
        }

        var open = PortalSpawner.StockOwn(turn);
        if (turn.Session.ViewedCity is { } city && (city != Whereabouts.TutorialCity || Onboarding.IsOnIsland(player)))
            open.AddRange(PortalSpawner.StockCity(turn, city));
        foreach (var portal in open.Where(portal => player.WatchedPortals.Add(portal.Id)))
            turn.Push("portalStatusChange", portal.ToTree(turn.Now));
    }

    /// <summary>Takes the player off every leaderboard and closes their own portals.</summary>
    public static void Forget(Turn turn)
    {
        foreach (var portal in turn.Store.Portals.Mentioning(turn.Player.Id))
        {
            portal.Participants.RemoveAll(result => result.PlayerId == turn.Player.Id);
            if (portal.OwnerId == turn.Player.Id && portal.Expiry > turn.Now)
                portal.Expiry = turn.Now;
            turn.Store.Portals.Save(portal);
        }
    }

    private static DataTree List(Turn turn, List<Portal> portals)
    {
        turn.Player.WatchedPortals.UnionWith(portals.Select(portal => portal.Id));
        turn.AfterCommit(() => turn.Session.WatchesPortals = true);
        return new DataTree { ["portalList"] = portals.Select(portal => portal.ToTree(turn.Now)) };
    }

    /// <summary>The game books the rewards of a pushed "completed" portal, so it is completed only for those who took part.</summary>
    private static void AnnounceEnd(Turn turn, Portal portal)
    {
        var isEarned = portal is { IsMultiplayer: true, BeatenAt: not null } && portal.HasParticipant(turn.Player.Id);
        var tree = portal.ToTree(turn.Now);
        tree["status"] = isEarned ? "completed" : "closed";
        turn.Push("portalStatusChange", tree);
        if (isEarned)
            Ledger.Pay(turn, portal.Design.Rewards);
    }
}
