namespace Quillmoor.Engine;

/// <summary>
/// What tags have made of a stretch of text. The size is a multiple of the label's; without a colour the label's applies.
/// </summary>
internal readonly record struct TextStyle(
    float Size, bool Bold, Color? Color = null, bool Italic = false, bool Struck = false, bool Underlined = false)
{
    public Typeface Typeface => Bold ? Typeface.Bold : Typeface.Regular;
}
