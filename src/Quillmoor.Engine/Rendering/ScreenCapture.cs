/*
 * Renders the current runtime's screen into a temporary surface at the asked scale, then encodes a
 * snapshot of it as PNG or JPEG bytes.
 */
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Pictures of the screen as it is now.</summary>
public static class ScreenCapture
{
    public static byte[] ToPng(float scale = 0.5f) => Encode(scale, SKEncodedImageFormat.Png, 100);

    public static byte[] ToJpeg(float scale = 0.5f, int quality = 80) => Encode(scale, SKEncodedImageFormat.Jpeg, quality);

    private static byte[] Encode(float scale, SKEncodedImageFormat format, int quality)
    {
        // Rounding up keeps a fraction of a pixel: at 0.5, 1125 by 2000 becomes 563 by 1000.
        var info = new SKImageInfo((int)MathF.Ceiling(Screen.Width * scale), (int)MathF.Ceiling(Screen.Height * scale));
        using var surface = SKSurface.Create(info);
        Runtime.Current.Render(surface.Canvas, info.Rect);
        using var image = surface.Snapshot();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
