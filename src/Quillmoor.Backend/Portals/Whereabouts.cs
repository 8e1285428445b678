namespace Quillmoor.Backend;

/// <summary>
/// Where the player is. The service has no map, and the game names only the city in view, which may be far from the player; so
/// the player's city is taken to be the one in view when a new position is reported, or else the first asked for after that.
/// </summary>
internal static class Whereabouts
{
    public const string TutorialCity = "Tuvalu";

    /// <summary>In metres: further than this, and the player may be in another city.</summary>
    public const float NeighbourhoodRange = 2000;

    public static Place Island { get; } = Place.At(GeoPoint.TutorialIsland);

    public static bool IsIsland(Place place) => place.DistanceTo(Island) <= NeighbourhoodRange;

    public static void Report(Turn turn, Place position)
    {
        var player = turn.Player;
        if (player.Position is null || player.Position.DistanceTo(position) > NeighbourhoodRange)
            player.HomeCity = null;
        player.Position = position;
        AdoptCity(turn, turn.Session.ViewedCity);
    }

    public static void AdoptCity(Turn turn, string? city)
    {
        if (city != TutorialCity && turn.Player.Position is { } position && !IsIsland(position))
            turn.Player.HomeCity ??= city;
    }
}
