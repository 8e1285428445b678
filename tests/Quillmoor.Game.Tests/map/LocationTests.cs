/*
 * Checks what the game knows about a place: its flags, its name, the cached records, the colour of
 * the map there, and where the player resumes on each map file. The tests create a Player first
 * and then mostly ask LocationManager.sharedInstance, moving the player or the map to change the
 * answer. Names arrive later than they are asked for, so the tests call Settle before they look at
 * them. Two tests need a real map file named by QUILLMOOR_MONACO and are skipped without it.
 */
namespace Quillmoor.Game.Tests;

public sealed class LocationTests
{
    [Fact]
    public void ARecordCarriesTheFlagsOfPlacesInRangeThatTheMapHasNeverShown()
    {
        using var player = Player.AfterOnboarding().Settle();
        // Searching from a point 30 km east finds a museum far from the player, where the map has
        // not been.
        var museum = player.NearestPlace("Museum", player.Position.Offset(30000, 0));
        static List<string> NamesAt(GeoPoint point) =>
            LocationFlagManager.GetFlagNames(LocationManager.sharedInstance.GetLocationData(point).locationFlags);

        // The two checks put the edge of the range between 49 and 51 metres.
        Assert.Contains("Museum", NamesAt(museum.Offset(0, 49)));
        Assert.DoesNotContain("Museum", NamesAt(museum.Offset(0, 51)));

        // Showing the map takes the faraway markers away again, but not what they registered.
        player.Tap("Map");
        Assert.Empty(LocationManager.sharedInstance.locationFlagManager.GetNearbyPoiMarkers(museum));
        Assert.Contains("Museum", NamesAt(museum));
    }

    [Fact]
    public void InMonacoTheOceanographicMuseumGivesItsFlag()
    {
        string? file = Environment.GetEnvironmentVariable("QUILLMOOR_MONACO");
        // File.Exists is false for null, so an unset variable skips the test just as a wrong path
        // does.
        Assert.SkipUnless(File.Exists(file), "QUILLMOOR_MONACO names no map file of Monaco.");
        using var player = Player.AfterOnboarding(configure: options => options with { MapFile = file }).Tap("Map");
        Assert.InRange(LocationManager.GetDistanceToLocationInMeters(player.Position, new GeoPoint(43.73752, 7.428921)), 0, 1);

        // Twenty metres west and twenty north is about 28 metres away, inside the range that the
        // first test establishes.
        player.WalkTo(new GeoPoint(43.73068, 7.42552).Offset(-20, 20));
        Assert.Contains("Museum", LocationFlagManager.GetFlagNames(LocationManager.sharedInstance.GetLocationData().locationFlags));

        player.Tap("Legend").Tap("All").Tap("CloseLegend").AssertSees("OpenStreetMap").Photograph("map-monaco");
        player.Tap("Search").Type("stade louis").Press(Key.Enter).Tap("Stade Louis-II");
        var stadium = new GeoPoint(43.72758, 7.41552);
        Assert.InRange(LocationManager.GetDistanceToLocationInMeters(player.Find<MapView>().Center, stadium), 0, 150);
    }

    [Fact]
    public void EachMapFileStartsWhereThePlayerLastStoodOnIt()
    {
        string? file = Environment.GetEnvironmentVariable("QUILLMOOR_MONACO");
        Assert.SkipUnless(File.Exists(file), "QUILLMOOR_MONACO names no map file of Monaco.");
        using var player = Player.AfterOnboarding(configure: options => options with { MapFile = file });
        // The starting position is kept because the last part of the test expects the player back
        // there.
        var (centre, museum) = (player.Position, new GeoPoint(43.73068, 7.42552));
        void AssertStandsAt(GeoPoint place) => Assert.InRange(LocationManager.GetDistanceToLocationInMeters(player.Position, place), 0, 1);

        player.WalkTo(museum).Relaunch();
        AssertStandsAt(museum);

        // The generated world keeps a place of its own.
        player.Options = player.Options with { MapFile = null };
        // The changed option is followed by a relaunch, which opens the other world. Walking 300
        // metres makes its remembered place differ from its start.
        var elsewhere = player.Relaunch().Walk(300, 0).Position;
        Assert.InRange(LocationManager.GetDistanceToLocationInMeters(elsewhere, museum), 100_000, double.MaxValue);
        player.Options = player.Options with { MapFile = file };
        player.Relaunch();
        AssertStandsAt(museum);

        // A place off the map, such as one written by hand, is not returned to.
        player.Walk(0, 50000).Relaunch();
        // The player is back at the start and not at the museum, because the position off the map
        // was the last one on this file. The generated world's place is unaffected, as the next
        // relaunch shows.
        AssertStandsAt(centre);
        player.Options = player.Options with { MapFile = null };
        player.Relaunch();
        AssertStandsAt(elsewhere);
    }

    [Theory]
    [InlineData("Place Of Worship", 22)]
    [InlineData("Place of Worship", null)]
    [InlineData("Toilets", null)]
    [InlineData(null, null)]
    public void AMarkerRegistersOnlyATypeWithACategoryAndNeedsNoRank(string? type, int? category)
    {
        using var player = Player.AfterOnboarding().Settle();
        var marker = Scenes.Instantiate(PoiMarker.Template());

        // A null type becomes an empty property list. The first two rows differ only in the
        // capital of "Of", so the category is matched by exact case.
        marker.Set(new PointOfInterest(player.Position, type is null ? [] : new Dictionary<string, object> { ["type"] = type }), 16);

        Assert.Equal((category, 0), (marker.locationFlagRecord?.flagIndex, marker.scaleRank));
    }

    /// <summary>
    /// Both coordinates move by the given degrees, so 0.04 is a diagonal of about 0.057 and 0.035
    /// one of about 0.049. The last row moves far enough but is zoomed out too far.
    /// </summary>
    [Theory]
    [InlineData(0.04, 13, true)]
    [InlineData(0.035, 13, false)]
    [InlineData(1, 12, false)]
    public void TheCentreIsAnnouncedAfterALongEnoughMoveAtACloseEnoughZoom(double degrees, float zoom, bool announced)
    {
        using var player = Player.AfterOnboarding().Settle();
        var locations = LocationManager.sharedInstance;
        Assert.NotEmpty(locations.currentLocationName);
        var names = new List<string>();
        // Subscribing after Settle keeps the announcement of the starting place out of the list.
        locations.OnCenterLocationChanged += (_, name) => names.Add(name);
        // A map locked to the player would follow the player's position instead of keeping the
        // view set next.
        locations.map!.Owner.GetInParents<MapLayer>()!.LockMapToPlayer(false);

        locations.map.SetView(new GeoPoint(player.Position.Latitude + degrees, player.Position.Longitude + degrees), zoom);

        player.Settle();
        Assert.Equal(announced ? [locations.currentLocationName] : [], names);
    }

    [Fact]
    public void TheCacheAnswersAcrossCellBordersKeepsFirstNamesAndCanPersist()
    {
        using var player = Player.New();
        var cache = new LocationCache(useMemoryCache: false);
        // The second point is 0.00006 degrees from the first on each axis, so it gets no entry of
        // its own. The later query at -0.00015 is 0.00007 from the second point and 0.00013 from
        // the first, and finds nothing. The query at 0.00005 is 0.00007 from the first, across
        // zero on both axes, and finds its name.
        cache.AddLocationNameToCache(-0.00002f, 0.00002f, "First");
        cache.AddLocationNameToCache(-0.00008f, 0.00008f, "Second");
        cache.AddPoiToCache(new LocationDataShort { latitude = 2, longitude = 2 }, 5);
        // This point is about 1.8 degrees from the origin and the previous one about 2.8, so this
        // one must be the closest.
        cache.AddPoiToCache(new LocationDataShort { latitude = 1.5f, longitude = -1 }, 5);
        // The damaged tail must be logged as an error without costing the entries written before
        // it.
        File.AppendAllText(Path.Combine(Folders.Persistent, LocationCache.POI_CACHE_FILE_NAME), "broken\n0`0`5\n");

        // A second instance has to get its answers from the files, since the names were added to
        // another object.
        var reloaded = new LocationCache(useMemoryCache: false);
        reloaded.Init();

        Assert.Equal("First", reloaded.GetLocationName(new Vector2(0.00005f, -0.00005f)));
        Assert.Equal("", reloaded.GetLocationName(new Vector2(-0.00015f, 0.00015f)));
        Assert.Equal(1.5f, reloaded.GetClosestPoiOfType(new LocationDataShort(), 5)!.latitude);
        Assert.Null(reloaded.GetClosestPoiOfType(new LocationDataShort(), 6));
        Assert.Contains(player.Log.Lines, line => line.Contains("Error in LoadPOICacheData(): "));
    }

    [Fact]
    public void EveryoneWhoAskedForANameHearsTheFirstAnswerOnce()
    {
        using var player = Player.AfterOnboarding().Settle();
        // The shift of 0.3 degrees leads to a place whose name is not known yet, so the answers
        // cannot come at once.
        var place = new LocationData { latitude = (float)player.Position.Latitude + 0.3f, longitude = (float)player.Position.Longitude };
        List<string> heard = [];
        place.GetLocationName(heard.Add);
        place.GetLocationName(heard.Add);
        Assert.Empty(heard);

        player.Settle();
        Assert.Equal(2, heard.Count);
        Assert.Equal(place.locationName, Assert.Single(heard.Distinct()));
        // Once the name is known, the callback runs within the call, with no Settle in between.
        place.GetLocationName(heard.Add);
        Assert.Equal(3, heard.Count);

        var beside = new LocationData();
        // Init finds the name immediately, because 0.00003 degrees is close enough for the cached
        // one.
        beside.Init(place.latitude + 0.00003f, place.longitude, 0);
        Assert.Equal(place.locationName, beside.locationName);
        Assert.NotEmpty(beside.locationName);
    }

    [Fact]
    public void TheMapsColourTellsWaterFromLand()
    {
        // The same relative position is sampled twice, so only the walk from 2000 to 90 metres
        // north of the island's centre changes the colour.
        using var player = Player.AfterOnboarding().Tap("Map").WalkTo(GeoPoint.TutorialIsland.Offset(0, 2000));
        Assert.True(LocationManager.IsWater(LocationManager.sharedInstance.GetMapColorByRelativePosition(Vector2.Zero)));

        player.WalkTo(GeoPoint.TutorialIsland.Offset(0, 90));
        Assert.False(LocationManager.IsWater(LocationManager.sharedInstance.GetMapColorByRelativePosition(Vector2.Zero)));
    }

    [Fact]
    public void DevelopersSeeStepsAndAltitude()
    {
        using var player = Player.AfterOnboarding(configure: options => options with { Developer = true, Position = (10, 10, 123.5) });

        player.Tap("Map").AssertSees("Step Count: 0").AssertSees("123.5");
        player.Press(Key.D, 1).AssertSees("Step Count: 26").Photograph("map-developer");
        player.Tap("DebugLog").AssertSees("Clear").Photograph("debug-log").Tap("DebugLog").AssertDoesNotSee("Clear");

        var rates = player.Find<LocationCatchParameters>();
        // The expected rates belong to this seed, and they differ by coordinates, so changing
        // either changes the numbers.
        rates.SetSeed(5);
        Assert.Equal(0.8f, rates.GetCatchRateLatLon(0, 0), 0.001f);
        Assert.Equal(0.4f, rates.GetCatchRateLatLon(0.02, 0.03), 0.001f);
    }
}
