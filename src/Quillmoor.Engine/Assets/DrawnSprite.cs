using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// A picture drawn in code, rasterised once for each step of size at which it is shown. Drawn as a sprite, it joins the pictures
/// gathered on the atlas, where a crowd of like shapes drawn one by one would each go to the graphics driver on their own.
/// </summary>
/// <param name="size">The size in units that <paramref name="draw"/> draws in.</param>
/// <param name="draw">Draws the picture, y down, on a canvas scaled from units to pixels.</param>
public sealed class DrawnSprite(string name, Vector2 size, Action<SKCanvas> draw) : Sprite(name)
{
    private readonly SKImage?[] images = new SKImage?[LastStep + 1];

    public override Vector2 Size => size;

    public override SKImage ImageFor(float pixelWidth)
    {
        int step = StepFor(pixelWidth);
        return images[step] ??= Rasterise(WidthOf(step));
    }

    private protected override SKImage FullImage() => ImageFor(size.X);

    private SKImage Rasterise(int width)
    {
        int height = Math.Max(1, (int)MathF.Round(width * size.Y / size.X));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / size.X, height / size.Y);
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
