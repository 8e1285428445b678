using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Quillmoor.Engine;

/// <summary>An SVG file, rasterised once for each step of size at which it is shown.</summary>
internal sealed partial class VectorSprite(string path) : Sprite(Path.GetFileNameWithoutExtension(path))
{
    private const int StepsPerOctave = 2;
    private const int SmallestWidth = 16;
    private const int LastStep = 14;
    private const int FramesKeptUnused = 1800;

    // The SVG reader keeps state in statics, so files are read one at a time, and off the main thread in the order asked for.
    private static readonly Lock ReaderLock = new();
    private static Task backlog = Task.CompletedTask;

    private readonly Task<SKImage>?[] images = new Task<SKImage>?[LastStep + 1];
    private readonly long[] lastUsedFrames = new long[LastStep + 1];
    private Vector2? size;
    private SKPicture? picture;
    private SKImage? fullImage;

    public override Vector2 Size => size ??= ReadSize();

    public override SKImage? ImageFor(float pixelWidth)
    {
        int step = Math.Clamp((int)MathF.Ceiling(MathF.Log2(MathF.Max(1, pixelWidth / SmallestWidth)) * StepsPerOctave - 0.05f), 0, LastStep);

        // A slightly larger image serves as well, which spares growing and shrinking things most of their rasterising.
        if (images[step] is null && (step == LastStep || images[step + 1] is null))
            images[step] = Prepare((int)MathF.Round(SmallestWidth * MathF.Pow(2, (float)step / StepsPerOctave)));
        for (int distance = 0; distance <= LastStep; distance++)
        {
            if ((Ready(step + distance) ?? Ready(step - distance)) is { } image)
                return image;
        }

        return null;
    }

    /// <summary>Frees the images that have not been shown for a while.</summary>
    public void Trim()
    {
        for (int step = 0; step <= LastStep; step++)
        {
            if (images[step] is { IsCompletedSuccessfully: true } image && Time.FrameCount - lastUsedFrames[step] > FramesKeptUnused)
            {
                image.Result.Dispose();
                images[step] = null;
            }
        }
    }

    private protected override SKImage FullImage() => fullImage ??= Rasterise((int)Size.X);

    [GeneratedRegex("""viewBox\s*=\s*["'][-\d.]+[ ,]+[-\d.]+[ ,]+([\d.]+)[ ,]+([\d.]+)""")]
    private static partial Regex ViewBox();

    private SKImage? Ready(int step)
    {
        if (step is < 0 or > LastStep || images[step] is not { IsCompleted: true } image)
            return null;
        lastUsedFrames[step] = Time.FrameCount;
        return image.GetAwaiter().GetResult();
    }

    private Task<SKImage> Prepare(int width)
    {
        if (Runtime.CurrentOrNone?.Options.LoadsInBackground != true)
            return Task.FromResult(Rasterise(width));
        var image = backlog.ContinueWith(_ => Rasterise(width), TaskScheduler.Default);
        backlog = image;
        return image;
    }

    private Vector2 ReadSize()
    {
        var box = ViewBox().Match(File.ReadAllText(path));
        return box.Success
            ? new Vector2(float.Parse(box.Groups[1].Value, CultureInfo.InvariantCulture), float.Parse(box.Groups[2].Value, CultureInfo.InvariantCulture))
            : throw new InvalidDataException($"{path} has no viewBox.");
    }

    private SKImage Rasterise(int width)
    {
        // Only the recorded drawing is kept; the document that it came from is many times its size.
        lock (ReaderLock)
            picture ??= SKSvg.CreateFromFile(path).Picture ?? throw new InvalidDataException($"{path} is no picture.");

        var bounds = picture.CullRect;
        int height = Math.Max(1, (int)MathF.Round(width * bounds.Height / bounds.Width));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / bounds.Width, height / bounds.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
