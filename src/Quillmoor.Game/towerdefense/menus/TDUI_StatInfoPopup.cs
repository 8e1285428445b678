/*
 * Lists each statistic's picture, name and explanation in a two-column grid, and fits the cells to
 * the popup's rectangle when it starts.
 */
namespace Quillmoor.Game.TD;

/// <summary>Explains the stat bars, in a grid whose cells share out its rectangle along one axis.</summary>
public sealed class TDUI_StatInfoPopup : Component
{
    public ExpandSetting expandingSetting;

    public enum ExpandSetting
    {
        X,
        Y,
    }

    public static TDUI_StatInfoPopup Template() => Prefab.Of<TDUI_StatInfoPopup>(_ => Kit
        .Grid(480, 96, TowerStat.All.Select(stat => Kit.Row(
            stat.Picture(76),
            Kit.Column(
                Kit.LightText(stat.Name).Bold().Left().OneLine(),
                Kit.LightText(stat.Explanation, Kit.SmallText).Left().OneLine()).Spaced(0).Flexible())))
        .Set<GridLayout>(grid => grid.Columns = 2));

    public void UpdateCellSize()
    {
        if (Owner.Get<GridLayout>() is { Columns: > 0 } grid)
        {
            // The gaps between columns come off before the division: a width of 1000 with a
            // spacing of 20 and 2 columns gives cells 490 wide.
            var share = (Owner.Size - new Vector2(grid.Spacing * (grid.Columns - 1))) / grid.Columns;
            grid.CellSize = expandingSetting == ExpandSetting.X ? grid.CellSize with { X = share.X } : grid.CellSize with { Y = share.Y };
        }
    }

    /// <summary>
    /// Runs once, so a later change of size needs another call to UpdateCellSize.
    /// </summary>
    protected override void OnStart() => UpdateCellSize();
}
