/*
 * Wraps one finished image and returns it whatever width is asked for, leaving any scaling to the
 * drawing.
 */
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>A sprite of fixed pixels.</summary>
internal sealed class RasterSprite(string name, SKImage image) : Sprite(name)
{
    public override Vector2 Size => new(image.Width, image.Height);

    public override SKImage ImageFor(float pixelWidth) => image;

    private protected override SKImage FullImage() => image;
}
