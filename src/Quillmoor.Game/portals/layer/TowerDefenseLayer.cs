/*
 * Rebuilds the list of portals from PortalManager each time the layer comes in, then starts the
 * introduction tutorial or waits for the player data that it needs. The rows are a snapshot:
 * portals that change later appear after the next Setup or InstantiateNearbyPortalElements. Team
 * buttons call back into PressedRosterSlot, which opens the team popup.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>The menu layer that lists the known portals and offers the five teams for editing.</summary>
public sealed partial class TowerDefenseLayer : LayerManager
{
    public event Action OpenedInfoPopup = () => { };
    public event Action ClosedInfoPopup = () => { };
    public List<RosterSlotSelector> rosterSlotSelectors = [];

    private SceneObject nearbyPortalElementContainer = null!;
    private SceneObject emptyNote = null!;

    public override void TransitionIn(bool transitionFromLeft, bool isInstant)
    {
        base.TransitionIn(transitionFromLeft, isInstant);
        Setup();
    }

    public void Setup()
    {
        InstantiateNearbyPortalElements();
        AttemptToStartTutorials();
    }

    public void InstantiateNearbyPortalElements()
    {
        // Clears the old rows first, as the new ones are appended to the same container.
        DestroyAllNearbyPortalElements();
        var manager = PortalManager.sharedInstance;
        // On the tutorial island only portals of mapType 0 are listed; elsewhere all from both
        // lists are. Portals found only in participatedPortals do not appear.
        var portals = manager.singleplayerPortals.Concat(manager.multiplayerPortals)
            .Where(portal => portal.mapType == 0 || !MapMovement.IsOnTutorialIsland).ToList();
        portals.ForEach(portal => nearbyPortalElementContainer.Instantiate(NearbyPortalElement.Template()).Init(portal));
        emptyNote.Active = portals.Count == 0;
    }

    public void DestroyAllNearbyPortalElements() => nearbyPortalElementContainer.DestroyChildren();

    public void PressedRosterSlot(int slotIndex)
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        FullScreenPopupManager.sharedInstance.InstantiatePopup<TD_TeamSetupFullscreenPopup>(skipTutorialCheck: true)
            ?.Setup(this, slotIndex);
    }

    public override void InfoButtonPressed()
    {
        // If no help popup opens, neither event is raised, so ClosedInfoPopup only follows an
        // OpenedInfoPopup.
        if (OpenHelp(HelpInfoFullscreenPopup.FilterType.Portals) is not { } help)
            return;

        OpenedInfoPopup();
        help.exitedPopupCallback += _ => ClosedInfoPopup();
    }

    protected override void SetLayerName() => layerName = MenuBar.LayerName.TOWER_DEFENSE;

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also holds when the data was
    /// loaded before the layer came in.
    /// </summary>
    protected override void OnDestroy() => LoadedPlayerData -= OnCompletedTutorialsLoaded;

    private static void StartIntroduction() => TutorialManager.sharedInstance?.StartTutorial(FirstTutorialIndex.TowerDefenseInfo);

    private void AttemptToStartTutorials()
    {
        // Once the data is loaded the introduction starts directly; before that, the start is left
        // to the event.
        if (isLoaded)
            StartIntroduction();
        else
            LoadedPlayerData += OnCompletedTutorialsLoaded;
    }

    private void OnCompletedTutorialsLoaded(object? sender, EventArgs args) => StartIntroduction();
}
