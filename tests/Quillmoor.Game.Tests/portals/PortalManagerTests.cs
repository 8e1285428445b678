/*
 * Checks the data that PortalManager keeps: the city it reads from a place name, the stored list
 * of portals the player took part in, and its regular requests. The stored list is tested by
 * relaunching the player with a lost answer or unreadable text in between.
 */
using static Quillmoor.Game.Tests.PortalVisits;

namespace Quillmoor.Game.Tests;

public sealed class PortalManagerTests
{
    private const string Key = PortalManager.PARTICIPATED_PORTALS_KEY;

    [Fact]
    public void TheCityIsReadFromTheEndOfAPlaceName()
    {
        using var player = Player.AfterOnboarding();
        (string? Name, string? City)[] cases =
        [
            (null, null),
            ("Town, County, Country", null),
            ("1 Lane, Town , County, Country", "Town"),
            ("Inn, 1 Lane, 4051, Town, Country", "Town"),
        ];
        // In the last row the third part from the end is a number, so the part after it is taken.
        Assert.All(cases, row => Assert.Equal(row.City, PortalManager.GetCity(row.Name)));
    }

    [Theory]
    [InlineData("generateSingleplayerPortals")]
    [InlineData("getPortalData")]
    public void QuittingBeforeTheParticipatedListIsLoadedKeepsIt(string unanswered)
    {
        using var player = AmongPortals();
        var portal = CityPortals[0];
        player.Visit(portal).Tap("Enter Portal").WaitForMatch().Relaunch();
        player.Network.DropNext(unanswered);
        player.WaitUntilLoaded();
        // The list is empty in memory here, and quitting now must not store that over the saved
        // one.
        Assert.Empty(Portals.participatedPortals);

        player.Relaunch().WaitUntilLoaded();

        Assert.Equal(portal.id, Assert.Single(Portals.participatedPortals).id);
    }

    [Fact]
    public void AnUnreadableParticipatedListIsDeleted()
    {
        using var player = Player.AfterOnboarding().Relaunch();
        StoredSettings.SetString(Key, "{\"a\":");

        player.WaitUntilLoaded();

        Assert.True(Portals.isInitialized);
        Assert.False(StoredSettings.Has(Key));
    }

    [Fact]
    public void TheCitysPortalsAreReadAgainEveryFiveMinutes()
    {
        using var player = Player.AfterOnboarding().Wait(TimeSpan.FromMinutes(11));
        // Each round sends one request per city portal, and eleven minutes hold two rounds.
        Assert.Equal(2 * CityPortals.Count, player.Network.CountOf("getPortalData"));
    }
}
