using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>A layer of tiles on the unit grid of its object.</summary>
public sealed class Tilemap : Graphic
{
    private readonly Dictionary<GridCell, (Tile Tile, SceneObject? Object)> cells = [];

    // Counts the changes to the cells, which are all that the tiles' looks depend on besides time.
    private int changes;

    private enum Part
    {
        Whole,
        Kept,
        OverKept,
    }

    /// <summary>The intended extent, in cells. Tiles may lie beyond it.</summary>
    public GridCell Size { get; set; }

    public IEnumerable<GridCell> Cells => cells.Keys;

    protected internal override bool StaysInRect => false;

    // The tiles that change over time are painted over the picture.
    protected internal override bool KeptApart => true;

    protected internal override int? KeptAppearance => changes;

    public bool HasTile(GridCell cell) => cells.ContainsKey(cell);

    public Tile? GetTile(GridCell cell) => cells.GetValueOrDefault(cell).Tile;

    public SceneObject? GetObject(GridCell cell) => cells.GetValueOrDefault(cell).Object;

    /// <summary>Replaces a cell's tile and its object; null empties the cell.</summary>
    public void SetTile(GridCell cell, Tile? tile)
    {
        changes++;
        if (cells.Remove(cell, out var old))
        {
            old.Object?.DestroyNow();
        }

        if (tile is not null)
        {
            var item = tile.ObjectTemplate?.Invoke();
            item?.AnchoredPosition = cell.Corner;
            cells[cell] = (tile, item is null ? null : Owner.Instantiate(item));
        }
    }

    protected internal override void Draw(DrawContext context) => Draw(context, Part.Whole);

    protected internal override void DrawKept(DrawContext context) => Draw(context, Part.Kept);

    protected internal override void DrawOverKept(DrawContext context) => Draw(context, Part.OverKept);

    private void Draw(DrawContext context, Part part)
    {
        var view = context.VisibleBounds;
        view.Inflate(0.5f, 0.5f);
        foreach (var (cell, content) in cells)
        {
            if (view.Contains(cell.Center.X, -cell.Center.Y))
            {
                DrawTile(context, cell, content.Tile, part);
            }
        }
    }

    private void DrawTile(DrawContext context, GridCell cell, Tile tile, Part part)
    {
        if (tile.Backdrop is not null)
        {
            DrawTile(context, cell, tile.Backdrop, part);
        }

        if (part != Part.Whole && tile.ChangesOverTime != (part == Part.OverKept))
        {
            return;
        }

        switch (tile.LookAt(this, cell))
        {
            case ({ } sprite, 0):
                context.DrawSprite(sprite, SKRect.Create(cell.X, -cell.Y - 1, 1, 1), Color);
                break;
            case ({ } sprite, var quarterTurns):
                var turn = SKMatrix.CreateRotationDegrees(-90 * quarterTurns, cell.Center.X, -cell.Center.Y);
                context.DrawSprite(sprite, SKRect.Create(cell.X, -cell.Y - 1, 1, 1), Color, turn);
                break;
        }
    }
}
