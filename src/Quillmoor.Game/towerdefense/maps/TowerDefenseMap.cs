namespace Quillmoor.Game.TD;

/// <summary>The map of a match: its two tilemaps, its path grid, where enemies come and go, and its decorations.</summary>
public sealed class TowerDefenseMap : Component
{
    private const float DetailReach = 0.5f;

    public readonly List<Vector2> startPositions = [];
    public readonly List<Vector2> endPositions = [];
    public Tilemap platformTilemap = null!;
    public Tilemap pathTilemap = null!;
    public TilePicker picker = null!;
    public GridGraph graph = null!;

    /// <summary>The cell borders, which show while the build menu is open.</summary>
    public GridLines tileMaterial = null!;

    /// <summary>The small decorations, which make way for a tower.</summary>
    public SceneObject detailsContainer = null!;

    public Vector2 Size => platformTilemap.Size.Corner;

    public Vector2 center => Size / 2;

    /// <summary>An empty map of a playable size.</summary>
    public static TowerDefenseMap Template(GridCell size, GridGraph graph)
    {
        var map = Prefab.Of<TowerDefenseMap>(map => new SceneObject().With(out map.picker, new TilePicker()).Holding(
            new SceneObject("Platforms").With(out map.platformTilemap, new Tilemap { SortingOrder = TDLayers.Ground, Size = size }),
            new SceneObject("Path").With(out map.pathTilemap, new Tilemap { SortingOrder = TDLayers.Road, Size = size }),
            new SceneObject("Grid").Pivoted(Anchor.BottomLeft).Sized(size.X, size.Y)
                .With(out map.tileMaterial, new GridLines { Color = Color.Rgb(0xFFF8E6).WithAlpha(0), SortingOrder = TDLayers.Ground + 1 }),
            new SceneObject("Details").As(out map.detailsContainer)));
        map.picker.Tilemaps = [map.pathTilemap, map.platformTilemap];
        map.graph = graph;
        return map;
    }

    public List<Vector2> GetStartPositions() => [.. startPositions];

    public List<Vector2> GetEndPositions() => [.. endPositions];

    public SceneObject? GetDetailOnPlatformTile(PlatformTile platformTile) =>
        detailsContainer.Children.FirstOrDefault(detail =>
            Vector2.Distance(detail.WorldPosition, platformTile.Owner.WorldPosition) <= DetailReach);
}
