/*
 * Runs the collection tour in four steps: a dialogue about the looks of a card, a highlight on the
 * card to open, a wait while the mouse popup is up, and a closing dialogue. It works on the live
 * cards of the collection layer, with the blocks that Template has put into its fields. The third
 * step adds no trigger of its own, since the helper script in the popup ends it when the close
 * button is clicked.
 */
namespace Quillmoor.Game;

/// <summary>Explains the three looks of a card in the collection layer, which holds it, and has the player open one.</summary>
public sealed partial class MiceCollectionTutorial : TutorialScript
{
    private const int TUTORIAL_MICE_CHAPTER_INDEX = 0;
    private const int HIGHLIGHT_CAUGHT_MOUSE_INDEX = 4;
    private const int HIGHLIGHT_SILHOUETTE_MOUSE_INDEX = 2;

    private static readonly IReadOnlyList<int> HIGHLIGHT_CATCH_FAIL_MOUSE_INDEXES = [1, 5, 6, 7];

    /// <summary>
    /// Queried anew at each use, so it yields the cards the sections hold at that moment, after the
    /// first step has switched the chapter.
    /// </summary>
    private IEnumerable<MouseThumbnail> Cards => collectionLayer.Sections.SelectMany(section => section.Cards);

    public override void HideTutorialEvent()
    {
        base.HideTutorialEvent();
        menuBarCover.UnsetAsTutorialElement();
    }

    public void MakeAllMiceUnselectable()
    {
        foreach (var card in Cards)
            AddTutorialElement(card, MouseThumbnail.TUT_ACTION_INDEX_SHOW_AND_UNSELECTABLE);
    }

    public void HighlightCatchFailMouse() => HighlightMice(HIGHLIGHT_CATCH_FAIL_MOUSE_INDEXES);

    public void HighlightCatchFailMouseIntermediateStep() => HighlightCaughtMouseIntermediateStep();

    public void HighlightSilhouetteMouse() => HighlightMice(HIGHLIGHT_SILHOUETTE_MOUSE_INDEX);

    public void HighlightSilhouetteMouseIntermediateStep() => HighlightCaughtMouseIntermediateStep();

    protected override void SetTutorialActions() =>
        Steps(ShowDialogueSection, HighlightCaughtMouse, HighlightCaughtMouseIntermediateStep, ShowDialogueSection2);

    private void ShowDialogueSection()
    {
        GameLog.Info("MICE COLLECTION TUTORIAL");
        collectionLayer.UpdateMiceCollectionByIndex(TUTORIAL_MICE_CHAPTER_INDEX);
        collectionLayer.dropDown.headerText.Text = LocalizationManager.Localize("Chapter 0");
        MainGUI.sharedInstance?.menuBar.GetMenuButton(MenuBar.LayerName.MICE).ShowElement();
        // Without a model for index 4 the example pictures get no sprite, but the dialogue still
        // runs.
        if (GameManager.sharedInstance.GetMouseByIndex(HIGHLIGHT_CAUGHT_MOUSE_INDEX) is { } model)
            PoseExamples(model);
        // One slot for each of the six texts: the second, third and fourth show the coloured, grey
        // and silhouette example, and null adds nothing to a text.
        dialogueSection.SetExtraActions(
        [
            null,
            Showing(dialogueSection, extraImageColor),
            Showing(dialogueSection, extraImageGrey),
            Showing(dialogueSection, extraImageSilhouette),
            null,
            null,
        ]);
        // Passed to Talk rather than to one segment, the backdrop and the cover stay up for the
        // whole step.
        Talk(dialogueSection, darkendedBackground, menuBarCover);
    }

    private void HighlightCaughtMouse() => HighlightMice(HIGHLIGHT_CAUGHT_MOUSE_INDEX);

    // Ends with the helper tutorial of the mouse's popup.
    private void HighlightCaughtMouseIntermediateStep() => Show(menuBarCover);

    private void ShowDialogueSection2() => Talk(dialogueSection2, darkendedBackground);

    /// <summary>
    /// Only a click on a matching card is added as a trigger here, so at least one card must match
    /// the given types.
    /// </summary>
    private void HighlightMice(params IReadOnlyList<int> types)
    {
        AddTutorialElement(dropdownButton, TE_Button.TUT_SET_ACTION_INDEX_SHOW_AND_NOT_INTERACTABLE);
        // This pass over all cards has to come before the loop: a matching card is first made
        // unselectable and then set pulsing, and in the other order it would end up unselectable.
        MakeAllMiceUnselectable();
        foreach (var card in Cards.Where(card => card.HighlightTargetMouseThumbnailForTutorial([.. types])))
        {
            AddTutorialElement(card, MouseThumbnail.TUT_ACTION_INDEX_SHOW_AND_PULSING);
            AddButtonTrigger(card.GetButtonOnClickEvent());
            // Brings the card into view with some room around it, as it may lie outside the
            // visible part of the list; a card outside a scroll view is left where it is.
            card.Owner.GetInParents<ScrollView>()?.Reveal(card, 4 * Kit.Gap);
        }

        Show(menuBarCover);
    }
}
