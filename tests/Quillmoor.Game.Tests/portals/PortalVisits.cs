using Quillmoor.Backend;
using Quillmoor.Game.TD;

namespace Quillmoor.Game.Tests;

/// <summary>What the portal tests do again and again.</summary>
internal static class PortalVisits
{
    public static PortalManager Portals => PortalManager.sharedInstance;

    /// <summary>The city's portals, easiest first. The easiest is within reach and the hardest is not.</summary>
    public static List<PortalArchetype> CityPortals => [.. Portals.multiplayerPortals.OrderBy(portal => portal.difficulty)];

    public static PortalArchetype EasiestOwnPortal => Portals.singleplayerPortals.MinBy(portal => portal.difficulty)!;

    public static List<PortalMarker> ShownMarkers =>
        [.. Scenes.FindAll<PortalMarker>().Where(marker => marker.Owner.GetInChildren<Label>() is not null)];

    /// <summary>On the map, with portals switched on.</summary>
    public static Player AmongPortals(Action<AccountEditor>? arrange = null) =>
        Player.AfterOnboarding(arrange).Tap("Map").Tap("PortalToggle");

    public static PortalMarker? MarkerOf(PortalArchetype portal) =>
        ShownMarkers.SingleOrDefault(marker => marker.GetPortalArchetype().id == portal.id);

    extension(Player player)
    {
        /// <summary>Finds the portal in the list, which leads to the map, and taps its marker.</summary>
        public Player Visit(PortalArchetype portal)
        {
            player.Tap("Buttons/Portals");
            int index = Portals.singleplayerPortals.Concat(Portals.multiplayerPortals).ToList().FindIndex(listed => listed.id == portal.id);
            return player.Tap(Scenes.FindAll<NearbyPortalElement>().ElementAt(index).Owner).TapMarker(portal);
        }

        public Player TapMarker(PortalArchetype portal) => player.Tap(player.OnMap(portal.location.ToGeoPair()) + new Vector2(0, 120));

        public Player WaitForMatch() =>
            player.WaitUntil(() => Scenes.ActiveName == SceneNames.TowerDefense && TowerDefenseGameManager.Instance.IsInitialized);

        /// <summary>Plays the match that is opening, and returns to the main scene.</summary>
        public Player Finish(TDGameState expected)
        {
            Assert.Equal(expected, player.WaitForMatch().PlayMatch(expected == TDGameState.Won ? int.MaxValue : 0));
            return player.Tap("Continue").WaitUntilLoaded();
        }

        /// <summary>Leaves the match that is opening as if it had been lost in that wave, sparing the test the play.</summary>
        public Player LoseAtWave(int wave)
        {
            player.WaitForMatch();
            Portals.lastTDResult = new TDResult(wave, 100, 0, AIManager.Instance.TotalWaves);
            Scenes.Load(SceneNames.Gameplay);
            return player.Step().WaitUntilLoaded();
        }
    }
}
