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

    /// <summary>Separate parts of one band at most; more are joined.</summary>
    private const int MostPartsInABand = 4;

    /// <summary>Square screen units that joining two parts may add to what is painted: less than another region would cost.</summary>
    private const float JoinSlack = 100 * 100;

    /// <summary>Pieces at most into which the solid panels in front may cut what a graphic touches.</summary>
    private const int MostPieces = 8;

    // The damage within each horizontal band of the screen, in parts that do not overlap.
    private readonly List<Rect>[] bands = [.. Enumerable.Range(0, BandCount).Select(_ => new List<Rect>())];
    private readonly List<Rect> regions = [];
    private readonly List<Rect> pieces = [];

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
            return reach;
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

    /// <summary>The changed regions, which do not overlap. The list is good until the next call.</summary>
    public List<Rect> Compare(DrawList list)
    {
        foreach (var band in bands)
            band.Clear();
        solids.Clear();
        for (int i = 0; i < list.Count; i++)
        {
            var solid = SolidPartOf(list[i]);
            if (!solid.IsEmpty)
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

    // The parts of the bounds outside the solid parts in front. A panel that hides only a little of a part, short of its sides, is not
    // cut out of it: the pieces would cost more to paint apart than the little that they save.
    private List<Rect> Uncovered(Rect bounds, int depth, int oldDepth)
    {
        pieces.Clear();
        if (bounds.IsEmpty)
            return pieces;
        pieces.Add(bounds);
        for (int i = solids.Count - 1; i >= 0 && solids[i].Depth > depth && pieces.Count > 0; i--)
        {
            var (_, solidOldDepth, solid) = solids[i];
            if (solidOldDepth <= oldDepth)
                continue;
            for (int p = pieces.Count - 1; p >= 0; p--)
                CutOut(p, solid);
        }

        return pieces;
    }

    // Replaces a piece by what of it lies outside the solid part: up to four pieces, below and above it across the piece's whole
    // width, and beside it.
    private void CutOut(int index, Rect solid)
    {
        var piece = pieces[index];
        var hidden = piece.Intersect(solid);
        if (hidden.IsEmpty)
            return;
        Span<Rect> outside =
        [
            new(piece.Min, new Vector2(piece.Max.X, hidden.Min.Y)),
            new(new Vector2(piece.Min.X, hidden.Max.Y), piece.Max),
            new(new Vector2(piece.Min.X, hidden.Min.Y), new Vector2(hidden.Min.X, hidden.Max.Y)),
            new(new Vector2(hidden.Max.X, hidden.Min.Y), new Vector2(piece.Max.X, hidden.Max.Y)),
        ];
        int count = 0;
        foreach (var part in outside)
            count += part.IsEmpty ? 0 : 1;
        bool worthIt = count <= 1 || hidden.Width * hidden.Height >= JoinSlack;
        if (!worthIt || pieces.Count - 1 + count > MostPieces)
            return;
        pieces.RemoveAt(index);
        foreach (var part in outside)
        {
            if (!part.IsEmpty)
                pieces.Add(part);
        }
    }

    private void Mark(List<Rect> parts)
    {
        foreach (var part in parts)
            Mark(part);
    }

    private void Mark(Rect bounds)
    {
        if (bounds.IsEmpty)
            return;
        for (int band = Math.Max(0, (int)(bounds.Min.Y / BandHeight)); band < BandCount && band * BandHeight < bounds.Max.Y; band++)
        {
            var part = bounds.Intersect(new Rect(0, band * BandHeight, Screen.Width, BandHeight));
            if (!part.IsEmpty)
                Add(bands[band], part);
        }
    }

    // Adds a part to a band, joined with those that it overlaps or lies close to, and joins the two closest while there are too many.
    private static void Add(List<Rect> band, Rect part)
    {
        for (int i = band.Count - 1; i >= 0; i--)
        {
            if (Overlap(part, band[i]) || Waste(part, band[i]) <= JoinSlack)
            {
                part = part.Union(band[i]);
                band.RemoveAt(i);
                i = band.Count;
            }
        }

        band.Add(part);
        if (band.Count <= MostPartsInABand)
            return;
        var (first, second) = (0, 1);
        for (int i = 0; i < band.Count; i++)
        {
            for (int j = i + 1; j < band.Count; j++)
            {
                if (Waste(band[i], band[j]) < Waste(band[first], band[second]))
                    (first, second) = (i, j);
            }
        }

        var joined = band[first].Union(band[second]);
        band.RemoveAt(second);
        band.RemoveAt(first);
        Add(band, joined);
    }

    // What joining two parts would paint that neither touches.
    private static float Waste(Rect a, Rect b) => Area(a.Union(b)) - Area(a) - Area(b) + Area(a.Intersect(b));

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private static bool Overlap(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    // Each band's parts, each joined to the region above it where that region ends at the band, joining adds little or nothing, and
    // the two together overlap no other part.
    private List<Rect> JoinBands()
    {
        regions.Clear();
        for (int band = 0; band < BandCount; band++)
        {
            float top = band * BandHeight;
            var parts = bands[band];
            foreach (var part in parts)
            {
                int above = regions.Count - 1;
                while (above >= 0 && !(MathF.Abs(regions[above].Max.Y - top) < 0.01f && CanJoin(above, part, parts)))
                    above--;
                if (above >= 0)
                    regions[above] = regions[above].Union(part);
                else
                    regions.Add(part);
            }
        }

        return regions;
    }

    private bool CanJoin(int index, Rect part, List<Rect> parts)
    {
        var region = regions[index];
        bool alike = region.Min.X == part.Min.X && region.Max.X == part.Max.X;
        if (!alike && Waste(region, part) > JoinSlack)
            return false;
        var joined = region.Union(part);
        for (int i = 0; i < regions.Count; i++)
        {
            if (i != index && Overlap(regions[i], joined))
                return false;
        }

        foreach (var other in parts)
        {
            if (other != part && Overlap(other, joined))
                return false;
        }

        return true;
    }

    private readonly record struct Painted(int? Look, Rect Bounds, int Depth);
}
