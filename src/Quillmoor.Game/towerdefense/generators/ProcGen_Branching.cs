/*
 * GenerateMap paints two start tiles and binds the two run methods in the order that suits the
 * orientation. Each MapIteration then paints one run along the main direction and one across it,
 * with currentPos carrying the end of a run into the next. The caller repeats MapIteration until
 * isDone, which is set by a call that finds the far edge already reached and paints nothing.
 */
namespace Quillmoor.Game.TD;

/// <summary>A path of alternating runs that grows one iteration at a time, until <see cref="isDone"/>. It places no end.</summary>
public sealed class ProcGen_Branching : ProcGenBase
{
    private const int MaxCellsInRun = 100;

    public MapPathOrientation mapPathOrientation;
    public int maxBranches;
    public int currentBranches;

    /// <summary>Cells kept free beside the start, and within which the first run heads away from a side.</summary>
    public int alwaysTurnWindTurnBoundsDistance;
    public int beginChangeWindTurnBoundsDistance;
    public int minVerticalPathLength;
    public int maxVerticalPathLength;
    public int minHorizontalPathLength;
    public int maxHorizontalPathLength;
    public bool isDone;

    private GridCell currentPos;
    private int dir;
    private Action firstPathFunc = () => { };
    private Action secondPathFunc = () => { };

    private bool RunsDown => mapPathOrientation == MapPathOrientation.TopToBottom;

    public override void GenerateMap(Tilemap platformTilemap, Tilemap pathTilemap, int seed)
    {
        base.GenerateMap(platformTilemap, pathTilemap, seed);
        var margin = alwaysTurnWindTurnBoundsDistance;
        var extent = RunsDown ? size.X : size.Y;
        // The upper bound is exclusive: with extent 10 and margin 2 the start falls in 2 to 7.
        var across = Chance.Range(margin, extent - margin);
        var start = RunsDown ? new GridCell(across, size.Y) : new GridCell(-1, across);
        currentPos = RunsDown ? GetAddVecY(start, -1) : GetAddVecX(start, 1);
        // Written straight to the tilemap because start lies one cell outside the grid, where
        // SetTile would refuse it.
        pathTilemap.SetTile(start, startTile);
        pathTilemap.SetTile(currentPos, startTile);
        AddStartPosition(start);
        firstPathFunc = RunsDown ? PlaceVerticalPath : PlaceHorizontalPath;
        secondPathFunc = RunsDown ? PlaceHorizontalPath : PlaceVerticalPath;
        currentBranches = 1;
        dir = GetInitialDirection(across, extent, margin);
    }

    public override void MapIteration()
    {
        if (RunsDown ? currentPos.Y <= 0 : currentPos.X >= size.X - 1)
        {
            isDone = true;
            return;
        }

        firstPathFunc();
        secondPathFunc();
    }

    private void PlaceHorizontalPath()
    {
        var heading = RunsDown ? NextCrossHeading() : 1;
        PlaceRun(new GridCell(heading, 0), minHorizontalPathLength, maxHorizontalPathLength, GetDistToSide(currentPos.X, heading, size.X));
    }

    private void PlaceVerticalPath()
    {
        var heading = RunsDown ? -1 : NextCrossHeading();
        PlaceRun(new GridCell(0, heading), minVerticalPathLength, maxVerticalPathLength, GetDistToSide(currentPos.Y, heading, size.Y));
    }

    private int NextCrossHeading()
    {
        // Returns the heading held before the flip, so the first cross run uses the one chosen in
        // GenerateMap and later runs alternate.
        dir = -dir;
        return -dir;
    }

    private void PlaceRun(GridCell step, int min, int max, int room)
    {
        // Both limits are held to the room left: min 2, max 6 and room 3 give Range(2, 3), hence
        // 2.
        var length = Chance.Range(Fit(min, room), Fit(max, room));
        // Starts at 1 because currentPos is already painted, and stops short of the end, which is
        // painted after the move.
        for (var i = 1; i < length && i <= MaxCellsInRun; i++)
        {
            SetTile(pathTilemap, GetAddVecXY(currentPos, i * step.X, i * step.Y), pathTile);
        }

        currentPos = GetAddVecXY(currentPos, length * step.X, length * step.Y);
        SetTile(pathTilemap, currentPos, pathTile);
    }
}
