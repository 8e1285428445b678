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

    /// <summary>The changed regions, which do not overlap. The list is good until the next call.</summary>
    public List<Rect> Compare(DrawList list)
    {
        Array.Clear(bands);
        solids.Clear();
        foreach (var (depth, solid) in list.Solids)
            solids.Add((depth, before.TryGetValue((Graphic)list[depth].Source, out var was) ? was.Depth : int.MaxValue, solid));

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

            // What changes behind a solid panel that was and is in front of it leaves the screen as it was there.
            Mark(Uncovered(old.Bounds, i, old.Bounds.IsEmpty ? -1 : old.Depth));
            Mark(Uncovered(painted.Bounds, i, old.Bounds.IsEmpty ? -1 : old.Depth));
        }

        foreach (var (_, gone) in before)
            Mark(gone.Bounds);
        before.Clear();
        (before, now) = (now, before);
        return JoinBands();
    }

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

    private void Mark(Rect bounds)
    {
        if (bounds.IsEmpty)
            return;
        for (int band = Math.Max(0, (int)(bounds.Min.Y / BandHeight)); band < BandCount && band * BandHeight < bounds.Max.Y; band++)
        {
            var part = bounds.Intersect(new Rect(0, band * BandHeight, Screen.Width, BandHeight));
            if (part.IsEmpty)
                continue;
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
