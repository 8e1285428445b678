/*
 * Presents a built tower on a panel that slides in from the bottom of the canvas. Init fills in
 * the tower's details and calls Show; Show and Hide set only the direction, and OnLateFrame does
 * the moving. IsShowing is therefore the wanted state and IsDisplaying the visible one, and they
 * differ while the panel slides out.
 */
namespace Quillmoor.Game.TD;

/// <summary>Slides up for a tower: its name, its statistics and its mouse slots.</summary>
public sealed partial class TDUI_TowerMenu : SceneSingleton<TDUI_TowerMenu>
{
    /// <summary>Canvas units per second of real time.</summary>
    public float barTransitionSpeed = 2600;
    public float defaultShowPosY = 10;

    private SceneObject container = null!;
    private SceneObject infoPopup = null!;
    private TDUI_TowerStatGraph statGraph = null!;
    private TDUI_TowerUpgradeSubMenu towerUpgradeSubMenu = null!;
    private Label towerLabel = null!;
    private Label summaryText = null!;
    private Image towerIcon = null!;

    public static TDUI_TowerMenu sharedInstance => Instance;

    public bool IsShowing { get; private set; }

    public bool IsDisplaying => container.Active;

    public void Init(PlatformTile tile)
    {
        // The tile must already hold a tower; an empty one fails here, before anything is shown.
        var data = tile.Tower!.towerData;
        Show();
        towerUpgradeSubMenu.Init(tile);
        statGraph.SetTower(tile.Tower);
        towerLabel.Text = LocalizationManager.Localize(data.TowerName);
        towerIcon.Sprite = data.hotbarIcon;
        summaryText.Text = LocalizationManager.Localize(TD_GameData.sharedInstance.GetTower(data.TowerName)?.summary ?? "");
    }

    public void Show()
    {
        container.Active = true;
        IsShowing = true;
    }

    public void Hide()
    {
        IsShowing = false;
        PlatformTile.CurrentTileEmmittingRadialMenu = null;
        infoPopup.Active = false;
        towerUpgradeSubMenu.HideMouseTeamSelection();
    }

    public void ToggleInfoPopup() => infoPopup.Active = !infoPopup.Active;

    protected override void OnRegistered() => Hide();

    protected override void OnLateFrame()
    {
        // Unscaled time keeps the slide going at the same pace when the game's time is slowed or
        // stopped. The 406 units from -396 to 10 take about 0.16 seconds.
        var step = barTransitionSpeed * Time.UnscaledDelta;
        var y = Math.Clamp(Owner.AnchoredPosition.Y + (IsShowing ? step : -step), -Owner.Height, defaultShowPosY);
        Owner.AnchoredPosition = Owner.AnchoredPosition with { Y = y };
        // Stays active on the way out until the panel has gone its full height below the edge.
        container.Active = IsShowing || y > -Owner.Height;
    }
}
