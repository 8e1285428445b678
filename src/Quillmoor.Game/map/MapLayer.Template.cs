namespace Quillmoor.Game;

public sealed partial class MapLayer
{
    /// <summary>From the top of the screen to below the row with the search field and the legend's button.</summary>
    public const float TopBarBottom = Kit.StatusBarHeight + Kit.TargetSize + 2 * Kit.Gap;

    /// <summary>From the bottom of the screen to above the trap slots.</summary>
    public const float TrapBarTop = Kit.MenuBarHeight + 250;

    /// <summary>From the top of the screen to below the horn, which hangs between the search field and the legend's button.</summary>
    public const float HornBottom = Kit.StatusBarHeight + 330;

    /// <summary>The strip along each side that edge pointers leave free: squires on the left, portal controls on the right.</summary>
    public const float SideWidth = 190;

    public static MapLayer Template() => Prefab.Of<MapLayer>(layer => Kit.Group(
        Surface(layer),
        Kit.Chip(Palette.Cream.WithAlpha(0.8f), Kit.Text(size: 24).OneLine().Colored(Palette.Walnut))
            .Padded(Insets.Symmetric(Kit.Gap, 2)).Untouchable().Named("Attribution").Hidden().As(out layer.mapAttribution)
            .At(Anchor.BottomRight, -Kit.Gap, TrapBarTop),
        LocationDebugPanel.Template().At(Anchor.BottomLeft, 1.5f * Kit.Gap, TrapBarTop + Kit.Gap),
        layer.deployedTrapGUI = DeployedTrapGUI.Template(layer),
        Kit.Group(layer.huntersHorn = HuntersHorn.Template(layer.deployedTrapGUI)).Fill(new Insets(Top: Kit.StatusBarHeight)),
        PortalToggleButton.Template(layer).Owner.At(Anchor.BottomRight, -Kit.Gap, TrapBarTop + 3.5f * Kit.Gap),
        layer.squireGUI = SquireGUI.Template(layer),
        MapSearcher.Template(layer),
        POILegendContainer.Template(layer.poiLegend = PoiLegend.Template(layer)),
        layer.squireGUI.squireTrapSelectDialog).Fill());

    private static SceneObject Surface(MapLayer layer)
    {
        var map = layer.map = new MapView();
        layer.mapMovement = new MapMovement { map = map, mapManager = layer };
        layer.playerMarker = PlayerMarker.Template(layer);
        layer.mapMarkerContainer = MapMarkerContainer.Template(map, layer.playerMarker);
        return new SceneObject("MapView").Tagged(MapView.SurfaceTag).Fill().Clipped().With(map).With(layer.mapMovement).Holding(
            new SceneObject("PointsOfInterest").With(new PoiPlacer(map)),
            layer.mapMarkerContainer.portalContainer,
            layer.mapMarkerContainer,
            layer.playerMarker);
    }
}
