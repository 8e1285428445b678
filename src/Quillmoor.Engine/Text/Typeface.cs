using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// One weight of the game's typeface, with glyph measures cached so that layout never calls into Skia twice for a letter.
/// </summary>
internal sealed class Typeface(string fileName)
{
    /// <summary>From the middle of a line to its baseline, in ems; chosen so that capitals and digits look centred.</summary>
    public const float BaselineDrop = 0.34f;

    private const float MeasuringSize = 1000;

    private readonly Dictionary<char, (ushort Glyph, float Advance)> glyphs = [];
    private readonly Dictionary<float, SKFont> fonts = [];

    private readonly SKTypeface face = SKTypeface.FromFile(Path.Combine(Folders.Streaming, "fonts", fileName))
        ?? throw new FileNotFoundException($"The font {fileName} is missing from the content folder.");

    public static Typeface Regular => field ??= new Typeface("Quicksand-Medium.ttf");
    public static Typeface Bold => field ??= new Typeface("Quicksand-Bold.ttf");

    /// <summary>The glyph of a character and its advance in ems.</summary>
    public (ushort Glyph, float Advance) Measure(char character)
    {
        if (!glyphs.TryGetValue(character, out var known))
        {
            var font = At(MeasuringSize);
            ushort glyph = font.GetGlyph(character);
            glyphs[character] = known = (glyph, font.MeasureText([glyph]) / MeasuringSize);
        }

        return known;
    }

    public SKFont At(float size)
    {
        if (!fonts.TryGetValue(size, out var font))
            fonts[size] = font = new SKFont(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        return font;
    }
}
