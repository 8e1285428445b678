namespace Quillmoor.Game.TD;

/// <summary>Paints a map from a seed: one winding path, and platforms around it. A copy serves one generation.</summary>
public abstract class ProcGenBase
{
    /// <summary>Width and height of the grid, in cells.</summary>
    public GridCell size;

    public Tile? pathTile;
    public Tile? platformTile;
    public Tile? startTile;
    public Tile? endTile;

    /// <summary>Width of the margin of platforms around the grid, in cells.</summary>
    public int edgeSpacing = 2;

    /// <summary>One of <see cref="TDLayers"/>' drawing orders for the platforms; null leaves theirs.</summary>
    public int? platformSortingLayer;

    protected Tilemap platformTilemap = null!;
    protected Tilemap pathTilemap = null!;

    public GridCell Size => size;

    public List<Vector2> StartPositions { get; private set; } = [];

    public List<Vector2> EndPositions { get; private set; } = [];

    public static GridCell GetAddVecX(GridCell cell, int dx) => cell + new GridCell(dx, 0);

    public static GridCell GetAddVecY(GridCell cell, int dy) => cell + new GridCell(0, dy);

    public static GridCell GetAddVecXY(GridCell cell, int dx, int dy) => cell + new GridCell(dx, dy);

    public ProcGenBase Copy() => (ProcGenBase)MemberwiseClone();

    public void UseTiles(TileSet tiles) =>
        (pathTile, platformTile, startTile, endTile) = (tiles.Path, tiles.Platform, tiles.Start, tiles.End);

    public virtual void GenerateMap(Tilemap platformTilemap, Tilemap pathTilemap, int seed)
    {
        GameLog.Info($"ProcGen seed: {seed}");
        Chance.Seed(seed);
        this.platformTilemap = platformTilemap;
        this.pathTilemap = pathTilemap;
        platformTilemap.Size = size;
        pathTilemap.Size = size;
        StartPositions = [];
        EndPositions = [];
        platformTilemap.SortingOrder = platformSortingLayer ?? platformTilemap.SortingOrder;
    }

    /// <summary>One step of the path's growth.</summary>
    public abstract void MapIteration();

    /// <summary>Places a tile, unless the cell lies outside the grid.</summary>
    public void SetTile(Tilemap tilemap, GridCell cell, Tile? tile)
    {
        if (cell.X < 0 || cell.X >= size.X || cell.Y < 0 || cell.Y >= size.Y)
        {
            GameLog.Info($"invalid position: {cell}\nsize: {size}");
            return;
        }

        tilemap.SetTile(cell, tile);
    }

    public void AddStartPosition(GridCell cell) => StartPositions.Add(cell.Center);

    /// <summary>Holds a length between 1 and the room that is left; with no room left, the room wins.</summary>
    protected static int Fit(int length, int room) => length < 1 ? 1 : Math.Min(length, room);

    protected static int GetDistToSide(int coordinate, int dir, int extent) => dir <= 0 ? coordinate : extent - 1 - coordinate;

    /// <summary>Away from a side within <paramref name="margin"/>; otherwise upwards with the odds coordinate / extent.</summary>
    protected static int GetInitialDirection(int coordinate, int extent, int margin)
    {
        var share = (float)coordinate / extent;
        return share switch
        {
            0.5f => 2 * Chance.Range(0, 2) - 1,
            > 0.5f when extent - coordinate <= margin + 1 => -1,
            < 0.5f when coordinate <= margin => 1,
            _ => Chance.Value > share ? -1 : 1,
        };
    }

    /// <summary>Paints and records a start one row above the grid, in a random column.</summary>
    protected GridCell PlaceStartAboveGrid()
    {
        var start = new GridCell(Chance.Range(0, size.X), size.Y);
        pathTilemap.SetTile(start, startTile);
        AddStartPosition(start);
        return start;
    }

    protected void FillPlatforms()
    {
        for (var x = -edgeSpacing; x < size.X + edgeSpacing; x++)
        {
            for (var y = -edgeSpacing; y < size.Y + edgeSpacing; y++)
            {
                if (!pathTilemap.HasTile(new GridCell(x, y)))
                {
                    platformTilemap.SetTile(new GridCell(x, y), platformTile);
                }
            }
        }
    }
}
