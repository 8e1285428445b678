namespace Quillmoor.Engine;

/// <summary>
/// A component that catches the pointer by its object's rectangle. A press, a drag or the wheel goes to the nearest object, from
/// the one that was hit upwards, that has a target which takes it.
/// </summary>
public abstract class PointerTarget : Component
{
    protected internal virtual bool TakesPresses => false;
    protected internal virtual bool TakesWheel => false;

    /// <summary>Whether a drag that sets off in this direction is for this target. Passing it up is how scroll views nest.</summary>
    protected internal virtual bool TakesDrag(Vector2 direction) => false;

    protected internal virtual void OnHover(bool hovered)
    {
    }

    protected internal virtual void OnPress(PointerEvent pointer)
    {
    }

    /// <summary>The pointer went up, or another object took it over for a drag.</summary>
    protected internal virtual void OnRelease(PointerEvent pointer)
    {
    }

    protected internal virtual void OnClick(PointerEvent pointer)
    {
    }

    protected internal virtual void OnBeginDrag(PointerEvent pointer)
    {
    }

    protected internal virtual void OnDrag(PointerEvent pointer)
    {
    }

    protected internal virtual void OnEndDrag(PointerEvent pointer)
    {
    }

    /// <summary>Notches are positive away from the player.</summary>
    protected internal virtual void OnWheel(float notches)
    {
    }

    internal bool Contains(Vector2 localPoint) =>
        Owner.Get<Image>() is { AlphaHitThreshold: > 0 } image ? image.Contains(localPoint) : Owner.LocalRect.Contains(localPoint);
}
