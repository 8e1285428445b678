using SkiaSharp;

namespace Quillmoor.Engine.Tests;

public sealed class BoxTests : EngineTest
{
    // A pixel to a unit, so that the boxes' edges fall on whole pixels or on the fraction given.
    private static readonly SKImageInfo Size = new(1125, 2000, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static (Box Box, Rect Place)[] Boxes() =>
    [
        (new Box { Color = Color.Rgb(0xF4E6C8), CornerRadius = 24, BorderWidth = 4, BorderColor = Color.Rgb(0x5A3A22), Shadow = 6 },
            new Rect(40, 60, 500, 300)),
        (new Box { Color = Color.Rgb(0xF2C14E), CornerRadius = 28, BorderWidth = 4, Lip = 9 }, new Rect(600, 80, 420, 120)),
        (new Box
        {
            Color = Color.Rgb(0x3A5A8A), CornerRadius = 40, BorderWidth = 12, BorderColor = Color.Rgb(0x5A3A22),
            TrimWidth = 4, TrimColor = Color.Rgb(0xC8A050).WithAlpha(0.45f), Shadow = 12,
        }, new Rect(60, 500, 900, 600)),
        (new Box { Color = Color.Rgb(0xD04030), BorderWidth = 3 }, new Rect(100, 1300, 300, 200)),
        (new Box { Color = Color.Rgb(0x202030).WithAlpha(0.6f), CornerRadius = 16, BorderWidth = 3, BorderColor = Color.White },
            new Rect(500, 1250, 500, 400)),
        (new Box { Color = Color.Rgb(0x30A050), CornerRadius = 15, BorderWidth = 2, Lip = 4 }, new Rect(300, 1800, 30, 30)),
        (new Box { Color = Color.Rgb(0xF2C14E), CornerRadius = 40, BorderWidth = 4, Lip = 6, Shadow = 5 }, new Rect(600, 1800, 400, 60)),
    ];

    // A box faded ever so little is drawn shape by shape; otherwise it is stretched from its image, on its own at first and among
    // the gathered pictures once its look has held. On whole pixels the two ways give the same picture. At fractions of a pixel,
    // shapes drawn one by one each round their edges on their own, and at the seam of two lines the colour beneath shows through a
    // little; there, and only there, they differ.
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(false, 0.37f)]
    [InlineData(true, 0f)]
    [InlineData(true, 0.61f)]
    public void ABoxStretchedFromItsImageLooksAsOneDrawnShapeByShape(bool openGl, float fraction)
    {
        using var gl = openGl ? OffscreenGl.TryCreate() : null;
        Assert.SkipWhen(openGl && gl is null, "There is no OpenGL here.");
        using var surface = gl is null ? SKSurface.Create(Size) : gl.CreateSurface(Size);
        Screen.Instantiate(new SceneObject("Ground").Fill().With(new Box { Color = Color.Rgb(0x6A8A5A) }));
        var boxes = Screen.Instantiate(new SceneObject("Boxes").Fill().With(new CanvasGroup { Alpha = 0.9999f }));
        var fade = boxes.Require<CanvasGroup>();
        foreach (var (box, place) in Boxes())
            boxes.Instantiate(new SceneObject("Box").With(box).Sized(place.Size.X, place.Size.Y).At(Anchor.BottomLeft, place.Min.X + fraction, place.Min.Y + fraction));

        using var shapes = Render(surface);
        fade.Alpha = 1;
        using var alone = Render(surface);
        Render(surface).Dispose();
        using var gathered = Render(surface);
        AssertDifferOnlyOnEdges(shapes, alone, openGl, fraction);
        AssertDifferOnlyOnEdges(shapes, gathered, openGl, fraction);
    }

    private static void AssertDifferOnlyOnEdges(SKBitmap shapes, SKBitmap stretched, bool openGl, float fraction)
    {
        var differing = new List<(int X, int Y)>();
        for (int y = 0; y < Size.Height; y++)
        {
            for (int x = 0; x < Size.Width; x++)
            {
                var (a, b) = (shapes.GetPixel(x, y), stretched.GetPixel(x, y));
                int most = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
                if (most > 2 && !OnAnEdge(x, y, fraction, alongTheSides: openGl || fraction != 0))
                    differing.Add((x, y));
            }
        }

        Assert.True(differing.Count == 0, $"{differing.Count} pixels differ, the first at {differing.FirstOrDefault()}.");
    }

    // In a corner of a box, or within a pixel of a line along one of its sides.
    private static bool OnAnEdge(int x, int y, float fraction, bool alongTheSides)
    {
        var pixel = new Vector2(x + 0.5f, y + 0.5f);
        foreach (var (box, place) in Boxes())
        {
            var (left, right) = (place.Min.X + fraction, place.Max.X + fraction);
            var (top, bottom) = (Size.Height - place.Max.Y - fraction, Size.Height - place.Min.Y - fraction);
            float lines = box.BorderWidth + box.TrimWidth;
            float corner = MathF.Max(box.CornerRadius, lines) + 1;
            float[] insets = [0, box.BorderWidth / 2, box.BorderWidth, lines];
            float[] across = [.. insets.Select(inset => left + inset), .. insets.Select(inset => right - inset)];
            float[] down =
            [
                .. insets.Select(inset => top + inset), .. insets.Select(inset => bottom - inset),
                bottom - box.BorderWidth - box.Lip, bottom + box.Shadow,
            ];
            bool within = pixel.X > left - 1 && pixel.X < right + 1 && pixel.Y > top - 1 && pixel.Y < bottom + box.Shadow + 1;
            bool inCorner = (pixel.X < left + corner || pixel.X > right - corner)
                && (pixel.Y < top + corner || pixel.Y > bottom - corner - box.Lip - box.CornerRadius - box.Shadow);
            bool alongASide = across.Any(edge => MathF.Abs(pixel.X - edge) < 1) || down.Any(edge => MathF.Abs(pixel.Y - edge) < 1);
            if (within && (inCorner || (alongTheSides && alongASide)))
                return true;
        }

        return false;
    }

    private SKBitmap Render(SKSurface surface)
    {
        Run();
        Runtime.Render(surface.Canvas, Size.Rect);
        var bitmap = new SKBitmap(Size);
        surface.ReadPixels(Size, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }
}
