/*
 * Draws one upright bar for each entry of TowerStat.All, with the statistic's picture below.
 * Heights are worked out anew each late frame, so a change in the tower shows without another
 * SetTower.
 */
namespace Quillmoor.Game.TD;

/// <summary>Ten bars for a tower's statistics, buffs included.</summary>
public sealed class TDUI_TowerStatGraph : Component
{
    private const float BarWidth = 28;
    private const float maxFillSize = 152;

    private readonly List<(TowerStat Stat, SceneObject Fill)> bars = [];
    private Tower? tower;

    public static TDUI_TowerStatGraph Template() => Prefab.Of<TDUI_TowerStatGraph>(graph => Kit.Row(TowerStat.All.Select(stat =>
    {
        var fill = Kit.Box(Palette.Confirm, 8).Sized(BarWidth, 0).At(Anchor.Bottom);
        graph.bars.Add((stat, fill));
        return Kit.Column(Kit.Box(Palette.Sand, 8).Sized(BarWidth, maxFillSize).Holding(fill), stat.Picture(42)).Spaced(6);
    })).Spaced(0));

    public void SetTower(Tower tower) => this.tower = tower;

    protected override void OnLateFrame()
    {
        // With no living tower the bars keep their last heights.
        if (!tower.IsAlive())
        {
            return;
        }

        foreach (var (stat, fill) in bars)
        {
            // A share of 0.5 gives 76 units; one of 1.3 is cut to the full 152.
            fill.Height = Math.Clamp(stat.Share(tower), 0, 1) * maxFillSize;
        }
    }
}
