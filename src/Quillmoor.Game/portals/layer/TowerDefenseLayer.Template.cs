/*
 * Lays out the portal layer: a scrolling list of portals with a hidden note for when it is empty,
 * and below it a row of team buttons.
 */
namespace Quillmoor.Game;

public sealed partial class TowerDefenseLayer
{
    /// <summary>
    /// Leaves room for the status bar and slot tabs above and for the menu bar below.
    /// </summary>
    private static readonly Insets Margin =
        new(Kit.Gap, Kit.StatusBarHeight + SharedSlotTabs.HEIGHT + Kit.Gap / 2, Kit.Gap, Kit.MenuBarHeight + 1.5f * Kit.Gap);

    public static TowerDefenseLayer Template() => Prefab.Of<TowerDefenseLayer>(layer =>
    {
        // Made before the layout, which takes their owners for its row. A selector's place in the
        // list equals its slot index.
        layer.rosterSlotSelectors = [.. Enumerable.Range(0, PortalKit.TeamCount).Select(slot => RosterSlotSelector.Template(layer, slot))];
        return Kit.Group(Kit.Column(
            Kit.Panel(
                Kit.ScrollList(out layer.nearbyPortalElementContainer),
                Kit.EmptyNote("portal", "No portal is open nearby.\nNew ones appear every few hours.")
                    .Wide(900).At(Anchor.Center).Untouchable().Hidden().As(out layer.emptyNote))
                .Padded(1.5f * Kit.Gap).Flexible().Named("NearbyPortals"),
            Kit.DarkPanel(
                Kit.Row(layer.rosterSlotSelectors.Select(selector => selector.Owner)),
                Kit.LightText("Pick a mouse team to edit").Bold())
                .Spaced(Kit.Gap).Padded(2 * Kit.Gap).Named("RosterSlots")).Fill(Margin)).Fill();
    });
}
