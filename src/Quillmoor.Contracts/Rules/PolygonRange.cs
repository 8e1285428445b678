namespace Quillmoor.Contracts;

/// <summary>A habitat bounded by a convex polygon, its corners in order, and the rate that holds inside it.</summary>
public sealed record PolygonRange(IReadOnlyList<TrapSite> Corners, float Rate)
{
    private const float AreaTolerance = 1.02f;

    /// <summary>The triangles from a point to each edge add up to the polygon's own area only if the point is inside.</summary>
    public bool Contains(TrapSite site)
    {
        float area = 0;
        for (int i = 1; i < Corners.Count - 1; i++)
            area += TriangleArea(Corners[0], Corners[i], Corners[i + 1]);

        float around = 0;
        for (int i = 0; i < Corners.Count; i++)
            around += TriangleArea(site, Corners[i], Corners[(i + 1) % Corners.Count]);

        return around <= AreaTolerance * area;
    }

    private static float TriangleArea(TrapSite a, TrapSite b, TrapSite c)
    {
        double doubled = a.Latitude * ((double)b.Longitude - c.Longitude)
            + b.Latitude * ((double)c.Longitude - a.Longitude)
            + c.Latitude * ((double)a.Longitude - b.Longitude);
        return (float)(Math.Abs(doubled) / 2);
    }
}
