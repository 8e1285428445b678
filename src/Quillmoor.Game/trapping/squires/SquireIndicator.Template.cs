/*
 * Builds one squire's stand: a disc that listens for dragging, the portrait and the "Drag me" hint
 * for a squire at home, and a pressable disc with the walking squire and a status plate for one
 * who is away. Both sets share the same space, with the away pieces hidden at first, and so is the
 * stand as a whole. Plates and hint are untouchable, so they do not catch the pointer meant for
 * the discs.
 */
namespace Quillmoor.Game;

public sealed partial class SquireIndicator
{
    /// <summary>
    /// Shared by both discs and the portrait, so that they cover each other exactly.
    /// </summary>
    private const float Diameter = 156;

    public static SquireIndicator Template(int slotIndex, MapLayer mapLayer, SquireTrapSelectDialog dialog, SceneObject legalDropArea)
    {
        var template = Prefab.Of<SquireIndicator>(indicator => Kit.Group(
                Kit.Disc(Palette.Night.WithAlpha(0.55f), Diameter).Set<Box>(box => box.Shadow = 6).At(Anchor.Top)
                    .Named($"Squire{slotIndex}")
                    .With(out indicator.dragHandle, new PointerListener()),
                Kit.Disc(Palette.Sky.Lighten(0.6f), Diameter).At(Anchor.Top).Pressable(indicator.ReturnToPlayerButtonPressed)
                    .Named($"SpeedUpSquire{slotIndex}").Hidden().As(out indicator.returnToPlayerButton).Holding(
                        WalkingSquire.Template().Owner.Fill(12).As(out indicator.walkingSquire),
                        Kit.Disc(Palette.Cheese, 68).At(Anchor.TopRight, 12, 4)
                            .Holding(Kit.Icon("forward", 40).Colored(Palette.Ink).At(Anchor.Center, 2))),
                Kit.Box(Palette.Night, Kit.Gap).Bordered(Palette.Brass, 3).InColumn(
                        Kit.LightText(size: 30).OneLine().As(out indicator.statusText),
                        Kit.LightText(size: Kit.SmallText).Bold().OneLine().Colored(Palette.Cheese).As(out indicator.timeText))
                    .Spaced(-4).Padded(6).Wide(172).At(Anchor.Bottom).Untouchable().Hidden().As(out indicator.awayPlate),
                Kit.Chip(Palette.Night, Kit.LightText("Drag me", 30).Bold().OneLine()).Bordered(Palette.Brass, 3)
                    .Padded(Insets.Symmetric(Kit.Gap, 4))
                    .At(Anchor.Bottom, 0, 36).Untouchable().As(out indicator.dragHint),
                Kit.Group(Kit.Picture(WalkingSquire.PortraitOf(slotIndex)).Sized(Diameter).As(out indicator.rectTrasform)).Sized(Diameter)
                    .At(Anchor.Top))
            .Tall(236).Hidden());

        (template.slotIndex, template.mapLayer) = (slotIndex, mapLayer);
        (template.squireTrapSelectDialog, template.legalDropArea) = (dialog, legalDropArea);
        // These fields are filled only after the tree is built, which is why the tree takes names
        // and portrait from the slotIndex parameter. The dialog and the drop area are the same
        // objects for all squires of one SquireGUI.
        return template;
    }
}
