namespace Quillmoor.Engine;

/// <summary>Compares each frame's draw list with the last one's, to find the parts of the screen that must be painted again.</summary>
internal sealed class DamageTracker
{
    private const int BandCount = 20;
    private const float BandHeight = Screen.Height / BandCount;

    /// <summary>Screen units around a graphic that its soft edges may touch.</summary>
    private const float Fringe = 6;

    /// <summary>Screen units by which a solid part's edge may still be soft.</summary>
    private const float SoftEdge = 4;

    /// <summary>
    /// Screen units across which a solid part must be, at the least, for changes behind it to be looked for: a thinner one, such as the
    /// health bar of each enemy in a match, hides too little to be worth testing every change against.
    /// </summary>
    private const float LeastSolidSide = 24;

    // The damage within each horizontal band of the screen; empty where there is none. With it, the first place in the draw list of
    // what changed there, or -1 where something went.
    private readonly Rect[] bands = new Rect[BandCount];
    private readonly int[] bandsFrom = new int[BandCount];
    private readonly List<Rect> regions = [];
    private readonly List<int> regionsFrom = [];

    // The parts of the screen that graphics paint solid, with their places in this draw list and in the last (new ones last of all).
    private readonly List<(int Depth, int OldDepth, Rect Rect)> solids = [];
    private Dictionary<Graphic, Painted> before = [];
    private Dictionary<Graphic, Painted> now = [];

    /// <summary>All that a graphic may touch on the screen.</summary>
    public static Rect BoundsOf(Graphic graphic, in DrawState state)
    {
        // A clip's edge may fall within a pixel, but the screen's lie on whole pixels.
        var reach = state.Clip.Inflate(Fringe).Intersect(Screen.Rect);
        if (!graphic.StaysInRect)
        {
            return graphic.PaintedPart is not { } part ? reach
                : part.IsEmpty ? default
                : part.Transform(state.Matrix).Inflate(Fringe).Intersect(reach);
        }
        var rect = graphic.Owner.ArrangedRect.Inflate(graphic.Overhang);
        var bounds = graphic.StaysInEllipse ? rect.TransformEllipse(state.Matrix) : rect.Transform(state.Matrix);
        return bounds.Inflate(Fringe).Intersect(reach);
    }

    /// <summary>The part of the screen that an item paints solid, if any: nothing beneath it shows there.</summary>
    public static Rect SolidPartOf(in DrawItem item) =>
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

    /// <summary>
    /// For each of the last changed regions, the first place in the draw list of what changed there, all in front of it being as it
    /// was beneath; or -1 where something went.
    /// </summary>
    public IReadOnlyList<int> ChangedFrom => regionsFrom;

    /// <summary>A part of the screen whose changes are watched whether or not they show.</summary>
    public Rect Watched { get; set; }

    /// <summary>
    /// The first place in the last compared draw list of what changed in the watched part since the comparison before, hidden or not,
    /// or -1 where something there went; <see cref="int.MaxValue"/> where nothing changed there.
    /// </summary>
    public int WatchedFrom { get; private set; }

    /// <summary>A graphic's place in the last compared draw list, or -1 where it was not in it.</summary>
    public int DepthOf(Graphic graphic) => before.TryGetValue(graphic, out var painted) ? painted.Depth : -1;

    /// <summary>The changed regions, which do not overlap. The list is good until the next call.</summary>
    public List<Rect> Compare(DrawList list)
    {
        Array.Clear(bands);
        Array.Fill(bandsFrom, int.MaxValue);
        WatchedFrom = int.MaxValue;
        solids.Clear();
        for (int i = 0; i < list.Count; i++)
        {
            var solid = SolidPartOf(list[i]);
            if (solid.Width >= LeastSolidSide && solid.Height >= LeastSolidSide)
                solids.Add((i, before.TryGetValue((Graphic)list[i].Source, out var was) ? was.Depth : int.MaxValue, solid));
        }

        int frontmostSoFar = -1;
        for (int i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (!item.Shows(out var graphic))
                continue;
            int? look = graphic.Appearance is { } own
                ? HashCode.Combine(own, item.State, graphic.Owner.ArrangedRect, graphic.Color, graphic.FillAmount, graphic.FillMethod)
                : null;
            var painted = now[graphic] = new Painted(look, BoundsOf(graphic, item.State), i);
            if (before.Remove(graphic, out var old) && look is not null && look == old.Look && old.Depth > frontmostSoFar)
            {
                frontmostSoFar = old.Depth;
                continue;
            }

            if (WatchedFrom > i && (IsWatched(old.Bounds) || IsWatched(painted.Bounds)))
                WatchedFrom = i;

            // What changes behind a solid panel that was and is in front of it leaves the screen as it was there.
            Mark(Uncovered(old.Bounds, i, old.Bounds.IsEmpty ? -1 : old.Depth), i);
            Mark(Uncovered(painted.Bounds, i, old.Bounds.IsEmpty ? -1 : old.Depth), i);
        }

        foreach (var (_, gone) in before)
        {
            if (IsWatched(gone.Bounds))
                WatchedFrom = -1;
            Mark(gone.Bounds, -1);
        }
        before.Clear();
        (before, now) = (now, before);
        return JoinBands();
    }

    private bool IsWatched(Rect bounds) => !bounds.IsEmpty && !Watched.IsEmpty && bounds.Overlaps(Watched);

    // The part of the bounds outside the solid parts in front, where that part is one rectangle.
    private Rect Uncovered(Rect bounds, int depth, int oldDepth)
    {
        for (int i = solids.Count - 1; i >= 0 && solids[i].Depth > depth && !bounds.IsEmpty; i--)
        {
            var (_, solidOldDepth, solid) = solids[i];
            if (solidOldDepth <= oldDepth)
                continue;
            bool acrossX = solid.Min.X <= bounds.Min.X && solid.Max.X >= bounds.Max.X;
            bool acrossY = solid.Min.Y <= bounds.Min.Y && solid.Max.Y >= bounds.Max.Y;
            if (acrossX && solid.Min.Y <= bounds.Min.Y)
                bounds = bounds with { Min = new Vector2(bounds.Min.X, MathF.Max(bounds.Min.Y, solid.Max.Y)) };
            else if (acrossX && solid.Max.Y >= bounds.Max.Y)
                bounds = bounds with { Max = new Vector2(bounds.Max.X, MathF.Min(bounds.Max.Y, solid.Min.Y)) };
            else if (acrossY && solid.Min.X <= bounds.Min.X)
                bounds = bounds with { Min = new Vector2(MathF.Max(bounds.Min.X, solid.Max.X), bounds.Min.Y) };
            else if (acrossY && solid.Max.X >= bounds.Max.X)
                bounds = bounds with { Max = new Vector2(MathF.Min(bounds.Max.X, solid.Min.X), bounds.Max.Y) };
        }

        return bounds;
    }

    private void Mark(Rect bounds, int depth)
    {
        if (bounds.IsEmpty)
            return;
        for (int band = Math.Max(0, (int)(bounds.Min.Y / BandHeight)); band < BandCount && band * BandHeight < bounds.Max.Y; band++)
        {
            var part = bounds.Intersect(new Rect(0, band * BandHeight, Screen.Width, BandHeight));
            if (part.IsEmpty)
                continue;
            bands[band] = bands[band].IsEmpty ? part : bands[band].Union(part);
            bandsFrom[band] = Math.Min(bandsFrom[band], depth);
        }
    }

    private List<Rect> JoinBands()
    {
        regions.Clear();
        regionsFrom.Clear();
        for (int band = 0; band < BandCount; band++)
        {
            if (bands[band].IsEmpty)
                continue;
            if (band > 0 && !bands[band - 1].IsEmpty)
            {
                regions[^1] = regions[^1].Union(bands[band]);
                regionsFrom[^1] = Math.Min(regionsFrom[^1], bandsFrom[band]);
            }
            else
            {
                regions.Add(bands[band]);
                regionsFrom.Add(bandsFrom[band]);
            }
        }

        return regions;
    }

    private readonly record struct Painted(int? Look, Rect Bounds, int Depth);
}
