namespace Quillmoor.Backend;

/// <summary>Keeps portals in stock around the player. One that has been beaten is replaced only when its time has run out.</summary>
internal static class PortalSpawner
{
    /// <summary>A player who travels gets new portals of their own, but no more than this many neighbourhoods' worth at a time.</summary>
    private const int MostNeighbourhoods = 3;

    /// <summary>A newcomer must have time to finish the tutorial's match.</summary>
    private static readonly TimeSpan TutorialPortalMargin = TimeSpan.FromHours(1);

    /// <summary>Inside the island's locked view and clear of the school.</summary>
    private static readonly GeoPoint TutorialSpot = GeoPoint.TutorialIsland.Offset(-110, 150);

    /// <returns>The player's own open portals.</returns>
    public static List<Portal> StockOwn(Turn turn)
    {
        var designs = turn.Catalogue.Portals.SinglePlayer;
        var portals = turn.Store.Portals.Unexpired(Portal.RealmOf(turn.Player.Id, null), turn.Now);

        // The game shows none on the tutorial island, and afterwards they would be left behind there.
        if (turn.Player.Position is { } position && !Whereabouts.IsIsland(position) && portals.Count < designs.Count * MostNeighbourhoods)
            Fill(turn, portals, designs, position, city: null);
        return portals.FindAll(portal => portal.IsActive(turn.Now));
    }

    /// <returns>The city's open portals.</returns>
    public static List<Portal> StockCity(Turn turn, string city)
    {
        var portals = turn.Store.Portals.Unexpired(Portal.RealmOf(null, city), turn.Now);
        if (city == Whereabouts.TutorialCity)
        {
            if (!portals.Any(portal => portal.IsActive(turn.Now + TutorialPortalMargin)))
                portals.Add(Open(turn, turn.Catalogue.Portals.Tutorial, Place.At(TutorialSpot), city));
        }
        else if (city == turn.Player.HomeCity && turn.Player.Position is { } position)
        {
            Fill(turn, portals, turn.Catalogue.Portals.Multiplayer, position, city);
        }

        return portals.FindAll(portal => portal.IsActive(turn.Now));
    }

    private static void Fill(Turn turn, List<Portal> portals, IReadOnlyList<PortalDesign> designs, Place centre, string? city)
    {
        foreach (var (index, design) in designs.Index())
        {
            var range = design.Distance + Whereabouts.NeighbourhoodRange;
            if (portals.Any(portal => portal.Design.MapType == design.MapType && centre.DistanceTo(portal.Place) <= range))
                continue;

            // Each design has its own sector, so that markers do not crowd each other.
            var bearing = (index + (city is null ? 0 : 0.5) + turn.Random.NextDouble() / 2) * Math.Tau / designs.Count;
            var distance = design.Distance * (0.75 + turn.Random.NextDouble() / 2);
            var point = centre.Point.Offset(distance * Math.Sin(bearing), distance * Math.Cos(bearing)).Normalized();

            // The game picks the battlefield by the place's category.
            portals.Add(Open(turn, design, Place.At(point, 1u << turn.Random.Next(PoiCategories.Count)), city));
        }
    }

    private static Portal Open(Turn turn, PortalDesign design, Place place, string? city)
    {
        var start = turn.Now.AddSeconds(-turn.Random.Next(60));
        var portal = new Portal
        {
            Id = turn.Store.NextId("portal"),
            Design = design,
            Place = place,
            OwnerId = city is null ? turn.Player.Id : null,
            City = city,
            Start = start,
            Expiry = start + design.Lifetime,
            Health = design.Health,
        };
        turn.Store.Portals.Save(portal);
        return portal;
    }
}
