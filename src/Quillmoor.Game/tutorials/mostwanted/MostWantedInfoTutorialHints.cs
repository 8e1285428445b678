/*
 * Runs two steps inside a mouse popup: a timed scroll that brings the clues up, then a dialogue
 * with a hole in the cover around them. The end of the scroll starts the second step, which can
 * therefore measure the clues where they have come to rest. Both steps choose their subject by
 * whether the description header is active.
 */
namespace Quillmoor.Game;

/// <summary>Scrolls the mouse popup, which holds it, to the clues and explains them.</summary>
public sealed class MostWantedInfoTutorialHints : TutorialScript
{
    private const float CONTAINER_MOVE_TIME = 1.5f;
    private const float HIGHLIGHT_COVER_WIDTH = 1045;
    private const float RESIZE_TIME = 0.65f;

    /// <summary>How high the dialogue and its speaker reach when at their usual place.</summary>
    private const float DialogueTop = 800;

    private MouseInfoFullScreenPopup popup = null!;
    private TE_Button closeButton = null!;
    private TE_ScrollRect containerScrollRect = null!;
    private TE_DialogueSection dialogueSection = null!;
    private TE_HighlightCover hintsHighlightCover = null!;
    private SceneObject coverHole = null!;
    private Tween? moveTweener;
    private Tween? resizerTweener;

    /// <summary>The description and the whereabouts; for a mouse that is still a mystery, the note that stands in their place.</summary>
    private Rect Clues => popup.descriptionHeader.Active
        ? new Rect(popup.LocationParametersHeader.ScreenRect.Min, popup.descriptionHeader.ScreenRect.Max)
        : popup.needHintTitleText.ScreenRect;

    public static MostWantedInfoTutorialHints Template(MouseInfoFullScreenPopup popup) =>
        TutorialKit.PopupScript<MostWantedInfoTutorialHints>(CompletedTutorials.MostWantedInfoStageIndex.ShowedPopupHintsSection, script =>
        {
            script.popup = popup;
            return
            [
                Kit.Group().With(out script.closeButton, new TE_Button(popup.closeButton, unsetEnables: true))
                    .With(out script.containerScrollRect, new TE_ScrollRect(popup.scrollView)),
                Kit.Group().Sized(0).As(out script.coverHole),
                TutorialKit.Highlight(out script.hintsHighlightCover, script.coverHole),
                TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("most-wanted/hints")),
            ];
        });

    protected override void SetTutorialActions() => Steps(MoveToHintsSection, ShowHighlightHints);

    private void MoveToHintsSection()
    {
        // Locked before the scroll begins, so that the popup is not closed under a running tween.
        AddTutorialElement(closeButton, TE_Button.TUT_SET_ACTION_INDEX_SHOW_AND_NOT_INTERACTABLE);
        var list = popup.scrollView;
        var first = popup.descriptionHeader.Active ? popup.descriptionHeader : popup.needHintTitleText;
        // Distance from the content's top edge down to the first clue's top edge, less a gap. With
        // the content's top at 0, a header at -600 and its own top 30 above that, it is 570 -
        // Kit.Gap.
        float depth = list.Content.LocalRect.Max.Y - (first.LocalPosition.Y + first.LocalRect.Max.Y) - Kit.Gap;
        moveTweener?.Kill();
        // The offset stops at the end of the list's range: a depth of 900 in a range of 700
        // scrolls to 700, and the clue then stays lower on the screen.
        moveTweener = Owner.TweenNumber(list.Offset.Y, MathF.Min(depth, list.Range.Y), CONTAINER_MOVE_TIME, y => list.Offset = new(0, y))
            .OnComplete(ShowNextTutorialAction);
    }

    private void ShowHighlightHints()
    {
        // Any leftover glide would carry the clues away from the hole, which is placed once and
        // does not follow them.
        popup.scrollView.StopMovement();
        var clues = Clues;
        coverHole.WorldPosition = clues.Center;
        resizerTweener?.Kill();
        // Grows the hole from its present size. The width is fixed, while the height is that of
        // the clues just measured.
        resizerTweener = coverHole.TweenSizeDelta(new Vector2(HIGHLIGHT_COVER_WIDTH, clues.Height), RESIZE_TIME);
        // Screen Y grows upwards here, so this asks whether 800 units are free above the clues. On
        // a screen 2400 high the limit is 1600: clues that reach 1500 get the box just above them,
        // and clues that reach 1700 leave it at its usual place.
        if (clues.Max.Y < Screen.Height - DialogueTop)
            MoveBox(dialogueSection, clues.Max.Y + 3 * Kit.Gap, seconds: 0);
        Talk(dialogueSection, hintsHighlightCover, containerScrollRect);
    }
}
