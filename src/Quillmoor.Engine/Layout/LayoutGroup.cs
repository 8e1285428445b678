namespace Quillmoor.Engine;

/// <summary>Places the active children of its object, and gives the object the size that they need.</summary>
public abstract class LayoutGroup : Component, IContentSize
{
    private readonly List<SceneObject> members = [];

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public float MeasureWidth() => Padding.Horizontal + InnerWidth(Members());

    public float MeasureHeight(float width) => Padding.Vertical + InnerHeight(Members(), width - Padding.Horizontal);

    internal void Arrange(Rect rect) => Place(Members(), Padding.Shrink(rect));

    /// <summary>The size that an inactive child would have, so that scripts can read it before they show the child.</summary>
    internal Vector2 SizeWhileHidden(SceneObject child, Rect rect)
    {
        float width = WidthOf(child, rect.Width - Padding.Horizontal);
        return new Vector2(width, child.MeasureHeight(width));
    }

    private protected abstract float InnerWidth(List<SceneObject> items);

    private protected abstract float InnerHeight(List<SceneObject> items, float width);

    private protected abstract void Place(List<SceneObject> items, Rect area);

    private protected virtual float WidthOf(SceneObject item, float available) => item.MeasureWidth();

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Owner?.InvalidateLayout();
    }

    private List<SceneObject> Members()
    {
        members.Clear();
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].TakesPartInLayout)
                members.Add(Owner.Children[i]);
        }

        return members;
    }
}
