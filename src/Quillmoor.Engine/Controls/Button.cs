namespace Quillmoor.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    public Button(Action? onClick = null) => Clicked = onClick;

    /// <summary>Listeners run in the order of subscription, and may be removed during a click.</summary>
    public event Action? Clicked;

    /// <summary>Runs the listeners as a click would, usable or not.</summary>
    public void Invoke() => Clicked?.Invoke();

    public void ClearListeners() => Clicked = null;

    protected internal override void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Invoke();
    }
}
