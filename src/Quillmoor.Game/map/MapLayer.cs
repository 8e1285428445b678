/*
 * Decides what the map is centred on and keeps its markers up to date. Each press is picked
 * against the map and handled by the tag of what it hit: a marker, the player or a portal.
 * MapMovement shares lockMapToPlayer with this class; while it is set, position readings recentre
 * the map, and a long enough drag or a chosen place clears it. A place asked for before the view
 * is ready waits in queuedLocation. Network events are hooked from start to destruction, but
 * tutorial completions only between TransitionIn and TransitionOut.
 */
namespace Quillmoor.Game;

/// <summary>The map screen. It decides what a tap does, whether the map follows the player, and when markers are rebuilt.</summary>
public sealed partial class MapLayer : LayerManager
{
    public const string PORTALS_VISIBLE_KEY = "PortalsVisible";

    /// <summary>While set, every reading of the device's position centres the map on the player.</summary>
    public bool lockMapToPlayer = true;

    /// <summary>Keeps the screen's start from following the player, because another place has been asked for.</summary>
    public bool _setInitialPlayerPosition;

    /// <summary>
    /// Template fills these fields from top to bottom of its tree: the map before the movement and
    /// markers that take it, and the trap slots before the horn.
    /// </summary>
    public MapView map = null!;
    public MapMarkerContainer mapMarkerContainer = null!;
    public MapMovement mapMovement = null!;
    public PlayerMarker playerMarker = null!;
    public PoiLegend poiLegend = null!;
    public DeployedTrapGUI deployedTrapGUI = null!;
    public HuntersHorn huntersHorn = null!;
    public SquireGUI squireGUI = null!;

    public event Action OpenedInfoPopup = () => { };
    public event Action ClosedInfoPopup = () => { };

    /// <summary>
    /// Set by a tap on a portal and cleared when its popup closes, so portal taps in between are
    /// ignored.
    /// </summary>
    private bool _openingPortalPopup;
    /// <summary>
    /// Holds a single place: a later request made before the view is ready replaces the earlier
    /// one.
    /// </summary>
    private LocationDataShort? queuedLocation;
    private SceneObject mapAttribution = null!;

    public static bool PortalsVisible => StoredSettings.GetInt(PORTALS_VISIBLE_KEY) == 1;

    public override void Refresh()
    {
        base.Refresh();
        deployedTrapGUI.Refresh();
        StartRoutine(RefreshMarkersWhenReady());
        StatusBar.sharedInstance?.Refresh();
        squireGUI.Refresh();
    }

    public override void TransitionIn(bool transitionFromLeft, bool isInstant)
    {
        base.TransitionIn(transitionFromLeft, isInstant);
        // On the island the stored choice is not applied; there the completion of
        // PromptClickPortal shows the portals.
        if (!MapMovement.IsOnTutorialIsland)
            mapMarkerContainer.SetPortalMarkerVisibility(PortalsVisible);
        // MapMovement starts out disabled, so without this call the map could not be dragged.
        SetMapMovement(true);
        EnterTutorials();
    }

    public override void TransitionOut(bool transitionToLeft, bool instant)
    {
        base.TransitionOut(transitionToLeft, instant);
        SetMapMovement(false);
        // EnterTutorials adds this handler on each entry, so leaving it on would make every later
        // completion run it twice.
        TutorialManager.TutorialCompletedMappingUpdated -= OnTutorialCompletedMappingUpdated;
    }

    public override void InfoButtonPressed()
    {
        if (OpenHelp(HelpInfoFullscreenPopup.FilterType.Map) is not { } help)
            return;

        OpenedInfoPopup();
        help.exitedPopupCallback += _ => ClosedInfoPopup();
    }

    public void RefreshMarkers() => mapMarkerContainer.RebuildMarkers();

    /// <summary>Centres the map on a place and stops following the player. While the island holds, only its own places will do.</summary>
    public void SetMapToLocation(LocationDataShort locationData)
    {
        if (!map.IsInitialized)
        {
            queuedLocation = locationData;
        }
        else if (mapMovement.MayShow(locationData.ToGeoPair()))
        {
            // Cleared along with the move, or the next position reading would pull the map back to
            // the player.
            lockMapToPlayer = false;
            _setInitialPlayerPosition = true;
            map.SetCenter(locationData.ToGeoPair());
        }
    }

    public void LockMapToPlayer(bool value) => lockMapToPlayer = value;

    public void SetMapMovement(bool allowMapMovement) => mapMovement.disableMovement = !allowMapMovement;

    public float GetMapZoomInLevel(bool isAbsoluteZoom) => isAbsoluteZoom ? map.AbsoluteZoom : map.Zoom;

    public void ZoomInMapToPOIZoomLevel(int newZoomInLevel)
    {
        // Zero is a valid level; a negative one leaves the zoom as it is.
        if (newZoomInLevel >= 0)
            map.SetZoom(newZoomInLevel);
    }

    public void OnLocationUpdated(DeviceLocation location)
    {
        // While the island holds, a locked map returns to the island's own coordinate, wherever
        // the device is.
        if (lockMapToPlayer)
            map.SetCenter(mapMovement.lockToTutorialIsland ? MapMovement.TUTORIAL_ISLAND_COORD : location.Position);
    }

    public void PortalToggleButtonClicked()
    {
        StoredSettings.SetInt(PORTALS_VISIBLE_KEY, PortalsVisible ? 0 : 1);
        mapMarkerContainer.SetPortalMarkerVisibility(PortalsVisible);
    }

    protected override void SetLayerName() => layerName = MenuBar.LayerName.MAP;

    // The view may be ready long before this screen is first shown.
    protected override void OnCreate() => map.Initialized += ProcessQueuedLocation;

    protected override void OnStart()
    {
        base.OnStart();
        mapAttribution.Active = true;
        mapAttribution.Require<Label>().Text = map.Data.Attribution;
        // SetMapToLocation may have run before this, for example from the queue, and its choice
        // must survive the start.
        if (!MapMovement.IsOnTutorialIsland && !_setInitialPlayerPosition)
            lockMapToPlayer = true;

        var network = NetworkManager.sharedInstance;
        network.DeployedTrap += OnDeployedTrap;
        network.RecalledTrap += OnRecalledTrap;
        network.SquireSent += OnSquireChanged;
        network.SquireAborted += OnSquireChanged;
    }

    protected override void OnFrame()
    {
        // Acts on the press and not the release, so a drag that begins on a marker also counts as
        // a tap.
        if (!Input.PointerWentDown || map.Pick(Input.PressPosition) is not { } hit)
            return;

        switch (hit.Tag)
        {
            // Must stand before the next case, which takes the same tag: a pointer with no marker,
            // or with the player's, falls through to it and resumes following.
            case MapMarkerPointer.TAG when hit.GetInParents<MapMarkerPointer>()?.mapMarker is { } marker and not PlayerMarker:
                SetMapToLocation(marker.GetLocation());
                break;
            case MapMarkerPointer.TAG or PlayerMarker.TAG:
                lockMapToPlayer = true;
                break;
            case MapMarkerContainer.PORTAL_TAG when !_openingPortalPopup:
                OpenPortal(hit);
                break;
        }
    }

    protected override void OnDestroy()
    {
        // Hooked only if the tutorials were not loaded on entering; removing a handler that was
        // not added does nothing.
        CompletedTutorials.LoadedPlayerData -= OnCompletedTutorialsLoaded;
        TutorialManager.TutorialCompletedMappingUpdated -= OnTutorialCompletedMappingUpdated;
        if (NetworkManager.sharedInstance.IfAlive() is not { } network)
            return;

        network.DeployedTrap -= OnDeployedTrap;
        network.RecalledTrap -= OnRecalledTrap;
        network.SquireSent -= OnSquireChanged;
        network.SquireAborted -= OnSquireChanged;
    }

    private void OpenPortal(SceneObject hit)
    {
        _openingPortalPopup = true;
        var known = hit.GetInParents<PortalMarker>()!.GetPortalArchetype();
        PortalManager.sharedInstance.UpdatePortalData(known.id, fresh => ShowPortal(known, fresh));
    }

    private void ShowPortal(PortalArchetype known, PortalArchetype? fresh)
    {
        if (fresh is not null)
            AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        // The answer comes through a callback, and the screen may have been destroyed in the
        // meantime.
        if (!this.IsAlive() || FullScreenPopupManager.sharedInstance.InstantiatePopup<PortalFullscreenPopup>(true) is not { } popup)
            return;

        // Without fresh data the popup still opens, silently, on what the marker already knew.
        popup.Init(this, fresh ?? known);
        popup.exitedPopupCallback += _ => _openingPortalPopup = false;
    }

    private void ProcessQueuedLocation()
    {
        GameLog.Info($"++++++++ ProcessQueuedLocation: {queuedLocation is not null}");
        if (queuedLocation is not null)
            SetMapToLocation(queuedLocation);
        queuedLocation = null;
    }

    private IEnumerable<Wait> RefreshMarkersWhenReady()
    {
        // Rebuilding waits, frame by frame, until the container reports that it is instantiated.
        while (!mapMarkerContainer.instantiated)
            yield return Wait.Frame;
        RefreshMarkers();
    }

    private void OnDeployedTrap(DeployedTrap trap) => RefreshMarkers();

    private void OnSquireChanged(Squire squire) => RefreshMarkers();

    private void OnRecalledTrap(DeployedTrap trap)
    {
        RefreshMarkers();
        if (!TutorialManager.HasCompleted(SquireIntroduction))
            StartTutorial(SquireIntroduction);
    }
}
