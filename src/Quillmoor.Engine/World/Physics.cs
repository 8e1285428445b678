namespace Quillmoor.Engine;

/// <summary>Finds <see cref="Collider"/>s. Each query fills a buffer of the caller's and returns how much of it was used.</summary>
public static class Physics
{
    public static int OverlapCircle(Vector2 center, float radius, int layerMask, Span<Collider> results) =>
        Runtime.Current.Colliders.Grid.Overlap(center, radius, layerMask, results);

    public static bool AnyWithin(Vector2 center, float radius, int layerMask)
    {
        Collider first = null!;
        return OverlapCircle(center, radius, layerMask, new Span<Collider>(ref first)) > 0;
    }

    /// <summary>The colliders along a segment of some half-width, nearest first.</summary>
    public static int Cast(Vector2 from, Vector2 to, float radius, int layerMask, Span<CastHit<Collider>> results) =>
        Runtime.Current.Colliders.Grid.Cast(from, to, radius, layerMask, results);
}
