using static Quillmoor.Game.CompletedTutorials;
using static Quillmoor.Game.PortalArchetype;

namespace Quillmoor.Game;

/// <summary>The portals around the player, and the matches that are played at them. This file decides when to ask for portals.</summary>
public sealed partial class PortalManager : LongLived<PortalManager>
{
    public const string TUTORIAL_ISLAND_CITY_NAME = "Tuvalu";
    public const int GEM_COST_RETRY = 5;

    /// <summary>In metres.</summary>
    public const float PORTAL_RANGE_THRESHOLD = 1000;
    public const float PORTAL_UPDATE_INTERVAL_IN_SEC = 300;

    public string? currentCity;
    public string? previousCity;
    public LocationData? previousPlayerLocation;

    /// <summary>The single-player portals have been received once.</summary>
    public bool isInitialized;

    public event Action<string> onCityChanged = _ => { };

    private bool _initializing;
    private MapMarkerContainer? _mapMarkerContainer;

    /// <summary>Where the player stood when the single-player portals were last received.</summary>
    private LocationData? listedAround;

    private static NetworkManager Network => NetworkManager.sharedInstance;

    private MapMarkerContainer? MapMarkerContainer =>
        _mapMarkerContainer = _mapMarkerContainer.IfAlive() ?? Scenes.Find<MapMarkerContainer>(includeInactive: true);

    private LocationData ReportedLocation => GetCurrentPlayerLocation() ?? new LocationData();

    public static PortalManager Template() => Prefab.Of<PortalManager>();

    /// <summary>The city in a place name such as "12 Mill Lane, Town, County, Country". A part with digits is a postcode.</summary>
    public static string? GetCity(string? locationName)
    {
        if (MapMovement.IsOnTutorialIsland)
            return TUTORIAL_ISLAND_CITY_NAME;
        if (locationName?.Split(',', StringSplitOptions.TrimEntries) is not [_, .., var third, var second, _])
            return null;
        return third.Any(char.IsDigit) ? second : third;
    }

    /// <summary>Fetches the player's own portals.</summary>
    public void Init()
    {
        bool isTooEarly = TutorialManager.isInstantiated && isLoaded && !TutorialManager.HasCompleted(FirstTutorialIndex.PromptClickPortal);
        if (_initializing || isTooEarly)
            return;

        _initializing = true;
        var location = ReportedLocation;
        Network.GenerateOrGetSingleplayerPortalList(location, (_, portals) =>
        {
            _initializing = false;
            if (portals is null)
                return;

            listedAround = location;
            singleplayerPortals = portals;
            portals.ForEach(CreatePortalMarker);
            if (isInitialized)
                return;

            StartRoutine(UpdateAllMultiplayerPortals());
            LoadParticipatedListFromLocal();
            isInitialized = true;
        });
    }

    /// <summary>Fetches the portals of the city that a place lies in, unless it is the city last asked for.</summary>
    public void RefreshMultiplayerPortalData(string? locationName)
    {
        currentCity = GetCity(locationName);
        if (previousCity is not null && previousCity == currentCity)
            return;

        previousCity = currentCity;
        if (string.IsNullOrEmpty(currentCity))
            return;

        onCityChanged(currentCity);
        Network.GetMultiplayerPortalListByCity(currentCity, (_, portals) =>
        {
            multiplayerPortals = portals ?? multiplayerPortals;
            portals?.ForEach(CreatePortalMarker);
        });
    }

    /// <summary>The last location that was not a zero reading.</summary>
    public LocationData? GetCurrentPlayerLocation()
    {
        if (LocationManager.sharedInstance.IfAlive()?.GetLocationData() is { latitude: not 0, longitude: not 0 } location)
            previousPlayerLocation = location;
        return previousPlayerLocation;
    }

    /// <summary>A city's portal must be near the player or near one of their standing traps.</summary>
    public bool IsPortalReachable(PortalArchetype? portal)
    {
        if (portal is null || !LocationManager.sharedInstance.IsAlive() || !User.sharedInstance.IsAlive())
            return false;
        if (portal.portalType == PortalType.SinglePlayer)
            return true;

        var player = MapMovement.IsOnTutorialIsland ? MapMovement.TUTORIAL_ISLAND_COORD : GetCurrentPlayerLocation()?.ToGeoPair();
        return (player is { } position && IsNear(position))
            || User.sharedInstance.GetActuallyDeployedTraps().Any(trap => IsNear(trap.locationData.ToGeoPair()));

        bool IsNear(GeoPoint point) =>
            LocationManager.GetDistanceToLocationInMeters(point, portal.location.ToGeoPair()) <= PORTAL_RANGE_THRESHOLD;
    }

    public void CreatePortalMarker(PortalArchetype portal) => MapMarkerContainer?.CreatePortalMarker(portal);

    protected override void OnCreateShared()
    {
        Scenes.Loaded += OnSceneLoaded;
        StartRoutine(WaitUntilMapInitialized());
    }

    protected override void OnDestroyShared()
    {
        Scenes.Loaded -= OnSceneLoaded;
        StopListening();
        SaveParticipatedListToLocal();
    }

    private void OnSceneLoaded(string scene)
    {
        GameLog.Info($"OnSceneLoaded: {scene}");
        StopRoutines();
        StartRoutine(WaitUntilMapInitialized());
    }

    private IEnumerable<Wait> WaitUntilMapInitialized()
    {
        // Until progress is loaded, every player would be taken for a newcomer on the island.
        yield return Wait.Until(() => isLoaded
            && LocationManager.sharedInstance.IfAlive() is { map: not null } locations
            && locations.GetLocationDataShort() is not { latitude: 0, longitude: 0 });

        StopListening();
        var manager = LocationManager.sharedInstance;
        manager.OnCenterLocationChanged += OnMapUpdated;
        TutorialManager.TutorialCompletedMappingUpdated += OnTutorialProgress;
        RefreshMultiplayerPortalData(null);
        if (!isInitialized)
            Init();

        // The map may have named its centre already, and will not do so again until it is moved far.
        OnMapUpdated(manager.centerLocation, manager.currentLocationName);
    }

    private void StopListening()
    {
        LocationManager.sharedInstance?.OnCenterLocationChanged -= OnMapUpdated;
        TutorialManager.TutorialCompletedMappingUpdated -= OnTutorialProgress;
    }

    private void OnMapUpdated(GeoPoint centerLocation, string? locationName)
    {
        if (string.IsNullOrEmpty(locationName))
            return;

        if (!isInitialized)
            Init();
        RefreshMultiplayerPortalData(locationName);

        // After the city, because the service takes a newly reported position to lie in the city last asked for.
        if (HasPlayerMovedOn())
            Init();
    }

    private void OnTutorialProgress(object? sender, TutorialEventArgs args)
    {
        if (!isInitialized)
            Init();

        // The player leaves the island, whether the map follows them or not.
        if (currentCity == TUTORIAL_ISLAND_CITY_NAME && !MapMovement.IsOnTutorialIsland && GetCurrentPlayerLocation() is { } home)
            home.GetLocationName(name => OnMapUpdated(home.ToGeoPair(), name));
    }

    private bool HasPlayerMovedOn() => listedAround?.GetDistanceToLocationInMeters(ReportedLocation) > PORTAL_RANGE_THRESHOLD;

    private IEnumerable<Wait> UpdateAllMultiplayerPortals()
    {
        while (true)
        {
            yield return Wait.Seconds(PORTAL_UPDATE_INTERVAL_IN_SEC);
            GetUniqueCombinedPortalList(PortalType.Multiplayer)!.ForEach(portal => UpdatePortalData(portal.id));
        }
    }
}
