namespace Quillmoor.Engine;

/// <summary>Moves a content object, anchored at its top left, within its own rectangle: by drag, with inertia, and by the wheel.</summary>
public class ScrollView : PointerTarget
{
    private const float WheelStep = 170;

    /// <summary>The rate, per second, at which a glide loses speed. A glide covers its starting speed divided by this.</summary>
    private const float Friction = 5;

    private const float WheelFriction = 16;
    private const float RestingSpeed = 10;

    private Vector2 movedThisFrame;
    private float friction = Friction;

    /// <summary>With the new normalised position.</summary>
    public event Action<Vector2>? Scrolled;

    public SceneObject Content { get; set; } = null!;

    /// <summary>The directions in which the player can scroll; scripts can always set the position.</summary>
    public Axes Axes { get; set; } = Axes.Vertical;

    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>How far the content can move on each axis.</summary>
    public Vector2 Range => Vector2.Max(default, Content.Size - Owner.Size);

    /// <summary>How far the view has moved from the content's top left; both parts are positive.</summary>
    public Vector2 Offset
    {
        get => Content.AnchoredPosition * new Vector2(-1, 1);
        set
        {
            var clamped = Vector2.Clamp(value, default, Range);
            if (clamped == Offset)
                return;
            Content.AnchoredPosition = clamped * new Vector2(-1, 1);
            Scrolled?.Invoke(Normalized);
        }
    }

    /// <summary>x runs from 0 at the left to 1 at the right, y from 1 at the top to 0 at the bottom. Content that fits is at 0.</summary>
    public Vector2 Normalized
    {
        get => new(Range.X > 0 ? Offset.X / Range.X : 0, Range.Y > 0 ? 1 - Offset.Y / Range.Y : 0);
        set => Offset = new Vector2(value.X, 1 - value.Y) * Range;
    }

    protected internal override bool TakesWheel => Range * Axes.Mask() != default;

    public void StopMovement() => Velocity = movedThisFrame = default;

    /// <summary>Scrolls as little as brings a descendant into view, its top first.</summary>
    public void Reveal(SceneObject item, float margin = 0)
    {
        var view = Owner.LocalRect;
        var place = new Rect(Owner.WorldToLocal(item.WorldRect.Min), Owner.WorldToLocal(item.WorldRect.Max)).Inflate(margin);
        StopMovement();
        Offset += new Vector2(
            MathF.Min(place.Min.X - view.Min.X, MathF.Max(0, place.Max.X - view.Max.X)),
            MathF.Min(view.Max.Y - place.Max.Y, MathF.Max(0, view.Min.Y - place.Min.Y)));
    }

    protected internal override bool TakesDrag(Vector2 direction) => TakesWheel && Axes.Allow(direction);

    protected internal override void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (IsDragging, friction) = (true, Friction);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var move = (Owner.ScreenToLocal(pointer.Position) - Owner.ScreenToLocal(pointer.Position - pointer.Delta))
            * new Vector2(-1, 1) * Axes.Mask();
        movedThisFrame += move;
        Offset += move;
    }

    protected internal override void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    protected internal override void OnWheel(float notches)
    {
        friction = WheelFriction;
        Velocity -= (Axes == Axes.Horizontal ? Vector2.UnitX : Vector2.UnitY) * notches * WheelStep * WheelFriction;
    }

    protected override void OnLateFrame()
    {
        float seconds = Time.UnscaledDelta;
        var glide = Vector2.Zero;
        if (IsDragging && seconds > 0)
        {
            Velocity = Vector2.Lerp(Velocity, movedThisFrame / seconds, MathF.Min(1, seconds * 20));
        }
        else if (Velocity != default)
        {
            var slower = Velocity * MathF.Exp(-friction * seconds);
            glide = (Velocity - slower) / friction;
            Velocity = slower.Length() < RestingSpeed ? default : slower;
        }

        // Setting the offset also pulls back content that has shrunk.
        movedThisFrame = default;
        Offset += glide;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }
}
