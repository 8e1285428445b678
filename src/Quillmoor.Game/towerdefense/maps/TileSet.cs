/*
 * Assembles the tiles of one theme in the constructor and offers them as read-only properties. Two
 * local functions cover what repeats: Road lays path art over the shared ground tile, and Obstacle
 * stands scenery on a blocked platform. The object templates are delegates, which the constructor
 * stores without running.
 */
namespace Quillmoor.Game.TD;

/// <summary>The tiles of one theme, with the objects that they put on the map.</summary>
public sealed class TileSet
{
    public TileSet(MapTheme theme)
    {
        // The theme's name becomes part of the art paths: Frost looks for frost-ground-0,
        // frost-ground-1 and so on. Renaming an enum member therefore changes which pictures are
        // sought.
        var season = theme.ToString().ToLowerInvariant();
        var grass = WorldArt.Frames($"towerdefense/tiles/{season}-ground");
        var ground = new ChequeredTile(grass);
        Tile Road(Func<SceneObject> build) => new RoadTile($"tiles/{season}-path") { Backdrop = ground, ObjectTemplate = build };
        Tile Obstacle(string picture, float size) => new ChequeredTile(grass)
        {
            ObjectTemplate = () => PlatformTile.Template(isBlocked: true).Owner.Holding(Scenery(picture, size)),
        };

        Platform = new ChequeredTile(grass) { ObjectTemplate = () => PlatformTile.Template(isBlocked: false) };
        Path = Road(() => PathTile.Template());
        Start = Road(() => StartTile.Template());
        End = Road(() => Prefab.Of<EndTile>().Owner.Holding(Scenery("details/hoard", 1.45f)));
        Tree = Obstacle($"details/{season}-tree", 1.3f);
        Rock = Obstacle("details/rock", 0.9f);
        Pond = new AnimatedTile
        {
            Backdrop = ground,
            m_AnimatedSprites = WorldArt.Frames("towerdefense/tiles/pond"),
            m_MinSpeed = 1,
            m_MaxSpeed = 1.6f,
            ObjectTemplate = () => PlatformTile.Template(isBlocked: true),
        };
        // Autumn and Frost have a detail of their own; a theme not listed here falls back to
        // flowers.
        Detail = WorldArt.Get(theme switch
        {
            MapTheme.Autumn => "details/leaves",
            MapTheme.Frost => "details/drift",
            _ => "details/flowers",
        });
    }

    public Tile Platform { get; }

    public Tile Path { get; }

    public Tile Start { get; }

    public Tile End { get; }

    public Tile Tree { get; }

    public Tile Rock { get; }

    public Tile Pond { get; }

    public Sprite? Detail { get; }

    private static SceneObject Scenery(string picture, float size) => WorldArt.Picture(picture, size, 0).Pivoted(new Vector2(0.5f, 0.38f));
}
