using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// A picture of what lies beneath a graphic that changes in every frame over a part of the screen that otherwise holds still, as an
/// arrow bobs over a trap slot: once the graphic has been the first to change there for a while, what lies beneath it is painted into
/// the picture, and each frame copies that and paints only the graphic and what is in front of it. Any change beneath lets it go.
/// </summary>
internal sealed class KeptBeneath(Func<SKImageInfo, SKSurface> createSurface) : IDisposable
{
    /// <summary>Frames in a row in which a graphic must be the first to change in its part of the screen to have its picture.</summary>
    private const int FramesToSettle = 8;

    /// <summary>How many times larger than where it has just been a picture may grow to take in where the graphic was before.</summary>
    private const float MostGrowth = 4;

    /// <summary>A picture of more of the screen than this would cost too much to paint again whenever what lies beneath changes.</summary>
    private const float LargestArea = Screen.Width * Screen.Height / 4;

    /// <summary>Graphics beneath, besides those kept apart, that are worth a picture.</summary>
    private const int LeastBeneath = 3;

    /// <summary>Screen units around where the graphic has been that the picture holds too, as its regions end within a pixel.</summary>
    private const float Margin = 8;

    private readonly List<Graphic> beneath = [];
    private SKSurface? surface;
    private SKImage? picture;
    private Graphic? keptFor;
    private Rect area;
    private SKRect pictureViewport;

    // The last graphic that had a picture, and all of the screen that its pictures held, kept when the picture goes, so that a graphic
    // that moves back and forth has one picture of all the part that it moves in.
    private Graphic? lastKeptFor;
    private Rect lastArea;
    private int depth = -1;
    private bool used;

    // The graphic that was the first to change in its region in the last frames, and all that those regions covered.
    private Graphic? settling;
    private Rect settlingArea;
    private int settlingFrames;

    /// <summary>The part of the screen whose changes are to be watched: that of the picture, if any.</summary>
    public Rect Watched => picture is null ? default : area;

    /// <summary>Takes in the last comparison, before the frame is painted.</summary>
    public void Changed(DamageTracker damage, DrawList list, List<Rect> regions)
    {
        depth = keptFor is null ? -1 : damage.DepthOf(keptFor);
        if (picture is not null && (depth < 0 || damage.WatchedFrom < depth || !SameBeneath(list)))
            Forget();

        Graphic? first = null;
        var firstArea = default(Rect);
        for (int i = 0; i < regions.Count; i++)
        {
            int from = damage.ChangedFrom[i];
            if (from < 0 || from >= list.Count || list[from].Source is not Graphic graphic)
                continue;
            if (first is null || graphic == settling)
                (first, firstArea) = (graphic, regions[i]);
        }

        if (regions.Count == 0)
            return;
        if (first is not null && first == settling)
        {
            settlingArea = settlingArea.Union(firstArea);
            settlingFrames++;
        }
        else
        {
            (settling, settlingArea, settlingFrames) = (first, firstArea, first is null ? 0 : 1);
        }
    }

    /// <summary>Paints a region, from the picture where it can.</summary>
    public SKRectI Draw(Renderer renderer, DrawList list, SKCanvas canvas, SKRect viewport, Rect region)
    {
        if (settlingFrames >= FramesToSettle && settling is not null && (settling != keptFor || !Holds(settlingArea)))
            Keep(renderer, list, viewport, settling, settlingArea);

        if (picture is not null && depth >= 0 && pictureViewport == viewport && Holds(region))
        {
            used = true;
            return renderer.Draw(list, canvas, viewport, region, beneath: (picture, depth));
        }

        return renderer.Draw(list, canvas, viewport, region);
    }

    /// <summary>Lets go of the picture: its look has changed in a way that no comparison tells.</summary>
    public void Forget()
    {
        picture?.Dispose();
        (picture, keptFor) = (null, null);
    }

    /// <summary>Lets go of the picture and its surface if neither was used since the last call.</summary>
    public void Trim()
    {
        if (!used)
        {
            Forget();
            lastKeptFor = null;
            surface?.Dispose();
            surface = null;
        }

        used = false;
    }

    public void Dispose()
    {
        Forget();
        surface?.Dispose();
    }

    private bool Holds(Rect region) => picture is not null && area.Intersect(region) == region;

    private void Keep(Renderer renderer, DrawList list, SKRect viewport, Graphic graphic, Rect part)
    {
        part = part.Inflate(Margin).Intersect(Screen.Rect);
        var grown = part.Union(lastArea);
        if (graphic == lastKeptFor && grown.Width * grown.Height <= MostGrowth * part.Width * part.Height)
            part = grown;
        Forget();
        (settling, settlingFrames) = (null, 0);
        int at = graphic.KeptApart || part.Width * part.Height > LargestArea ? -1 : IndexOf(list, graphic);
        if (at < 0)
            return;
        FindBeneath(list, at, part);
        if (beneath.Count < LeastBeneath)
            return;

        var size = new SKSizeI((int)MathF.Ceiling(viewport.Right), (int)MathF.Ceiling(viewport.Bottom));
        if (surface is null || surface.Canvas.DeviceClipBounds.Size != size)
        {
            surface?.Dispose();
            surface = createSurface(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        }

        renderer.Draw(list, surface.Canvas, viewport, part, end: at);
        (picture, keptFor, area, pictureViewport, depth) = (surface.Snapshot(), graphic, part, viewport, at);
        (lastKeptFor, lastArea) = (graphic, part);
    }

    private static int IndexOf(DrawList list, Graphic graphic)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].Source == graphic)
                return i;
        }

        return -1;
    }

    // The graphics before the given place in the list that show in a part of the screen, besides those kept apart.
    private void FindBeneath(DrawList list, int end, Rect part)
    {
        beneath.Clear();
        for (int i = 0; i < end; i++)
        {
            if (IsBeneath(list[i], part, out var graphic))
                beneath.Add(graphic);
        }
    }

    // Whether the graphics beneath are those in the picture, in the same order: one may have gone in front, or come from there.
    private bool SameBeneath(DrawList list)
    {
        int found = 0;
        for (int i = 0; i < depth; i++)
        {
            if (IsBeneath(list[i], area, out var graphic) && (found == beneath.Count || beneath[found++] != graphic))
                return false;
        }

        return found == beneath.Count;
    }

    private static bool IsBeneath(in DrawItem item, Rect part, [NotNullWhen(true)] out Graphic? graphic) =>
        item.Shows(out graphic) && !graphic.KeptApart && DamageTracker.BoundsOf(graphic, item.State).Overlaps(part);
}
