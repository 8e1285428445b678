/*
 * Each iteration steps down one row, paints a run and reverses dir, until the base class finds row
 * 0. The next run starts beneath the last painted cell.
 */
namespace Quillmoor.Game.TD;

/// <summary>A path of horizontal runs on consecutive rows.</summary>
public sealed class ProcGen_StackedWinding : ProcGenSegmented
{
    public override void MapIteration()
    {
        if (currentPos.Y < 1)
        {
            return;
        }

        currentPos = GetAddVecY(currentPos, -1);
        var run = Chance.Range(minHorizontalPathLength, Fit(maxHorizontalPathLength, GetDistToSide(currentPos.X, dir, size.X)));
        PlacePathSegment(currentPos, GetAddVecX(currentPos, run * dir));
        dir = -dir;
    }

    public void PlacePathSegment(GridCell start, GridCell end)
    {
        if (!IsStraight(start, end))
        {
            return;
        }

        // A run of 4 rightwards from column 2 paints columns 2 to 5 and leaves currentPos at 5.
        foreach (var cell in CellsBefore(start, end))
        {
            currentPos = cell;
            pathTilemap.SetTile(cell, pathTile);
        }
    }
}
