using Quillmoor.Game.TD;
using SkiaSharp;

namespace Quillmoor.Game.Tests;

public sealed class MatchPictureTests
{
    // The ground of a match is painted once into a picture and what moves is painted over a copy of it in every frame; the ponds,
    // which ripple, are painted over the picture, and so is the road while the build menu's grid lies between the two. Each frame
    // must look as it does painted afresh.
    [Fact]
    public void AMatchPaintedOverItsKeptGroundLooksAsPaintedAfresh()
    {
        using var player = Matches.Launch().StartMatch("mill-pond", "garden-raid").Tap("Play");
        var size = new SKImageInfo(563, 1000, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var frame = new RetainedFrame(SKSurface.Create);
        using var shown = new SKBitmap(size);
        using var shownCanvas = new SKCanvas(shown);
        using var afresh = new SKBitmap(size);
        using var afreshCanvas = new SKCanvas(afresh);
        var free = Scenes.FindAll<PlatformTile>().First(tile => tile is { isBlocked: false, IsOnPlayableMap: true });
        for (int step = 0; step < 90; step++)
        {
            if (step == 40)
                player.Click(Player.OnScreen(free));
            player.Step();
            frame.Draw(player.Runtime, shownCanvas, size.Rect, canvasShowsLastFrame: true, canvasHoldsLastFrame: true);
            player.Runtime.Render(afreshCanvas, size.Rect);
            var painted = shown.GetPixelSpan();
            var expected = afresh.GetPixelSpan();
            int stale = 0;
            for (int i = 0; i < painted.Length; i++)
                stale += Math.Abs(painted[i] - expected[i]) > 24 ? 1 : 0;
            Assert.True(stale == 0, $"{stale} channels are stale at step {step}.");
        }
    }
}
