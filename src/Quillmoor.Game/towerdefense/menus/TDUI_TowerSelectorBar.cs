/*
 * Fills a strip with draggable tower icons and tracks the drag over the map. The icons report when
 * a drag begins and ends; in between, OnFrame picks the tile under the pointer, and Hover keeps no
 * more than one tile highlighted. A drop is announced through EndedDraggingTowerIcon while the
 * highlight still stands.
 */
namespace Quillmoor.Game.TD;

/// <summary>The strip of tower icons that can be dragged onto the map.</summary>
public sealed class TDUI_TowerSelectorBar : SceneSingleton<TDUI_TowerSelectorBar>
{
    public static readonly IReadOnlyList<string> TowerNames = ["Basic", "LongRange", "Piercing"];

    private TDUI_TowerSelectorIcon? _draggedTowerSelectorIcon;
    private PlatformTile? hoveredTile;

    public static event Action Initialized = () => { };

    /// <summary>An icon has been dropped. Every tile hears of it, and the highlighted one builds.</summary>
    public event Action<TowerData> EndedDraggingTowerIcon = _ => { };

    public static TDUI_TowerSelectorBar sharedInstance => Instance;

    public static TDUI_TowerSelectorBar Template() => Prefab.Of<TDUI_TowerSelectorBar>(_ => Kit.Row().Spaced(12));

    public bool IsDraggingIcon() => _draggedTowerSelectorIcon is not null;

    public TDUI_TowerSelectorIcon? GetDraggedTowerSelectorIcon() => _draggedTowerSelectorIcon;

    public void DetermineTowersToShow()
    {
        Owner.DestroyChildren();
        // Icons follow the order of TowerNames. OfType drops names for which no tower data is
        // found, so such a name gets no icon.
        foreach (var data in TowerNames.Select(TD_GameData.sharedInstance.GetTowerData).OfType<TowerData>())
        {
            var icon = Owner.Instantiate(TDUI_TowerSelectorIcon.Template());
            icon.Init(data);
            icon.BegunDrag += OnBegunDragTowerSelectIcon;
            icon.EndedDrag += OnEndDragTowerSelectIcon;
        }
    }

    public void OnBegunDragTowerSelectIcon(TDUI_TowerSelectorIcon icon)
    {
        _draggedTowerSelectorIcon = icon;
        PlatformTile.CloseMenus();
    }

    public void OnEndDragTowerSelectIcon(TDUI_TowerSelectorIcon icon)
    {
        // The order matters: the tile is picked afresh at the point of the drop, then the event
        // goes out, and the highlight is cleared last. Cleared any earlier, no tile would know
        // itself to be the target.
        HoverTileUnderPointer();
        _draggedTowerSelectorIcon = null;
        EndedDraggingTowerIcon(icon.GetTowerData());
        Hover(null);
    }

    protected override void OnStart()
    {
        DetermineTowersToShow();
        // Raised once the icons exist. Being static, the event can be subscribed to before there
        // is a bar.
        Initialized();
    }

    protected override void OnFrame()
    {
        if (IsDraggingIcon())
        {
            HoverTileUnderPointer();
        }
    }

    private void HoverTileUnderPointer()
    {
        var tile = TowerDefenseGameManager.Instance.Map.picker.Pick<PlatformTile>(Input.PointerPosition);
        // Over the interface or off the playable map there is no tile, so an icon dropped there
        // builds nothing.
        Hover(tile is { IsOnPlayableMap: true } && !Input.PointerIsOverInterface ? tile : null);
    }

    private void Hover(PlatformTile? tile)
    {
        if (tile != hoveredTile)
        {
            hoveredTile?.SetState(PlatformTile.State.Normal);
            hoveredTile = tile;
            tile?.SetState(PlatformTile.State.Hovered);
        }
    }
}
