/*
 * Walks the player through sending the squire out: a talk, a drag from the squire's icon, a drop
 * on the school and the choice of a trap slot. Template builds the backdrop, covers, pointer,
 * callout and dialogue once and stores them in the fields, and the four steps given to Steps then
 * show different sets of them. After the talk, each step hangs a trigger on a delegate or button
 * of the map's own widgets, so the player's action carries the script forward. All steps reach
 * those widgets through mapLayer, which has to be set before anything else is built.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Has the player drag their squire to the school and pick a slot for the trap.</summary>
public sealed class SquireDeployTutorial : TutorialScript
{
    /// <summary>The category of schools.</summary>
    public const int TARGET_POI_INDEX = 9;

    private MapLayer mapLayer = null!;
    private TE_Image darkenedBackground = null!;
    private TE_DialogueSection dialogueSection = null!;
    private TE_HighlightCover highlightSquireSelect = null!;
    private TE_HighlightCover highlightTrapSlots = null!;
    private TE_Image loopingPointerOnSquireIcon = null!;
    private TE_GameObject schoolCallout = null!;

    /// <summary>
    /// Looked up again on each read, so it follows the list in squireGUI. The list must hold at
    /// least one indicator, or the index fails.
    /// </summary>
    private SquireIndicator squireIndicator => mapLayer.squireGUI.squireIndicators[0];

    protected override MenuBar.LayerName? HomeLayer => MenuBar.LayerName.MAP;

    public static SquireDeployTutorial Template(MapLayer map) =>
        TutorialKit.Script<SquireDeployTutorial>(SquireInfoStageIndex.DeploySquire, script =>
        {
            // Set before the list below, because squireIndicator reads mapLayer while the
            // highlight and the pointer are being made.
            script.mapLayer = map;
            return
            [
                TutorialKit.Backdrop(out script.darkenedBackground),
                TutorialKit.Highlight(out script.highlightSquireSelect, script.squireIndicator),
                TutorialKit.Highlight(out script.highlightTrapSlots, map.deployedTrapGUI, Lines.One("squires/pickSlot")),
                TutorialKit.Pointer(out script.loopingPointerOnSquireIcon, script.squireIndicator),
                TutorialKit.Extra(out script.schoolCallout, TutorialKit.Callout(School(map, margin: 40), Lines.One("squires/dropHere"))),
                TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("squires/meetSquire")),
            ];
        });

    /// <summary>The school nearest to the middle of the map.</summary>
    public static TutorialTarget School(MapLayer map, float margin = 110) => new(() => map.Owner.GetAllInChildren<PoiMarker>()
        .Where(marker => marker.locationFlagRecord?.flagIndex == TARGET_POI_INDEX)
        .MinBy(marker => Vector2.Distance(marker.Owner.WorldPosition, Screen.Rect.Center))?.Owner, margin);

    /// <summary>
    /// Besides the finished legend tutorial, the user must be able to deploy a trap at the moment
    /// the condition is evaluated.
    /// </summary>
    protected override void SetRequiredCompletedTutorials() =>
        Require(FirstTutorialIndex.POILegend, () => User.sharedInstance.CanDeployTrap());

    protected override void SetTutorialActions() =>
        Steps(ShowInitialDialogue, PromptPlayerDragSquire, MakeMapVisible, PromptPlayerSelectTrapSlot);

    private void ShowInitialDialogue()
    {
        // The map has a looping pointer of its own for the squire; it is switched off so that it
        // does not compete with the one this script shows later.
        mapLayer.squireGUI.squireLoopingPointer.Owner.Active = false;
        mapLayer.poiLegend.ShowCategory(TARGET_POI_INDEX);
        Talk(dialogueSection, darkenedBackground);
    }

    private void PromptPlayerDragSquire()
    {
        Show(highlightSquireSelect, schoolCallout);
        // The pointer waits for the cover to finish scaling, so it appears once the highlight has
        // settled around the icon.
        highlightSquireSelect.CompletedScale = () => Show(loopingPointerOnSquireIcon);
        // The lambda returns a reference to the delegate field itself, which lets the trigger be
        // attached to it, not to a copy of its current value.
        AddDelegateTrigger(() => ref squireIndicator.BegunDrag);
    }

    private void MakeMapVisible()
    {
        // The highlight cover is left out of this set, so that the map can be seen while the
        // squire is being dragged; the callout still marks the school.
        Show(loopingPointerOnSquireIcon, schoolCallout);
        AddDelegateTrigger(() => ref squireIndicator.PlacedSquire);
    }

    private void PromptPlayerSelectTrapSlot()
    {
        Show(highlightTrapSlots);
        foreach (var slot in mapLayer.deployedTrapGUI.indicators)
        {
            // Slots that already hold a trap are shown as not interactable and get no trigger.
            // With traps in one of three slots, the other two pulse and a click on either moves
            // the script on.
            if (slot.deployedTrap is not null)
            {
                AddTutorialElement(slot, DeployedTrapIndicator.TUT_SET_ACTION_INDEX_UNHIGHLIGHT_NOT_INTERACTABLE);
                continue;
            }

            AddTutorialElement(slot, DeployedTrapIndicator.TUT_SET_ACTION_INDEX_PULSE);
            AddButtonTrigger(slot.GetButtonOnClickEvent());
        }
    }
}
