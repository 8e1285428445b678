using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Quillmoor.Engine;

/// <summary>An SVG file, rasterised once for each step of size at which it is shown.</summary>
/// <param name="path">The file.</param>
/// <param name="whole">For a sprite that is a part of another, that other.</param>
/// <param name="region">The part of the drawing that this sprite shows, in fractions from the top left.</param>
internal sealed partial class VectorSprite(string path, VectorSprite? whole, SKRect region) : Sprite(Path.GetFileNameWithoutExtension(path))
{
    private const int FramesKeptUnused = 1800;

    // The SVG reader keeps state in statics, so files are read one at a time, and off the main thread in the order asked for.
    private static readonly Lock ReaderLock = new();
    private static Task backlog = Task.CompletedTask;
    private static int imagesPrepared;

    private readonly Task<SKImage>?[] images = new Task<SKImage>?[LastStep + 1];
    private readonly long[] lastUsedFrames = new long[LastStep + 1];
    private readonly Dictionary<SKRect, VectorSprite> parts = [];
    private Vector2? size;
    private SKPicture? picture;
    private SKImage? fullImage;

    public VectorSprite(string path) : this(path, null, new SKRect(0, 0, 1, 1))
    {
    }

    /// <summary>Counts the images that have come in from the background, each of which may improve something on the screen.</summary>
    public static int ImagesPrepared => Volatile.Read(ref imagesPrepared);

    public override Vector2 Size => size ??= ReadSize() * new Vector2(region.Width, region.Height);

    /// <summary>A sprite of one region alone, so that a close-up does not cost the pixels of the whole picture.</summary>
    public VectorSprite Part(SKRect fractions)
    {
        if (!parts.TryGetValue(fractions, out var part))
            parts[fractions] = part = new VectorSprite(path, this, fractions);
        return part;
    }

    public override SKImage? ImageFor(float pixelWidth)
    {
        int step = StepFor(pixelWidth);

        // A slightly larger image serves as well, which spares growing and shrinking things most of their rasterising.
        if (images[step] is null && (step == LastStep || images[step + 1] is null))
            images[step] = Prepare(WidthOf(step));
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
        foreach (var part in parts.Values)
            part.Trim();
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
        backlog = image.ContinueWith(static _ => Interlocked.Increment(ref imagesPrepared), TaskScheduler.Default);
        return image;
    }

    private Vector2 ReadSize()
    {
        var box = ViewBox().Match(File.ReadAllText(path));
        return box.Success
            ? new Vector2(
                float.Parse(box.Groups[1].Value, CultureInfo.InvariantCulture),
                float.Parse(box.Groups[2].Value, CultureInfo.InvariantCulture))
            : throw new InvalidDataException($"{path} has no viewBox.");
    }

    // Only the recorded drawing is kept; the document that it came from is many times its size.
    private SKPicture ReadPicture()
    {
        lock (ReaderLock)
            return picture ??= SKSvg.CreateFromFile(path).Picture ?? throw new InvalidDataException($"{path} is no picture.");
    }

    private SKImage Rasterise(int width)
    {
        var drawing = (whole ?? this).ReadPicture();
        var all = drawing.CullRect.Size;
        var shown = new SKRect(region.Left * all.Width, region.Top * all.Height, region.Right * all.Width, region.Bottom * all.Height);
        int height = Math.Max(1, (int)MathF.Round(width * shown.Height / shown.Width));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / shown.Width, height / shown.Height);
        surface.Canvas.DrawPicture(drawing, -shown.Left, -shown.Top);

        // An image that is known to be opaque is drawn without blending.
        using var pixels = surface.PeekPixels();
        return pixels.ComputeIsOpaque()
            ? SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes)
            : surface.Snapshot();
    }
}
