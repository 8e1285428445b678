/*
 * Moves a walking figure across the map to the squire's current position, frame by frame, and
 * removes it when the journey ends. Init binds the squire by id and faces the figure towards its
 * goal; OnLateFrame turns it once more when the squire starts for home.
 */
namespace Quillmoor.Game;

/// <summary>A squire walking across the map, out or home.</summary>
public sealed class TravellingSquireMarker : MapMarker
{
    private WalkingSquire walkingSquire = null!;
    private string? _squireId;
    private bool flippedDirection;

    public Squire? squire => User.sharedInstance.squires.Find(held => held.id == _squireId);

    public static TravellingSquireMarker Template() => Prefab.Of<TravellingSquireMarker>(marker =>
        Kit.Group(WalkingSquire.Template().Owner.Fill().As(out marker.walkingSquire)).Sized(170).Pivoted(new Vector2(0.5f, 0.06f)));

    /// <summary>Whether the shorter way from one longitude to another leads west.</summary>
    public static bool LeadsWest(float from, float to) => MathF.Abs(to - from) > 180 ? to > from : to < from;

    public void Init(string squireId, MapView map)
    {
        (_squireId, this.map) = (squireId, map);
        // Records whether the homeward direction is already drawn, so a marker created on the way
        // back is not turned again by OnLateFrame.
        flippedDirection = squire!.IsReturning;
        walkingSquire.Slot = User.sharedInstance.GetSquireSlot(squire);
        DetermineSquireFlip();
    }

    public override LocationDataShort GetLocation() => squire?.GetCurrentLocation() ?? LocationDataShort.OfDevice();

    public void DetermineSquireFlip()
    {
        // The goal is the start position on the way home and the trap's location on the way out;
        // without one the figure keeps its facing. LeadsWest allows for the date line: from 170 to
        // -170 the difference is 340, so the shorter way is east and the scale stays 1.
        if ((squire!.IsReturning ? squire.startPosition : squire.trapToDeploy?.locationData) is { } goal)
            walkingSquire.Owner.Scale = new Vector2(LeadsWest(GetLocation().longitude, goal.longitude) ? -1 : 1, 1);
    }

    protected override void OnLateFrame()
    {
        if (squire is not { IsWaitingAtPlayer: false } walker)
        {
            // Before Init there is no id, and the marker must then wait instead of destroying
            // itself.
            if (_squireId is not null)
                Owner.Destroy();
            return;
        }

        if (walker.IsReturning && !flippedDirection)
        {
            DetermineSquireFlip();
            flippedDirection = true;
        }

        PlaceAt(GetLocation().ToGeoPair());
    }
}
