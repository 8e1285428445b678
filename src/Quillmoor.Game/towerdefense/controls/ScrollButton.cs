/*
 * Scrolls a view in a fixed direction while IsScrolling is set. The pointer handlers only switch
 * that flag, and OnFrame reads it to colour the disc and raise onScroll.
 */
namespace Quillmoor.Game.TD;

/// <summary>Asks for scrolling on every frame while the pointer is on it.</summary>
public sealed class ScrollButton : Control
{
    /// <summary>
    /// Handed to the listeners unchanged on every frame, without scaling by frame time.
    /// </summary>
    public Vector2 direction;
    public Color defaultColor = Palette.Sand;
    public Color pressedColor = Palette.Cheese;

    private Graphic buttonGraphic = null!;

    public event Action<Vector2>? onScroll;

    public bool IsScrolling { get; private set; }

    public static SceneObject Template(string icon, Vector2 direction, Action<Vector2> onScroll)
    {
        var button = new ScrollButton { direction = direction, onScroll = onScroll };
        return Kit.Disc(Palette.Sand, Kit.TargetSize).As(out button.buttonGraphic).With(button)
            .Holding(Kit.Icon(icon).Colored(Palette.Ink)).Named(icon);
    }

    protected override void OnHover(bool hovered) => IsScrolling = hovered;

    /// <summary>
    /// Needed besides hovering: a release stops the scrolling even with the pointer still on the
    /// button, and a new press resumes it.
    /// </summary>
    protected override void OnPress(PointerEvent pointer) => IsScrolling = true;

    protected override void OnRelease(PointerEvent pointer) => IsScrolling = false;

    /// <summary>
    /// Without this, a button disabled while scrolling would go on by itself when enabled again.
    /// </summary>
    protected override void OnDisable() => IsScrolling = false;

    protected override void OnFrame()
    {
        // The disabled colour wins over the scrolling one.
        buttonGraphic.Color = !Interactable ? Palette.Dusk : IsScrolling ? pressedColor : defaultColor;
        if (IsScrolling)
        {
            onScroll?.Invoke(direction);
        }
    }
}
