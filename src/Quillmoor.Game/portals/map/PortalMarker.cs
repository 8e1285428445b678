/*
 * Keeps one portal's marker in step with the map, the clock and the PortalManager. Init stores the
 * map, shows the portal, starts two repeating checks and subscribes to three events; OnDestroy
 * undoes the subscriptions. Show replaces the whole portal record, so the timer, reach and
 * location checks read the newest one. Visibility has two sources: zoom and setting in
 * OnMapUpdated, or the map type while the player is on the tutorial island.
 */
namespace Quillmoor.Game;

/// <summary>A portal on the map. It greys while out of reach, and removes itself when the portal expires or closes.</summary>
public sealed partial class PortalMarker : MapMarker
{
    public const float ZOOM_FOR_VISIBILITY_THRESHOLD = 14;

    private const float CHECK_REACH_INTERVAL = 1;

    private PortalArchetype _portalArchetype = null!;
    private SceneObject container = null!;
    private Graphic sphereCollider = null!;
    private Image portalImage = null!;
    private Label timerText = null!;
    private SceneObject portalDifficultyIconContainer = null!;
    private SceneObject healthBarGO = null!;
    private Graphic healthBarFill = null!;
    private SceneObject loopingPointerImage = null!;

    /// <summary>
    /// Show has to come before OnMapUpdated, because making the marker visible can call
    /// SetTimerText, which reads the stored portal.
    /// </summary>
    public void Init(PortalArchetype portalArchetype, MapView map)
    {
        this.map = map;
        Show(portalArchetype);
        OnMapUpdated();
        Every(PortalKit.CHECK_TIME_INTERVAL, SetTimerText);
        Every(CHECK_REACH_INTERVAL, SetIsReachable);
        map.Updated += OnMapUpdated;
        PortalManager.sharedInstance.onPortalClosed += OnPortalClosed;
        PortalManager.sharedInstance.onPortalUpdated += OnPortalUpdated;
    }

    public PortalArchetype GetPortalArchetype() => _portalArchetype;

    public override LocationDataShort GetLocation() => _portalArchetype.location;

    public void DestroySelf() => Owner.Destroy();

    /// <summary>Past the tutorial island, the zoom and the player's setting decide whether the marker shows.</summary>
    public void OnMapUpdated()
    {
        // On the tutorial island map updates leave visibility alone, so they can't undo what
        // SetAsHighlighted decided. Elsewhere a zoom of 14.2 shows the marker if the setting is
        // on, and 13.5 hides it.
        if (!MapMovement.IsOnTutorialIsland)
            SetVisible(map.Zoom > ZOOM_FOR_VISIBILITY_THRESHOLD && MapLayer.PortalsVisible);
    }

    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [SetAsHighlighted, SetAsNormal];

    /// <summary>
    /// The entries stand in the same order as the actions in SetVisuallyChangeActions, and the two
    /// conditions are exact opposites, so just one of them holds at a time.
    /// </summary>
    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions = [MeetsRequirementToHighlight, MeetsRequirementsToBeNormal];

    protected override void OnLateFrame() => PlaceAt(GetLocation().ToGeoPair());

    // Back on the map from another layer, the countdown catches up at once.
    protected override void OnEnable()
    {
        if (_portalArchetype is not null)
            SetTimerText();
    }

    protected override void OnDestroy()
    {
        map.Updated -= OnMapUpdated;
        // The manager may be gone before the marker, so its events are released only while it is
        // alive.
        if (PortalManager.sharedInstance.IfAlive() is { } manager)
        {
            manager.onPortalClosed -= OnPortalClosed;
            manager.onPortalUpdated -= OnPortalUpdated;
        }

        base.OnDestroy();
    }

    private static bool MeetsRequirementToHighlight() => MapMovement.IsOnTutorialIsland;

    private static bool MeetsRequirementsToBeNormal() => !MeetsRequirementToHighlight();

    private void SetAsHighlighted()
    {
        loopingPointerImage.Active = true;
        SetVisible(_portalArchetype.mapType == 0);
    }

    private void SetAsNormal()
    {
        loopingPointerImage.Active = false;
        OnMapUpdated();
    }

    private void Show(PortalArchetype portal)
    {
        _portalArchetype = portal;
        PlaceAt(GetLocation().ToGeoPair());
        portalImage.Sprite = PortalKit.SpriteOf(portal);
        PortalKit.ShowDifficulty(portalDifficultyIconContainer, portal);
        PortalKit.ShowHealth(healthBarGO, healthBarFill, portal);
        SetIsReachable();
    }

    private void SetVisible(bool isVisible)
    {
        // Read before the next line changes the container, so that the countdown is refreshed only
        // on a change from hidden to shown.
        bool appears = isVisible && !container.Active;
        container.Active = sphereCollider.Enabled = isVisible;
        if (appears)
            SetTimerText();
    }

    private void SetIsReachable() => portalImage.Color =
        PortalManager.sharedInstance.IsPortalReachable(_portalArchetype) ? PortalKit.REACHABLE_COLOR : PortalKit.NOT_REACHABLE_COLOR;

    private void SetTimerText()
    {
        var left = PortalKit.TimeLeft(_portalArchetype);
        // Expiry is checked before visibility, so a hidden marker removes itself too. It relies on
        // TimeLeft returning exactly zero for an expired portal.
        if (left == TimeSpan.Zero)
            DestroySelf();
        else if (timerText.Owner.ActiveInHierarchy) // a countdown that nobody sees would only cost layout
            timerText.Text = DateTimeStringFormatter.GetFormattedString(left);
    }

    private void OnPortalClosed(PortalArchetype closedPortal)
    {
        if (closedPortal.id == _portalArchetype.id)
            DestroySelf();
    }

    private void OnPortalUpdated(PortalArchetype updatedPortal)
    {
        // The event reports whichever portal changed, so the id picks out this marker's own, and
        // Show then redraws everything from the new record.
        if (updatedPortal.id == _portalArchetype.id)
            Show(updatedPortal);
    }
}
