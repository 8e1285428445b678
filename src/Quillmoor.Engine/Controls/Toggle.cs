namespace Quillmoor.Engine;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Like <see cref="Changed"/>, but also for silent changes; for the toggle's look.</summary>
    public event Action<bool>? Shown;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool value) => Shown?.Invoke(isOn = value);

    protected internal override void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }
}
