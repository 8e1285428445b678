using SkiaSharp;

namespace Quillmoor.Game.Tests;

public sealed class RepaintTests
{
    private static readonly SKImageInfo Size = new(225, 400);

    // Whatever is left unpainted although it has changed shows as a difference from a frame painted whole.
    [Fact]
    public void PaintingOnlyWhatChangedGivesTheSamePictureAsPaintingEverything()
    {
        using var player = Player.AfterOnboarding(account => account.AllMice());
        using var frame = new RetainedFrame(SKSurface.Create);
        string[] route =
        [
            "Tray/Journal", "Catch Log tab", "JournalFullscreenPopup/Close", "Buttons/Shop", "Cheddar", "Step+1", "Close", "Buttons/Map",
            "Legend", "All", "CloseLegend", "TrapSlot0",
        ];
        foreach (string control in route)
        {
            player.Click(control);
            for (int step = 0; step < 20; step++)
            {
                using var partly = new SKBitmap(Size);
                using var whole = new SKBitmap(Size);
                using (var canvas = new SKCanvas(partly))
                    frame.Draw(player.Step().Runtime, canvas, Size.Rect);
                if (step % 4 != 3)
                    continue;
                using (var canvas = new SKCanvas(whole))
                    player.Runtime.Render(canvas, Size.Rect);
                int stale = partly.Bytes.Zip(whole.Bytes, (a, b) => Math.Abs(a - b)).Count(difference => difference > 96);
                Assert.True(stale < 8, $"{stale} channels are stale {step} frames after pressing {control}.");
            }
        }
    }
}
