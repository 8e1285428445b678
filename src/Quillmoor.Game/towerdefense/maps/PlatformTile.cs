/*
 * Lets the player build on a cell, or open the menu of the tower that stands there. A tap goes
 * through ShowRadialMenu, which picks the build or the upgrade menu and records the tile in a
 * static field shared by all tiles. A drag goes through SetState, which marks the hovered tile and
 * previews the range; the selector bar's event then has that tile pay and build. Both ways depend
 * on Tower, which is null until SetTower has built one.
 */
namespace Quillmoor.Game.TD;

/// <summary>A cell on which a tower may stand. A tap opens its menu; a tower icon dropped on it builds there.</summary>
public sealed class PlatformTile : GameObjectTile
{
    /// <summary>The tile whose build menu or tower menu is open.</summary>
    public static PlatformTile? CurrentTileEmmittingRadialMenu;

    private static readonly GridCell[] Neighbours =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(-1, -1), new(-1, 1), new(1, -1)];

    public bool isBlocked;

    private Image platformSpriteRenderer = null!;
    private SceneObject rangeVisualizer = null!;
    private State _currentState;

    public enum State
    {
        Normal,
        Hovered,
    }

    public Tower? Tower { get; private set; }

    /// <summary>
    /// The path grid reaches beyond the playable cells, for example to column -1, and a tap on a
    /// tile out there must not open a menu.
    /// </summary>
    public bool IsOnPlayableMap =>
        gridPos is { X: >= 0, Y: >= 0 } && gridPos.X < TowerDefenseGameManager.Instance.MapSize.X
            && gridPos.Y < TowerDefenseGameManager.Instance.MapSize.Y;

    public static PlatformTile Template(bool isBlocked) => Prefab.Of<PlatformTile>(tile =>
    {
        tile.isBlocked = isBlocked;
        return new SceneObject().With(new TDSelectable(tile.OnTap)).Holding(
            WorldArt.Picture("effects/highlight", 1, TDLayers.Ranges).Hidden().As(out tile.platformSpriteRenderer),
            WorldArt.RangeCircle().As(out tile.rangeVisualizer));
    });

    /// <summary>Hides both menus, and the range of the tower that one of them was open for.</summary>
    public static void CloseMenus()
    {
        // There may be no current tile, or it may be destroyed or hold no tower; then no range
        // needs hiding.
        CurrentTileEmmittingRadialMenu.IfAlive()?.Tower?.ToggleVisionRadiusDisplay(false);
        TDUI_RadialMenu.sharedInstance.Hide();
        TDUI_TowerMenu.sharedInstance.Hide();
    }

    public void OnTap()
    {
        if (IsOnPlayableMap)
        {
            ShowRadialMenu();
        }
    }

    /// <summary>While another tile's menu is open, this only closes it.</summary>
    public void ShowRadialMenu()
    {
        if (CurrentTileEmmittingRadialMenu.IsAlive() && CurrentTileEmmittingRadialMenu != this)
        {
            CloseMenus();
        }
        else if (!isBlocked)
        {
            // A second tap on the same tile also comes here and sets its menu up again. A blocked
            // tile never gets this far, though a tap on it can still close another tile's menu.
            Action show = Tower is null ? ShowTowerBuildMenu : ShowTowerUpgradeMenu;
            show();
            CurrentTileEmmittingRadialMenu = this;
        }
    }

    public void ShowTowerBuildMenu()
    {
        TDUI_RadialMenu.sharedInstance.Init(this, TowerDefenseGameManager.Instance.allTowerData);
        TDUI_TowerMenu.sharedInstance.Hide();
    }

    public void ShowTowerUpgradeMenu()
    {
        Tower?.ToggleVisionRadiusDisplay(true);
        TDUI_TowerMenu.sharedInstance.Init(this);
        TDUI_RadialMenu.sharedInstance.Hide();
    }

    /// <summary>Builds a tower. Paying for it is the caller's affair.</summary>
    public void SetTower(TowerData? towerData)
    {
        // Without data, or without a template under that name, nothing is built and Tower stays as
        // it was.
        if (towerData is not null && TD_GameData.sharedInstance.GetTower(towerData.TowerName) is { } template)
        {
            Tower = TowerDefenseGameManager.Instance.TowerContainer.Instantiate(template.Build());
            Tower.Init(this, GetInitialTowerRotation());
        }
    }

    /// <summary>Degrees towards the path cells around the tile.</summary>
    public float GetInitialTowerRotation() => Plane2D.Angle(Plane2D.Normalized(Neighbours
        .Where(offset => TowerDefenseGameManager.Instance.PathTilemap.HasTile(gridPos + offset))
        .Aggregate(Vector2.Zero, (sum, offset) => sum + Vector2.Normalize(offset.Corner))));

    public void SetState(State newState)
    {
        // Only a change of state runs a handler. Whether the tile can be built on is therefore
        // judged on entering it, and not again while the pointer stays.
        if (newState != _currentState)
        {
            Action show = newState == State.Hovered ? SetAsHovered : SetAsNormal;
            show();
            _currentState = newState;
        }
    }

    public void SetAsNormal()
    {
        platformSpriteRenderer.Color = Color.White;
        platformSpriteRenderer.Owner.Active = false;
        HideRangeRadius();
    }

    public void SetAsHovered()
    {
        var data = TDUI_TowerSelectorBar.sharedInstance.GetDraggedTowerSelectorIcon()?.GetTowerData();
        // With no icon being dragged, data is null and the tile gets the colour of a refused
        // build, without a range.
        var canBuild = data is not null && data.Cost <= TD_User.sharedInstance.Coins && Tower is null && !isBlocked;
        platformSpriteRenderer.Color = Color.Rgb(canBuild ? 0x3FD24Bu : 0xF0402Eu);
        platformSpriteRenderer.Owner.Active = true;
        if (canBuild)
        {
            ShowRangeRadius(data!);
        }
    }

    public void ShowRangeRadius(TowerData data) => rangeVisualizer.Scaled(data.RadiusRange).Active = true;

    public void HideRangeRadius() => rangeVisualizer.Active = false;

    public void OnEndedDraggingTowerIcon(TowerData data)
    {
        // The event reaches each subscribed tile, so the state picks out the one under the icon.
        // MakePurchase stands last because it takes the coins, and the && calls it only when the
        // tile is hovered, empty and not blocked.
        if (_currentState == State.Hovered && Tower is null && !isBlocked && TD_User.sharedInstance.MakePurchase(data.Cost, true))
        {
            SetTower(data);
            UpgradeEffect.PlayAt(Owner.WorldPosition);
        }
    }

    public void OnTowerSelectorBarInitialized()
    {
        // Makes sure that a later bar's Initialized does not run this again. When OnCreate calls
        // the method directly nothing was subscribed, and removing an absent handler does nothing.
        TDUI_TowerSelectorBar.Initialized -= OnTowerSelectorBarInitialized;
        TDUI_TowerSelectorBar.sharedInstance.EndedDraggingTowerIcon += OnEndedDraggingTowerIcon;
    }

    protected override void OnCreate()
    {
        // The bar may exist before the tile or come after it. If it exists, waiting for
        // Initialized could mean waiting for an event that has passed, so the handler is called at
        // once.
        if (TDUI_TowerSelectorBar.sharedInstance.IsAlive())
        {
            OnTowerSelectorBarInitialized();
        }
        else
        {
            TDUI_TowerSelectorBar.Initialized += OnTowerSelectorBarInitialized;
        }
    }

    /// <summary>
    /// The event belongs to the type and outlives the tile. A handler left on it would keep a
    /// destroyed tile in memory and run when a bar is next initialized.
    /// </summary>
    protected override void OnDestroy() => TDUI_TowerSelectorBar.Initialized -= OnTowerSelectorBarInitialized;
}
