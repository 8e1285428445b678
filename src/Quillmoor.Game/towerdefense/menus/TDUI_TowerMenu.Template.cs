/*
 * Builds the tower menu's tree and fills the fields that the rest of the class drives. The root is
 * the object that slides, and the container inside it is what gets hidden; the info popup and the
 * upgrade submenu sit in the container and so vanish with it.
 */
namespace Quillmoor.Game.TD;

public sealed partial class TDUI_TowerMenu
{
    internal const float MenuWidth = 1105;

    /// <summary>
    /// Also the depth at which the root is parked: it starts at y = -396, the same -Owner.Height at
    /// which OnLateFrame switches the container off.
    /// </summary>
    private const float MenuHeight = 396;

    public static TDUI_TowerMenu Template() => Prefab.Of<TDUI_TowerMenu>(menu =>
    {
        var heading = Kit.Row(
            Kit.Picture().Sized(Kit.TargetSize).As(out menu.towerIcon),
            Kit.Column(
                Kit.Heading().Left().OneLine().As(out menu.towerLabel),
                Kit.Caption().Left().OneLine().As(out menu.summaryText)).Spaced(0).Flexible(),
            Kit.IconButton("info", menu.ToggleInfoPopup),
            Kit.IconButton("close", PlatformTile.CloseMenus, Tone.Danger).Named("CloseTowerMenu"));
        var panel = Kit.Panel(heading, Kit.Row(TDUI_TowerStatGraph.Template().Owner.As(out menu.statGraph)).Gathered(Anchor.Left));

        return new SceneObject().Sized(MenuWidth, MenuHeight).At(Anchor.Bottom, 0, -MenuHeight).Holding(
            Kit.Group(
                panel.Padded(2 * Kit.Gap).Spaced(Kit.Gap).Fill(),
                TDUI_TowerUpgradeSubMenu.Template().Owner.As(out menu.towerUpgradeSubMenu),
                Above(Kit.DarkPanel(TDUI_StatInfoPopup.Template())).Hidden().As(out menu.infoPopup))
            .Fill().Hidden().As(out menu.container));
    });

    /// <summary>Stands a panel on the menu's top edge.</summary>
    internal static SceneObject Above(SceneObject panel) =>
        panel.Padded(2 * Kit.Gap).Wide(MenuWidth).At(Anchor.Top, 0, Kit.Gap).Pivoted(Anchor.Bottom);
}
