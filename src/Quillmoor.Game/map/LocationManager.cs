/*
 * Answers where the device or the player is, samples the map's colours, and reports the place at
 * the map's centre. OnCreate claims the shared instance and builds the flag manager and the name
 * cache; OnStart then initializes the cache and starts a routine that waits for a map. From then
 * on each map update runs WatchMapCenter, which requests a place name once the centre has moved
 * far enough at a close enough zoom. The answer goes into currentLocationName and out through
 * OnCenterLocationChanged.
 */
namespace Quillmoor.Game;

/// <summary>The main scene's source of position. It also watches the map's centre and announces the name of the place there.</summary>
public sealed class LocationManager : Component
{
    /// <summary>Degrees that the centre must move before it is announced again.</summary>
    public const double LOCATION_CHANGE_THRESHOLD = 0.05;
    /// <summary>
    /// The zoom must be above this value for the centre to be announced; at exactly 12 nothing
    /// happens.
    /// </summary>
    public const float MAP_ZOOMLEVEL_THRESHOLD = 12;

    private const int SAMPLED_TILE_PIXELS = 256;

    public static LocationManager sharedInstance = null!;

    public readonly ForwardGeocodeRequest resource = new("");
    public FindLocationByStringResponse? findLocationByStringResponse;
    public MapView? map;
    public SceneObject? player;
    public bool locationInitialized;
    public LocationFlagManager locationFlagManager = null!;
    public LocationCache locationCache = null!;
    public GeoPoint centerLocation;
    public float zoomLevel;
    public string currentLocationName = "";

    /// <summary>
    /// The centre at the last announcement, not at the last map update, so that many small moves
    /// add up until they pass the threshold.
    /// </summary>
    private GeoPoint previousCenterLocation;

    public delegate void FindLocationByStringResponse(List<LocationData> locations);

    /// <summary>With the map's centre and the name of the place there.</summary>
    public event Action<GeoPoint, string>? OnCenterLocationChanged;

    public ILocationProvider locationProvider => Services.Get<ILocationProvider>();

    public static LocationManager Template(MapLayer mapLayer) => Prefab.Of<LocationManager>(manager =>
    {
        (manager.map, manager.player) = (mapLayer.map, mapLayer.playerMarker.Owner);
        return new SceneObject().With(new WalkingKeys());
    });

    public static float GetDistanceToLocationInMeters(GeoPoint from, GeoPoint to) =>
        FlatEarth.DistanceInMeters(from.Latitude, from.Longitude, to.Latitude, to.Longitude);

    /// <summary>The centre, then rings around it of which the outermost has <paramref name="density"/> points.</summary>
    public static List<Vector2> GetNearbyPositions(Vector2 centerPosition, float radius, int density, int numRings)
    {
        List<Vector2> positions = [centerPosition];
        for (int ring = 1; ring <= numRings; ring++)
        {
            // Each ring has one point more than the ring inside it. With density 8 and 3 rings the
            // counts are 6, 7 and 8, which makes 22 positions with the centre. If density is less
            // than numRings, the innermost rings can come to zero or fewer points and add none.
            int count = density - numRings + ring;
            for (int i = 0; i < count; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
                // Ring radii grow evenly up to the full radius on the last ring: a third, two
                // thirds and the whole for 3 rings.
                positions.Add(centerPosition + new Vector2(cos, sin) * radius * ring / numRings);
            }
        }

        return positions;
    }

    /// <summary>
    /// Compares ratios to blue, so the shade matters more than the brightness. Red 0.45, green
    /// 0.77, blue 0.9 passes with ratios of about 0.86 and 0.5. Testing blue first also rules out a
    /// division by zero.
    /// </summary>
    public static bool IsWater(Color colour) =>
        colour.B > 0.8f && colour.G / colour.B is > 0.75f and < 0.95f && colour.R / colour.B is > 0.4f and < 0.6f;

    /// <summary>
    /// The same method with green as the base: red 0.72, green 0.9, blue 0.6 passes with ratios of
    /// about 0.67 and 0.8.
    /// </summary>
    public static bool IsPark(Color colour) =>
        colour.G > 0.8f && colour.B / colour.G is > 0.55f and < 0.75f && colour.R / colour.G is > 0.7f and < 0.9f;

    /// <summary>Where the device is, onboarding or not.</summary>
    public LocationDataShort GetLocationDataShort() => LocationDataShort.OfDevice();

    /// <summary>Where the player is: on the tutorial island until onboarding leaves it.</summary>
    public LocationData GetLocationData()
    {
        var location = new LocationData();
        // The island's coordinate is used only while all three conditions hold. Before the
        // tutorial state is loaded, the answer is the device's position.
        if (TutorialManager.isInstantiated && CompletedTutorials.isLoaded && MapMovement.IsOnTutorialIsland)
            location.Init(MapMovement.TUTORIAL_ISLAND_COORD);
        else
            location.Init(locationProvider.CurrentLocation);
        return location;
    }

    /// <summary>A record of a point, at the device's altitude.</summary>
    public LocationData GetLocationData(GeoPoint point)
    {
        var location = new LocationData();
        location.Init(locationProvider.CurrentLocation with { Position = point });
        return location;
    }

    /// <summary>
    /// Measures from the device, so during onboarding the result does not refer to the tutorial
    /// island.
    /// </summary>
    public float GetDistanceInMetersFromPlayer(LocationDataShort location) =>
        location.GetDistanceToLocationInMeters(GetLocationDataShort());

    /// <summary>
    /// Picks a random direction and distance around the device. Degrees of longitude shrink with
    /// the cosine of the latitude, so the east-west part is divided by it: at 60 degrees the cosine
    /// is 0.5 and the offset in degrees doubles.
    /// </summary>
    public LocationDataShort GetRandomLocationNearLocation(float maxDistanceInMeters, float minDistanceInMeters)
    {
        var device = GetLocationDataShort();
        var (sin, cos) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        float degrees = Chance.Range(minDistanceInMeters, maxDistanceInMeters) / FlatEarth.MetersPerDegree;
        return new LocationDataShort
        {
            latitude = device.latitude + degrees * cos,
            longitude = device.longitude + degrees * sin / MathF.Cos(float.DegreesToRadians(device.latitude)),
        };
    }

    /// <summary>The map's colour at a position on the tile that the player stands on; black while that tile is out of view.</summary>
    public Color GetMapColorByRelativePosition(Vector2 focusPosition)
    {
        if (map is null || player is null)
            return Color.Black;

        var tile = TileId.At(map.PointAt(player.LocalPosition), map.AbsoluteZoom);
        if (!map.TilesInView(tile.Zoom).Contains(tile))
            return Color.Black;

        // Four bytes for each pixel. The whole tile is drawn anew on every call, even though one
        // pixel is read, so calling this often is costly.
        byte[] pixels = new byte[SAMPLED_TILE_PIXELS * SAMPLED_TILE_PIXELS * 4];
        map.Data.DrawTile(tile, SAMPLED_TILE_PIXELS, pixels);
        var fromMiddle = (focusPosition - map.PositionOf(tile)) / map.TileSize;
        // Clamping keeps the index inside the buffer: a fraction of 1 would give pixel 256 and
        // becomes 255. A position beyond the tile gets the colour at its edge.
        static int Pixel(float fraction) => Math.Clamp((int)MathF.Round(fraction * SAMPLED_TILE_PIXELS), 0, SAMPLED_TILE_PIXELS - 1);
        // Y is subtracted because rows count downwards while map positions count upwards. An
        // offset of (0.25, 0.25) from the middle gives column 192 and row 64, so the index is (64
        // * 256 + 192) * 4 = 66304.
        int at = (Pixel(0.5f - fromMiddle.Y) * SAMPLED_TILE_PIXELS + Pixel(0.5f + fromMiddle.X)) * 4;
        return new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f);
    }

    protected override void OnCreate()
    {
        // The first living instance wins; a later one destroys its owner and leaves the shared
        // reference alone.
        if (sharedInstance.IsAlive())
        {
            Owner.Destroy();
            return;
        }

        sharedInstance = this;
        var placer = map?.Owner.GetInChildren<PoiPlacer>(includeInactive: true);
        // The placer is checked at each call and not just here, since it may be destroyed while
        // the flag manager still holds this callback.
        locationFlagManager = new LocationFlagManager((point, metres) => placer.IfAlive()?.PlaceAround(point, metres));
        locationCache = LocationCache.Create();
    }

    protected override void OnStart()
    {
        sharedInstance.locationCache.Init();
        StartRoutine(WaitUntilMapInitialized());
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also works if the routine
        // had not yet subscribed.
        if (map is not null)
            map.Updated -= WatchMapCenter;
    }

    private IEnumerable<Wait> WaitUntilMapInitialized()
    {
        while (map is null)
            yield return Wait.Frame;
        locationInitialized = true;
        map.Updated += WatchMapCenter;
        GameLog.Info("Location WaitUntilMapInitialized");

        // A map that stands still reports nothing more.
        if (map.IsInitialized)
            WatchMapCenter();
    }

    private void WatchMapCenter()
    {
        if (map is null)
            return;

        (centerLocation, zoomLevel) = (map.Center, map.Zoom);
        // A straight distance in degrees: moving 0.04 both ways gives about 0.057 and counts,
        // while 0.03 both ways gives about 0.042 and does not.
        double moved = double.Hypot(
            centerLocation.Latitude - previousCenterLocation.Latitude, centerLocation.Longitude - previousCenterLocation.Longitude);
        // Returning here leaves previousCenterLocation alone, so a move made while zoomed out can
        // still be announced after zooming in.
        if (zoomLevel <= MAP_ZOOMLEVEL_THRESHOLD || moved <= LOCATION_CHANGE_THRESHOLD)
            return;

        // Recorded before the name is requested, so that map updates arriving in the meantime do
        // not request it again for the same centre.
        previousCenterLocation = centerLocation;
        GetLocationData(centerLocation).GetLocationName(locationName =>
        {
            // Set before the event, so handlers that read the field see the new name.
            currentLocationName = locationName;
            OnCenterLocationChanged?.Invoke(centerLocation, locationName);
        });
    }
}
