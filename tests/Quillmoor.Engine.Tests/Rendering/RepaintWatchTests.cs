/*
 * Checks that a graphic left stale on a retained frame is reported through the log. Each step sets
 * the shades, runs the engine, draws the retained frame and then has the watch check that same
 * canvas, so the check must follow the draw. The static log event carries the watch's warnings to
 * a local handler, which gathers them for the final comparison.
 */
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Quillmoor.Engine.Tests;

public sealed class RepaintWatchTests : EngineTest
{
    // A graphic that does not say what its look depends on is not painted again when that changes. The watch names it, once however
    // long it stays wrong, and names the next such fault too.
    [Fact]
    public void AStalePartIsLoggedOnceWithTheGraphicsThere()
    {
        var info = new SKImageInfo(563, 1000);
        Screen.Instantiate(new SceneObject("Ground").Fill().With(new Box { Color = Color.Rgb(0x203040) }));
        var first = new Unsaid();
        var second = new Unsaid();
        Screen.Instantiate(new SceneObject("First").With(first).Sized(200).At(Anchor.BottomLeft, 100, 300));
        Screen.Instantiate(new SceneObject("Second").With(second).Sized(200).At(Anchor.BottomLeft, 600, 1300));
        using var surface = SKSurface.Create(info);
        using var frame = new RetainedFrame(SKSurface.Create);
        using var watch = new RepaintWatch(SKSurface.Create, TimeSpan.Zero);
        var told = new List<string>();
        void Hear(LogLevel level, string line)
        {
            // Other log lines are passed over, and the lock lets the handler be called from
            // another thread.
            if (level == LogLevel.Warning && line.Contains("no longer there"))
                lock (told)
                    told.Add(line);
        }

        GameLog.Written += Hear;
        try
        {
            for (int step = 0; step < 6; step++)
            {
                // First goes stale at step 1 and stays so through step 5, yet may be named once;
                // Second follows at step 4.
                first.Shade = step >= 1;
                second.Shade = step >= 4;
                Run();
                frame.Draw(Runtime, surface.Canvas, info.Rect, canvasShowsLastFrame: true, canvasHoldsLastFrame: true);
                watch.Check(Runtime, surface.Canvas, info.Rect);
            }
        }
        finally
        {
            GameLog.Written -= Hear;
        }

        Assert.Collection(
            told,
            line => Assert.Contains("at (50, 750), where Screen/First (Unsaid), Screen/Ground (Box)", line),
            line => Assert.Contains("at (300, 250), where Screen/Second (Unsaid), Screen/Ground (Box)", line));
    }

    /// <summary>A square whose shade it keeps to itself.</summary>
    private sealed class Unsaid : Graphic
    {
        public bool Shade { get; set; }

        /// <summary>
        /// Staying at 0 whatever Shade is, this hides the change from the retained frame.
        /// </summary>
        protected override int? Appearance => 0;

        protected override void Draw(DrawContext context) =>
            context.FillRect(context.Bounds, Shade ? Color.Rgb(0xC04030) : Color.Rgb(0xE0C080), softEdges: false);
    }
}
