/*
 * Breaks characters into lines, all within the constructor: LineEnd finds where each line stops,
 * then the loop measures it and stacks it below the others. Lines hold index ranges into
 * Characters, which is the caller's list and not a copy, so changing that list would invalidate
 * them.
 */
namespace Quillmoor.Engine;

/// <summary>Styled characters broken into lines at one font size.</summary>
internal sealed class TextLayout
{
    public TextLayout(List<StyledCharacter> characters, float fontSize, float lineSpacing, float maxWidth)
    {
        Workload.TextLayouts++;
        Characters = characters;
        FontSize = fontSize;
        for (int start = 0; start < characters.Count;)
        {
            // Advances are multiples of the font size, so the width is converted to match. The
            // small extra keeps rounding from breaking a line that fits exactly.
            int next = LineEnd(start, maxWidth / fontSize + 0.001f);
            int end = next;
            // Blanks at the end would push a centred line sideways, so they are left out of it,
            // while next still skips them. Icons also carry a ' ' and must be kept.
            while (end > start && characters[end - 1] is { Value: ' ' or '\n', Icon: null })
                end--;
            float width = 0;
            // A line with nothing but a line break still gets a height, taken from that
            // character's style.
            float tallest = characters[start].Style.Size;
            for (int i = start; i < end; i++)
            {
                width += characters[i].Advance * fontSize;
                tallest = MathF.Max(tallest, characters[i].Style.Size);
            }

            float height = tallest * fontSize * lineSpacing;
            // At size 40 and a spacing of 1.25 the line is 50 high, with its baseline 25 + 13.6 =
            // 38.6 below its top.
            Lines.Add(new Line(start, end, width, Size.Y + height / 2 + tallest * fontSize * Typeface.BaselineDrop));
            Size = new Vector2(MathF.Max(Size.X, width), Size.Y + height);
            start = next;
        }
    }

    public List<StyledCharacter> Characters { get; }
    public float FontSize { get; }
    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; }

    /// <summary>A word was too long for a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    private int LineEnd(int start, float maxEms)
    {
        float width = 0;
        int lastBreak = -1;
        for (int i = start; i < Characters.Count; i++)
        {
            var character = Characters[i];
            if (character.Value == '\n')
                return i + 1;
            width += character.Advance;
            bool blank = character is { Value: ' ', Icon: null };
            // Blanks may run past the edge. The first character is accepted at any width, so each
            // line takes at least one and the constructor's loop ends.
            if (!blank && width > maxEms && i > start)
            {
                SplitsWord |= lastBreak < 0;
                return lastBreak < 0 ? i : lastBreak;
            }

            // The break comes after the blank or hyphen. A hyphen that opens the line does not
            // count, so "-5" there stays whole.
            if (blank || (character.Value == '-' && i > start))
                lastBreak = i + 1;
        }

        return Characters.Count;
    }

    /// <summary>The baseline is measured down from the top of the text.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
