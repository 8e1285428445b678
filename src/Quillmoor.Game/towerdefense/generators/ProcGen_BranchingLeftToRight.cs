namespace Quillmoor.Game.TD;

/// <summary>Plans a path from the left edge: it picks a number of turns and a first point, and paints nothing.</summary>
public sealed class ProcGen_BranchingLeftToRight : ProcGenBase
{
    private const int NodePenalty = 20000;

    public int minTurns;
    public int maxTurns;
    public int targetNumTurnsToTake;
    public List<GridNode> nodesWithPenalties = [];
    public List<GridCell> points = [];

    public override void GenerateMap(Tilemap platformTilemap, Tilemap pathTilemap, int seed)
    {
        base.GenerateMap(platformTilemap, pathTilemap, seed);
        targetNumTurnsToTake = Chance.Range(minTurns, Math.Min(maxTurns, size.X / 3) + 1);
        GetInitialPoints();
    }

    public override void MapIteration()
    {
    }

    public void SetNodePenalty(GridGraph graph, Vector2 point)
    {
        var node = graph.GetNearest(point);
        node.Penalty = NodePenalty;
        nodesWithPenalties = [.. nodesWithPenalties, node];
    }

    // A copy shares its lists with the asset, so they are replaced and not added to.
    private void GetInitialPoints() => points = [.. points, new GridCell(-1, Chance.Range(1, size.Y))];
}
