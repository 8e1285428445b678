/*
 * GenerateMap paints the whole path in one call. Its loop moves one column sideways, paints a band
 * and lets DetermineWindingDirection decide whether to turn; a turn calls Descend, which is what
 * brings currentPos down to row 0 and ends the loop. The direction, position and band width are
 * fields shared by these steps.
 */
namespace Quillmoor.Game.TD;

/// <summary>A path that walks sideways cell by cell and descends near the sides.</summary>
public sealed class ProcGen_Winding : ProcGenBase
{
    /// <summary>Cells from a side within which the path always turns.</summary>
    public int alwaysTurnWindTurnBoundsDistance;

    /// <summary>Cells from a side within which the path may turn.</summary>
    public int beginChangeWindTurnBoundsDistance;

    /// <summary>Rows descended at a turn.</summary>
    public int minPathSpacing;
    public int maxPathSpacing;
    public int minPathWidth;
    public int maxPathWidth;

    private WindingState windingState;
    private GridCell currentPos;
    private int lastVerticalSpacing;
    private int currentPathWidth = 1;

    public enum WindingState
    {
        Unstarted,
        WindingLeft,
        WindingRight,
        Descending,
        Finished,
    }

    public override void GenerateMap(Tilemap platformTilemap, Tilemap pathTilemap, int seed)
    {
        base.GenerateMap(platformTilemap, pathTilemap, seed);
        currentPos = PlaceStartAboveGrid();
        // The start is one row above the grid, so the first step enters the top row and the second
        // goes one below it.
        StepDown();
        StepDown();
        var previous = GetAddVecY(currentPos, 1);
        InitialWindingChange();
        while (currentPos.Y > 0)
        {
            currentPos = GetAddVecX(currentPos, windingState == WindingState.WindingRight ? 1 : -1);
            if (currentPos == previous)
            {
                GameLog.Info($"Stuck on pos {currentPos}");
                break;
            }

            previous = currentPos;
            // Sideways bands grow upwards from currentPos, while those of Descend grow to the
            // right.
            PaintBand(0, 1);
            DetermineWindingDirection();
        }

        pathTilemap.SetTile(GetAddVecY(currentPos, -1), endTile);
        EndPositions.Add(currentPos.Center);
        FillPlatforms();
    }

    public override void MapIteration() => throw new NotSupportedException("This generator paints its whole path at once.");

    private void InitialWindingChange()
    {
        // Near a side the path heads away from it, otherwise the odds are even. With width 20 and
        // distance 4, columns 0 to 3 go right and 16 to 19 go left.
        var right = currentPos.X < alwaysTurnWindTurnBoundsDistance
            || (size.X - currentPos.X > alwaysTurnWindTurnBoundsDistance && Chance.Value > 0.5f);
        windingState = right ? WindingState.WindingRight : WindingState.WindingLeft;
    }

    private void DetermineWindingDirection()
    {
        var always = alwaysTurnWindTurnBoundsDistance;
        var maybe = beginChangeWindTurnBoundsDistance;
        var turned = false;
        if (windingState != WindingState.WindingRight)
        {
            var x = currentPos.X;
            // The chance to turn rises towards the side: with always 2 and maybe 8, column 6 turns
            // when the draw exceeds 0.75, column 2 when it exceeds 0.25.
            turned = x < always || (x < maybe && Chance.Value > (float)x / maybe);
            if (!turned)
            {
                return;
            }

            windingState = WindingState.WindingRight;
            // A higher draw goes on to the right-hand test with turned still true, so it descends
            // too, but on a narrow map may first be sent left again.
            if (Chance.Value <= 0.5f)
            {
                Descend();
                return;
            }
        }

        var room = size.X - currentPos.X;
        if (room <= always || (room <= maybe && Chance.Value > (float)room / maybe))
        {
            windingState = WindingState.WindingLeft;
            turned = true;
        }

        if (turned)
        {
            Descend();
        }
    }

    private void Descend()
    {
        // The added 1 makes maxPathSpacing itself possible, as the upper bound is exclusive.
        lastVerticalSpacing = Chance.Range(minPathSpacing, maxPathSpacing + 1);
        currentPathWidth = Chance.Range(minPathWidth, maxPathSpacing);
        // Stops at the bottom even if rows are left: from row 2 a spacing of 5 paints only rows 1
        // and 0.
        for (var row = 0; row < lastVerticalSpacing && currentPos.Y >= 1; row++)
        {
            StepDown();
            PaintBand(1, 0);
        }

        // The next sideways band grows upwards, so its width is limited by the rows just descended
        // to keep it off the run above.
        currentPathWidth = Chance.Range(minPathWidth, Fit(maxPathSpacing, lastVerticalSpacing));
    }

    private void StepDown()
    {
        currentPos = GetAddVecY(currentPos, -1);
        pathTilemap.SetTile(currentPos, pathTile);
    }

    private void PaintBand(int dx, int dy)
    {
        // A width below 1 still paints one cell, which keeps the path unbroken.
        for (var i = 0; i < Math.Max(currentPathWidth, 1); i++)
        {
            pathTilemap.SetTile(GetAddVecXY(currentPos, i * dx, i * dy), pathTile);
        }
    }
}
