namespace Quillmoor.Engine;

/// <summary>A horizontal control for a number in a range.</summary>
public sealed class Slider : Control
{
    private float current;

    /// <summary>Also raised when a script sets the value, or a bound that moves it.</summary>
    public event Action<float>? Changed;

    /// <summary>The handle's range of travel; the slider's own rectangle if unset.</summary>
    public SceneObject? Track { get; set; }

    /// <summary>A child of the track, anchored at the value.</summary>
    public SceneObject? Handle { get; set; }

    public Graphic? Fill { get; set; }
    public bool WholeNumbers { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetSilently(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    public float Fraction => Max > Min ? (current - Min) / (Max - Min) : 0;

    public void SetSilently(float value)
    {
        current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));
        Fill?.FillAmount = Fraction;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Fraction, 0.5f);
    }

    protected internal override bool TakesDrag(Vector2 direction) => IsUsable;

    protected internal override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var track = (Track ?? Owner).ScreenRect;
        if (IsUsable && track.Width > 0)
            Value = float.Lerp(Min, Max, (pointer.Position.X - track.Min.X) / track.Width);
    }

    protected override void OnCreate() => SetSilently(current);
}
