/*
 * Drives the map screen through keys, mouse wheel, drags, touches and taps, and checks the view,
 * the pointers at its edge, the search and the legend. Most tests begin with OnTheMap, which
 * brings a player past onboarding and opens the map, and AssertCentredOn then compares the view's
 * centre with a place. Tests of onboarding use a returning player at a chosen tutorial step
 * instead, because the step decides what the map allows. Input takes effect as frames pass, so the
 * steps of a test depend on their order.
 */
using Quillmoor.Backend;

namespace Quillmoor.Game.Tests;

public sealed class MapScreenTests
{
    /// <summary>
    /// Drags and wheel turns start here, so the spot has to be clear of buttons that would take the
    /// input.
    /// </summary>
    private static readonly Vector2 OpenGround = new(760, 1150);

    /// <summary>
    /// The positional pattern does not match null, so without a place the Position option is null
    /// too. The third value, the altitude, is left open.
    /// </summary>
    internal static Player OnTheMap(Action<AccountEditor>? arrange = null, GeoPoint? at = null) => Player
        .AfterOnboarding(arrange, options => options with { Position = at is var (north, east) ? (north, east, null) : null })
        .Tap("Map");

    private static void AssertCentredOn(Player player, GeoPoint place) =>
        Assert.InRange(LocationManager.GetDistanceToLocationInMeters(place, player.Find<MapView>().Center), 0, 2);

    [Fact]
    public void TheKeysWalkThePlayerTheMapFollowsAndThePlaceIsRemembered()
    {
        using var player = OnTheMap();
        var start = player.Position;

        // Walking covers 20 metres a second, so two seconds north and one east give 40 and 20.
        // Offset takes east first.
        player.Press(Key.W, 2).Press(Key.Right, 1).Photograph("map");
        AssertCentredOn(player, start.Offset(20, 40));

        // The key is pressed and not released, so the next walk is a run: 75 metres south in a
        // second, from 40 to -35.
        player.Runtime.Input.PressKey(Key.Shift);
        player.Press(Key.Down, 1);
        AssertCentredOn(player, start.Offset(20, -35));

        var rest = player.Position;
        // With the search box open the letter is text and must not move the player.
        player.Tap("Search").Press(Key.A, 1);
        Assert.Equal(rest, player.Position);
        Assert.Equal(rest, player.Relaunch().Position);
    }

    /// <summary>
    /// The rows vary the latitude because the Mercator scale changes with it. Each notch is a
    /// quarter of a zoom level, so 3 gives 16.75 and -7 gives 14.25.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 3)]
    [InlineData(-44, -7)]
    public void TheMapStaysUnderThePointer(double latitude, int notches)
    {
        using var player = OnTheMap(at: new GeoPoint(latitude, 10)).Wheel(OpenGround, notches);
        // The geographic point is noted before the drag and must end up within one pixel of where
        // the pointer was let go.
        var grabbed = player.Find<MapView>().PointUnder(OpenGround);
        var target = OpenGround + new Vector2(-330, -410);

        player.Drag(OpenGround, target);

        Assert.Equal(16 + notches * 0.25f, player.Find<MapView>().Zoom);
        Assert.InRange(Vector2.Distance(target, player.OnMap(grabbed)), 0, 1);
    }

    [Fact]
    public void ZoomAndPanStopAtTheLimitsOfTheWorld()
    {
        using var player = OnTheMap(at: new GeoPoint(80, 170));
        var map = player.Find<MapView>();

        // Unlimited, 99 notches would add 24.75 levels to 16, and as many back would go below
        // zero. Both stop at the limits, 18.9 and 2.
        Assert.Equal(18.9f, player.Wheel(OpenGround, 99).Find<MapView>().Zoom);
        Assert.Equal(2, player.Wheel(OpenGround, -99).Find<MapView>().Zoom);
        // Dragging the map left moves its centre east from 170 degrees over the date line, so the
        // longitude turns negative. Latitude does not wrap and stops at its maximum.
        player.Drag(OpenGround, OpenGround + new Vector2(-400, -600));

        Assert.Equal(WebMercator.MaxLatitude, map.Center.Latitude, 6);
        Assert.InRange(map.Center.Longitude, -180, -100);
    }

    [Fact]
    public void FingersPanAndPinchOnATouchScreen()
    {
        using var player = OnTheMap();
        var map = player.Find<MapView>();
        var screen = new TouchScreen();
        player.Runtime.Provide<ITouchScreen>(screen);
        void Touch(params (Vector2, Vector2)[] fingers) => screen.Touches = fingers;

        // The fingers are 500 pixels apart and were 300 apart before their deltas, so this spreads
        // them and zooms in by half a level.
        Touch((new(300, 1000), new(-100, 0)), (new(800, 1000), new(100, 0)));
        Assert.Equal(16.5f, player.Step().Find<MapView>().Zoom);

        // The same spread with a third finger down must leave the zoom alone.
        Touch((new(300, 1000), new(-100, 0)), (new(800, 1000), new(100, 0)), (new(500, 500), default));
        Assert.Equal(16.5f, player.Step().Find<MapView>().Zoom);

        var grabbed = map.PointUnder(OpenGround);
        // The finger first rests for one frame, and only then moves by 50 pixels.
        Touch((OpenGround, default));
        player.Step();
        Touch((OpenGround + new Vector2(50, 0), new(50, 0)));
        Assert.Equal(OpenGround.X + 50, player.Step().OnMap(grabbed).X, 0.1f);
    }

    [Fact]
    public void EdgePointersKeepApartAndLeadBackToTrapsAndThePlayer()
    {
        var home = new GeoPoint(44.2124, -0.6089);
        var farTrap = home.Offset(900, 100);
        using var player = OnTheMap(
            account => account.Trap(0).Trap(0).Trap(0).DeployTrap(0, 0, 11, 5, Place.At(home)).DeployTrap(1, 0, 11, 5, Place.At(home))
                .DeployTrap(2, 0, 11, 5, Place.At(farTrap)),
            home);
        var container = player.Find<MapMarkerContainer>();
        // The two traps at the same place are fanned out by 25 degrees to either side, while the
        // one that stands alone is upright.
        Assert.Equal([25, -25, 0], container.trapMarkers.Select(marker => marker.Owner.Rotation));
        Assert.False(player.CanTap("PlayerPointer"));

        player.Photograph("map-traps").Tap("MapMarkerPointer2").Photograph("map-pointers");
        AssertCentredOn(player, farTrap);
        var shown = container.mapMarkerPointers.Where(each => each.Owner.Active).Select(each => each.Owner.WorldPosition).ToList();
        Assert.Equal(3, shown.Count);
        // Each pointer is within 132 pixels of itself, so a single match means that no other
        // pointer is that close.
        Assert.All(shown, at => Assert.Single(shown, other => Vector2.Distance(at, other) < 132));

        // Choosing a trap's pointer stops the map from following the player, so this walk leaves
        // the view where it is. Tapping the player's pointer makes it follow again, and the two
        // walks add up to 60 metres.
        player.Walk(30, 0);
        AssertCentredOn(player, farTrap);
        player.Tap("PlayerPointer").Walk(30, 0);
        AssertCentredOn(player, home.Offset(60, 0));
    }

    [Fact]
    public void APointerPushedPastACornerGoesOnAlongTheNextSide()
    {
        // Two drags to the left push the player out of view on that side, which leaves one pointer
        // on the left edge.
        using var player = OnTheMap().Drag(OpenGround, OpenGround - new Vector2(700, 0)).Drag(OpenGround, OpenGround - new Vector2(700, 0));
        var container = player.Find<MapMarkerContainer>();
        var pointer = container.mapMarkerPointers.Single();
        float left = pointer.originCenteredDesiredPositionInXYSpace.X;
        Assert.Equal(MapMarkerPointer.BoxEdge.LEFT, pointer.boundingBoxIntersectionSide);

        pointer.separationDirection = MapMarkerPointer.CircularDirection.CLOCKWISE;
        container.BoundedAdjustDesiredPointerPosition(pointer, 900);
        var (x, top) = (pointer.originCenteredDesiredPositionInXYSpace.X, pointer.originCenteredDesiredPositionInXYSpace.Y);
        Assert.Equal((MapMarkerPointer.BoxEdge.TOP, left + 135), (pointer.boundingBoxIntersectionSide, x));

        pointer.separationDirection = MapMarkerPointer.CircularDirection.COUNTER_COCKWISE;
        container.BoundedAdjustDesiredPointerPosition(pointer, 130);
        // The two pushes back total 140, more than the 135 to the corner, so the pointer returns
        // to the left side. It ends 14.142 below the corner, not 5, so the excess is not simply
        // carried over.
        container.BoundedAdjustDesiredPointerPosition(pointer, 10);
        Assert.InRange(Vector2.Distance(new Vector2(left, top - 14.142f), pointer.originCenteredDesiredPositionInXYSpace), 0, 0.01f);
    }

    [Fact]
    public void ASearchListsPlacesAndAChoiceCentresTheMap()
    {
        using var player = OnTheMap();
        var library = player.NearestPlace("Library");

        player.Tap("Search").Type("xyzzy").Press(Key.Enter).AssertSees("Nothing of that name").Photograph("map-search-empty");
        player.Tap("CloseSearch");
        player.Tap("Search").Type("library").Press(Key.Enter).Settle().AssertDoesNotSee("Nothing of that name").Photograph("map-search");
        // These turns leave the zoom at 17.75, so the 16 expected below must come from choosing
        // the result.
        player.Wheel(OpenGround, -2).Wheel(OpenGround, 9).Tap("MapSearcherResult").AssertDoesNotSee("Places found");

        AssertCentredOn(player, library);
        Assert.Equal(16, player.Find<MapView>().Zoom);
        Assert.Contains("Library", LocationManager.sharedInstance.GetLocationData(library).locationName);
    }

    [Fact]
    public void TheLegendSwitchesMarkersRemembersItsSwitchesAndLocates()
    {
        using var player = OnTheMap();
        // Lists the distinct categories of the markers in the scene, and relies on each marker
        // having a record.
        static List<int> Shown() => [.. Scenes.FindAll<PoiMarker>().Select(marker => marker.locationFlagRecord!.flagIndex).Distinct()];
        Assert.Empty(Shown());

        player.Tap("Legend").Tap("Cafe").Photograph("map-legend");
        Assert.Equal([6], Shown());
        player.Tap("All").Tap("CloseLegend").Relaunch().WaitUntilLoaded().Tap("Map").Photograph("map-places");
        Assert.True(Shown().Count > 10);
        player.Wheel(OpenGround, -6).Photograph("map-far").Wheel(OpenGround, 13).Photograph("map-near");

        // Locating a category also closes the legend and leaves it as the only one shown.
        player.Tap("Legend").Tap("Locate2").AssertDoesNotSee("Places on the map");
        AssertCentredOn(player, player.NearestPlace("Bank"));
        Assert.Equal([2], Shown());
    }

    [Fact]
    public void AllHasNothingToLocateAndALateOrAbsentAnswerLeavesAClosedLegendClosed()
    {
        using var player = OnTheMap().Tap("Legend");
        var center = player.Find<MapView>().Center;
        // The handler is called directly, and the centre must stay exactly equal, since this row
        // stands for no single category.
        Scenes.FindAll<PoiLegendRecord>().Single(row => row.Index == PoiLegendSettings.ALL).PressedLocateButton();
        Assert.Equal(center, player.Settle().Tap("CloseLegend").Find<MapView>().Center);
        var record = player.Find<PoiLegend>().records[0];

        // The legend is closed by now, so neither a missing answer nor a late one with a result
        // may open it.
        record.OnGeocoderResponse(null);
        record.OnGeocoderResponse(new GeocodeResponse([new GeocodeFeature(player.Position, "", "")]));

        player.Settle().AssertDoesNotSee("Places on the map");
    }

    [Fact]
    public void APlaceAskedForBeforeTheMapWasEverShownStaysInView()
    {
        using var player = Player.AfterOnboarding().Settle();
        var place = LocationManager.sharedInstance.GetLocationData(player.Position.Offset(2000, 0));

        // The map has not been shown yet, so the layer is inactive and the search must include
        // such objects. The place has to outlast the opening, which would otherwise centre on the
        // player.
        Scenes.Find<MapLayer>(includeInactive: true)!.SetMapToLocation(place);

        AssertCentredOn(player.Tap("Map"), place.ToGeoPair());
    }

    [Fact]
    public void TheIslandHoldsTheMapUntilOnboardingLeavesIt()
    {
        using var player = Player.Returning(account => account.Tutorial("first", 12).Tutorial("squireInfo", 3)).Settle();
        var (layer, device) = (player.Find<MapLayer>(), player.Position);

        // Dragging, zooming, walking, tapping and setting the location in code are each tried, and
        // none may move the map off the island.
        player.Photograph("map-island").Drag(OpenGround, OpenGround + new Vector2(0, 300)).Wheel(OpenGround, 4).Press(Key.Up, 1);
        player.Tap(player.OnMap(GeoPoint.TutorialIsland));
        layer.SetMapToLocation(LocationDataShort.OfDevice());
        AssertCentredOn(player.Settle(), GeoPoint.TutorialIsland);
        Assert.Equal((16, GeoPoint.TutorialIsland), (layer.map.Zoom, LocationManager.sharedInstance.GetLocationData().ToGeoPair()));

        TutorialManager.sharedInstance!.UpdateCompletedTutorialMapping("first", 17);
        // The position noted before the key press still holds, so the press did not move the
        // player either.
        AssertCentredOn(player.Settle(), device);
    }

    [Theory]
    [InlineData(9, false, new int[0])]
    [InlineData(10, true, new[] { 9 })]
    public void OnboardingBringsTheLegendInWithOnlyTheSchoolRowUsable(int step, bool shown, int[] usable)
    {
        using var player = Player.Returning(account => account.Tutorial("first", step)).Settle();
        var legend = player.Find<PoiLegend>();
        // The button's place on the screen is tested, not whether it is active, because it can
        // exist outside the visible area.
        Assert.Equal(shown, Screen.Rect.Overlaps(legend.showButton.ScreenRect));
        if (!shown)
            return;

        legend.ShowExpansion(true);
        player.Settle().Photograph("map-legend-lesson");
        Assert.Equal(usable, legend.records.Where(record => record.Owner.Require<Button>().Interactable).Select(record => record.Index));
    }

    private sealed class TouchScreen : ITouchScreen
    {
        public IReadOnlyList<(Vector2 Position, Vector2 Delta)> Touches { get; set; } = [];
    }
}
