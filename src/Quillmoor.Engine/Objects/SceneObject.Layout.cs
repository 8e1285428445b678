namespace Quillmoor.Engine;

// On each axis an object stretches between anchors that lie apart, or has the size it was given, or else takes the size of its
// content. Layout is lazy: a change marks the path to the root, and the next read of a size or position redoes only that path.
public sealed partial class SceneObject
{
    private Vector2 sizeDelta;
    private Vector2 size;
    private bool hasWidth;
    private bool hasHeight;
    private bool layoutStale = true;
    private float measuredWidth = float.NaN;
    private (float ForWidth, float Height) measuredHeight = (float.NaN, 0);
    private IContentSize? content;
    private LayoutGroup? group;

    /// <summary>The size that layout arrived at. Setting it fixes both axes.</summary>
    public Vector2 Size
    {
        get
        {
            RebuildLayout();
            return size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => Size.X;
        set => SetSizeDelta(StretchesX ? value - Size.X + sizeDelta.X : value, null);
    }

    public float Height
    {
        get => Size.Y;
        set => SetSizeDelta(null, StretchesY ? value - Size.Y + sizeDelta.Y : value);
    }

    /// <summary>The size beyond the span of the anchors. Setting it fixes both axes.</summary>
    public Vector2 SizeDelta
    {
        get => new(StretchesX ? sizeDelta.X : Size.X, StretchesY ? sizeDelta.Y : Size.Y);
        set => SetSizeDelta(value.X, value.Y);
    }

    /// <summary>The bottom left corner, measured from the lower anchors.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, measured from the upper anchors.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The least size that the object takes when it follows its content.</summary>
    public Vector2 MinSize
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>This object's share of the room left over along its row or column.</summary>
    public float Flex
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Placed by its own anchors even when the parent is a layout group.</summary>
    public bool IgnoresLayout
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>In a column, keeps the width of its content in place of spanning the column.</summary>
    public bool HugsContent
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    internal bool StretchesX => anchorMin.X != anchorMax.X;
    internal bool StretchesY => anchorMin.Y != anchorMax.Y;
    internal bool HasFixedWidth => hasWidth && !StretchesX;
    internal bool HasFixedHeight => hasHeight && !StretchesY;
    internal bool HasContent => content is not null;
    internal bool TakesPartInLayout => active && !IgnoresLayout;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        anchoredPosition = min + (max - min) * pivot;
    }

    /// <summary>Lets the width follow the content again.</summary>
    public void FitWidth() => ChangeLayout(ref hasWidth, false);

    /// <summary>Lets the height follow the content again.</summary>
    public void FitHeight() => ChangeLayout(ref hasHeight, false);

    /// <summary>The height that the content asks for at the present width, whatever height the object has been given.</summary>
    public float ContentHeight() => MathF.Max(MinSize.Y, content?.MeasureHeight(Width) ?? 0);

    /// <summary>Brings the layout of this object's tree up to date. Reading a size or position does so too.</summary>
    public void RebuildLayout()
    {
        var root = this;
        while (root.Parent is not null)
            root = root.Parent;
        if (root.layoutStale)
            root.Arrange(root.FreeSize());
    }

    public void InvalidateLayout()
    {
        for (var item = this; item is not null; item = item.Parent)
        {
            item.layoutStale = true;
            item.measuredWidth = float.NaN;
            item.measuredHeight.ForWidth = float.NaN;
        }
    }

    internal float MeasureWidth()
    {
        if (float.IsNaN(measuredWidth))
            measuredWidth = HasFixedWidth ? sizeDelta.X : MathF.Max(MinSize.X, content?.MeasureWidth() ?? 0);
        return measuredWidth;
    }

    internal float MeasureHeight(float width)
    {
        if (measuredHeight.ForWidth != width)
            measuredHeight = (width, HasFixedHeight ? sizeDelta.Y : MathF.Max(MinSize.Y, content?.MeasureHeight(width) ?? 0));
        return measuredHeight.Height;
    }

    /// <summary>Gives the object the place that its parent's layout group chose, in the parent's space.</summary>
    internal void Place(Rect place)
    {
        anchoredPosition = place.PointAt(pivot) - AnchorPoint;
        Arrange(place.Size);
    }

    private void Arrange(Vector2 newSize)
    {
        if (!layoutStale && newSize == size)
            return;
        size = newSize;
        layoutStale = false;
        Workload.Arrangements++;
        group?.Arrange(ArrangedRect);
        foreach (var child in children)
        {
            if (group is null || child.IgnoresLayout)
                child.Arrange(child.FreeSize());
            else if (!child.active)
                child.Arrange(group.SizeWhileHidden(child, ArrangedRect));
        }
    }

    private Vector2 FreeSize()
    {
        var stretched = ParentRect.Size * (anchorMax - anchorMin) + sizeDelta;
        float width = StretchesX ? stretched.X : MeasureWidth();
        return new Vector2(width, StretchesY ? stretched.Y : MeasureHeight(width));
    }

    internal void SetSizeDelta(float? x, float? y)
    {
        ChangeLayout(ref hasWidth, hasWidth || x.HasValue);
        ChangeLayout(ref hasHeight, hasHeight || y.HasValue);
        ChangeLayout(ref sizeDelta, new Vector2(x ?? sizeDelta.X, y ?? sizeDelta.Y));
    }

    private void ChangeLayout<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        InvalidateLayout();
    }

    private void RefreshLayoutRoles()
    {
        group = Get<LayoutGroup>();
        content = group ?? Get<IContentSize>();
        InvalidateLayout();
    }
}
