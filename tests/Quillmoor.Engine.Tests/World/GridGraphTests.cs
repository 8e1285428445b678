/*
 * Finds paths over a three by three grid whose middle column is closed step by step, from one wall
 * to a costly cell to no way through.
 */
namespace Quillmoor.Engine.Tests;

public sealed class GridGraphTests
{
    private static readonly Vector2 Start = new(-0.5f, -0.5f);
    private static readonly Vector2 End = new(1.5f, -0.5f);

    [Fact]
    public void APathGoesRoundWallsAndPenaltiesInUnitSteps()
    {
        var graph = new GridGraph(new GridCell(-1, -1), 3, 3);
        graph.Scan(cell => cell != new GridCell(0, -1));
        Assert.Equal(5, graph.FindPath(Start, End).Points.Count);

        // The five point path crosses this middle cell; its penalty makes the seven point way
        // through the top row cheaper.
        graph.GetNearest(new Vector2(0.5f)).Penalty = 20000;
        var points = graph.FindPath(Start, End).Points;
        Assert.Equal((7, Start, End), (points.Count, points[0], points[^1]));
        Assert.All(points.Zip(points.Skip(1)), step => Assert.Equal(1, Vector2.Distance(step.First, step.Second)));

        graph.Scan(cell => cell.X != 0);
        Assert.True(graph.FindPath(Start, End).Error);
    }
}
