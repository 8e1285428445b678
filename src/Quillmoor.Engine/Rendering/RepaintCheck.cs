using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Paints the present state whole beside a frame painted only where it changed, and finds the parts of that frame that are stale:
/// where a channel differs by more than a tolerance, each with the graphics that may paint there.
/// </summary>
public sealed class RepaintCheck(Func<SKImageInfo, SKSurface> createSurface) : IDisposable
{
    /// <summary>Out of 255 a channel: what a soft edge may round to differently when a part of the screen is painted alone.</summary>
    public const int Tolerance = 24;

    /// <summary>Pixels along the side of a square of the frame; stale pixels in squares that touch are one part.</summary>
    private const int Square = 16;

    /// <summary>Graphics named for a part, the frontmost first: those behind them seldom say more.</summary>
    private const int MostNamed = 8;

    private readonly List<StalePart> parts = [];
    private SKSurface? whole;
    private SKBitmap? shownPixels;
    private SKBitmap? wholePixels;
    private int[] counts = [];
    private SKRectI[] bounds = [];

    /// <summary>
    /// The stale parts of what the surface shows in the viewport, which must be the game's present state just drawn; in pixels of the
    /// viewport. The list is good until the next call.
    /// </summary>
    public IReadOnlyList<StalePart> Check(Runtime runtime, SKSurface shown, SKRectI viewport, int tolerance = Tolerance)
    {
        var info = new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (whole is null || shownPixels!.Info != info)
        {
            Dispose();
            whole = createSurface(info);
            (shownPixels, wholePixels) = (new SKBitmap(info), new SKBitmap(info));
        }

        runtime.Render(whole.Canvas, info.Rect);
        parts.Clear();
        if (!shown.ReadPixels(info, shownPixels.GetPixels(), shownPixels.RowBytes, viewport.Left, viewport.Top)
            || !whole.ReadPixels(info, wholePixels!.GetPixels(), wholePixels.RowBytes, 0, 0))
            return parts;
        Compare(info, tolerance);
        if (parts.Count > 0)
            Name(runtime.CurrentDrawList(), info);
        return parts;
    }

    public void Dispose()
    {
        whole?.Dispose();
        shownPixels?.Dispose();
        wholePixels?.Dispose();
        (whole, shownPixels, wholePixels) = (null, null, null);
    }

    // Gathers the stale pixels by squares, and the squares that touch, across a corner too, into parts.
    private void Compare(SKImageInfo info, int tolerance)
    {
        var shownRows = MemoryMarshal.Cast<byte, uint>(shownPixels!.GetPixelSpan());
        var wholeRows = MemoryMarshal.Cast<byte, uint>(wholePixels!.GetPixelSpan());
        int columns = (info.Width + Square - 1) / Square;
        int rows = (info.Height + Square - 1) / Square;
        if (counts.Length != columns * rows)
            (counts, bounds) = (new int[columns * rows], new SKRectI[columns * rows]);
        Array.Clear(counts);
        for (int y = 0; y < info.Height; y++)
        {
            var shownRow = shownRows.Slice(y * info.Width, info.Width);
            var wholeRow = wholeRows.Slice(y * info.Width, info.Width);
            for (int x = 0; x < info.Width; x++)
            {
                uint a = shownRow[x], b = wholeRow[x];
                if (a == b || !Differ(a, b, tolerance))
                    continue;
                int square = y / Square * columns + x / Square;
                var pixel = new SKRectI(x, y, x + 1, y + 1);
                bounds[square] = counts[square]++ == 0 ? pixel : SKRectI.Union(bounds[square], pixel);
            }
        }

        var waiting = new Stack<int>();
        for (int first = 0; first < counts.Length; first++)
        {
            if (counts[first] == 0)
                continue;
            var (part, count) = (bounds[first], counts[first]);
            counts[first] = 0;
            waiting.Push(first);
            while (waiting.TryPop(out int square))
            {
                for (int row = square / columns - 1; row <= square / columns + 1; row++)
                {
                    for (int column = square % columns - 1; column <= square % columns + 1; column++)
                    {
                        int next = row * columns + column;
                        if (column < 0 || column >= columns || row < 0 || row >= rows || counts[next] == 0)
                            continue;
                        (part, count) = (SKRectI.Union(part, bounds[next]), count + counts[next]);
                        counts[next] = 0;
                        waiting.Push(next);
                    }
                }
            }

            parts.Add(new StalePart(part, count, []));
        }

        parts.Sort((a, b) => b.Count.CompareTo(a.Count));
    }

    private static bool Differ(uint a, uint b, int tolerance)
    {
        for (int shift = 0; shift < 32; shift += 8)
        {
            if (Math.Abs((int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF)) > tolerance)
                return true;
        }

        return false;
    }

    // The graphics whose bounds meet each part, front first.
    private void Name(DrawList list, SKImageInfo info)
    {
        var toUnits = new Vector2(Screen.Width / info.Width, Screen.Height / info.Height);
        for (int p = 0; p < parts.Count; p++)
        {
            var pixels = parts[p].Pixels;
            var units = new Rect(
                new Vector2(pixels.Left * toUnits.X, (info.Height - pixels.Bottom) * toUnits.Y),
                new Vector2(pixels.Right * toUnits.X, (info.Height - pixels.Top) * toUnits.Y));
            var named = new List<string>();
            int more = 0;
            for (int i = list.Count - 1; i >= 0; i--)
            {
                ref readonly var item = ref list[i];
                if (!item.Shows(out var graphic) || !DamageTracker.BoundsOf(graphic, item.State).Overlaps(units))
                    continue;
                if (named.Count < MostNamed)
                    named.Add($"{graphic.Owner.Path} ({graphic.GetType().Name})");
                else
                    more++;
            }

            if (more > 0)
                named.Add($"{more} more beneath");
            parts[p] = parts[p] with { Graphics = named };
        }
    }
}
