namespace Quillmoor.Game;

/// <summary>Makes the control on its object swell under the pointer and sink when pressed; with a tone it also colours its box.</summary>
public sealed class ButtonLook : Component
{
    /// <summary>The most that the longer side changes by, in canvas units: a wide card moves no more than a small button.</summary>
    private const float Travel = 12;

    /// <summary>Per second.</summary>
    private const float Responsiveness = 22;

    private Control control = null!;
    private Box? box;
    private float nearness = 1;

    public Tone? Tone
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shows the main tone, usable or not: the open tab, the chosen filter.</summary>
    public bool Selected
    {
        get;
        set => Change(ref field, value);
    }

    public static Color ColorOf(Tone tone) => tone switch
    {
        Game.Tone.Main => Palette.Cheese,
        Game.Tone.Confirm => Palette.Confirm,
        Game.Tone.Danger => Palette.Danger,
        Game.Tone.Night => Palette.Dusk,
        _ => Palette.Sand.Lighten(0.25f),
    };

    protected override void OnCreate()
    {
        control = Owner.Require<Control>();
        box = Owner.Get<Box>();
        control.StateChanged += Wake;
    }

    protected override void OnStart() => Approach(1);

    // The component switches itself off once it has arrived, so that resting buttons cost nothing.
    protected override void OnFrame()
    {
        float step = MathF.Min(1, Time.UnscaledDelta * Responsiveness);
        nearness = float.Lerp(nearness, 1, step);
        Enabled = nearness < 0.99f;
        Approach(Enabled ? step : 1);
    }

    private void Wake()
    {
        nearness = 0;
        Enabled = true;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Wake();
    }

    private void Approach(float step)
    {
        float direction = !control.Interactable ? 0 : control.IsPressed ? -1 : control.IsHovered ? 0.6f : 0;
        float swell = direction == 0 ? 0 : direction * MathF.Min(0.08f, Travel / MathF.Max(Owner.Width, Owner.Height));
        Owner.Emphasis = float.Lerp(Owner.Emphasis, 1 + swell, step);
        if (Tone is not { } tone || box is null)
            return;
        var color = Selected ? Palette.Cheese : control.Interactable ? ColorOf(tone) : Palette.Disabled;
        box.Color = Color.Lerp(box.Color, direction < 0 ? color.Darken(0.1f) : color.Lighten(direction * 0.25f), step);
    }
}
