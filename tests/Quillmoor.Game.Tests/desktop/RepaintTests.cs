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

    // A burst of particles has no rectangle of its own, but it is painted again only around where its particles fly.
    [Fact]
    public void ATrapsBurstRepaintsOnlyAroundItself()
    {
        using var player = Player.AfterOnboarding().Click("Buttons/Map").Settle();
        using var frame = new RetainedFrame(SKSurface.Create);
        using var partly = new SKBitmap(Size);
        using var whole = new SKBitmap(Size);
        using var canvas = new SKCanvas(partly);
        frame.Draw(player.Step().Runtime, canvas, Size.Rect, canvasShowsLastFrame: true, canvasHoldsLastFrame: true);
        var slot = Scenes.FindNamed("TrapSlot0")!;
        Assert.NotNull(EffectManager.InstantiateEffect("BasketSnap", slot.WorldPosition, 0, slot, surviveTime: 3));
        int mostPainted = 0;
        for (int step = 0; step < 60; step++)
        {
            frame.Draw(player.Step().Runtime, canvas, Size.Rect, canvasShowsLastFrame: true, canvasHoldsLastFrame: true);
            mostPainted = Math.Max(mostPainted, frame.Painted.Sum(part => part.Width * part.Height));
            using (var wholeCanvas = new SKCanvas(whole))
                player.Runtime.Render(wholeCanvas, Size.Rect);
            int stale = partly.Bytes.Zip(whole.Bytes, (a, b) => Math.Abs(a - b)).Count(difference => difference > 24);
            Assert.True(stale < 8, $"{stale} channels are stale {step} frames into the burst.");
        }

        Assert.InRange(mostPainted, 1, Size.Width * Size.Height / 4);
    }
}
