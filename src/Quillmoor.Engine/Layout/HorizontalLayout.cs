/*
 * Lays children out from left to right. Measuring the height and placing both go through Divide,
 * so a child is measured at the very width it will get. Divide serves fixed widths first, then
 * content widths, and gives what remains to children with a share or, if there are none, to
 * alignment.
 */
namespace Quillmoor.Engine;

/// <summary>A row. Children without a width of their own give way when the row is too narrow.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    private protected override float InnerWidth(List<SceneObject> items)
    {
        float total = Gaps(items.Count);
        foreach (var item in items)
            total += item.MeasureWidth();
        return total;
    }

    private protected override float InnerHeight(List<SceneObject> items, float width)
    {
        var division = Divide(items, width);
        float tallest = 0;
        foreach (var item in items)
            tallest = MathF.Max(tallest, item.MeasureHeight(division.WidthOf(item)));
        return tallest;
    }

    private protected override void Place(List<SceneObject> items, Rect area)
    {
        var division = Divide(items, area.Width);
        float left = area.Min.X + division.Unused * Alignment.X;
        foreach (var item in items)
        {
            float width = division.WidthOf(item);
            // A fixed height may overflow the row; children that stretch or have no content fill
            // it; other content is capped at its height.
            float height = item.HasFixedHeight ? item.MeasureHeight(width)
                : item.StretchesY || !item.HasContent ? area.Height
                : MathF.Min(area.Height, item.MeasureHeight(width));
            item.Place(new Rect(left, area.Min.Y + (area.Height - height) * Alignment.Y, width, height));
            left += width + Spacing;
        }
    }

    private static float ShareOf(SceneObject item) => item.Flex > 0 ? item.Flex : item.StretchesX ? 1 : 0;

    /// <summary>
    /// With width 300, spacing 10, one fixed child of 100 and two yielding ones of 150, room is 180
    /// and squeeze 0.6, so those two get 90 each.
    /// </summary>
    private Division Divide(List<SceneObject> items, float width)
    {
        float room = width - Gaps(items.Count);
        float shares = 0;
        float yielding = 0;
        foreach (var item in items)
        {
            if (ShareOf(item) > 0)
                shares += ShareOf(item);
            else if (item.HasFixedWidth)
                room -= item.MeasureWidth();
            else
                yielding += item.MeasureWidth();
        }

        // The 0.01 keeps rounding errors from shrinking content that fits.
        float squeeze = yielding > room + 0.01f && yielding > 0 ? MathF.Max(0, room) / yielding : 1;
        float spare = room - yielding * squeeze;
        // Without shares, spare turns negative when fixed widths exceed the room, and alignment
        // then decides where the row overflows.
        return shares > 0 ? new Division(MathF.Max(0, spare) / shares, squeeze, 0) : new Division(0, squeeze, spare);
    }

    private readonly record struct Division(float PerShare, float Squeeze, float Unused)
    {
        public float WidthOf(SceneObject item) =>
            ShareOf(item) > 0 ? ShareOf(item) * PerShare : item.MeasureWidth() * (item.HasFixedWidth ? 1 : Squeeze);
    }
}
