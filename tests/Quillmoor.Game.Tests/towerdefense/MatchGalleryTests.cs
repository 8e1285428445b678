/*
 * Photographs the maps, menus and a crowded battle, with few assertions beyond the pictures. Each
 * test launches a match, brings the screen into the wanted state by taps or direct spawning, and
 * takes named pictures on the way. The waits fix the moment that a picture shows.
 */
using Quillmoor.Game.TD;

namespace Quillmoor.Game.Tests;

public sealed class MatchGalleryTests
{
    [Fact]
    public void EveryMapShows()
    {
        using var player = Matches.Launch();
        foreach (var map in TDContent.Current.Maps.Keys)
        {
            player.StartMatch(map).Tap("Play").Photograph($"match-map-{map}");
            Assert.True(player.CanTap("SystemMenu"), $"The view of {map} starts in the corner that hides the system menu.");
        }
    }

    [Fact]
    public void MenusShow()
    {
        // The team holds one mouse for every buff, so the team list shows them all.
        using var player = Matches.Launch().StartMatch(team: Matches.Team(TDContent.Current.Buffs.Keys)).Photograph("match-start")
            .Tap("Play");
        var spot = Player.OnScreen(Player.TileAt(5, 7));
        // The pointer hovers over the build button without pressing, so the picture includes the
        // hover state.
        player.Tap(spot).Runtime.Input.MovePointer(player.Locate("BuildLongRange"));
        player.Settle().Photograph("match-build-menu").Tap("BuildLongRange").Tap(spot).Tap("BuySlot").Photograph("match-tower-menu");
        player.Tap("info").Photograph("match-stat-info").Tap("info").Tap("MouseSlot0").Tap("Greater Sniping");
        player.Runtime.Input.MovePointer(player.Locate("Greater Careful Homing"));
        // The description appears while the pointer is held down, so the release has to come after
        // the check and the picture.
        player.Runtime.Input.PressPointer();
        player.Wait(1).AssertSees("hardly ever miss").Photograph("match-team");
        player.Runtime.Input.ReleasePointer();
        player.Tap("Confirm").Tap("CloseTowerMenu").Tap("SystemMenu").Photograph("match-system-menu");
    }

    [Fact]
    public void ABattleShows()
    {
        using var player = Matches.Launch().StartMatch("twin-gates").Tap("Play");
        Matches.Tower("Basic", 4, 12, "triple shot", "burning");
        Matches.Tower("Basic", 6, 10, "tar", "midas touch");
        Matches.Tower("LongRange", 6, 7, "greater improved area of effect");
        Matches.Tower("Piercing", 2, 11, "holy fire", "double shot", "boomerang");
        Matches.Tower("Beacon", 7, 12);
        // Sends every kind twice, first in reverse order and then forwards, alternating between
        // the map's two paths. The 0.4 seconds between them spread the units along the road.
        foreach (var (index, enemy) in TDContent.Current.Enemies.Values.Reverse().Concat(TDContent.Current.Enemies.Values).Index())
        {
            AIManager.Instance.SpawnAIImmediate(enemy, AIManager.Instance.paths[index % 2]);
            player.Wait(0.4f);
        }

        player.Wait(1).Photograph("match-battle-1").Wait(2.3f).Photograph("match-battle-2");
    }
}
