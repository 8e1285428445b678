using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>A frame that stretches to any size: a rounded rectangle with optional border, inner trim, lip and shadow.</summary>
public sealed class Box : Graphic
{
    /// <summary>In device pixels: a stretched box whose middle is larger paints it as a plain fill.</summary>
    private const float LeastPlainMiddle = 128 * 128;

    public Box() => BlocksPointer = true;

    /// <summary>Half the shorter side or more gives a pill or a circle.</summary>
    public float CornerRadius { get; set; }

    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; } = Color.Black;

    /// <summary>A second line just inside the border.</summary>
    public float TrimWidth { get; set; }

    public Color TrimColor { get; set; } = Color.White;

    /// <summary>The height of a darker edge along the bottom, which makes the box look raised.</summary>
    public float Lip { get; set; }

    /// <summary>How far a flat shadow falls below the box.</summary>
    public float Shadow { get; set; }

    protected internal override float Overhang => Shadow;

    protected internal override int? Appearance =>
        HashCode.Combine(CornerRadius, BorderWidth, BorderColor, TrimWidth, TrimColor, Lip, Shadow);

    protected internal override Rect SolidPart => Owner.ArrangedRect.Inflate(-(CornerRadius * 0.3f + BorderWidth));

    protected internal override void Draw(DrawContext context)
    {
        var rect = context.Bounds;
        if (rect.Width <= 0 || rect.Height <= 0 || DrawnStretched(context, rect))
            return;
        DrawShape(context, rect);
    }

    // A box drawn shape by shape costs the graphics driver a call for each, and breaks the run of gathered pictures around it. It is
    // drawn once into a small image instead, which is stretched to the box's size, and once its look has held, along with them.
    // Whether a box is drawn so depends only on what repaints all of it when it changes, so that no box is painted partly each way.
    private bool DrawnStretched(DrawContext context, SKRect rect)
    {
        // Shapes laid over each other fade differently from one image of them, and a turned image would lose its sharp edges.
        var toDevice = context.ToDevice;
        if (context.Opacity < 1 || toDevice.SkewX != 0 || toDevice.SkewY != 0 || toDevice.ScaleX <= 0 || toDevice.ScaleY <= 0
            || (CornerRadius <= 0 && BorderWidth <= 0 && Shadow <= 0))
            return false;

        var look = StretchedLook.Of(this, rect.Size, toDevice.ScaleX, toDevice.ScaleY);
        var (image, steady) = context.BoxImages.For(look, this);
        var (middle, size) = (look.Middle, look.Pixels);
        var place = toDevice.MapRect(rect);
        var inside = new SKRect(
            place.Left + middle.Left - 1,
            place.Top + middle.Top - 1,
            place.Right - (size.Width + 1 - middle.Right),
            place.Bottom - (size.Height + 1 - middle.Bottom));

        // Painting a large middle from the image costs more than a plain fill of it does, beside the pictures.
        bool plainMiddle = Color.A >= 1 && inside.Width * inside.Height > LeastPlainMiddle;
        context.DrawStretched(
            image,
            middle,
            new SKRect(
                place.Left - 1,
                place.Top - 1,
                middle.Width > 0 ? place.Right + image.Width - size.Width - 1 : place.Left - 1 + image.Width,
                middle.Height > 0 ? place.Bottom + image.Height - size.Height - 1 : place.Top - 1 + image.Height),
            middleShows: Color.A > 0 && !plainMiddle,
            gather: steady);

        if (plainMiddle)
        {
            // Reaching half a pixel under the edges around it, which are of the same colour there, it leaves no gap between them.
            inside.Inflate(0.5f, 0.5f);
            if (toDevice.TryInvert(out var toUnits))
                context.Canvas.DrawRect(toUnits.MapRect(inside), context.Fill(Color, softEdges: false));
        }

        return true;
    }

    private void DrawShape(DrawContext context, SKRect rect)
    {
        float radius = MathF.Min(CornerRadius, MathF.Min(rect.Width, rect.Height) / 2);
        if (Shadow > 0)
        {
            // Only the bottom shows, and on a large panel the rest would be costly to paint over.
            float top = MathF.Max(rect.Top, rect.Bottom - 2 * radius - Shadow);
            context.Canvas.DrawRoundRect(
                new SKRect(rect.Left, top + Shadow, rect.Right, rect.Bottom + Shadow), radius, radius,
                context.Fill(new Color(0.1f, 0.05f, 0, 0.25f * Alpha)));
        }

        DrawBody(context, SKRect.Inflate(rect, -BorderWidth / 2, -BorderWidth / 2), MathF.Max(0, radius - BorderWidth / 2));
        DrawLine(context, radius, BorderWidth, TrimWidth, TrimColor);
        DrawLine(context, radius, 0, BorderWidth, BorderColor);
    }

    private void DrawBody(DrawContext context, SKRect rect, float radius)
    {
        if (Lip > 0)
        {
            context.Canvas.DrawRoundRect(rect, radius, radius, context.Fill(Color.Darken(0.22f)));
            rect.Bottom -= Lip + BorderWidth / 2;
        }

        if (radius > 0)
            context.Canvas.DrawRoundRect(rect, radius, radius, context.Fill(Color));
        else
            context.FillRect(rect, Color, softEdges: Owner.Rotation != 0);
    }

    private void DrawLine(DrawContext context, float radius, float inset, float width, Color color)
    {
        if (width <= 0)
            return;
        inset += width / 2;
        radius = MathF.Max(0, radius - inset);
        context.Canvas.DrawRoundRect(
            SKRect.Inflate(context.Bounds, -inset, -inset), radius, radius, context.Stroke(color.WithAlpha(color.A * Alpha), width));
    }

    /// <summary>
    /// All that the image of a box depends on: its own look, the device pixels to one of its units across and down, and its size
    /// where it is too small to be stretched that way, or else 0.
    /// </summary>
    internal readonly record struct StretchedLook(
        Color Color,
        float CornerRadius,
        float BorderWidth,
        Color BorderColor,
        float TrimWidth,
        Color TrimColor,
        float Lip,
        float Shadow,
        float ScaleX,
        float ScaleY,
        float Width,
        float Height)
    {
        private static readonly DrawContext Drawing = new() { Opacity = 1 };

        /// <summary>The look of a box of the given size, its corners as rounded as they can be at that size.</summary>
        public static StretchedLook Of(Box box, SKSize size, float scaleX, float scaleY)
        {
            var look = new StretchedLook(
                box.Color,
                MathF.Min(box.CornerRadius, MathF.Min(size.Width, size.Height) / 2),
                box.BorderWidth,
                box.BorderColor,
                box.TrimWidth,
                box.TrimColor,
                box.Lip,
                box.Shadow,
                scaleX,
                scaleY,
                0,
                0);
            var (side, top, bottom) = look.Edges;
            return look with
            {
                Width = size.Width * scaleX >= 2 * side + 1 ? 0 : size.Width,
                Height = size.Height * scaleY >= top + bottom + 1 ? 0 : size.Height,
            };
        }

        /// <summary>The box's size in device pixels as drawn in the image: at the least that shows its edges, where it stretches.</summary>
        public SKSize Pixels
        {
            get
            {
                var (side, top, bottom) = Edges;
                return new SKSize(Width > 0 ? Width * ScaleX : 2 * side + 1, Height > 0 ? Height * ScaleY : top + bottom + 1);
            }
        }

        /// <summary>The row and the column of the image that are stretched, or none where the box is too small.</summary>
        public SKRectI Middle
        {
            get
            {
                var (side, top, _) = Edges;
                return SKRectI.Create(Width > 0 ? 1 : side + 1, Height > 0 ? 1 : top + 1, Width > 0 ? 0 : 1, Height > 0 ? 0 : 1);
            }
        }

        /// <summary>
        /// The whole device pixels at each edge that differ from the middle: at the sides, the top, and the bottom with the shadow's
        /// part behind the box. Beyond them each row and column is like the next.
        /// </summary>
        private (int Side, int Top, int Bottom) Edges
        {
            get
            {
                float lines = BorderWidth + TrimWidth;
                float lip = Lip > 0 ? Lip + BorderWidth + CornerRadius : 0;
                float shadow = Shadow > 0 ? 2 * CornerRadius + Shadow : 0;
                float edge = MathF.Max(CornerRadius, lines);
                return (Whole(ScaleX * edge) + 1, Whole(ScaleY * edge) + 1, Whole(ScaleY * MathF.Max(edge, MathF.Max(lip, shadow))) + 1);
            }
        }

        /// <summary>The box at <see cref="Pixels"/>, with its shadow and a clear pixel around them, drawn as on the screen.</summary>
        public SKImage Draw(Box box)
        {
            var pixels = Pixels;
            using var surface = SKSurface.Create(new SKImageInfo(
                Whole(pixels.Width) + 2,
                Whole(pixels.Height + Shadow * ScaleY) + 2,
                SKColorType.Rgba8888,
                SKAlphaType.Premul));
            Drawing.Canvas = surface.Canvas;
            Drawing.Bounds = SKRect.Create(pixels.Width / ScaleX, pixels.Height / ScaleY);
            Drawing.PixelsPerUnit = ScaleY;
            Drawing.Begin(new SKMatrix(ScaleX, 0, 1, 0, ScaleY, 1, 0, 0, 1));
            box.DrawShape(Drawing, Drawing.Bounds);
            Drawing.Flush();
            return surface.Snapshot();
        }

        private static int Whole(float pixels) => (int)MathF.Ceiling(pixels);
    }

    /// <summary>The images of the looks that boxes have had, for one renderer.</summary>
    internal sealed class Images : IDisposable
    {
        private const int Most = 256;

        // With the last frame in which each look was seen, and whether it was seen in two frames running.
        private readonly Dictionary<StretchedLook, (SKImage Image, long Seen, bool Steady)> images = [];

        /// <summary>
        /// The image of a look, drawn from the box at hand, and whether the look has held for two frames running. One that changes from
        /// frame to frame, such as a colour on its way to another or a box that swells, would fill the atlas with images of moments.
        /// </summary>
        public (SKImage Image, bool Steady) For(StretchedLook look, Box box)
        {
            long frame = Time.FrameCount;
            if (images.TryGetValue(look, out var known))
            {
                if (known.Seen != frame)
                    images[look] = known = (known.Image, frame, known.Steady || known.Seen == frame - 1);
                return (known.Image, known.Steady);
            }

            if (images.Count >= Most)
                Forget();
            var image = look.Draw(box);
            images[look] = (image, frame, false);
            return (image, false);
        }

        public void Dispose()
        {
            foreach (var (image, _, _) in images.Values)
                image.Dispose();
            images.Clear();
        }

        private void Forget()
        {
            foreach (var (look, (image, _, _)) in images.Where(static pair => !pair.Value.Steady).ToList())
            {
                image.Dispose();
                images.Remove(look);
            }

            if (images.Count > Most / 2)
                Dispose();
        }
    }
}
