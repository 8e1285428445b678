namespace Quillmoor.Game.TD;

/// <summary>A generator that descends from the top edge in straight segments, heading left and right in turn.</summary>
public abstract class ProcGenSegmented : ProcGenBase
{
    /// <summary>Cells from a side within which the first run heads away from it.</summary>
    public int alwaysTurnWindTurnBoundsDistance;
    public int beginChangeWindTurnBoundsDistance;
    public int minHorizontalPathLength;
    public int maxHorizontalPathLength;

    protected GridCell currentPos;
    protected int dir;

    public override void GenerateMap(Tilemap platformTilemap, Tilemap pathTilemap, int seed)
    {
        base.GenerateMap(platformTilemap, pathTilemap, seed);
        currentPos = PlaceStartAboveGrid();
        dir = GetInitialDirection(currentPos.X, size.X, alwaysTurnWindTurnBoundsDistance);
        while (currentPos.Y > 0)
        {
            MapIteration();
        }

        currentPos = GetAddVecY(currentPos, -1);
        pathTilemap.SetTile(currentPos, endTile);
        EndPositions.Add(currentPos.Center);
        FillPlatforms();
    }

    protected static bool IsStraight(GridCell start, GridCell end)
    {
        var straight = start.X == end.X || start.Y == end.Y;
        if (!straight)
        {
            GameLog.Error("Invalid path");
        }

        return straight;
    }

    /// <summary>The cells from <paramref name="start"/> towards <paramref name="end"/>, without the end.</summary>
    protected static IEnumerable<GridCell> CellsBefore(GridCell start, GridCell end)
    {
        var step = new GridCell(Math.Sign(end.X - start.X), Math.Sign(end.Y - start.Y));
        for (var cell = start; cell != end; cell += step)
        {
            yield return cell;
        }
    }
}
