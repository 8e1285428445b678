/*
 * Offers the towers that can be built on one empty tile as a ring of buttons. Init binds the tile,
 * moves the menu to it, clears the old buttons and makes new ones, opening the container on the
 * way. A click on a button ends in Buy, which charges the user, sets the tower on the bound tile
 * and hides the menu; hovering drives the range circle. Placement and buying both read the bound
 * tile, so it has to be set before either runs.
 */
namespace Quillmoor.Game.TD;

/// <summary>The build menu: a ring of tower buttons around an empty tile.</summary>
public sealed class TDUI_RadialMenu : SceneSingleton<TDUI_RadialMenu>
{
    /// <summary>Canvas units from the menu's centre to a button's.</summary>
    public float radius = 75;

    /// <summary>Degrees at which the first button sits, and over which all are spread.</summary>
    public float radialElementAnglularOffset = 45;
    public float arc = 360;

    private SceneObject container = null!;
    private SceneObject radialMenuElementContainer = null!;
    private SceneObject towerRadiusRenderer = null!;
    private SceneObject tileHighlightRenderer = null!;
    private PlatformTile _currentPlatformTile = null!;

    public static TDUI_RadialMenu sharedInstance => Instance;

    public static TDUI_RadialMenu Template() => Prefab.Of<TDUI_RadialMenu>(menu =>
    {
        // Set before the tree is built, because the ring behind the buttons takes its size from
        // it: 2 * 116 + 12 = 244.
        menu.radius = 116;
        menu.radialElementAnglularOffset = 90;
        return new SceneObject().Holding(new SceneObject("Container").Hidden().As(out menu.container).Holding(
            WorldArt.RangeCircle().As(out menu.towerRadiusRenderer),
            WorldArt.Picture("effects/highlight", 1, TDLayers.Ranges).Colored(Palette.Cheese).As(out menu.tileHighlightRenderer),
            WorldArt.WorldCanvas(TDLayers.Menus + 1).Holding(
                Kit.Group().Sized(2 * menu.radius + 12).With(new Ring { Color = Palette.Walnut }),
                new SceneObject("Buttons").As(out menu.radialMenuElementContainer))));
    });

    /// <summary>Where a point of the world lies in the space of a canvas, be that on the screen or in the world.</summary>
    public static Vector2 worldToUISpace(Canvas canvas, Vector2 worldPosition) =>
        canvas.Owner.LocalToWorld(canvas.Owner.ScreenToLocal(Camera.Main!.WorldToScreen(worldPosition)));

    public void Init(PlatformTile tile, IReadOnlyList<TowerData> allTowerData)
    {
        // Must come first: SetPosition calls GetOffset, which reads the bound tile and not the
        // parameter.
        SetPlatFormTile(tile);
        SetPosition(tile);
        DestroyAllRadialMenuElements();
        InstantiateRadialMenuElements(allTowerData);
    }

    public void SetPlatFormTile(PlatformTile tile) => _currentPlatformTile = tile;

    public void SetScale(float width, float height) => container.Scale = new Vector2(width, height);

    public void Show()
    {
        container.Active = true;
        // The map's tile material is shown for as long as the menu is open; Hide sets it back to
        // 0, so the two calls belong together.
        TowerDefenseGameManager.Instance.Map.tileMaterial.Alpha = 1;
        radialMenuElementContainer.Scaled(0.6f).TweenScale(1, 0.12f).Unscaled();
    }

    public void Hide()
    {
        container.Active = false;
        PlatformTile.CurrentTileEmmittingRadialMenu = null;
        towerRadiusRenderer.Active = false;
        TowerDefenseGameManager.Instance.Map.tileMaterial.Alpha = 0;
    }

    /// <summary>
    /// Null, sent when the pointer leaves a button, puts the scale back to 1 and switches the
    /// circle off.
    /// </summary>
    public void RenderTowerRadius(TowerData? data) => towerRadiusRenderer.Scaled(data?.RadiusRange ?? 1).Active = data is not null;

    /// <summary>The step inwards that keeps the menu on the map at its edges.</summary>
    public Vector2 GetOffset()
    {
        var size = TowerDefenseGameManager.Instance.MapSize;
        var (x, y) = _currentPlatformTile.gridPos;
        // The upper edge of y counts two rows, that of x one column. On a 10 by 8 map, tile (9, 0)
        // gives (-1, 1) and tile (4, 6) gives (0, -1).
        return new Vector2(x >= size.X - 1 ? -1 : x <= 0 ? 1 : 0, y >= size.Y - 2 ? -1 : y <= 0 ? 1 : 0);
    }

    /// <summary>
    /// Dividing by the count, not the count less one, keeps the last button off the first on a full
    /// circle: four buttons from 90 degrees stand at 90, 180, 270 and 360.
    /// </summary>
    public Vector2 GetElementPosition(int index, int numElements) =>
        Plane2D.Direction(arc * index / numElements + radialElementAnglularOffset) * radius;

    public void InsertRadialElement(TowerData data, int index, int numCount) => radialMenuElementContainer
        .Instantiate(TDUI_RadialMenuElement.Template())
        .Init(data, GetElementPosition(index, numCount), () => Buy(data), RenderTowerRadius);

    private void SetPosition(PlatformTile tile)
    {
        var offset = GetOffset();
        Owner.WorldPosition = tile.Owner.WorldPosition + offset;
        // The menu has moved by the offset, so the highlight and the range circle move back by as
        // much to stay centred on the tile.
        tileHighlightRenderer.LocalPosition = -offset;
        towerRadiusRenderer.LocalPosition = -offset;
    }

    private void DestroyAllRadialMenuElements() => radialMenuElementContainer.DestroyChildren();

    private void InstantiateRadialMenuElements(IReadOnlyList<TowerData> allTowerData)
    {
        Show();
        foreach (var (index, data) in allTowerData.Index())
        {
            InsertRadialElement(data, index, allTowerData.Count);
        }
    }

    private void Buy(TowerData data)
    {
        // A refused purchase leaves the menu open and the tile empty, so another tower can be
        // picked.
        if (TD_User.sharedInstance.MakePurchase(data.Cost, true))
        {
            _currentPlatformTile.SetTower(data);
            UpgradeEffect.PlayAt(_currentPlatformTile.Owner.WorldPosition);
            Hide();
        }
    }
}
