namespace Quillmoor.Game;

/// <summary>Pans the map by dragging and zooms it by pinch or wheel. During onboarding it holds the map on the island.</summary>
public sealed class MapMovement : TutorialConstrainedElement
{
    public const float MIN_ZOOM_IN_VALUE = MapView.MinZoom;
    public const float MAX_ZOOM_IN_VALUE = MapView.MaxZoom;
    public const float TUTORIAL_ISLAND_ZOOM_LEVEL = 16;

    /// <summary>Metres from the island's heart within which the map may be centred while the island holds.</summary>
    private const float TUTORIAL_ISLAND_REACH = 450;

    private const float PINCH_ZOOM_PER_UNIT = 0.01f;
    private const float LEAST_UNLOCKING_DRAG = 0.01f * MapView.UnitsPerWorldUnit;

    public static readonly GeoPoint TUTORIAL_ISLAND_COORD = GeoPoint.TutorialIsland;

    /// <summary>A drag counts double, and a tile is 256 ground pixels: half of that keeps the map under the pointer.</summary>
    public float _panSpeed = 128;
    public float _zoomSpeed = 0.25f;
    public MapView map = null!;
    public MapLayer mapManager = null!;
    public bool disableMovement = true;

    private Vector2 origin;
    private bool shouldDrag;
    private bool isInitialized;

    public static float TUTORIAL_ISLAND_LAT => (float)TUTORIAL_ISLAND_COORD.Latitude;
    public static float TUTORIAL_ISLAND_LON => (float)TUTORIAL_ISLAND_COORD.Longitude;

    /// <summary>Whether onboarding still keeps the player on the island.</summary>
    public static bool IsOnTutorialIsland => !TutorialManager.HasCompleted(CompletedTutorials.FirstTutorialIndex.TowerDefenseInGame);

    public bool lockToTutorialIsland { get; private set; }

    public bool MayShow(GeoPoint center) =>
        !lockToTutorialIsland || LocationManager.GetDistanceToLocationInMeters(TUTORIAL_ISLAND_COORD, center) < TUTORIAL_ISLAND_REACH;

    public bool MeetsRequirementToLockToTutorialIsland() => IsOnTutorialIsland;

    public bool MeetsRequirementsToBeNormal() => !IsOnTutorialIsland;

    public void SetAsTutorialIsland()
    {
        mapManager.lockMapToPlayer = false;
        lockToTutorialIsland = true;
        map.SetView(TUTORIAL_ISLAND_COORD, TUTORIAL_ISLAND_ZOOM_LEVEL);
    }

    public void SetAsNormal() => lockToTutorialIsland = false;

    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [SetAsTutorialIsland, SetAsNormal];

    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions = [MeetsRequirementToLockToTutorialIsland, MeetsRequirementsToBeNormal];

    protected override void OnCreate()
    {
        if (map.IsInitialized)
            HookLocationProvider();
        else
            map.Initialized += HookLocationProvider;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Services.Get<ILocationProvider>().LocationUpdated -= mapManager.OnLocationUpdated;
    }

    // Ahead of the markers, which place themselves late in the frame and would otherwise trail the map.
    protected override void OnFrame()
    {
        if (!isInitialized)
            return;

        if (disableMovement || lockToTutorialIsland)
            shouldDrag = false;
        else if (Services.Find<ITouchScreen>() is { } touchScreen)
            HandleTouch(touchScreen.Touches);
        else
            HandleMouse();
    }

    private void HookLocationProvider()
    {
        isInitialized = true;
        Services.Get<ILocationProvider>().LocationUpdated += mapManager.OnLocationUpdated;
    }

    private void HandleTouch(IReadOnlyList<(Vector2 Position, Vector2 Delta)> touches)
    {
        if (touches is [var finger])
        {
            Pan(finger.Position);
            return;
        }

        shouldDrag = false;
        if (touches is [var first, var second])
        {
            var apart = first.Position - second.Position;
            Zoom((apart.Length() - (apart - first.Delta + second.Delta).Length()) * PINCH_ZOOM_PER_UNIT);
        }
    }

    private void HandleMouse()
    {
        // Over a list or a popup the wheel is theirs.
        if (Input.WheelNotches != 0 && map.Pick(Input.PointerPosition) is not null)
            Zoom(Input.WheelNotches);

        if (Input.PointerHeld)
            Pan(Input.PointerPosition);
        else
            shouldDrag = false;
    }

    private void Zoom(float factor) => map.SetZoom(map.Zoom + _zoomSpeed * factor);

    private void Pan(Vector2 pointer)
    {
        if (!shouldDrag)
        {
            shouldDrag = map.Pick(pointer) is not null;
            origin = pointer;
        }

        var drag = (origin - pointer) * 2;
        origin = pointer;
        if (drag == Vector2.Zero)
            return;

        if (drag.Length() >= LEAST_UNLOCKING_DRAG)
            mapManager.lockMapToPlayer = false;

        // The offset is taken on the projection at the centre, not at the equator, or the map would slip north and south.
        double groundResolution = WebMercator.Circumference / Math.Pow(2, map.AbsoluteZoom + 8);
        double worldsPerUnit = _panSpeed * groundResolution / map.TileSize / WebMercator.Circumference;
        var (x, y) = WebMercator.Project(map.Center);
        map.SetCenter(WebMercator.Unproject(x + drag.X * worldsPerUnit, y - drag.Y * worldsPerUnit));
    }
}
