/*
 * Turns a finished layout into runs that can be drawn many times. The constructor cuts each line
 * into stretches of one style, Shape makes a glyph blob or an icon run of each, and Draw paints
 * the outlines and then the runs. Widths come from the same advances that the layout summed, so
 * the two agree. The blobs hold native memory and belong to this object until Dispose.
 */
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>A laid-out text as runs of glyphs, ready to draw. Positions count from the top of the text and its line of alignment.</summary>
internal sealed class ShapedText : IDisposable
{
    private const float ItalicSlant = -0.18f;

    private readonly List<Run> runs = [];

    public ShapedText(TextLayout layout, float alignment, int visibleCharacters)
    {
        Workload.TextsShaped++;
        var characters = layout.Characters;
        foreach (var line in layout.Lines)
        {
            float x = -line.Width * alignment;
            // The limit counts from the start of the whole text. With 15 visible, a line from 11
            // to 20 shows 11 to 14, and a line that starts at 15 or later gets no run.
            int lineEnd = Math.Min(line.End, visibleCharacters);
            for (int start = line.Start, end; start < lineEnd; start = end)
            {
                var first = characters[start];
                end = start + 1;
                // An icon stands alone in its run, because it is drawn as a sprite and has no
                // glyphs.
                while (end < lineEnd && first.Icon is null && characters[end].Icon is null && characters[end].Style == first.Style)
                    end++;
                runs.Add(Shape(characters[start..end], layout.FontSize, new SKPoint(x, line.Baseline)));
                x += runs[^1].Width;
            }
        }
    }

    public void Draw(DrawContext context, SKPoint origin, Color color, Color outline, float outlineWidth)
    {
        if (outlineWidth > 0)
        {
            // A stroke lies half inside the glyph's edge, hence the doubled width. The fills later
            // cover the inner half, and outlining all runs first keeps one run's outline off its
            // neighbour's letters.
            foreach (var run in runs)
                run.DrawGlyphs(context.Canvas, origin, context.Stroke(outline.WithAlpha(outline.A * color.A), outlineWidth * 2));
        }

        foreach (var run in runs)
        {
            var at = origin + run.Start;
            // A colour from a tag is still multiplied by the label's alpha, so fading the label
            // fades all its text.
            var ink = run.Style.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            run.DrawGlyphs(context.Canvas, origin, context.Fill(ink));
            // Centres the square on the middle of the line, BaselineDrop above the baseline. At
            // size 40 the icon is 48 wide and its top lies 13.6 + 24 = 37.6 above the baseline.
            if (run.Icon is not null)
                context.DrawSprite(
                    run.Icon,
                    SKRect.Create(at.X, at.Y - run.Size * Typeface.BaselineDrop - run.Width / 2, run.Width, run.Width),
                    Color.White.WithAlpha(color.A));
            if (run.Style.Struck || run.Style.Underlined)
                context.Canvas.DrawRect(
                    at.X, at.Y + run.Size * (run.Style.Struck ? -0.36f : 0.1f), run.Width, run.Size * 0.08f, context.Fill(ink));
        }
    }

    public void Dispose() => runs.ForEach(static run => run.Glyphs?.Dispose());

    private static Run Shape(List<StyledCharacter> characters, float fontSize, SKPoint start)
    {
        var (_, style, icon) = characters[0];
        // Typeface caches a font for each size it is asked for; rounding to a tenth lets nearly
        // equal sizes share one.
        float size = MathF.Round(style.Size * fontSize, 1);
        if (icon is not null)
            return new Run(null, icon, style, size, start, characters[0].Advance * fontSize);

        var font = style.Typeface.At(size);
        // The font is shared through that cache, so the slant must be set each time, back to 0 as
        // well, or upright text would inherit it.
        font.SkewX = style.Italic ? ItalicSlant : 0;
        using var builder = new SKTextBlobBuilder();
        var buffer = builder.AllocateHorizontalRun(font, characters.Count, 0);
        float x = 0;
        for (int i = 0; i < characters.Count; i++)
        {
            buffer.Glyphs[i] = style.Typeface.Measure(characters[i].Value).Glyph;
            buffer.Positions[i] = x;
            x += characters[i].Advance * fontSize;
        }

        return new Run(builder.Build(), null, style, size, start, x);
    }

    private readonly record struct Run(SKTextBlob? Glyphs, Sprite? Icon, TextStyle Style, float Size, SKPoint Start, float Width)
    {
        public void DrawGlyphs(SKCanvas canvas, SKPoint origin, SKPaint paint)
        {
            if (Glyphs is not null)
                canvas.DrawText(Glyphs, origin.X + Start.X, origin.Y + Start.Y, paint);
        }
    }
}
