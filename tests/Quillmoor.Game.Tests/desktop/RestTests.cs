using SkiaSharp;

namespace Quillmoor.Game.Tests;

public sealed class RestTests
{
    private static readonly SKImageInfo Size = new(225, 400);

    // Laying out and shaping text are the dear parts of a frame; a screen on which nothing changes, not even a clock, is drawn
    // without either, whatever goes on in the layers behind it, and once it is shown it is not painted again.
    [Theory]
    [InlineData(null)]
    [InlineData("Buttons/Shop")]
    [InlineData("Buttons/Collection")]
    [InlineData("Settings")]
    [InlineData("Tray/Journal")]
    [InlineData("Tray/News")]
    [InlineData("Tray/Inventory")]
    public void AScreenAtRestLaysNothingOutAndShapesNoText(string? control)
    {
        using var player = Player.AfterOnboarding();
        if (control is not null)
            player.Tap(control);
        using var frame = new RetainedFrame(SKSurface.Create);
        using var picture = new SKBitmap(Size);
        using var canvas = new SKCanvas(picture);
        Draw(player.Wait(2), frame, canvas, 30);

        var before = (Workload.Arrangements, Workload.TextLayouts, Workload.TextsShaped);
        Assert.Equal(0, Draw(player, frame, canvas, 120));
        Assert.Equal(before, (Workload.Arrangements, Workload.TextLayouts, Workload.TextsShaped));
    }

    // The frames that were painted.
    private static int Draw(Player player, RetainedFrame frame, SKCanvas canvas, int frames)
    {
        int painted = 0;
        for (int i = 0; i < frames; i++)
        {
            if (frame.Draw(player.Step().Runtime, canvas, Size.Rect, canvasShowsLastFrame: true))
                painted++;
        }

        return painted;
    }
}
