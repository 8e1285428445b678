/*
 * Lets the player edit the team in one slot. Both layer overloads of Setup subscribe to the
 * layer's info popup events and end in Setup(int), which stores the slot and calls BeginEditing to
 * start a temporary roster and fill the two panels. Rows and panels hold no roster of their own
 * but read Roster through this popup, so the slot index must be set before they are built. The
 * dropdown feeds SetNewFilter, which hands the lower panel a sorted or filtered list. Confirm
 * sends the roster, and only a reply without error stores it and closes the popup.
 */
using Quillmoor.Game.TD;

namespace Quillmoor.Game;

/// <summary>Edits one team. Each step changes the local roster at once; Confirm stores it with the service.</summary>
public sealed partial class TD_TeamSetupFullscreenPopup : FullScreenPopup
{
    /// <summary>Seconds in which the team's panel grows, and in which it shrinks back.</summary>
    public const float EXPANSION_TIME = 0.5f;
    public const float CONTRACT_TIME = 0.35f;

    /// <summary>
    /// Equals both the value of FilterType.Attribute and the number of fixed labels in
    /// SetCustomDropDown. The three must change together, or a filter value would pick the wrong
    /// buff.
    /// </summary>
    private const int NUM_NON_TD_BUFF_FILTERS = 3;
    /// <summary>
    /// Has the value 0, the same as the dropdown's initialIndex, so the label shown and the list
    /// agree after BeginEditing.
    /// </summary>
    private const FilterType DEFAULT_FILTER_TYPE = FilterType.Rarity;

    public TeamSelectedContainer teamSelectedContainer = null!;
    public TeamSelectableMiceContainer teamSelectableMiceContainer = null!;
    public TutorialEvent? towerDefenseSetupTutorial;

    private Image slotImage = null!;
    private Label titleText = null!;
    private CustomDropDown filterDropdown = null!;
    private CanvasGroup filterDropdownCanvasGroup = null!;
    private TowerDefenseLayer? _towerDefenseLayer;
    private MapLayer? _mapLayer;

    /// <summary>A filter value from <see cref="Attribute"/> upwards picks one buff.</summary>
    public enum FilterType
    {
        /// <summary>
        /// The values are positions in the dropdown, so their order must match the labels in
        /// SetCustomDropDown.
        /// </summary>
        Rarity,
        Power,
        Quantity,
        Attribute,
    }

    public int CurrentSelectedRosterSlotIndex { get; private set; }

    /// <summary>
    /// Looked up anew on each read, so it follows a reload that replaces the rosters. For a slot
    /// without a roster it gives a fresh object that is stored nowhere; changes therefore go
    /// through User, by slot index.
    /// </summary>
    public TowerDefenseRoster Roster => User.sharedInstance.GetTowerDefenseRosterByIndex(CurrentSelectedRosterSlotIndex) ?? new();

    /// <summary>
    /// Call it once per popup: the layer is kept in a field so that OnDestroy can take these two
    /// handlers off again.
    /// </summary>
    public void Setup(TowerDefenseLayer towerDefenseLayer, int slotIndex)
    {
        _towerDefenseLayer = towerDefenseLayer;
        towerDefenseLayer.OpenedInfoPopup += OnInfoPopupOpened;
        towerDefenseLayer.ClosedInfoPopup += OnInfoPopupClosed;
        Setup(slotIndex);
    }

    public void Setup(MapLayer mapLayer, int slotIndex)
    {
        _mapLayer = mapLayer;
        mapLayer.OpenedInfoPopup += OnInfoPopupOpened;
        mapLayer.ClosedInfoPopup += OnInfoPopupClosed;
        Setup(slotIndex);
    }

    public void Setup(int slotIndex)
    {
        CurrentSelectedRosterSlotIndex = slotIndex;
        SetSlotIcon(slotIndex);
        BeginEditing();
        towerDefenseSetupTutorial?.StartTutorial();
    }

    public void SetNewFilter(int filterType)
    {
        var owned = User.sharedInstance.collection.contents.Values.Where(mouse => mouse.quantity > 0);
        // Sorting is stable, so mice that tie keep the collection's order. From 3 upwards the
        // value picks a buff: 4 gives index 4 - 3 = 1, the second name.
        teamSelectableMiceContainer.Init((FilterType)filterType switch
        {
            FilterType.Rarity => owned.OrderByDescending(mouse => mouse.archetype.rarity),
            FilterType.Power => owned.OrderByDescending(mouse => mouse.archetype.power),
            FilterType.Quantity => owned.OrderByDescending(mouse => mouse.quantity),
            _ => WithBuff(owned, CollectableMouseBuffLookup.GetBuffNames()[filterType - NUM_NON_TD_BUFF_FILTERS]),
        });
    }

    public void SetFilterVisibility(bool isVisible)
    {
        filterDropdownCanvasGroup.Alpha = isVisible ? 1 : 0;
        // Transparency alone would leave an unseen dropdown that still takes presses.
        filterDropdownCanvasGroup.BlocksPointer = filterDropdownCanvasGroup.Interactable = isVisible;
    }

    public void OnConfirmButtonClicked()
    {
        // Copied before the request, so that the reply stores the slot that was sent.
        int slotIndex = CurrentSelectedRosterSlotIndex;
        NetworkManager.sharedInstance.UpdateTDTeam($"{slotIndex}", Roster, error =>
        {
            // By now the temporary roster may be that of another slot's editor.
            if (error || !this.IsAlive())
                return;

            User.sharedInstance.UpdateTowerDefenseRoster(slotIndex);
            Close();
        });
    }

    protected override void OnStart()
    {
        base.OnStart();

        // A reload replaces the rosters, and steps on the old one would be neither shown nor sent.
        NetworkManager.sharedInstance.LoadUserCallback += BeginEditing;
    }

    protected override void OnDestroy()
    {
        // The manager can be destroyed before this popup, in which case there is nothing left to
        // unsubscribe from.
        NetworkManager.sharedInstance.IfAlive()?.LoadUserCallback -= BeginEditing;
        _towerDefenseLayer?.OpenedInfoPopup -= OnInfoPopupOpened;
        _towerDefenseLayer?.ClosedInfoPopup -= OnInfoPopupClosed;
        _mapLayer?.OpenedInfoPopup -= OnInfoPopupOpened;
        _mapLayer?.ClosedInfoPopup -= OnInfoPopupClosed;
        base.OnDestroy();
    }

    /// <summary>
    /// Only the mouse's effect is lower-cased, so buffName must already be in lower case to match.
    /// </summary>
    private static IEnumerable<Mouse> WithBuff(IEnumerable<Mouse> mice, string buffName) =>
        mice.Where(mouse => mouse.archetype.tdEffect.ToLowerInvariant() == buffName);

    /// <summary>
    /// The temporary roster comes first because the team rows are built from Roster. After a reload
    /// this also puts the filter back to Rarity.
    /// </summary>
    private void BeginEditing()
    {
        User.sharedInstance.SetTempTowerDefenseRoster(CurrentSelectedRosterSlotIndex);
        teamSelectedContainer.Refresh();
        SetCustomDropDown();
        SetNewFilter((int)DEFAULT_FILTER_TYPE);
    }

    private void SetSlotIcon(int slotIndex)
    {
        // An index outside the known teams leaves the picture and title as they were, and editing
        // still begins.
        if (slotIndex is < 0 or >= PortalKit.TeamCount)
            return;

        slotImage.Sprite = PortalKit.TeamEmblem(slotIndex);
        titleText.Text = PortalKit.TeamName(slotIndex);
    }

    private void SetCustomDropDown()
    {
        // A label's position is its filter value: with two buff names the values run from 0 to 4,
        // and 3 is the first buff.
        List<string> labels = ["Rarity", "Power", "Quantity", .. CollectableMouseBuffLookup.GetBuffNames()];
        filterDropdown.Init(SetNewFilter, [.. Enumerable.Range(0, labels.Count)], labels, prefabToUseIndex: null, initialIndex: 0);
    }

    private void OnInfoPopupOpened() => SetFilterVisibility(false);

    private void OnInfoPopupClosed() => SetFilterVisibility(true);
}
