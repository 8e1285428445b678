/*
 * Keeps one DeployedTrapIndicator for each slot the user may fill and links them to the map. Once
 * the user is loaded, OnUserLoaded builds the row, starts a refresh every second and has later
 * user loads rebuild it. Rebuild replaces the indicators themselves, while Refresh only updates
 * their looks. Indicators call back into the bar to offer a press to the squire dialog or to halt
 * the map.
 */
namespace Quillmoor.Game;

/// <summary>The row of trap slots on the map screen.</summary>
public sealed class DeployedTrapGUI : Component, ITutorialElement
{
    public const int TUT_ACTION_INDEX_SHOW = 0;

    public readonly List<DeployedTrapIndicator> indicators = [];
    public MapLayer? mapLayer;

    /// <summary>
    /// Both arrays have User.MAX_NUM_TRAPS entries and are indexed by slot, so the row must not
    /// hold more indicators than that.
    /// </summary>
    private readonly Sprite?[] deployedTrapRingBackgrounds = SlotSprites("ring");
    private readonly Sprite?[] deployedTrapEmptySprites = SlotSprites("empty");

    public List<Action> SetTutorialActions { get; set; } = [];

    private SquireGUI? squireGUI => mapLayer?.squireGUI;

    public static DeployedTrapGUI Template(MapLayer mapLayer) => Prefab.Of<DeployedTrapGUI>(bar =>
        Kit.Row().Spaced(1.5f * Kit.Gap).Gathered(Anchor.Center).Sized(1100, DeployedTrapIndicator.Diameter + 2 * Kit.Gap)
            .At(Anchor.Bottom, 0, Kit.MenuBarHeight + 1.75f * Kit.Gap).Configure(_ => bar.mapLayer = mapLayer));

    public void Refresh()
    {
        for (int slot = 0; slot < indicators.Count; slot++)
            indicators[slot].Refresh(deployedTrapRingBackgrounds[slot], deployedTrapEmptySprites[slot]);
    }

    /// <summary>
    /// Destroys the indicators, so a reference kept from before this call points to a dead slot.
    /// </summary>
    public void Rebuild()
    {
        // Hidden at once, since the old buttons would share the row with the new ones until the end of the frame.
        indicators.ForEach(indicator => indicator.Owner.Hidden().Destroy());
        indicators.Clear();
        for (int slot = 0; slot < User.sharedInstance.GetMaxDeployedTraps(); slot++)
            indicators.Add(Owner.Instantiate(DeployedTrapIndicator.Template(this, slot)));

        // New indicators have no slot sprites yet; this gives them their look now instead of at
        // the next one-second tick.
        Refresh();
        mapLayer?.RefreshMarkers();
    }

    public List<DeployedTrapIndicator> GetDeployedTrapIndicators() => indicators;

    /// <summary>
    /// Searches by trap id, not by slot number; null when no slot holds that trap.
    /// </summary>
    public DeployedTrapIndicator? GetDeployedTrapIndicatorOfIndex(string? id) =>
        indicators.Find(indicator => indicator.deployedTrap is { } trap && trap.id == id);

    /// <summary>
    /// True means that the squire dialog has taken the press and the caller must do nothing more.
    /// Without a map layer the property pattern fails on null, and the answer is false.
    /// </summary>
    public bool ShouldSquireHandleThisSlotPress(int trapSlotIndex)
    {
        if (squireGUI is not { isUserSelectingSquire: true })
            return false;

        squireGUI.TrapSlotPressed(trapSlotIndex);
        return true;
    }

    public void SetMapMovement(bool allowmapMovement) => mapLayer?.SetMapMovement(allowmapMovement);

    public void LockMapToPlayer() => mapLayer?.lockMapToPlayer = true;

    public void DarkenOccupiedSlots() =>
        indicators.FindAll(indicator => indicator.deployedTrap).ForEach(indicator => indicator.SetDarken(true));

    public void UndarkenAllSLots() => indicators.ForEach(indicator => indicator.SetDarken(false));

    public void SetIndicatorButtonInteractable(bool interactable) =>
        indicators.ForEach(indicator => indicator.SetButtonInteractable(interactable));

    /// <summary>
    /// Unlocks the slots whatever the horn brought; neither argument is read.
    /// </summary>
    public void OnSoundHuntersHorn(LogItem? logItem, List<DeployedTrap>? updatedDeployedTraps) => SetIndicatorButtonInteractable(true);

    /// <summary>
    /// The position in the list is the action index, so Show has to stay at TUT_ACTION_INDEX_SHOW,
    /// which is 0.
    /// </summary>
    public void InitSetTutorialActions() => SetTutorialActions = [SetAsTutorialElement_Show];

    public void SetTutorialElement(int actionIndex) => SetTutorialActions[actionIndex]();

    public void SetAsTutorialElement_Show() => Rebuild();

    public void UnsetAsTutorialElement()
    {
    }

    protected override void OnCreate() => InitSetTutorialActions();

    protected override void OnStart()
    {
        NetworkManager.sharedInstance.WhenUserInitialized(this, OnUserLoaded);
        NetworkManager.sharedInstance.OnSoundHuntersHorn += OnSoundHuntersHorn;
        DeployedTrapManager.sharedInstance.deployedTrapGUI = this;
    }

    protected override void OnDestroy()
    {
        // At shutdown the manager may be gone first, and then there is nothing to detach from.
        if (NetworkManager.sharedInstance.IfAlive() is not { } network)
            return;

        // Harmless if the user never loaded, since removing a handler that was not added does
        // nothing.
        network.LoadUserCallback -= Rebuild;
        network.OnSoundHuntersHorn -= OnSoundHuntersHorn;
    }

    private static Sprite?[] SlotSprites(string kind) =>
        [.. Enumerable.Range(0, User.MAX_NUM_TRAPS).Select(slot => Art.Get($"trapping/slot-{kind}{slot}"))];

    private void OnUserLoaded()
    {
        Rebuild();
        Every(1, Refresh);
        // Added only after the first build, so that build comes from this method and later ones
        // from the callback.
        NetworkManager.sharedInstance.LoadUserCallback += Rebuild;
    }
}
