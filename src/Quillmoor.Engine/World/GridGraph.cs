/*
 * Finds paths with an A* search over a fixed array of nodes. Nodes start unwalkable, so Scan, or a
 * caller through GetNearest, must open them before FindPath can succeed. FindPath clamps both ends
 * into the rectangle and records each reached node's cost and predecessor, which Trace follows
 * back from the goal.
 */
namespace Quillmoor.Engine;

/// <summary>A rectangle of unit cells, and the cheapest way between two of them in steps up, down, left and right.</summary>
public sealed class GridGraph
{
    public const int StepCost = 1000;

    private static readonly GridCell[] Steps = [new(0, -1), new(1, 0), new(-1, 0), new(0, 1)];

    private readonly GridNode[] nodes;

    public GridGraph(GridCell origin, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Origin = origin;
        Width = width;
        Height = height;
        // Row by row from the origin: with width 10, index 23 is the origin plus (3, 2).
        // GetNearest relies on this order.
        nodes = [.. Enumerable.Range(0, width * height).Select(i => new GridNode(origin + new GridCell(i % width, i / width)))];
    }

    /// <summary>The bottom-left cell.</summary>
    public GridCell Origin { get; }

    public int Width { get; }

    public int Height { get; }

    public void Scan(Func<GridCell, bool> isWalkable)
    {
        foreach (var node in nodes)
        {
            node.Walkable = isWalkable(node.Cell);
        }
    }

    public GridNode GetNearest(Vector2 point)
    {
        var cell = GridCell.Containing(point);
        return nodes[Math.Clamp(cell.Y - Origin.Y, 0, Height - 1) * Width + Math.Clamp(cell.X - Origin.X, 0, Width - 1)];
    }

    public GridPath FindPath(Vector2 from, Vector2 to)
    {
        var start = GetNearest(from);
        var goal = GetNearest(to);
        var reached = new Dictionary<GridNode, (long Cost, GridNode? Previous)> { [start] = (0, null) };

        // The running number breaks ties, so that equal ways are settled alike on every machine.
        var order = 0;
        var open = new PriorityQueue<GridNode, (long Estimate, int Order)>();
        if (start.Walkable)
        {
            open.Enqueue(start, default);
        }

        while (open.TryDequeue(out var node, out _))
        {
            // While penalties are not negative, the estimate never exceeds the true cost, so the
            // goal's first dequeue gives a cheapest way.
            if (node == goal)
            {
                return Trace(goal, reached);
            }

            foreach (var step in Steps)
            {
                var cell = node.Cell + step;
                var next = GetNearest(cell.Center);
                var cost = reached[node].Cost + StepCost + next.Penalty;
                // Outside the rectangle GetNearest returns an edge node, whose cell differs, so
                // the step is refused. An unwalkable goal is refused too, which ends in an empty
                // path.
                if (next.Cell == cell && next.Walkable && (!reached.TryGetValue(next, out var known) || cost < known.Cost))
                {
                    reached[next] = (cost, node);
                    var stepsLeft = Math.Abs(goal.Cell.X - cell.X) + Math.Abs(goal.Cell.Y - cell.Y);
                    // With cost 2000 and 4 steps left the estimate is 6000. A node reached more
                    // cheaply is queued again; its older entry stays and does no harm, because
                    // costs are read from the dictionary.
                    open.Enqueue(next, (cost + (long)stepsLeft * StepCost, order++));
                }
            }
        }

        return new GridPath([]);
    }

    private static GridPath Trace(GridNode goal, Dictionary<GridNode, (long Cost, GridNode? Previous)> reached)
    {
        var points = new List<Vector2>();
        for (var node = goal; node is not null; node = reached[node].Previous)
        {
            points.Add(node.Cell.Center);
        }

        points.Reverse();
        return new GridPath(points);
    }
}
