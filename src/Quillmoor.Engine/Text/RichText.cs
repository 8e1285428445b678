/*
 * Turns tagged text into a flat list of characters that each carry their full style, so that
 * layout and drawing never see a tag. Parse walks the text and offers each bracketed stretch to a
 * Reader, which changes its current style, adds a line break or an icon, or refuses. After a
 * refusal the opening bracket is kept as an ordinary character. Strip runs the same parse and
 * drops the icons.
 */
using System.Globalization;

namespace Quillmoor.Engine;

/// <summary>
/// Reads the tags &lt;#RRGGBB&gt;, &lt;color=…&gt;, &lt;size=…&gt; (units, ±units or a percentage), &lt;b&gt;, &lt;i&gt;, &lt;s&gt;,
/// &lt;u&gt;, &lt;br&gt; and &lt;icon=ui/coin&gt;. Anything else in angle brackets is ordinary text.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Rgb(0xE0483A),
        ["green"] = Color.Rgb(0x5E9E4B),
        ["blue"] = Color.Rgb(0x4A86D8),
        ["yellow"] = Color.Rgb(0xFAFD00),
        ["orange"] = Color.Rgb(0xF08A24),
    };

    /// <summary>The text as it reads, without tags and icons.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, 1, false).Where(c => c.Icon is null).Select(c => c.Value));

    internal static List<StyledCharacter> Parse(string text, float fontSize, bool bold)
    {
        var reader = new Reader(fontSize, bold);
        for (int i = 0; i < text.Length; i++)
        {
            int end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            // After a refusal only the '<' is output and the scan goes on just behind it. In
            // "<<b>" the stretch "<b" is refused, then the real tag is found.
            if (end > 0 && reader.TryTag(text[(i + 1)..end]))
                i = end;
            else if (text[i] != '\r')
                reader.Output.Add(new StyledCharacter(text[i] == '\t' ? ' ' : text[i], reader.Style));
        }

        return reader.Output;
    }

    private sealed class Reader(float fontSize, bool bold)
    {
        /// <summary>
        /// Each opening tag pushes the value it replaces, so closing an inner tag returns to the
        /// outer one. A null colour stands for the label's own.
        /// </summary>
        private readonly Stack<Color?> colors = [];
        private readonly Stack<float> sizes = [];

        public List<StyledCharacter> Output { get; } = [];
        public TextStyle Style { get; private set; } = new(1, bold);

        public bool TryTag(string tag)
        {
            // The short form "#RRGGBB" is rewritten as a colour tag. Splitting into at most two
            // parts leaves any further '=' in the value.
            string[] parts = tag.StartsWith('#') ? ["color", tag] : tag.Split('=', 2);
            string value = parts.Length > 1 ? parts[1].Trim('"') : "";
            bool opens = !tag.StartsWith('/');
            switch (parts[0].TrimStart('/').ToLowerInvariant())
            {
                case "color" or "size" when !opens:
                    // "/size" and "/color" differ in length, which tells them apart here. With
                    // nothing on the stack, the label's own size or colour returns.
                    Style = tag.Length == "/size".Length
                        ? Style with { Size = sizes.TryPop(out float size) ? size : 1 }
                        : Style with { Color = colors.TryPop(out var outer) ? outer : null };
                    return true;
                // A colour that neither lookup knows fails this guard and ends at the default
                // case, so the tag stays visible as text.
                case "color" when Color.TryParse(value, out var color) || NamedColors.TryGetValue(value, out color):
                    colors.Push(Style.Color);
                    Style = Style with { Color = color };
                    return true;
                case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number):
                    sizes.Push(Style.Size);
                    // The guard has parsed a number, so value is not empty. At a font size of 40,
                    // "60", "+20" and "150%" all give 1.5, and "-10" gives 0.75.
                    Style = Style with { Size = value[^1] == '%' ? number / 100 : number / fontSize + (value[0] is '+' or '-' ? 1 : 0) };
                    return true;
                // Closing returns to the label's own weight, so a bold label stays bold after the
                // tag.
                case "b": Style = Style with { Bold = opens || bold }; return true;
                case "i": Style = Style with { Italic = opens }; return true;
                case "s": Style = Style with { Struck = opens }; return true;
                case "u": Style = Style with { Underlined = opens }; return true;
                case "br": Output.Add(new StyledCharacter('\n', Style)); return true;
                case "icon": Output.Add(new StyledCharacter(' ', Style, Art.Get(value))); return true;
                default: return false;
            }
        }
    }
}
