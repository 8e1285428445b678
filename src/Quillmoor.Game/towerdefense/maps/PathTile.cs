namespace Quillmoor.Game.TD;

/// <summary>A cell of the road. A tap on it closes the build menus.</summary>
public sealed class PathTile : GameObjectTile
{
    public static PathTile Template() => Prefab.Of<PathTile>(tile => new SceneObject().With(new TDSelectable(OnTap)));

    public static void OnTap() => HideRadialMenu();

    public static void HideRadialMenu()
    {
        if (PlatformTile.CurrentTileEmmittingRadialMenu.IsAlive())
        {
            PlatformTile.CloseMenus();
        }
    }
}
