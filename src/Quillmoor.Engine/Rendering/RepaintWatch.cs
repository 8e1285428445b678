using System.Diagnostics;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// For developers: now and then paints the frame just drawn whole beside it, and logs each part that the frame shows stale, once for
/// the graphics there.
/// </summary>
/// <param name="between">How long to let pass after a comparison; by default long enough for the cost of painting the whole frame
/// and reading both back, a frame or two, not to be felt in play.</param>
public sealed class RepaintWatch(Func<SKImageInfo, SKSurface> createSurface, TimeSpan? between = null) : IDisposable
{

    /// <summary>Kinds of fault told of, after which no more are told, so that a stream of new ones costs no more memory.</summary>
    private const int MostRemembered = 200;

    private readonly RepaintCheck check = new(createSurface);
    private readonly HashSet<string> told = [];
    private readonly TimeSpan between = between ?? TimeSpan.FromSeconds(5);
    private long last = Stopwatch.GetTimestamp();

    /// <summary>Compares the frame that the canvas holds in the viewport, just drawn, with the present state, if it is time.</summary>
    public void Check(Runtime runtime, SKCanvas canvas, SKRectI viewport)
    {
        if (Stopwatch.GetElapsedTime(last) < between || canvas.Surface is not { } shown)
            return;
        foreach (var part in check.Check(runtime, shown, viewport))
        {
            if (told.Count < MostRemembered && told.Add(string.Join('|', part.Graphics)))
                GameLog.Warning($"A frame painted in part shows what is no longer there: {part}");
        }

        last = Stopwatch.GetTimestamp();
    }

    public void Dispose() => check.Dispose();
}
