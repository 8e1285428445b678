namespace Quillmoor.Engine;

/// <summary>The orthographic view of the world, centred on its object. The one enabled last is in use.</summary>
public sealed class Camera : Component
{
    public static Camera? Main { get; private set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>How far above the plane the camera hangs. It looks straight down without perspective, so the view is the same.</summary>
    public float Height { get; set; }

    public Color Background { get; set; } = Color.Black;
    public Rect View => Rect.Around(Owner.WorldPosition, Screen.Size / ScreenUnitsPerWorldUnit);
    public float ScreenUnitsPerWorldUnit => Screen.Height / (2 * Size);

    internal Matrix3x2 Matrix =>
        Matrix3x2.CreateTranslation(-Owner.WorldPosition)
        * Matrix3x2.CreateScale(ScreenUnitsPerWorldUnit)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, Matrix);

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) / ScreenUnitsPerWorldUnit + Owner.WorldPosition;

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }
}
