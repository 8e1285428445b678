using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>A picture that an <c>Image</c> can show at any size.</summary>
public abstract class Sprite(string name)
{
    /// <summary>A picture that can be drawn at any size is rasterised at steps of size, so many to an octave.</summary>
    private protected const int StepsPerOctave = 2;

    private protected const int SmallestWidth = 16;
    private protected const int LastStep = 14;

    public string Name => name;

    /// <summary>The size that the picture was drawn for.</summary>
    public abstract Vector2 Size { get; }

    public static Sprite FromPixels(string name, int width, int height, ReadOnlySpan<Color> rowsFromTop)
    {
        var pixels = new SKColor[width * height];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = rowsFromTop[i].ToSkia();
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul) { Pixels = pixels };
        return new RasterSprite(name, SKImage.FromBitmap(bitmap));
    }

    /// <summary>From the bytes of a PNG or JPEG file; null if they are neither.</summary>
    public static Sprite? Decode(string name, byte[] file) =>
        SKImage.FromEncodedData(file) is { } image ? new RasterSprite(name, image) : null;

    /// <summary>An image fit to be shown so many pixels wide, or null while it is still being prepared.</summary>
    public abstract SKImage? ImageFor(float pixelWidth);

    /// <summary>The pixels at the picture's own size, rows from the top.</summary>
    public Color[] ReadPixels()
    {
        using var bitmap = SKBitmap.FromImage(FullImage());
        return Array.ConvertAll(
            bitmap.Pixels, pixel => new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f));
    }

    /// <summary>The alpha at fractions of the width and height, from the bottom left.</summary>
    public float AlphaAt(Vector2 fractions)
    {
        var image = FullImage();
        using var pixel = new SKBitmap(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        int x = Math.Clamp((int)(fractions.X * image.Width), 0, image.Width - 1);
        int y = Math.Clamp((int)((1 - fractions.Y) * image.Height), 0, image.Height - 1);
        return image.ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, x, y) ? pixel.GetPixel(0, 0).Alpha / 255f : 0;
    }

    public override string ToString() => Name;

    /// <summary>The smallest step of size at least as wide as a picture shown so many pixels wide.</summary>
    private protected static int StepFor(float pixelWidth) => Math.Clamp(
        (int)MathF.Ceiling(MathF.Log2(MathF.Max(1, pixelWidth / SmallestWidth)) * StepsPerOctave - 0.05f), 0, LastStep);

    private protected static int WidthOf(int step) => (int)MathF.Round(SmallestWidth * MathF.Pow(2, (float)step / StepsPerOctave));

    private protected abstract SKImage FullImage();
}
