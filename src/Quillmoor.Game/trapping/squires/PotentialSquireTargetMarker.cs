/*
 * Pins a squire's portrait to a place on the map, with a background that blinks every half second.
 * Init supplies the place and the map and starts the blinking; from then on OnLateFrame puts the
 * pin back on its coordinates each frame.
 */
namespace Quillmoor.Game;

/// <summary>The flashing pin at the place where a squire has been dropped.</summary>
public sealed class PotentialSquireTargetMarker : MapMarker
{
    private const float FlashSeconds = 0.5f;

    private Image squireIcon = null!;
    private SceneObject background = null!;
    private LocationData? targetLocation;

    /// <summary>
    /// The pivot at the bottom sets the pin's foot, not its middle, on the spot.
    /// </summary>
    public static PotentialSquireTargetMarker Template() => Prefab.Of<PotentialSquireTargetMarker>(marker => Kit.Group(
            Kit.Box(Palette.Highlight.WithAlpha(0.55f), 220).Sized(220).At(Anchor.Top, 0, 40).Untouchable().As(out marker.background),
            Kit.Picture("trapping/target-pin").Fill(),
            Kit.Picture().Sized(112).At(Anchor.Top, 0, -19).As(out marker.squireIcon))
        .Sized(150, 225).Pivoted(Anchor.Bottom));

    /// <summary>
    /// Call once per marker, since each call starts another flash timer.
    /// </summary>
    public void Init(LocationData targetLocation, int squireSlotIndex, MapView map)
    {
        (this.targetLocation, this.map) = (targetLocation, map);
        squireIcon.Sprite = WalkingSquire.PortraitOf(squireSlotIndex);
        Every(FlashSeconds, Flash, firstAfter: FlashSeconds);
    }

    /// <summary>
    /// Null until Init has run.
    /// </summary>
    public override LocationDataShort GetLocation() => targetLocation!;

    public void Flash() => background.Active = !background.Active;

    protected override void OnLateFrame()
    {
        if (targetLocation is not null)
            PlaceAt(targetLocation.ToGeoPair());
    }
}
