/*
 * Builds the map's markers from the user's deployed traps and squires, and gives edge pointers to
 * the traps, the player and the squires en route. RebuildMarkers throws the old set away and makes
 * it afresh, and runs again when a travelling squire's timer ends. Portal markers take another
 * path: OnStart begins a wait for the portal manager, after which RefreshPortalMarkers replaces
 * them in a container of their own. Each late frame then aims, moves and turns the pointers held
 * in mapMarkerPointers.
 */
namespace Quillmoor.Game;

/// <summary>Makes and owns the markers of traps, squires and portals, and the edge pointers. A rebuild destroys all its children.</summary>
public sealed partial class MapMarkerContainer : Component
{
    /// <summary>The tag of the part of a portal marker that can be tapped.</summary>
    public const string PORTAL_TAG = "Portal";

    public readonly SceneObject portalContainer = new("Portals");
    public List<TrapMarker> trapMarkers = [];
    public List<MapMarkerPointer> mapMarkerPointers = [];

    /// <summary>By the id of the portal shown.</summary>
    private readonly Dictionary<string, PortalMarker> portalMarkers = [];
    private MapMarker? temporaryMarker;
    private MapView map = null!;
    private PlayerMarker playerMarker = null!;
    private GameTimer? squireReturnTimer;

    /// <summary>Set once the edge pointers' geometry is known.</summary>
    public bool instantiated { get; private set; }

    public static MapMarkerContainer Template(MapView map, PlayerMarker playerMarker) => Prefab.Of<MapMarkerContainer>(container =>
    {
        (container.map, container.playerMarker) = (map, playerMarker);
        return new SceneObject().Fill();
    });

    public void RebuildMarkers()
    {
        (mapMarkerPointers, trapMarkers) = ([], []);
        // The lists were replaced first, so that nothing goes on to use the pointers destroyed
        // here.
        Owner.DestroyChildren();
        CreateTrapMarkers();
        CreatePointer("PlayerPointer", playerMarker);
        foreach (var (index, squire) in User.sharedInstance.squires.Index())
            CreateSquireMarkers(squire, index);

        // Nothing may cover what can be tapped.
        mapMarkerPointers.ForEach(pointer => pointer.Owner.MoveToFront());
        // Aiming comes first, then spreading and placing. The placing is instant because new
        // pointers have no earlier place to glide from.
        RefreshMarkerPointerDesiredPositions();
        RefreshMarkerPointerPositions(instant: true);
    }

    public void SquireReachedDestination() => RebuildMarkers();

    public void RefreshPortalMarkers()
    {
        ClearPortalMarkers();
        PortalManager.sharedInstance.singleplayerPortals.ForEach(CreatePortalMarker);
        PortalManager.sharedInstance.multiplayerPortals.ForEach(CreatePortalMarker);
    }

    public void CreatePortalMarker(PortalArchetype portal)
    {
        // A portal found in both lists gets one marker, the first made. A destroyed marker doesn't
        // count, and its entry is overwritten below.
        if (portal.id is null || portalMarkers.GetValueOrDefault(portal.id).IsAlive())
            return;

        var marker = portalContainer.Instantiate(PortalMarker.Template());
        marker.Init(portal, map);
        portalMarkers[portal.id] = marker;
        if (!TutorialManager.HasCompleted(CompletedTutorials.FirstTutorialIndex.TowerDefenseSetTeam))
            marker.Owner.Active = false;
    }

    public void ClearPortalMarkers()
    {
        foreach (var marker in portalMarkers.Values)
            marker.IfAlive()?.Owner.Destroy();
        portalMarkers.Clear();
    }

    public void SetPortalMarkerVisibility(bool showPortalMarkers)
    {
        foreach (var marker in portalMarkers.Values.Where(marker => marker.IsAlive()))
        {
            marker.Owner.Active = showPortalMarkers;

            // A marker made while portals were off would otherwise stay unseen until the map next moves.
            marker.OnMapUpdated();
        }
    }

    public void CreateTemporarySquireMarkerAtLocation(LocationData locationData, int squireSlotIndex)
    {
        DestroyTemporarySquireMarker();
        var marker = Owner.Instantiate(PotentialSquireTargetMarker.Template());
        marker.Init(locationData, squireSlotIndex, map);
        temporaryMarker = marker;
    }

    public void DestroyTemporarySquireMarker()
    {
        // A rebuild may have destroyed it already, since it is a child of this object too.
        temporaryMarker.IfAlive()?.Owner.Destroy();
        temporaryMarker = null;
    }

    protected override void OnStart()
    {
        // Measured before the flag is set, because the flag lets
        // RefreshMarkerPointerDesiredPositions use the bounds.
        MeasurePointerBounds();
        instantiated = true;
        StartRoutine(RefreshPortalMarkersWhenKnown());
    }

    protected override void OnLateFrame()
    {
        RefreshMarkerPointerDesiredPositions();
        RefreshMarkerPointerPositions(instant: false);
        // Turned last, since the angle depends on where the pointer stands after this frame's
        // move.
        mapMarkerPointers.ForEach(pointer => pointer.RotateTowardsMarker());
    }

    private IEnumerable<Wait> RefreshPortalMarkersWhenKnown()
    {
        // A manager that is null or destroyed fails the pattern as well, so the wait also covers
        // the time before it exists.
        while (PortalManager.sharedInstance.IfAlive() is not { isInitialized: true })
            yield return Wait.Frame;
        RefreshPortalMarkers();
    }

    private void CreateTrapMarkers()
    {
        foreach (var trap in User.sharedInstance.GetActuallyDeployedTraps())
        {
            var marker = Owner.Instantiate(TrapMarker.Template());
            marker.Init(trap, map);
            marker.Owner.Name = $"TrapMarker{trap.slot}";
            trapMarkers.Add(marker);
            CreatePointer($"MapMarkerPointer{trap.slot}", marker);
        }

        // This needs a second loop, because closeness can be judged only once Init has placed all
        // the trap markers.
        foreach (var marker in trapMarkers)
        {
            marker.nearbyMarkers.AddRange(trapMarkers.Where(other => other != marker && marker.IsCloseToMarker(other)));
            // Two close pins lean 25 and -25 degrees, from 5 * 1 + 20. Three that are all close to
            // each other lean 30, 0 and -30 from left to right.
            marker.SeparateFromNearbyMarkers();
        }
    }

    /// <summary>
    /// A squire en route gets a marker for its trap, with an edge pointer, and a walking marker.
    /// One that is only returning gets just the walking marker, and one doing neither gets nothing.
    /// </summary>
    private void CreateSquireMarkers(Squire squire, int index)
    {
        if (!squire.IsEnRoute && !squire.IsReturning)
            return;

        if (squire.IsEnRoute)
        {
            var carried = Owner.Instantiate(SquiresTrapMarker.Template());
            carried.Init(squire.id, map, this);
            carried.Owner.Name = $"SquiresTrapMarker{index}";
            CreatePointer($"MapMarkerPointerSquire{index}", carried);
        }

        var walking = Owner.Instantiate(TravellingSquireMarker.Template());
        walking.Init(squire.id, map);
        walking.Owner.Name = $"TravellingSquireMarker{index}";
        squireReturnTimer?.Stop();
        squireReturnTimer = After((float)squire.GetTotalRemainingTime().TotalSeconds, SquireReachedDestination);
    }

    private void CreatePointer(string name, MapMarker marker)
    {
        var pointer = Owner.Instantiate(MapMarkerPointer.Template());
        pointer.Owner.Name = name;
        pointer.Init(marker);
        // The order of these calls becomes the order of the list, which decides which pairs the
        // separation passes compare first.
        mapMarkerPointers.Add(pointer);
    }
}
