using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>Everything that shows or catches the pointer, from back to front. Drawing and hit testing share it, so they agree.</summary>
internal sealed class DrawList
{
    // Outlines and shadows reach a little beyond their rectangle; in screen units.
    private const float Overhang = 24;

    /// <summary>Screen units by which a solid part's edge may still be soft.</summary>
    private const float SoftEdge = 4;

    /// <summary>
    /// Screen units across which a solid part must be, at the least, to be counted as hiding what lies beneath: a thinner one, such as
    /// the health bar of each enemy in a match, hides too little to be worth testing every change and every painted region against.
    /// </summary>
    public const float LeastSolidSide = 24;

    private readonly List<DrawItem> items = [];
    private readonly List<long> keys = [];
    private readonly List<(int Depth, Rect Rect)> solids = [];
    private bool solidsFound;

    public int Count => keys.Count;

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[(int)(keys[index] & 0xFFFFFF)];

    /// <summary>
    /// The parts of the screen that items paint solid, at least <see cref="LeastSolidSide"/> across, with their places in the list,
    /// from back to front: nothing beneath one shows there.
    /// </summary>
    public List<(int Depth, Rect Rect)> Solids
    {
        get
        {
            if (!solidsFound)
            {
                solids.Clear();
                for (int i = 0; i < Count; i++)
                {
                    var solid = SolidPartOf(this[i]);
                    if (solid.Width >= LeastSolidSide && solid.Height >= LeastSolidSide)
                        solids.Add((i, solid));
                }

                solidsFound = true;
            }

            return solids;
        }
    }

    public void Rebuild(List<SceneObject> roots)
    {
        items.Clear();
        keys.Clear();
        solidsFound = false;
        foreach (var root in roots)
        {
            root.RebuildLayout();
            bool onScreen = root.IsOnScreenCanvas;
            Visit(root, new DrawState(onScreen || Camera.Main is null ? Matrix3x2.Identity : Camera.Main.Matrix, onScreen));
        }

        keys.Sort();
    }

    /// <summary>The frontmost item that catches the pointer at a screen point.</summary>
    public DrawItem? Hit(Vector2 point)
    {
        for (int i = Count - 1; i >= 0; i--)
        {
            ref readonly var item = ref this[i];
            if (!item.State.BlocksPointer || item.Source is Graphic { BlocksPointer: false } || !item.State.Clip.Contains(point)
                || !Matrix3x2.Invert(item.State.Matrix, out var inverse))
                continue;
            var local = Vector2.Transform(point, inverse);
            if (item.Source is Graphic graphic ? graphic.Contains(local) : ((PointerTarget)item.Source).Contains(local))
                return item;
        }

        return null;
    }

    private static Rect SolidPartOf(in DrawItem item) =>
        item.Source is Graphic { Alpha: >= 1, FillAmount: >= 1, SolidPart: { IsEmpty: false } solid }
        && item.State is { Opacity: >= 1, RoundClip.Radius: 0, Matrix.M12: 0 }
            ? WithoutSoftEdges(solid.Transform(item.State.Matrix).Intersect(item.State.Clip))
            : default;

    // The screen's edges lie on whole pixels and clip everything, so a part that reaches one is solid up to it.
    private static Rect WithoutSoftEdges(Rect part)
    {
        var (inner, screen) = (part.Inflate(-SoftEdge), Screen.Rect);
        return new Rect(
            new Vector2(part.Min.X <= screen.Min.X ? part.Min.X : inner.Min.X, part.Min.Y <= screen.Min.Y ? part.Min.Y : inner.Min.Y),
            new Vector2(part.Max.X >= screen.Max.X ? part.Max.X : inner.Max.X, part.Max.Y >= screen.Max.Y ? part.Max.Y : inner.Max.Y));
    }

    private void Visit(SceneObject item, DrawState state)
    {
        if (!item.Active || item.Scale.X == 0 || item.Scale.Y == 0)
            return;
        state.Matrix = item.LocalMatrix * state.Matrix;
        Clip? clip = null;
        var components = item.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case Canvas canvas:
                    state = state with
                    {
                        IsInterface = true,
                        Order = canvas.SortingOrder,
                        Clip = Screen.Rect,
                        RoundClip = default,
                        Frame = default,
                    };
                    break;
                case CanvasGroup { Enabled: true } group:
                    state.Opacity *= group.Alpha;
                    state.BlocksPointer &= group.BlocksPointer;
                    break;
                case Clip { Enabled: true } found:
                    clip = found;
                    break;
            }
        }

        var bounds = item.ArrangedRect.Transform(state.Matrix);
        bool inView = bounds.Inflate(Overhang).Overlaps(state.Clip);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic && (inView || !graphic.StaysInRect))
                Add(graphic, state, graphic.SortingOrder);
            else if (components[i] is PointerTarget { Enabled: true } target && inView)
                Add(target, state, 0);
        }

        if (clip is not null)
        {
            state.Clip = state.Clip.Intersect(bounds);
            if (state.Clip.IsEmpty)
                return;
            state.Frame = item.Get<ScrollView>() is null ? bounds : default;
            if (clip.CornerRadius > 0)
                state.RoundClip = (bounds, MathF.Min(clip.CornerRadius * state.Scale, MathF.Min(bounds.Width, bounds.Height) / 2));
        }

        for (int i = 0; i < item.Children.Count; i++)
            Visit(item.Children[i], state);
    }

    // The key sorts by space, then by order, then by place in the tree.
    private void Add(Component source, in DrawState state, int ownOrder)
    {
        keys.Add((state.OnScreen ? 1L << 60 : 0) + (((long)state.Order + ownOrder + (1L << 33)) << 24) + items.Count);
        items.Add(new DrawItem(source, state));
    }
}
