/*
 * The base class repeats MapIteration until currentPos is on row 0. Each call drops a random
 * number of rows, then runs sideways in dir and flips it. PlacePathSegment moves currentPos as it
 * paints, so the next drop begins below the last painted cell, which may lie one short of the
 * segment's end.
 */
namespace Quillmoor.Game.TD;

/// <summary>A path of alternating vertical and horizontal segments of random length and width.</summary>
public sealed class ProcGen_NewWinding : ProcGenSegmented
{
    public int minVerticalPathLength;
    public int maxVerticalPathLength;
    public RandomWeightedVal<int> randomWidth = new();

    public List<PathSegment> pathSegments { get; private set; } = [];

    public override void GenerateMap(Tilemap platformTilemap, Tilemap pathTilemap, int seed)
    {
        // Replaced before the base call, which runs the whole generation and fills the list.
        pathSegments = [];
        base.GenerateMap(platformTilemap, pathTilemap, seed);
    }

    public override void MapIteration()
    {
        if (currentPos.Y < 1)
        {
            return;
        }

        var top = GetAddVecY(currentPos, -1);
        var drop = Chance.Range(minVerticalPathLength, maxVerticalPathLength);
        // Clamped to the bottom row: from row 3 a drop of 5 ends at row 0, and the iteration then
        // stops without a sideways run.
        var corner = top with { Y = Math.Max(top.Y - drop, 0) };
        PlacePathSegment(top, corner, true, randomWidth.Value);
        if (drop > top.Y)
        {
            return;
        }

        var room = GetDistToSide(corner.X, dir, size.X);
        var run = Chance.Range(Fit(minHorizontalPathLength, room), Fit(maxHorizontalPathLength, room));
        PlacePathSegment(corner, GetAddVecX(corner, run * dir), true, randomWidth.Value);
        dir = -dir;
    }

    /// <summary>Paints up to the end cell, which is itself painted only on the left or the bottom edge.</summary>
    public void PlacePathSegment(GridCell start, GridCell end, bool addPath, int width)
    {
        if (!IsStraight(start, end))
        {
            return;
        }

        if (addPath)
        {
            pathSegments.Add(new PathSegment(start, end, width));
        }

        if (end.Y == 0)
        {
            GameLog.Info(end.ToString());
        }

        var horizontal = end.X != start.X;
        // A drop to row 0 must include its end, or currentPos would stop at row 1 and the base
        // loop would not see the bottom.
        var endsOnEdge = (horizontal ? end.X : end.Y) == 0;
        foreach (var cell in endsOnEdge ? CellsBefore(start, end).Append(end) : CellsBefore(start, end))
        {
            currentPos = cell;
            for (var k = 0; k < width; k++)
            {
                // Extra width grows downwards on a horizontal segment and towards dir on a
                // vertical one; SetTile skips cells outside the grid.
                SetTile(pathTilemap, horizontal ? GetAddVecY(cell, -k) : GetAddVecX(cell, k * dir), pathTile);
            }
        }
    }
}
