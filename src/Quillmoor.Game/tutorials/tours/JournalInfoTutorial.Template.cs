/*
 * Builds what the journal tour shows and stores it in the fields that its steps use. The elements
 * end up in three places: the backdrop directly under the script, a cover inside the journal's own
 * tab container, and everything else in one foreground group. The split lets the steps raise the
 * tabs and the foreground over the backdrop separately. The journal has to be stored first,
 * because the tab pointers look up its buttons while they are built.
 */
namespace Quillmoor.Game;

public sealed partial class JournalInfoTutorial
{
    private JournalFullscreenPopup journalFullScreenPopup = null!;
    private CurrentMissionsTab currentMissionTab = null!;

    /// <summary>All that must lie over the raised tabs and page.</summary>
    private SceneObject foreground = null!;

    private TE_Image darkendBackground = null!;
    /// <summary>
    /// Lives among the journal's tabs and not under the tutorial, so its place in that container
    /// decides which tabs it covers.
    /// </summary>
    private TE_Image tabsUnhighlightCover = null!;
    /// <summary>
    /// A faint sheet with an alpha of 0.15, used over a page that is being explained, where the
    /// full dimming would hide the text.
    /// </summary>
    private TE_Image contentFaderCover = null!;
    private TE_HighlightCover briefsHighlightCover = null!;
    private TE_Image loopingPointerImage_CurrentMissions = null!;
    private TE_Image loopingPointerImage_CompletedMissions = null!;
    private TE_Image loopingPointerImage_MostWanted = null!;
    private TE_Image loopingPointerImage_CatchLog = null!;
    private TE_Image loopingPointerImage_Briefs = null!;
    private TE_DialogueSection explainJournalTabsDialogueSection = null!;
    private TE_DialogueSection explainQuestInfoDialogueSection = null!;
    private TE_DialogueSection explainCompletedMissionsDialogueSection = null!;
    private TE_DialogueSection explainCatchLogDialogueSection = null!;

    public static JournalInfoTutorial Template(JournalFullscreenPopup journal) =>
        TutorialKit.PopupScript<JournalInfoTutorial>(CompletedTutorials.FirstTutorialIndex.JournalInfo, script =>
        {
            script.journalFullScreenPopup = journal;
            // Single demands exactly one such tab; with none or two it throws, and the tutorial is
            // not built.
            script.currentMissionTab = journal.journalTabs.OfType<CurrentMissionsTab>().Single();

            // Among the tabs, so that one of them can be moved in front of it.
            journal.tabsContainer.Holding(TutorialKit.Sheet(out script.tabsUnhighlightCover, Kit.Box(Palette.Dim).Fill()));
            // Kept as one group so that a single RaiseTo lifts the pointers, highlights and
            // dialogues together.
            return [TutorialKit.Backdrop(out script.darkendBackground), script.Foreground().As(out script.foreground)];
        });

    /// <summary>
    /// Creates the elements and fills their fields through out arguments. Each tab pointer is
    /// turned by 180 degrees and follows the bottom edge of its tab, so it keeps up when the layout
    /// moves. The catch log's pointer reads tabButtons[3], so the journal needs at least four tab
    /// buttons by now.
    /// </summary>
    private SceneObject Foreground() => Kit.Group(
        TutorialKit.Sheet(out contentFaderCover, Kit.Box(Palette.Dim.WithAlpha(0.15f), 0).Fill()),
        TutorialKit.Highlight(out briefsHighlightCover, nameof(BriefsContainer)),
        TutorialKit.Pointer(out loopingPointerImage_Briefs, $"{nameof(BriefsContainer)}/NextPage"),
        TabPointer(out loopingPointerImage_CurrentMissions, CurrentMissions),
        TabPointer(out loopingPointerImage_CompletedMissions, CompletedMissions),
        TabPointer(out loopingPointerImage_MostWanted, MostWanted),
        TabPointer(out loopingPointerImage_CatchLog, CatchLog),
        TutorialKit.Dialogue(out explainJournalTabsDialogueSection, Lines.Of("tours/journalTabs", 4)),
        TutorialKit.Dialogue(out explainQuestInfoDialogueSection, Lines.Of("tours/briefs", 1))
            .Configure(_ => explainQuestInfoDialogueSection.dialogueBox.At(Anchor.Bottom, 0, Kit.Gap)),
        TutorialKit.Dialogue(out explainCompletedMissionsDialogueSection, Lines.Of("tours/completedMissions")),
        TutorialKit.Dialogue(out explainCatchLogDialogueSection, Lines.Of("tours/catchLog"))).Fill();

    // From below: above the tabs the status bar would hide it.
    private SceneObject TabPointer(out TE_Image block, int tabIndex) => TutorialKit.Sheet(
        out block,
        LoopingImage.Template().Owner.Rotated(180).With(new TargetFollower(
            journalFullScreenPopup.tabButtons[tabIndex], static (pointer, tab) => pointer.WorldPosition = tab.PointAt(Anchor.Bottom))));
}
