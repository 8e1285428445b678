namespace Quillmoor.Engine;

/// <summary>Equal cells, row by row from the top.</summary>
public sealed class GridLayout : LayoutGroup
{
    public GridLayout() => Alignment = Anchor.Top;

    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    /// <summary>0 means as many as fit.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The gap between rows, if it differs from that between columns.</summary>
    public float? RowSpacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Aligns a short last row by itself in place of keeping it in the columns.</summary>
    public bool AlignsEachRow { get; init; }

    private protected override float InnerWidth(List<SceneObject> items) => Extent(Columns > 0 ? Columns : items.Count, CellSize.X);

    private protected override float InnerHeight(List<SceneObject> items, float width)
    {
        int rows = (items.Count + ColumnsIn(width) - 1) / ColumnsIn(width);
        return rows * CellSize.Y + Math.Max(0, rows - 1) * (RowSpacing ?? Spacing);
    }

    private protected override void Place(List<SceneObject> items, Rect area)
    {
        int columns = ColumnsIn(area.Width);
        float top = area.Max.Y - (area.Height - InnerHeight(items, area.Width)) * (1 - Alignment.Y);
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            int across = AlignsEachRow ? Math.Min(columns, items.Count - row * columns) : columns;
            float x = area.Min.X + (area.Width - Extent(across, CellSize.X)) * Alignment.X + column * (CellSize.X + Spacing);
            items[i].Place(new Rect(x, top - row * (CellSize.Y + (RowSpacing ?? Spacing)) - CellSize.Y, CellSize.X, CellSize.Y));
        }
    }

    private float Extent(int cells, float cell) => cells * cell + Gaps(cells);

    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing + 0.01f) / (CellSize.X + Spacing)));
}
