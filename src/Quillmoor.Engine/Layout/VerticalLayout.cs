/*
 * Stacks children downwards, with y pointing up. Place first takes the gaps and the heights of
 * children without a share from the area, then positions each child with what is left. Heights
 * depend on widths, so WidthOf is asked first. Unlike a row, a column does not squeeze content
 * that is too large.
 */
namespace Quillmoor.Engine;

/// <summary>A column. Children span its width unless they have one of their own or hug their content.</summary>
public sealed class VerticalLayout : LayoutGroup
{
    public VerticalLayout() => Alignment = Anchor.Top;

    private protected override float InnerWidth(List<SceneObject> items)
    {
        float widest = 0;
        foreach (var item in items)
            widest = MathF.Max(widest, item.MeasureWidth());
        return widest;
    }

    private protected override float InnerHeight(List<SceneObject> items, float width)
    {
        float total = Gaps(items.Count);
        foreach (var item in items)
            total += item.MeasureHeight(WidthOf(item, width));
        return total;
    }

    private protected override void Place(List<SceneObject> items, Rect area)
    {
        float spare = area.Height - Gaps(items.Count);
        float shares = 0;
        foreach (var item in items)
        {
            shares += ShareOf(item);
            if (ShareOf(item) == 0)
                spare -= item.MeasureHeight(WidthOf(item, area.Width));
        }

        // Shares use up the spare height, so alignment counts only without them: with 170 spare
        // and Alignment.Y at 0.5, the first child starts 85 below the top.
        float top = area.Max.Y - (shares > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var item in items)
        {
            float width = WidthOf(item, area.Width);
            // With 120 spare, shares of 1 and 3 give 30 and 90; with nothing left they give 0.
            float height = ShareOf(item) > 0 ? MathF.Max(0, spare) * ShareOf(item) / shares : item.MeasureHeight(width);
            item.Place(new Rect(area.Min.X + (area.Width - width) * Alignment.X, top - height, width, height));
            top -= height + Spacing;
        }
    }

    private protected override float WidthOf(SceneObject item, float available) =>
        item.HasFixedWidth ? item.MeasureWidth() : item.HugsContent ? MathF.Min(available, item.MeasureWidth()) : available;

    private static float ShareOf(SceneObject item) => item.Flex > 0 ? item.Flex : item.StretchesY ? 1 : 0;
}
