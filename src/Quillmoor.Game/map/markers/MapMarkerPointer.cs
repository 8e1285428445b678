/*
 * Holds one edge pointer's looks and its place on the frame. Init hands it to its marker, whose
 * DressPointer calls back one of the Show methods to choose the border and picture. The container
 * writes the side, desired position and direction while it spreads the pointers, and calls
 * RotateTowardsMarker after moving them.
 */
namespace Quillmoor.Game;

/// <summary>Stands at the edge of the map and points to a marker that is out of view.</summary>
public sealed class MapMarkerPointer : Component
{
    public const string TAG = "MarkerPointer";

    public MapMarker? mapMarker;
    public BoxEdge boundingBoxIntersectionSide = BoxEdge.RIGHT;
    /// <summary>
    /// Relative to the centre of the pointer frame, so that centre must be added to get a local
    /// position.
    /// </summary>
    public Vector2 originCenteredDesiredPositionInXYSpace;
    public CircularDirection separationDirection = CircularDirection.NONE;
    public float angleToMarker;

    private SceneObject? activeBorderTransform;

    /// <summary>One for each trap slot, then the player's. They are drawn pointing down.</summary>
    private SceneObject[] borders = [];
    private Image pointerImage = null!;
    private Image trapImage = null!;

    /// <summary>In clockwise order.</summary>
    public enum BoxEdge
    {
        /// <summary>
        /// The order matters, since the container uses these values as indexes into its corners and
        /// steps between sides by adding or subtracting one.
        /// </summary>
        RIGHT,
        BOTTOM,
        LEFT,
        TOP,
    }

    public enum CircularDirection
    {
        COUNTER_COCKWISE,
        NONE,
        CLOCKWISE,
    }

    public float angleToPointer => BearingOf(originCenteredDesiredPositionInXYSpace);

    public static MapMarkerPointer Template() => Prefab.Of<MapMarkerPointer>(pointer =>
    {
        string[] looks = [.. Enumerable.Range(0, User.MAX_NUM_TRAPS).Select(slot => $"{slot}"), "-player"];
        pointer.borders = [.. looks.Select(look => Kit.Picture($"map/pointer{look}").Sized(180).Hidden())];
        return Kit.Group(pointer.borders).Sized(128).Tagged(TAG).With(new PointerListener()).Holding(
            Kit.Picture("map/player-face").Sized(92).As(out pointer.pointerImage),
            Kit.Picture().Sized(96).Hidden().As(out pointer.trapImage));
    });

    /// <summary>
    /// Adds at most one turn, which is enough for Atan2's range of -180 to 180: due west comes in
    /// as -90 and leaves as 270.
    /// </summary>
    public static float GetNormalizedAngle(float angle) => angle < 0 ? angle + 360 : angle;

    /// <summary>Degrees clockwise from north.</summary>
    public static float BearingOf(Vector2 direction) => GetNormalizedAngle(float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y)));

    public void Init(MapMarker? mapMarker)
    {
        this.mapMarker = mapMarker;
        mapMarker?.DressPointer(this);
    }

    public void ShowPlayer() => ShowBorder(borders.Length - 1);

    public void ShowTrap(DeployedTrap trap)
    {
        ShowBorder(trap.slot);
        // The template starts with the player's face here, which a trap must hide; ShowSquire
        // replaces the sprite instead.
        pointerImage.Owner.Active = false;
        trapImage.Owner.Active = true;
        trapImage.Sprite = trap.trapArchetype?.GetCircleSprite();
    }

    public void ShowSquire(Squire squire)
    {
        ShowBorder(squire.trapToDeploy!.slot);
        pointerImage.Sprite = AssetManager.GetGraphic("MarkerPointers", $"squire{User.sharedInstance.GetSquireSlot(squire)}circleIcon");
    }

    public void RotateTowardsMarker()
    {
        if (activeBorderTransform is null || mapMarker is null)
            return;

        var towards = mapMarker.Owner.LocalPosition - Owner.LocalPosition;
        // Zero leaves the border pointing down. A marker straight to the right gives Atan2(1, 0),
        // a quarter turn counterclockwise, and one straight above gives 180.
        activeBorderTransform.Rotation = towards == Vector2.Zero ? 0 : float.RadiansToDegrees(MathF.Atan2(towards.X, -towards.Y));
    }

    /// <summary>
    /// Hides no earlier border, so a pointer is to be dressed once.
    /// </summary>
    private void ShowBorder(int index)
    {
        activeBorderTransform = borders[index];
        activeBorderTransform.Active = true;
    }
}
