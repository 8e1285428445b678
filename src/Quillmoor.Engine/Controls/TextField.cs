/*
 * Edits text at its end only, with the keyboard held by whichever field is stored in the runtime's
 * Input.Focus. Type and Press turn input into a new Text, whose setter redraws the labels and then
 * raises Changed. Show builds the displayed string, caret included, so Text itself holds just the
 * content.
 */
using System.Globalization;

namespace Quillmoor.Engine;

/// <summary>A control that is typed into, at the end of its text.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 0.5f;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a one-line field.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    public event Action? Focused;

    public Label? Display { get; set; }

    /// <summary>Shown while the field is empty and has no focus.</summary>
    public Label? Placeholder { get; set; }

    public int MaxLength { get; set; } = 200;
    public bool DigitsOnly { get; set; }
    public bool Multiline { get; set; }
    public bool HasFocus => Runtime.Current.Input.Focus == this;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    public void Focus()
    {
        if (HasFocus)
            return;
        // The former field is blurred while it still has focus, so its EditEnded comes before this
        // field's Focused.
        Runtime.Current.Input.Focus?.Blur();
        Runtime.Current.Input.Focus = this;
        Focused?.Invoke();
    }

    public void Blur()
    {
        if (!HasFocus)
            return;
        // Cleared before Show, which draws the caret for as long as HasFocus is true.
        Runtime.Current.Input.Focus = null;
        Show();
        EditEnded?.Invoke(Text);
    }

    internal void Type(string typed)
    {
        // DigitsOnly takes precedence over Multiline, so a digits field drops line breaks too.
        string longer = Text
            + string.Concat(typed.Where(c => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c) || (Multiline && c == '\n')));
        Text = longer[..Math.Min(longer.Length, MaxLength)];
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when Text != "":
                // Cuts at the start of the last text element, so a letter and its combining accent
                // go together. The guard above ensures that there is a last element.
                Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
                break;
            case Key.Enter when Multiline:
                Type("\n");
                break;
            case Key.Enter:
                // Blurring first raises EditEnded before Submitted, and lets a Submitted listener
                // focus the field again without losing it.
                Blur();
                Submitted?.Invoke(Text);
                break;
            case Key.Escape:
                Blur();
                break;
        }
    }

    protected internal override void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Focus();
    }

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        // Redrawn each frame because the caret depends on the time: at 1.2 seconds the count is 2,
        // a plain bar; at 1.7 it is 3, the tagged one.
        if (HasFocus)
            Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (HasFocus)
            Runtime.Current.Input.Focus = null;
    }

    private void Show()
    {
        // An empty tag after each bracket keeps what the player types from being read as a tag.
        string caret = !HasFocus ? "" : (int)(Time.UnscaledElapsed / BlinkSeconds) % 2 == 0 ? "|" : "<#00000000>|";
        Display?.Text = Text.Replace("<", "<</i>") + caret;
        Placeholder?.Enabled = Text == "" && !HasFocus;
    }
}
