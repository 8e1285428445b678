/*
 * Leads the player through the map's legend in four steps: open it, press a record, close it, then
 * look at the school on the map. The first three wait on callback fields of the legend, and the
 * last is a plain dialogue. Template stores the legend in poiLegend, through which the steps reach
 * those fields. The order matters, because opening and closing are both awaited on
 * ExpansionPressed and are told apart by the step that is waiting.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Has the player open the legend and put the schools on the map.</summary>
public sealed class POILegendTutorial : TutorialScript
{
    /// <summary>Above the schools' row of the open legend.</summary>
    private const float AboveSchoolRowY = 900;

    private PoiLegend poiLegend = null!;
    private TE_DialogueSection dialogueSection = null!;
    private TE_DialogueSection dialogueSection2 = null!;
    private TE_DialogueSection dialogueSection3 = null!;
    private TE_DialogueSection dialogueSection4 = null!;
    private TE_Image darkendedBackground = null!;
    private TE_Image pointerImage = null!;
    private TE_HighlightCover poiLegendHighlightCover = null!;
    private TE_HighlightCover poiLegendExpandedHighlightCover = null!;
    private TE_HighlightCover closeButtonHighlightCover = null!;
    private TE_HighlightCover mapHighlightCover = null!;

    /// <summary>
    /// The legend and the school that it highlights both belong to the map layer.
    /// </summary>
    protected override MenuBar.LayerName? HomeLayer => MenuBar.LayerName.MAP;

    public static POILegendTutorial Template(MapLayer map) => TutorialKit.Script<POILegendTutorial>(FirstTutorialIndex.POILegend, script =>
    {
        // Kept in the field for the steps and in a local for the targets below.
        var legend = script.poiLegend = map.poiLegend;
        return
        [
            TutorialKit.Backdrop(out script.darkendedBackground),
            TutorialKit.Highlight(out script.poiLegendHighlightCover, legend.showButton),
            TutorialKit.Highlight(out script.poiLegendExpandedHighlightCover, legend.content.Parent!),
            TutorialKit.Highlight(out script.closeButtonHighlightCover, legend.closeButton),
            TutorialKit.Highlight(out script.mapHighlightCover, SquireDeployTutorial.School(map)),
            TutorialKit.Pointer(out script.pointerImage, legend.showButton),
            TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("squires/places", 3)),
            TutorialKit.Dialogue(out script.dialogueSection2, Lines.Of("squires/tickSchool", 1))
                .Configure(_ => script.dialogueSection2.dialogueBox.At(Anchor.Bottom, 0, AboveSchoolRowY)),
            TutorialKit.Dialogue(out script.dialogueSection3, Lines.Of("squires/closeLegend", 1)),
            TutorialKit.Dialogue(out script.dialogueSection4, Lines.Of("squires/schoolOnMap")),
        ];
    });

    protected override void SetRequiredCompletedTutorials() => Require(FirstTutorialIndex.HornTokensInfo);

    protected override void SetTutorialActions() =>
        Steps(BeginDialogueSection, PromptClickSchool, PromptClickCloseButton, ExplainMapWithPOIs);

    private void BeginDialogueSection()
    {
        // The legend's button can be reached for a moment before this starts.
        poiLegend.ShowExpansion(false);
        // The first two lines keep the screen blocked and darkened. The third points out the
        // legend's button and hands over, since its press is what the step waits for.
        dialogueSection.SetExtraActions([new(BlockScreen), new(BlockScreen), new(ClickExpansion_ExtraActions)]);
        Show(dialogueSection);
        // The lambda returns the field by reference, so the trigger can change the handlers in the
        // legend's own field.
        AddDelegateTrigger(() => ref poiLegend.ExpansionPressed);
    }

    /// <summary>
    /// The backdrop is added to the section and not to the script, so it goes with the line being
    /// spoken.
    /// </summary>
    private void BlockScreen()
    {
        dialogueSection.EnableBlocker();
        dialogueSection.AddTutorialElement(darkendedBackground);
    }

    /// <summary>
    /// Adds no backdrop and no blocker, unlike the lines before it, because the player now has to
    /// reach the button.
    /// </summary>
    private void ClickExpansion_ExtraActions()
    {
        dialogueSection.AddTutorialElement(poiLegendHighlightCover);
        dialogueSection.AddTutorialElement(pointerImage);
        HandOver(dialogueSection);
    }

    private void PromptClickSchool() => Prompt(dialogueSection2, poiLegendExpandedHighlightCover, () => ref poiLegend.LegendRecordPressed);

    /// <summary>
    /// Waits on the same field as the first step. The legend is open by now, so this press is the
    /// one that closes it.
    /// </summary>
    private void PromptClickCloseButton() => Prompt(dialogueSection3, closeButtonHighlightCover, () => ref poiLegend.ExpansionPressed);

    private void ExplainMapWithPOIs()
    {
        // Called whatever the player ticked or unticked before, so that the schools are on the map
        // when one is highlighted.
        poiLegend.ShowCategory(SquireDeployTutorial.TARGET_POI_INDEX);
        Talk(dialogueSection4, mapHighlightCover);
    }

    /// <summary>
    /// Common form of the two middle steps: show the cover and the words, hand over, then wait for
    /// the given callback. The caller picks the callback that matches what the cover leaves open.
    /// </summary>
    private void Prompt(TE_DialogueSection section, TE_HighlightCover cover, CallbackField trigger)
    {
        Show(cover, section);
        HandOver(section);
        AddDelegateTrigger(trigger);
    }
}
