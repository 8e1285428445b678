/*
 * Builds the legend's two faces, the pin button and the panel with the list, and fills the fields
 * that PoiLegend works with. Both buttons call ToggleExpansion, and the panel starts hidden while
 * the pin button shows.
 */
namespace Quillmoor.Game;

public sealed partial class PoiLegend
{
    public static PoiLegend Template(MapLayer mapLayer) => Prefab.Of<PoiLegend>(legend =>
    {
        legend.mapLayer = mapLayer;
        // Negated for the button, whose offset is counted upwards from its anchor, but positive as
        // the panel's inset.
        const float top = Kit.StatusBarHeight + Kit.Gap;
        return Kit.Group(
            Kit.IconButton("pin", legend.ToggleExpansion).At(Anchor.TopRight, -1.5f * Kit.Gap, -top)
                .Named("Legend").As(out legend.showButton),
            Kit.Panel(
                Kit.Row(
                    Kit.Icon("pin", 72),
                    Kit.Heading("Places on the map").Left().Flexible(),
                    Kit.IconButton("close", legend.ToggleExpansion, Tone.Danger).Named("CloseLegend").As(out legend.closeButton)),
                Kit.ScrollList(out legend.content).Configure(_ => legend.content.Spaced(Kit.Gap / 2)))
                .Padded(1.75f * Kit.Gap).Spaced(Kit.Gap / 2).Named("Expansion").Hidden().As(out legend.expansion)
                .Fill(new Insets(Kit.Gap, top - Kit.Gap / 2, Kit.Gap, Kit.MenuBarHeight + 2 * Kit.Gap))).Fill();
    });
}
