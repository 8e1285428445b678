namespace Quillmoor.Game;

public static partial class Kit
{
    /// <summary>A raised button as wide as its caption needs. <c>Flexible</c> or <c>Wide</c> makes it wider.</summary>
    public static SceneObject Button(string caption, Action? onClick = null, Tone tone = Tone.Main, string? icon = null)
    {
        var label = Text(caption, 46).Bold().OneLine().Colored(InkOn(tone));
        return Raised(tone, 32, onClick).InRow(icon is null ? [label] : [Glyph(icon, 60, tone), label])
            .Padded(new Insets(2 * Gap, 0, 2 * Gap, 8)).AtLeast(width: 320).Tall(124).Hugging().Named("Button");
    }

    /// <summary>A round button with one of the shared icons, after which it is named.</summary>
    public static SceneObject IconButton(string icon, Action? onClick = null, Tone tone = Tone.Plain, float size = TargetSize) =>
        Raised(tone, size, onClick).Sized(size).Holding(Glyph(icon, size * 0.58f, tone).At(Anchor.Center, 0, 3)).Named(icon);

    /// <summary>One of a row of tabs, which share its width. <see cref="ButtonLook.Selected"/> marks the open one.</summary>
    public static SceneObject Tab(string caption, Action? onClick = null, string? icon = null) =>
        Button(caption, onClick, Tone.Plain, icon).Set<Label>(label => label.FontSize = BodyText)
            .Padded(new Insets(Gap, 0, Gap, 8)).Spaced(Gap / 2).AtLeast().Tall(TargetSize).Flexible().Named("Tab");

    /// <summary>An on-off switch.</summary>
    public static SceneObject Switch(out Toggle toggle, Action<bool>? onChanged = null)
    {
        const float travel = 32;
        var track = Box(Palette.Disabled, 40).Bordered(Palette.Ink).Sized(144, 80).As(out Box trackBox);
        var knob = Disc(Palette.Cream, 64).At(Anchor.Center, -travel);
        toggle = new Toggle();
        toggle.Changed += onChanged;
        toggle.Shown += isOn =>
        {
            trackBox.Color = isOn ? Palette.Confirm : Palette.Disabled;
            knob.TweenAnchoredX(isOn ? travel : -travel, 0.1f).Unscaled();
        };
        return Group(track.Holding(knob)).Sized(160, TargetSize).With(toggle).With(new ButtonLook()).Named("Switch");
    }

    /// <summary>A slider that spans a column; in a row make it <c>Flexible</c>.</summary>
    public static SceneObject Slider(out Slider slider, Action<float>? onChanged = null)
    {
        const float handleSize = 76;
        var handle = Disc(Palette.Cheese, handleSize).Set<Box>(box => box.Lip = 6);
        var track = ProgressBar(out var fill, Palette.Brass, 32).Holding(handle)
            .Span(Anchor.Left, Anchor.Right, new Vector2(handleSize / 2, -16), new Vector2(-handleSize / 2, 16));
        slider = new Slider { Track = track, Handle = handle, Fill = fill };
        slider.Changed += onChanged;
        return Group(track).Tall(TargetSize).With(slider).Named("Slider");
    }

    /// <summary>A text box that spans a column. With more than one line, Enter starts a new one.</summary>
    public static SceneObject TextField(out TextField field, string placeholder, int lines = 1)
    {
        var margin = Insets.Symmetric(1.5f * Gap, lines > 1 ? Gap : 0);
        var alignment = lines > 1 ? Anchor.TopLeft : Anchor.Left;
        var hint = Text(placeholder).Colored(Palette.FadedInk).Aligned(alignment).Fill(margin).As(out Label hintLabel);
        var typed = Text().Bold().Aligned(alignment).Fill(margin).As(out Label display);
        display.Wraps = lines > 1;
        field = new TextField { Display = display, Placeholder = hintLabel, Multiline = lines > 1 };
        return Box(Color.White).Bordered(Palette.Walnut, 4).With(field).With(new Clip()).Holding(hint, typed)
            .Tall(MathF.Max(TargetSize, lines * 50 + 2 * Gap)).Named("TextField");
    }

    private static SceneObject Raised(Tone tone, float cornerRadius, Action? onClick) =>
        Box(ButtonLook.ColorOf(tone), cornerRadius).Bordered(Palette.Ink).Set<Box>(box => box.Lip = 9)
            .With(new Button(onClick)).With(new ButtonLook { Tone = tone });

    private static Color InkOn(Tone tone) => tone is Tone.Main or Tone.Plain ? Palette.Ink : Color.White;

    // The plain white icons take the colour of the caption; the coloured ones stay as they are.
    private static SceneObject Glyph(string icon, float size, Tone tone) =>
        Icon(icon, size).Colored(IsWhiteIcon(icon) ? InkOn(tone) : Color.White);

    private static bool IsWhiteIcon(string icon) => icon is "close" or "check" or "plus" or "minus" or "left" or "right" or "up" or "down"
        or "info" or "help" or "search" or "locate" or "refresh" or "play" or "pause" or "forward" or "edit" or "trash"
        or "eye" or "eye-off" or "list" or "gear" or "music" or "sound" or "warning" or "back" or "crown";
}
