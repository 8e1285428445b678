using SkiaSharp;

namespace Quillmoor.Engine.Tests;

public sealed class FillTests : EngineTest
{
    // A picture filled part of the way round shows from the top, clockwise or against the clock, as far as its amount and no further;
    // on the processor and through OpenGL, within half a turn and beyond it.
    [Theory]
    [InlineData(FillMethod.Clockwise, 0f)]
    [InlineData(FillMethod.Clockwise, 0.1f)]
    [InlineData(FillMethod.Clockwise, 0.5f)]
    [InlineData(FillMethod.Clockwise, 0.62f)]
    [InlineData(FillMethod.Clockwise, 0.97f)]
    [InlineData(FillMethod.Anticlockwise, 0.3f)]
    [InlineData(FillMethod.Anticlockwise, 0.8f)]
    public void APictureFilledRoundShowsOnlyAsFarAsItsAmount(FillMethod method, float amount)
    {
        var white = Sprite.FromPixels("white", 12, 8, [.. Enumerable.Repeat(Color.White, 96)]);
        Screen.Instantiate(new SceneObject("Ground").Fill().With(new Box { Color = Color.Black }));
        Screen.Instantiate(new SceneObject("Dial").With(new Image { Sprite = white, FillMethod = method, FillAmount = amount })
            .Sized(600, 400).At(Anchor.Center));
        Run();

        foreach (bool openGl in new[] { false, true })
        {
            using var gl = openGl ? OffscreenGl.TryCreate() : null;
            if (openGl && gl is null)
                continue;
            var info = new SKImageInfo(563, 1000, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = gl is null ? SKSurface.Create(info) : gl.CreateSurface(info);
            Runtime.Render(surface.Canvas, info.Rect);
            using var pixels = new SKBitmap(info);
            surface.ReadPixels(info, pixels.GetPixels(), pixels.RowBytes, 0, 0);

            // Round the middle, well inside the picture and clear of the edges of what it shows, where the corners lie too.
            for (float turned = 0.01f; turned < 1; turned += 0.02f)
            {
                if (MathF.Abs(turned - amount) < 0.02f)
                    continue;
                float angle = 2 * MathF.PI * turned * (method == FillMethod.Clockwise ? 1 : -1);
                foreach (float reach in new[] { 0.3f, 0.5f, 0.7f })
                {
                    var (x, y) = (281.5f + reach * 150 * MathF.Sin(angle), 500 - reach * 100 * MathF.Cos(angle));
                    bool shows = pixels.GetPixel((int)x, (int)y).Red > 128;
                    Assert.True(shows == turned < amount, $"At {turned:F2} of the way round and {reach} out, through OpenGL: {openGl}.");
                }
            }
        }
    }
}
