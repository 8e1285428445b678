namespace Quillmoor.Game;

/// <summary>The player on the map.</summary>
public sealed class PlayerMarker : MapMarker
{
    public const string TAG = "Player";

    /// <summary>
    /// The ripple grows in this many steps, under a pixel of its radius each in a window of the screen's shape 563 pixels wide, which
    /// look as smooth as growing in every frame but paint a third as often.
    /// </summary>
    private const int RippleSteps = 48;

    private MapLayer mapLayer = null!;
    private SceneObject ripple = null!;
    private bool isTutorialIsland;

    public static PlayerMarker Template(MapLayer mapLayer) => Prefab.Of<PlayerMarker>(marker =>
    {
        (marker.mapLayer, marker.map) = (mapLayer, mapLayer.map);
        return Kit.Group(
            Kit.Picture("map/range").Colored(Palette.Sky).Sized(240).As(out marker.ripple),
            Kit.Picture("map/player").Sized(120).Tagged(TAG).Set<Image>(image => image.BlocksPointer = true));
    });

    public override LocationDataShort GetLocation() => LocationManager.sharedInstance.GetLocationDataShort();

    public override void DressPointer(MapMarkerPointer pointer) => pointer.ShowPlayer();

    public bool MeetsRequirementToLockToTutorialIsland() => MapMovement.IsOnTutorialIsland;

    public bool MeetsRequirementsToBeNormal() => !MapMovement.IsOnTutorialIsland;

    public void SetAsTutorialIsland() => isTutorialIsland = true;

    public void SetAsNormal()
    {
        // Only on leaving the island: the marker starts with the screen, which may have been opened to show another place.
        mapLayer.lockMapToPlayer |= isTutorialIsland;
        isTutorialIsland = false;
    }

    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [SetAsTutorialIsland, SetAsNormal];

    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions = [MeetsRequirementToLockToTutorialIsland, MeetsRequirementsToBeNormal];

    protected override void OnStart()
    {
        base.OnStart();
        var image = ripple.Require<Image>();
        ripple.TweenNumber(0, 1, 2.4f, spread =>
        {
            spread = MathF.Round(spread * RippleSteps) / RippleSteps;
            ripple.SetScale(float.Lerp(0.4f, 1, spread));
            image.Alpha = 0.6f * (1 - spread);
        }).Looped();
    }

    protected override void OnLateFrame() =>
        PlaceAt(isTutorialIsland ? MapMovement.TUTORIAL_ISLAND_COORD : Services.Get<ILocationProvider>().CurrentLocation.Position);
}
