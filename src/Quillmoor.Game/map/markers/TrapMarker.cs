/*
 * Shows a deployed trap as a pin with its slot's border and its archetype's picture. Init must
 * follow Template, which creates the borders and image, and each late frame then places the pin
 * again, since the map may have moved.
 */
namespace Quillmoor.Game;

/// <summary>The pin of a deployed trap.</summary>
public sealed class TrapMarker : MapMarker
{
    public DeployedTrap? deployedTrap;

    private Image trapImage = null!;
    private SceneObject[] borders = [];

    public static TrapMarker Template() =>
        Prefab.Of<TrapMarker>(marker => MapPin.Template(out marker.borders, Kit.Picture().Fill().As(out marker.trapImage)));

    public void Init(DeployedTrap deployedTrap, MapView map)
    {
        (this.deployedTrap, this.map) = (deployedTrap, map);
        borders[deployedTrap.slot].Active = true;
        trapImage.Sprite = deployedTrap.trapArchetype?.GetCircleSprite();
        // Placed at once and not in the next late frame, because the container compares the pins'
        // positions right after making them.
        PlaceAt(GetLocation().ToGeoPair());
    }

    public override LocationDataShort GetLocation() => deployedTrap!.locationData;

    public override void DressPointer(MapMarkerPointer pointer) => pointer.ShowTrap(deployedTrap!);

    public void DestroySelf() => Owner.Destroy();

    protected override void OnLateFrame()
    {
        if (deployedTrap)
            PlaceAt(GetLocation().ToGeoPair());
    }
}
