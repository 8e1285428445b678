/*
 * Builds a legend row, with the out arguments filling the record's private fields that Init,
 * Active and SetLook use. The two discs share one group because Active shows them in turn, and the
 * CanvasGroup must be there because SetLook requires it to fade the row.
 */
namespace Quillmoor.Game;

public sealed partial class PoiLegendRecord
{
    public static PoiLegendRecord Template() => Prefab.Of<PoiLegendRecord>(record => Kit.Row(
        Kit.Box(Palette.Cream).Bordered(Palette.Walnut, 4).InRow(
            Kit.Picture().Sized(84).As(out record.icon),
            Kit.Text().Bold().Left().OneLine().Flexible().As(out record.text),
            Kit.Group(
                Kit.Disc(Palette.Sand, 68).As(out record.offImage),
                Kit.Disc(Palette.Confirm, 68).Holding(Kit.Icon("check", 44)).As(out record.onImage)).Sized(68),
            Kit.Icon("pointer", Kit.TargetSize).At(Anchor.Right, -4 * Kit.Gap, -Kit.Gap).Hidden().As(out record.pointerImageGO))
            .Padded(Insets.Symmetric(1.25f * Kit.Gap, 0)).Tall(Kit.TargetSize).Flexible().Pressable(record.Pressed).As(out record.button),
        Kit.IconButton("locate", record.PressedLocateButton).As(out record.locateButton)).With(new CanvasGroup()));
}
