using Quillmoor.Backend;

namespace Quillmoor.Benchmarks;

/// <summary>
/// A player some hours into the game, whose screens are therefore full. Pictures load in the background, as in the window.
/// </summary>
internal static class Veteran
{
    public static readonly string[] Layers = ["Shop", "Map", "Dashboard", "Portals", "Collection"];

    private static readonly GeoPoint Home = new(48.2, 11.4);

    public static Player Start() =>
        Player.AfterOnboarding(Arrange, options => options with { Headless = false, Position = (Home.Latitude, Home.Longitude, null) });

    private static void Arrange(AccountEditor account)
    {
        account.AllMice().CompleteMission(0).Coins(5000);
        for (int slot = 0; slot < 3; slot++)
            account.DeployTrap(slot, trapId: 0, cheeseId: 11, cheeseQuantity: 2000, Place.At(Home.Offset(80 * slot, 40)));
    }
}
