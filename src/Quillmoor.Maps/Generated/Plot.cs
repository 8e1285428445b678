namespace Quillmoor.Maps;

/// <summary>A convex piece of land, clockwise on the map, whose edges run along the middle of its streets.</summary>
internal sealed class Plot(IReadOnlyList<Plot.Corner> corners)
{
    public IEnumerable<Edge> Edges =>
        corners.Select((corner, i) => new Edge(corner.Point, corners[(i + 1) % corners.Count].Point, corner.Street));

    public Vector2[] Points => [.. corners.Select(corner => corner.Point)];

    public bool IsEmpty => corners.Count < 3;

    public float Area => Edges.Sum(edge => Vector2.Dot(edge.From.Across(), edge.To)) / 2;

    public Vector2 Centre => Edges.Aggregate(
        Vector2.Zero, (sum, edge) => sum + (edge.From + edge.To) * Vector2.Dot(edge.From.Across(), edge.To)) / (6 * Area);

    public Edge LongestEdge => Edges.MaxBy(edge => edge.Length);

    /// <summary>How far a point lies inside; negative outside.</summary>
    public float Depth(Vector2 point)
    {
        float depth = float.MaxValue;
        for (int i = 0; i < corners.Count; i++)
        {
            var from = corners[i].Point;
            depth = Math.Min(depth, Vector2.Dot(point - from, Vector2.Normalize(corners[(i + 1) % corners.Count].Point - from).Across()));
        }

        return IsEmpty ? -1 : depth;
    }

    /// <summary>The part on the side of a line that the normal points to. The new edge is given the street.</summary>
    public Plot Cut(Vector2 through, Vector2 normal, Street street)
    {
        var kept = new List<Corner>();
        foreach (var edge in Edges)
        {
            float from = Vector2.Dot(edge.From - through, normal);
            float to = Vector2.Dot(edge.To - through, normal);
            if (from >= 0)
                kept.Add(new Corner(edge.From, edge.Street));
            if (from >= 0 != to >= 0)
                kept.Add(new Corner(Vector2.Lerp(edge.From, edge.To, from / (from - to)), from >= 0 ? street : edge.Street));
        }

        // A cut through a corner leaves an edge too short to have a direction.
        return new Plot([.. kept.Where((corner, i) => Vector2.Distance(corner.Point, kept[(i + 1) % kept.Count].Point) > 0.05f)]);
    }

    /// <summary>What is left at a distance from the kerbs.</summary>
    public Plot Inset(float distance) => Edges.Aggregate(
        this, (plot, edge) => plot.Cut(edge.From + edge.Inward * (edge.Street.HalfWidth + distance), edge.Inward, edge.Street));

    /// <summary>A corner, with the street of the edge that starts at it.</summary>
    public readonly record struct Corner(Vector2 Point, Street Street);

    public readonly record struct Edge(Vector2 From, Vector2 To, Street Street)
    {
        public float Length => Vector2.Distance(From, To);
        public Vector2 Direction => Vector2.Normalize(To - From);
        public Vector2 Inward => Direction.Across();
    }
}
