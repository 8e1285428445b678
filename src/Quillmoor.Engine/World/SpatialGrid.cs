namespace Quillmoor.Engine;

/// <summary>Circles bucketed by the cell of their centre, so that a query costs only what lies near it. Queries do not allocate.</summary>
public sealed class SpatialGrid<T>
{
    // The buckets wrap round, which makes the plane unbounded; far-apart circles that share one are told apart by distance.
    private const int Side = 64;
    private const int Empty = 0;

    private readonly int[] firstInBucket = new int[Side * Side];
    private readonly List<Entry> entries = [];
    private float largestRadius;

    public void Clear()
    {
        foreach (var entry in entries)
        {
            firstInBucket[entry.Bucket] = Empty;
        }

        entries.Clear();
        largestRadius = 0;
    }

    /// <summary>Adds a circle on the given layer bits and returns the handle by which it can be withdrawn.</summary>
    public int Add(T item, Vector2 center, float radius, int layers)
    {
        var cell = GridCell.Containing(center);
        var bucket = Bucket(cell.X, cell.Y);
        entries.Add(new Entry(item, center, radius, layers, bucket, firstInBucket[bucket]));
        firstInBucket[bucket] = entries.Count;
        largestRadius = MathF.Max(largestRadius, radius);
        return entries.Count - 1;
    }

    public void Withdraw(int handle) => entries[handle] = entries[handle] with { Layers = 0 };

    /// <summary>Writes the circles that overlap the given one into <paramref name="results"/>, as many as fit, and counts them.</summary>
    public int Overlap(Vector2 center, float radius, int layerMask, Span<T> results)
    {
        var count = 0;
        var nearby = new Nearby(this, center, center, radius);
        while (count < results.Length && nearby.Next(out var entry))
        {
            var reach = radius + entry.Radius;
            if ((entry.Layers & layerMask) != 0 && Vector2.DistanceSquared(center, entry.Center) <= reach * reach)
            {
                results[count++] = entry.Item;
            }
        }

        return count;
    }

    /// <summary>Sweeps a circle (radius 0 for a ray) along a segment and writes the nearest hits, nearest first.</summary>
    public int Cast(Vector2 from, Vector2 to, float radius, int layerMask, Span<CastHit<T>> results)
    {
        var length = Vector2.Distance(from, to);
        var direction = length > 0 ? (to - from) / length : Vector2.Zero;
        var count = 0;
        var nearby = new Nearby(this, Vector2.Min(from, to), Vector2.Max(from, to), radius);
        while (nearby.Next(out var entry))
        {
            if ((entry.Layers & layerMask) != 0
                && FirstTouch(entry.Center - from, radius + entry.Radius, direction) is { } distance
                && distance <= length)
            {
                count = InsertByDistance(results, count, new CastHit<T>(entry.Item, distance));
            }
        }

        return count;
    }

    private static int Bucket(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    private static float? FirstTouch(Vector2 toCenter, float reach, Vector2 direction)
    {
        var gap = toCenter.LengthSquared() - reach * reach;
        if (gap <= 0)
        {
            return 0;
        }

        var along = Vector2.Dot(toCenter, direction);
        var discriminant = along * along - gap;
        return along > 0 && discriminant >= 0 ? along - MathF.Sqrt(discriminant) : null;
    }

    private static int InsertByDistance(Span<CastHit<T>> hits, int count, CastHit<T> hit)
    {
        var index = count;
        while (index > 0 && hits[index - 1].Distance > hit.Distance)
        {
            index--;
        }

        if (index == hits.Length)
        {
            return count;
        }

        count = Math.Min(count + 1, hits.Length);
        hits[index..(count - 1)].CopyTo(hits[(index + 1)..]);
        hits[index] = hit;
        return count;
    }

    /// <param name="Next">One more than the index of the next entry of the bucket.</param>
    private readonly record struct Entry(T Item, Vector2 Center, float Radius, int Layers, int Bucket, int Next);

    /// <summary>Walks the entries of every bucket that could hold a circle touching a box.</summary>
    private struct Nearby
    {
        private readonly SpatialGrid<T> grid;
        private readonly GridCell low;
        private readonly GridCell high;
        private int x;
        private int y;
        private int next;

        public Nearby(SpatialGrid<T> grid, Vector2 min, Vector2 max, float radius)
        {
            var margin = new Vector2(radius + grid.largestRadius);
            var far = GridCell.Containing(max + margin);
            this.grid = grid;
            low = GridCell.Containing(min - margin);
            high = new GridCell(Math.Min(far.X, low.X + Side - 1), Math.Min(far.Y, low.Y + Side - 1));
            x = low.X - 1;
            y = low.Y;
        }

        public bool Next(out Entry entry)
        {
            while (next == Empty)
            {
                if (++x > high.X)
                {
                    x = low.X;
                    y++;
                }

                if (y > high.Y)
                {
                    entry = default;
                    return false;
                }

                next = grid.firstInBucket[Bucket(x, y)];
            }

            entry = grid.entries[next - 1];
            next = entry.Next;
            return true;
        }
    }
}
