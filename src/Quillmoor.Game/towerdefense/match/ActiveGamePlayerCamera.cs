/*
 * Waits until the match is initialized, then sizes the view to the map and centres it on the path.
 * In each late frame it pans while the match is being played, then clamps the position to the
 * allowed rectangle, whatever moved it. UpdateBounds sets both the view size and that rectangle
 * from the map size and the screen's shape.
 */
namespace Quillmoor.Game.TD;

/// <summary>Fits the view to the map and lets the player drag it, never past the map's edges.</summary>
public sealed class ActiveGamePlayerCamera : Component
{
    /// <summary>Cells that the view shows above the map, behind the top panel.</summary>
    private const float Headroom = 1.35f;

    public float panSpeed = 0.26f;

    /// <summary>Seconds that a press must last before it pans.</summary>
    public float scrollTimeThreshold = 0.1f;

    private Camera camera = null!;
    /// <summary>
    /// So wide at first that the clamp in OnLateFrame changes nothing of note before UpdateBounds
    /// has run.
    /// </summary>
    private Rect allowed = Rect.Around(default, new Vector2(float.MaxValue));
    private double startScrollTimestamp;

    public bool IsScrolling { get; private set; }

    public bool IsBottomLeft => Plane2D.AreSame(Owner.WorldPosition, allowed.Min);

    public static ActiveGamePlayerCamera Template() => Prefab.Of<ActiveGamePlayerCamera>(view =>
        new SceneObject().Placed(5, 8).With(out view.camera, new Camera { Size = 9, Background = Color.Rgb(0xA1C874) }));

    public void OnTowerDefenseManagerInitialized()
    {
        UpdateBounds();
        var path = Scenes.FindAll<PathTile>().Select(tile => tile.Owner.WorldPosition).ToList();
        // The mean position of the path tiles. Without any there is nothing to divide by, so the
        // centre of the bounds serves, which is why UpdateBounds comes first.
        Owner.WorldPosition = path.Count > 0 ? path.Aggregate(Vector2.Add) / path.Count : allowed.Center;
    }

    public void UpdateBounds()
    {
        var bounds = TowerDefenseGameManager.Instance.MapSize + new Vector2(0, Headroom);
        var aspect = Screen.Width / Screen.Height;
        camera.Size = bounds.Y / 2;
        if (aspect * camera.Size > bounds.X / 2)
        {
            GameLog.Info("resized camera horizontally");
            camera.Size = bounds.X / 2 / aspect;
        }

        // Half the view's width and height. On a 10 by 16 map at aspect 1, the size drops from
        // 8.675 to 5, so the centre stays at x = 5 and moves between y = 5 and y = 12.35.
        var extent = new Vector2(aspect * camera.Size, camera.Size);
        allowed = new Rect(extent, Vector2.Max(extent, bounds - extent));
    }

    protected override void OnStart() => TowerDefenseGameManager.Instance.WhenInitialized(OnTowerDefenseManagerInitialized);

    protected override void OnLateFrame()
    {
        if (TowerDefenseGameManager.Instance.GameState == TDGameState.Playing)
        {
            Pan();
        }

        Owner.WorldPosition = Vector2.Clamp(Owner.WorldPosition, allowed.Min, allowed.Max);
    }

    protected override void OnPause(bool paused) => IsScrolling = false;

    /// <summary>
    /// Needs to see the frame in which the press begins: a press made before play starts does not
    /// pan later.
    /// </summary>
    private void Pan()
    {
        if (!Input.PointerHeld || Input.PointerStartedOverInterface)
        {
            IsScrolling = false;
        }
        else if (Input.PointerWentDown)
        {
            IsScrolling = true;
            startScrollTimestamp = Time.Elapsed;
        }
        else if (IsScrolling && Time.Elapsed > startScrollTimestamp + scrollTimeThreshold)
        {
            Owner.WorldPosition -= (Input.PointerPosition - Input.PreviousPointerPosition) * (panSpeed * Time.Delta);
        }
    }
}
