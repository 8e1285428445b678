using SkiaSharp;

namespace Quillmoor.Maps;

/// <summary>A name set along a line that reads left to right, in style units from the corner of its vector tile.</summary>
internal sealed record Label(string Text, MapStyle.LabelStyle Style, Vector2[] Baseline)
{
    public static SKFont Font(SKTypeface typeface, MapStyle.LabelStyle style) =>
        new(typeface, style.Size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    public bool Reaches(Vector2 point, float distance) => Array.Exists(Baseline, own => Vector2.Distance(own, point) < distance);
}
