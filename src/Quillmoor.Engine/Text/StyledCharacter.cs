namespace Quillmoor.Engine;

/// <summary>One character of rich text, or an icon that stands in the line.</summary>
internal readonly record struct StyledCharacter(char Value, TextStyle Style, Sprite? Icon = null)
{
    public const float IconEms = 1.2f;

    /// <summary>In multiples of the label's font size.</summary>
    public float Advance => Style.Size * (Icon is not null ? IconEms : Value == '\n' ? 0 : Style.Typeface.Measure(Value).Advance);
}
