namespace Quillmoor.Game.TD;

/// <summary>Where enemies enter.</summary>
public sealed class StartTile : GameObjectTile
{
    private SceneObject portal = null!;

    public static StartTile Template() => Prefab.Of<StartTile>(tile => new SceneObject().Holding(
        WorldArt.Picture("details/portal", 1.5f, TDLayers.Marks).With(new RotationUtil { rotationSpeed = 50 }).As(out tile.portal)));

    // The tile lies just off the map; its portal is drawn on the map's edge, where it can be seen.
    protected override void OnStart()
    {
        base.OnStart();
        portal.WorldPosition =
            Vector2.Clamp(Owner.WorldPosition, new Vector2(0.3f), TowerDefenseGameManager.Instance.MapSize - new Vector2(0.15f));
    }
}
