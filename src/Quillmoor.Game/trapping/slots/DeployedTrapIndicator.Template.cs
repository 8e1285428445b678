/*
 * Builds one round trap slot from pieces laid over the same circle: backdrop, empty picture, trap
 * picture, walking squire, ring, timer fill, time plate and cheese warning. All of them exist from
 * the start, and Refresh picks the ones that show. The root carries both the button, wired to
 * Pressed, and the CanvasGroup that serves as a second lock on it.
 */
namespace Quillmoor.Game;

public sealed partial class DeployedTrapIndicator
{
    /// <summary>
    /// DeployedTrapGUI derives its bar height from this as well, adding two gaps.
    /// </summary>
    public const float Diameter = 188;

    public static DeployedTrapIndicator Template(DeployedTrapGUI bar, int slot)
    {
        var template = Prefab.Of<DeployedTrapIndicator>(indicator => Kit.Group(
                Kit.Rays().Sized(2 * Diameter).At(Anchor.Center).Hidden().As(out indicator.highlightCover),
                Kit.Box(Palette.Ink, Diameter).Set<Box>(box => box.Shadow = 8).Fill(2).Named("Backdrop"),
                Kit.Picture().Fill().Named("Empty").As(out indicator.emptyIcon),
                Kit.Picture().Fill(14).Named("Trap").As(out indicator.circleArchetypeElement),
                Kit.Box(Palette.Sky.Lighten(0.6f), Diameter).Fill(14).As(out indicator.squireGround)
                    .Holding(WalkingSquire.Template().Owner.Fill(10).As(out indicator.walkingSquire)),
                Kit.Picture().Fill().Named("Ring").As(out indicator.timerMainbackground),
                Kit.Picture("trapping/slot-fill").Fill().Set<Image>(image => image.FillMethod = FillMethod.Clockwise)
                    .As(out indicator.timerFill),
                Kit.Chip(Palette.Night, Kit.LightText(size: Kit.SmallText).Bold().OneLine().As(out indicator.timeText))
                    .Bordered(Palette.Brass, 3).Padded(Insets.Symmetric(Kit.Gap, 4)).Gathered(Anchor.Center).AtLeast(width: 124)
                    .At(Anchor.Bottom, 0, -Kit.Gap).As(out indicator.timePlate),
                Kit.Picture("trapping/no-cheese").Sized(88).At(Anchor.BottomRight, 8, -8).Named("NoCheese")
                    .As(out indicator.noCheeseIndicatorIcon),
                LoopingImage.Template().Owner.At(Anchor.Top).Hidden().As(out indicator.loopingPointerImage))
            .Sized(Diameter).With(out indicator.buttonLock, new CanvasGroup()).Pressable(indicator.Pressed).As(out indicator.selectButton));

        (template.deployedTrapGUI, template.slot, template.Owner.Name) = (bar, slot, $"TrapSlot{slot}");
        // Slot and bar are set before the indicator is handed out, because the trap lookup and the
        // tutorial steps depend on the slot, and Pressed goes to the bar first.
        return template;
    }
}
