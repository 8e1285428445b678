using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>A thin bar that shows where a vertical scroll view stands, while there is anything to scroll.</summary>
public sealed class ScrollIndicator(ScrollView view) : Graphic
{
    protected internal override int? Appearance => HashCode.Combine(view.Offset, view.Range);

    protected internal override void Draw(DrawContext context)
    {
        var track = context.Bounds;
        if (view.Range.Y < 1 || track.Height <= 0)
            return;

        // At least four times as long as wide, so that it reads as a bar; but no longer than the track, as that is where it paints.
        float length = Math.Clamp(
            track.Height * view.Owner.Height / view.Content.Height, MathF.Min(track.Width * 4, track.Height), track.Height);
        var thumb = SKRect.Create(track.Left, track.Top + (track.Height - length) * (1 - view.Normalized.Y), track.Width, length);
        context.Canvas.DrawRoundRect(thumb, track.Width / 2, track.Width / 2, context.Fill(Color));
    }
}
