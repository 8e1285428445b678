/*
 * Builds the menu's object tree and fills the fields that the rest of the class works with.
 * Template joins the slot strip, the team grid and one popup that all team elements share. The
 * grid, its note and both sets of scroll buttons are created here, while slot and mouse elements
 * are added when the menu is shown.
 */
namespace Quillmoor.Game.TD;

public sealed partial class TDUI_TowerUpgradeSubMenu
{
    public static TDUI_TowerUpgradeSubMenu Template() => Prefab.Of<TDUI_TowerUpgradeSubMenu>(menu =>
    {
        // Both values replace the field defaults of 5 and 200.
        menu.minSlotsInViewport = Tower.MAX_COLLECTABLE_MOUSE_BUFFS;
        menu.scrollSpeed = 400;
        menu.mouseTeamElementInfoPopup = TDUI_MouseTeamElementInfoPopup.Template();
        return Kit.Group(SlotStrip(menu), TeamGrid(menu), menu.mouseTeamElementInfoPopup).Fill();
    });

    /// <summary>
    /// The left button passes a positive X because ScrollSlots subtracts the direction: pressing it
    /// lowers the offset and so moves back to the start.
    /// </summary>
    private static SceneObject SlotStrip(TDUI_TowerUpgradeSubMenu menu) => Kit
        .Group(
            Kit.ScrollRow(out var slots).Fill().As(out menu.mouseSlotView).Configure(_ => slots.Padded(0).Spaced(0)),
            Kit.Group(
                ScrollButton.Template("left", Vector2.UnitX, menu.ScrollSlots).At(Anchor.Left).As(out menu.mouseSlotLeftScrollButton),
                ScrollButton.Template("right", -Vector2.UnitX, menu.ScrollSlots).At(Anchor.Right).As(out menu.mouseSlotRightScrollButton))
            .Fill().Hidden().As(out menu.mouseSlotScrollButtons))
        .Sized(612, 204).At(Anchor.BottomRight, -28, 30).As(out menu.mouseSlotsRoot);

    /// <summary>
    /// Here the up button passes a negative Y, since ScrollMouseTeam adds the direction, unlike
    /// ScrollSlots.
    /// </summary>
    private static SceneObject TeamGrid(TDUI_TowerUpgradeSubMenu menu)
    {
        var grid = Kit.ScrollGrid(out var cells, 200, 200).As(out menu.mouseTeamView);
        cells.Padded(new Insets(0, 4, Kit.Gap, 4)).Spaced(12).Gathered(Anchor.TopLeft).As(out menu.mouseTeamMemberGridLayoutGroup).Holding(
            Kit.Box(Palette.Dusk).Bordered(Palette.Brass, 4).InColumn(Kit.Icon("close", 72), Kit.LightText("Remove", Kit.SmallText).Bold())
                .Gathered(Anchor.Center).Pressable(menu.RemoveMouseInSelectedMouseSlot).As(out menu.removeMouseInSelectedSlotButton));
        // GetMouseTeamElementSize divides the width by this number, so it must not be 0.
        menu.mouseTeamMemberGridLayoutGroup.Columns = 4;

        // The buttons take a strip of Kit.TargetSize at the right edge. The grid's inset is 4
        // wider, which leaves a gap between them.
        var buttons = Kit.Group(
            ScrollButton.Template("up", -Vector2.UnitY, menu.ScrollMouseTeam).At(Anchor.Top).As(out menu.mouseTeamUpScrollButton),
            ScrollButton.Template("down", Vector2.UnitY, menu.ScrollMouseTeam).At(Anchor.Bottom).As(out menu.mouseTeamDownScrollButton));
        return TDUI_TowerMenu.Above(Kit.DarkPanel(
                Kit.LightText("Click a mouse to place it. Hold it to read what it does.", Kit.SmallText).Bold().OneLine(),
                Kit.Group(
                    Kit.Group(grid).Fill(new Insets(Right: Kit.TargetSize + 4)),
                    buttons.Span(Anchor.BottomRight, Anchor.TopRight, new Vector2(-Kit.TargetSize, 0)).As(out menu.mouseTeamScrollButtons),
                    Kit.LightText("You have brought no mice. Fill a team with the mice you catch, and pick it at the portal.")
                        .Fill(new Insets(280, 0, 48)).As(out menu.emptyTeamNote)).Tall(520)))
            .Spaced(Kit.Gap).Hidden().As(out menu.mouseTeamRoot);
    }
}
