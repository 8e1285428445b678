namespace Quillmoor.Game;

public sealed partial class MapLayer
{
    /// <summary>From the top of the screen to below the row with the search field and the legend's button.</summary>
    public const float TopBarBottom = Kit.StatusBarHeight + Kit.TargetSize + 2 * Kit.Gap;

    /// <summary>From the bottom of the screen to above the trap slots and the horn.</summary>
    public const float TrapBarTop = Kit.MenuBarHeight + 300;

    /// <summary>The strip along each side that edge pointers leave free: squires on the left, portal controls on the right.</summary>
    public const float SideWidth = 168;

    public static MapLayer Template() => Prefab.Of<MapLayer>(layer => Kit.Group(
        Surface(layer),
        Kit.Text(size: 24).Bold().OneLine().Colored(Palette.FadedInk).Named("Attribution").Hidden().As(out layer.mapAttribution)
            .Set<Label>(label => (label.OutlineWidth, label.OutlineColor) = (3, Palette.Cream))
            .At(Anchor.TopLeft, 2.5f * Kit.Gap, Kit.Gap / 2 - TopBarBottom),
        LocationDebugPanel.Template().At(Anchor.Top, 0, -TopBarBottom - 2 * Kit.Gap),
        // LINK(DeployedTrapGUI): the trap slot bar and the horn, between Kit.MenuBarHeight and TrapBarTop.
        // LINK(SquireGUI): the squire slots, down the left SideWidth.
        // LINK(PortalMarker): the portal toggle and list, down the right SideWidth.
        MapSearcher.Template(layer),
        POILegendContainer.Template(layer.poiLegend = PoiLegend.Template(layer))).Fill());

    private static SceneObject Surface(MapLayer layer)
    {
        var map = layer.map = new MapView();
        layer.mapMovement = new MapMovement { map = map, mapManager = layer };
        layer.playerMarker = PlayerMarker.Template(layer);
        layer.mapMarkerContainer = MapMarkerContainer.Template(map, layer.playerMarker);
        return new SceneObject("MapView").Tagged(MapView.SurfaceTag).Fill().Clipped().With(map).With(layer.mapMovement).Holding(
            new SceneObject("PointsOfInterest").With(new PoiPlacer(map)),
            layer.mapMarkerContainer.portalContainer,
            layer.playerMarker,
            layer.mapMarkerContainer);
    }
}
