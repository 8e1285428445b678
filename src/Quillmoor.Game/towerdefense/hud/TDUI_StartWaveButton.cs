/*
 * Places a button in the world near an enemy entrance, held within the map and a margin of the
 * screen, and starts the wave when pressed. Init must run before the first late frame, which needs
 * its target and bounds. Each late frame then moves, pulses and fades the button. A press sets
 * hasBeenPressed, which turns the pulse into a shrinking until a routine destroys the button.
 */
namespace Quillmoor.Game.TD;

/// <summary>Starts the waiting wave. It keeps to the map's edge within the screen, and points to where the enemies come from.</summary>
public sealed class TDUI_StartWaveButton : PointerTarget
{
    private const int FramesToShrink = 8;
    private const float EasingShare = 0.1f;

    /// <summary>An enemy within so many cells fades the button.</summary>
    public float fadeRadius = 0.6f;
    public float fadeAlpha = 0.55f;

    /// <summary>The share of the screen that is kept clear at each border.</summary>
    public float edgePadding = 0.11f;

    /// <summary>Radians per second.</summary>
    public float sinPulseRate = 5;
    public float sinScaleFactor = 1;
    public float animationScale = 0.12f;
    public float positionInterpolant = 0.2f;

    private Image pointerRenderer = null!;
    private Image iconRenderer = null!;
    private Vector2 targetPos;
    private Rect mapBounds;
    private Action<TDUI_StartWaveButton> onPressed = _ => { };
    private bool hasBeenPressed;

    protected override bool TakesPresses => true;

    public static TDUI_StartWaveButton Template()
    {
        var button = new TDUI_StartWaveButton();
        return Kit.Group(
                Kit.Picture("towerdefense/hud/wave-pointer").Sized(190).As(out button.pointerRenderer),
                Kit.Picture("towerdefense/hud/wave-start").Sized(84).As(out button.iconRenderer))
            .Sized(136).Named("StartWave").Add(button);
    }

    public void Init(Vector2 targetPos, Rect mapBounds, Action<TDUI_StartWaveButton> onPressed)
    {
        this.targetPos = targetPos;
        this.mapBounds = mapBounds;
        this.onPressed += onPressed;
        // How far the target lies outside the map. On a map 16 wide, a target at (-0.5, 4.5) is
        // clamped to (0, 4.5), which leaves (-0.5, 0); the signs make that (-1, 0), so the pointer
        // turns left.
        var outward = targetPos - Vector2.Clamp(targetPos, mapBounds.Min, mapBounds.Max);
        Owner.Rotation = Plane2D.Angle(new Vector2(MathF.Sign(outward.X), MathF.Sign(outward.Y)));
        // The icon is a child and would lean with the pointer, so its own rotation is set upright
        // after the owner's.
        iconRenderer.Owner.WorldRotation = 0;
        Owner.WorldPosition = GetStartWaveButtonScreenPosition(targetPos);
    }

    public Vector2 GetStartWaveButtonScreenPosition(Vector2 point)
    {
        var camera = Camera.Main!;
        // Clamps twice, first to the map in world units and then to the padded screen. With a
        // padding of 0.11, a screen 1000 wide allows 110 to 890.
        var onScreen = camera.WorldToScreen(Vector2.Clamp(point, mapBounds.Min, mapBounds.Max));
        return camera.ScreenToWorld(Vector2.Clamp(onScreen, Screen.Size * edgePadding, Screen.Size * (1 - edgePadding)));
    }

    public bool GetIsEnemyBelow() => Physics.AnyWithin(Owner.WorldPosition, fadeRadius, TDLayers.Enemy);

    protected override void OnPress(PointerEvent pointer)
    {
        // The button lives on for some frames while it shrinks, and a second press in that time
        // would start another wave.
        if (hasBeenPressed)
        {
            return;
        }

        hasBeenPressed = true;
        AIManager.Instance.StartWave();
        MatchSounds.Play("td_wave");
        // Tells the listener while this button still exists, so that it can be told apart from the
        // others and left to finish shrinking.
        onPressed(this);
        StartRoutine(DelayDestroy());
        PlatformTile.CloseMenus();
    }

    protected override void OnLateFrame()
    {
        // Covers a fifth of the remaining way each frame, so the button glides after a moving
        // camera.
        Owner.WorldPosition = Vector2.Lerp(Owner.WorldPosition, GetStartWaveButtonScreenPosition(targetPos), positionInterpolant);
        // Brings the sine into the range from 0 to animationScale. With a factor of 1, a sine of
        // -1 gives 0 and a sine of 1 gives 0.12, so the scale runs from 1 to 1.12.
        var swell = ((float)Math.Sin(Time.UnscaledElapsed * sinPulseRate) + sinScaleFactor) / (sinScaleFactor + 1) * animationScale;
        // After a press each frame keeps nine tenths of the scale, which leaves about 0.48 of it
        // after seven frames.
        Owner.SetScale(hasBeenPressed ? Owner.Scale.X * (1 - EasingShare) : 1 + swell);
        iconRenderer.Alpha = pointerRenderer.Alpha = float.Lerp(iconRenderer.Alpha, GetIsEnemyBelow() ? fadeAlpha : 1, EasingShare);
    }

    private IEnumerable<Wait> DelayDestroy()
    {
        yield return Wait.Frames(FramesToShrink - 1);
        Owner.Destroy();
    }
}
