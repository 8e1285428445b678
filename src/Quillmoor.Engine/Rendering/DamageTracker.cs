namespace Quillmoor.Engine;

/// <summary>Compares each frame's draw list with the last one's, to find the parts of the screen that must be painted again.</summary>
internal sealed class DamageTracker
{
    private const int BandCount = 20;
    private const float BandHeight = Screen.Height / BandCount;

    /// <summary>Screen units around a graphic that its soft edges may touch.</summary>
    private const float Fringe = 6;

    // The damage within each horizontal band of the screen; empty where there is none.
    private readonly Rect[] bands = new Rect[BandCount];
    private readonly List<Rect> regions = [];
    private Dictionary<Graphic, Painted> before = [];
    private Dictionary<Graphic, Painted> now = [];

    /// <summary>All that a graphic may touch on the screen.</summary>
    public static Rect BoundsOf(Graphic graphic, in DrawState state) => graphic.StaysInRect
        ? graphic.Owner.ArrangedRect.Inflate(graphic.Overhang).Transform(state.Matrix).Inflate(Fringe).Intersect(state.Clip.Inflate(Fringe))
        : state.Clip.Inflate(Fringe);

    /// <summary>The changed regions, which do not overlap. The list is good until the next call.</summary>
    public List<Rect> Compare(DrawList list)
    {
        Array.Clear(bands);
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

            Mark(old.Bounds);
            Mark(painted.Bounds);
        }

        foreach (var (_, gone) in before)
            Mark(gone.Bounds);
        before.Clear();
        (before, now) = (now, before);
        return JoinBands();
    }

    private void Mark(Rect bounds)
    {
        if (bounds.IsEmpty)
            return;
        for (int band = Math.Max(0, (int)(bounds.Min.Y / BandHeight)); band < BandCount && band * BandHeight < bounds.Max.Y; band++)
        {
            var part = bounds.Intersect(new Rect(0, band * BandHeight, Screen.Width, BandHeight));
            if (!part.IsEmpty)
                bands[band] = bands[band].IsEmpty ? part : bands[band].Union(part);
        }
    }

    private List<Rect> JoinBands()
    {
        regions.Clear();
        for (int band = 0; band < BandCount; band++)
        {
            if (bands[band].IsEmpty)
                continue;
            if (band > 0 && !bands[band - 1].IsEmpty)
                regions[^1] = regions[^1].Union(bands[band]);
            else
                regions.Add(bands[band]);
        }

        return regions;
    }

    private readonly record struct Painted(int? Look, Rect Bounds, int Depth);
}
