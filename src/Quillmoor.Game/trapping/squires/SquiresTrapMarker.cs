/*
 * Keeps a pin on a squire's destination while the squire is away. It holds the squire's id and
 * looks the squire up at each use, since the object in the user's list can be replaced.
 * OnLateFrame moves the pin, or removes it and has the container rebuild its markers once the
 * squire is home or gone.
 */
namespace Quillmoor.Game;

/// <summary>The pin at the place to which a squire is carrying a trap.</summary>
public sealed class SquiresTrapMarker : MapMarker
{
    private SceneObject[] borders = [];
    private Image squireIcon = null!;
    private string? _squireId;
    private MapMarkerContainer _mapMarkerContainer = null!;

    public Squire? squire => User.sharedInstance.squires.Find(held => held.id == _squireId);

    public static SquiresTrapMarker Template() =>
        Prefab.Of<SquiresTrapMarker>(marker => MapPin.Template(out marker.borders, Kit.Picture().Fill().As(out marker.squireIcon)));

    public void Init(string squireId, MapView map, MapMarkerContainer mapMarkerContainer)
    {
        (_squireId, this.map, _mapMarkerContainer) = (squireId, map, mapMarkerContainer);
        squireIcon.Sprite = WalkingSquire.PortraitOf(User.sharedInstance.GetSquireSlot(squire!));
        // Init needs a squire who is in the list and has a trap to deploy; the trap's slot picks
        // the border to light.
        borders[squire!.trapToDeploy!.slot].Active = true;
    }

    public override LocationDataShort GetLocation() => squire?.trapToDeploy?.locationData ?? LocationDataShort.OfDevice();

    public override void DressPointer(MapMarkerPointer pointer) => pointer.ShowSquire(squire!);

    protected override void OnLateFrame()
    {
        // A marker that has no id yet matches neither branch, so it is not destroyed before Init.
        if (squire is { IsWaitingAtPlayer: false })
        {
            PlaceAt(GetLocation().ToGeoPair());
        }
        else if (_squireId is not null)
        {
            Owner.Destroy();
            _mapMarkerContainer.RebuildMarkers();
        }
    }
}
