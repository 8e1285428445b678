/*
 * Builds the object tree of the trap statistics panel and hands the pieces that change later to
 * the private fields through `out` parameters. The backdrop, the panel and the close button start
 * hidden, which agrees with `expanded` starting as false, and the panel starts at
 * EXPANSION_MIN_HEIGHT, the height from which Open unfolds it. The close button calls the same
 * StatsButtonClicked as the gear button, so both work one toggle. Labels and item sections get
 * their content from Init.
 */
namespace Quillmoor.Game;

public sealed partial class TrapStats
{
    /// <param name="gearButton">The trap screen's button that is bound to <see cref="StatsButtonClicked"/>.</param>
    public static TrapStats Template(SceneObject gearButton) => Prefab.Of<TrapStats>(stats => Kit.Group(
            Kit.Box(Palette.Dim, 0).Fill().Hidden().As(out stats.darkenedBackground),
            Kit.Panel(
                    Kit.Title("Trap Statistics").Tall(105),
                    Kit.ScrollList(
                        out stats.content,
                        Kit.Well(
                                Pair(TrapKit.Stat("daily-login", "Deployed on", out stats.deploymentDateText),
                                    TrapKit.Stat("clock", "At", out stats.deploymentTimeText)),
                                Pair(TrapKit.Stat("coin", "Gold earned", out stats.totalGoldEarnedText),
                                    TrapKit.Stat("xp", "XP earned", out stats.totalXPText)),
                                TrapKit.Stat("trap", "Activations", out stats.totalActivationsText))
                            .Padded(2 * Kit.Gap),
                        Kit.EmptyNote("mouse", "This trap has not caught anything yet.").As(out stats.nothingYetNote),
                        TrapKit.ItemSection("Mice Caught", out stats.miceCaughtHeader, out stats.miceCaughtContainer),
                        TrapKit.ItemSection("Cheese Dropped", out stats.cheeseRewardHeader, out stats.cheeseDroppedContainer),
                        TrapKit.ItemSection("Loot Dropped", out stats.lootRewardHeader, out stats.lootDroppedContainer)),
                    Kit.CloseButton(stats.StatsButtonClicked).Hidden().As(out stats.closeButtonGO))
                .Sized(1025, EXPANSION_MIN_HEIGHT).At(Anchor.Top, 0, -220).Hidden().As(out stats.container))
        .Fill().Configure(_ => stats.gearButton = gearButton));

    /// <summary>
    /// Only the left half has a fixed width; the right one takes the rest of the row, so the second
    /// column lines up between rows.
    /// </summary>
    private static SceneObject Pair(SceneObject left, SceneObject right) => Kit.Row(left.Wide(470), right.Flexible());
}
