/*
 * Keeps the enabled colliders in a list and copies them into a spatial grid when a query comes in
 * a new frame or after an addition. Between rebuilds, a collider that moves is still found at its
 * old place.
 */
namespace Quillmoor.Engine;

/// <summary>The enabled colliders of a run. Their places are read once a frame, at its first query.</summary>
internal sealed class ColliderSet
{
    private const long Never = -1;

    private readonly List<Collider> colliders = [];
    private readonly SpatialGrid<Collider> grid = new();
    private long indexedFrame = Never;

    public SpatialGrid<Collider> Grid
    {
        get
        {
            if (indexedFrame != Time.FrameCount)
            {
                indexedFrame = Time.FrameCount;
                grid.Clear();
                foreach (var collider in colliders)
                {
                    collider.Handle = grid.Add(collider, collider.Center, collider.Radius, collider.Layer);
                }
            }

            return grid;
        }
    }

    public void Add(Collider collider)
    {
        colliders.Add(collider);
        indexedFrame = Never;
    }

    public void Remove(Collider collider)
    {
        // Handles are valid only for the latest build; if that is out of date, the next rebuild
        // leaves the collider out.
        if (colliders.Remove(collider) && indexedFrame == Time.FrameCount)
        {
            grid.Withdraw(collider.Handle);
        }
    }
}
