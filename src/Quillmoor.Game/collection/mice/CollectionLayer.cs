/*
 * Sorts the mice of a chosen group into one section per rarity and keeps the banners' tallies.
 * TransitionIn calls InitializeDropDown, which picks a starting group and passes it to
 * UpdateMiceCollectionByIndex; the drop-down's callback and Refresh end up in that method too.
 * Each fill clears the sections, adds the cards, sets the tallies and leaves the layout to a
 * routine. currentChapterNumberSelected carries the group from one fill to the next, and
 * pendingLayout keeps the routine within reach of the next clear.
 */
namespace Quillmoor.Game;

/// <summary>The trophy room: one group of mice at a time, on shelves by rarity.</summary>
public sealed partial class CollectionLayer : LayerManager
{
    public const int ALL_MICE_DROPDOWN_INDEX = GameManager.ALL_MICE_DROPDOWN_INDEX;
    public const int ADHOC_MICE_DROPDOWN_INDEX = 100;
    public const int MOST_WANTED_MICE_LONDON_DROPDOWN_INDEX = 200;
    public const int MOST_WANTED_MICE_SEATTLE_DROPDOWN_INDEX = 201;
    public const int MOST_WANTED_MICE_PYRO_DROPDOWN_INDEX = 202;
    /// <summary>
    /// Lies below the chapter numbers, which start at 0, so Max yields it only when no mission
    /// qualifies.
    /// </summary>
    public const int HIGHEST_CHAPTER_ERR = -1;

    public static readonly IReadOnlyList<int> MOST_WANTED_MICE_CHAPTER_INDEXES =
        [MOST_WANTED_MICE_LONDON_DROPDOWN_INDEX, MOST_WANTED_MICE_SEATTLE_DROPDOWN_INDEX, MOST_WANTED_MICE_PYRO_DROPDOWN_INDEX];

    public int currentChapterNumberSelected;
    public CustomDropDown dropDown = null!;
    public TutorialEvent? miceCollectionTutorial;

    private readonly List<RaritySection> sections = [];
    private SceneObject collectionMouseDisplayContainer = null!;
    private ScrollView scrollView = null!;
    private SceneObject noMiceNote = null!;
    private Routine? pendingLayout;

    /// <summary>By rarity.</summary>
    public IReadOnlyList<RaritySection> Sections => sections;

    public void InitializeDropDown()
    {
        var user = User.sharedInstance;
        // The adhoc group is taken out here because it is appended below in a fixed place, and
        // would otherwise be listed twice.
        var chapters = user.collection.GetAllVisibleMiceChapterIndexes().Where(chapter => chapter != ADHOC_MICE_DROPDOWN_INDEX).Order()
            .ToList();
        // With chapters 0, 1, 2 and 200, of which 0 and 1 are completed or active, 200 is excluded
        // and Max over 0, 1 and -1 gives 1, labelled "Mission 2". Without any such mission the
        // list starts on all mice.
        int highestMission = chapters.Except(MOST_WANTED_MICE_CHAPTER_INDEXES)
            .Where(user.questManager.IsCompletedOrActiveMission).Append(HIGHEST_CHAPTER_ERR).Max();
        int initial = highestMission == HIGHEST_CHAPTER_ERR ? ALL_MICE_DROPDOWN_INDEX : highestMission;

        List<int> values = [.. chapters, ADHOC_MICE_DROPDOWN_INDEX, ALL_MICE_DROPDOWN_INDEX];
        var itemKinds = values.ConvertAll(_ => CustomDropDown.MOUSE_INFO_PREFAB_INDEX);
        // Values, labels and item kinds are parallel lists, so they must keep the same order and
        // length; the last argument is a position in them, not a chapter number.
        dropDown.Init(UpdateMiceCollectionByIndex, values, values.ConvertAll(LabelOf), itemKinds, values.IndexOf(initial));
        UpdateMiceCollectionByIndex(initial);
    }

    public void UpdateMiceCollectionByIndex(int chapterNumber)
    {
        // The position is reset only for a different group, so that Refresh leaves the player
        // where they were.
        if (chapterNumber != currentChapterNumberSelected)
            ScrollToTop();
        currentChapterNumberSelected = chapterNumber;
        // Clearing has to come before the cards are added, as it also resets each section's card
        // count. Headers are hidden next because AddCard turns on only the sections that receive a
        // card.
        ClearCollectionMouseDisplays();
        HideAllHeaders();

        var mice = GameManager.sharedInstance.GetAllMiceFromChapter(chapterNumber);
        var shown = mice.FindAll(IsShown);
        // IsShown has already dropped unknown rarities, which keeps this index within the
        // sections.
        foreach (var mouse in shown)
            sections[mouse.rarity].AddCard(EntryFor(mouse));
        noMiceNote.Active = shown.Count == 0;
        SetRarityHeaderText(mice);
        pendingLayout = StartRoutine(RefreshScrollViewWhenReady(shown));
    }

    public override void Refresh() => UpdateMiceCollectionByIndex(currentChapterNumberSelected);

    public override void TransitionIn(bool transitionFromLeft, bool isInstant)
    {
        SlideIn(transitionFromLeft, isInstant);
        numNotifications = 0;
        // Needed even though a fill can scroll by itself, because that happens only when the group
        // changes.
        ScrollToTop();

        // This fills the shelves too; refreshing on top of it would only build every card a second time.
        InitializeDropDown();
        if (!TutorialManager.HasCompleted(CompletedTutorials.FirstTutorialIndex.DeployTrapIntro))
            miceCollectionTutorial?.StartTutorial();
    }

    public override void TransitionOut(bool transitionToLeft, bool instant)
    {
        dropDown.CloseExpansion();
        // The cards are dropped on leaving and built anew by the next TransitionIn.
        ClearCollectionMouseDisplays();
        base.TransitionOut(transitionToLeft, instant);
    }

    public override void InfoButtonPressed() => OpenHelp(HelpInfoFullscreenPopup.FilterType.Collection);

    public void ClearCollectionMouseDisplays()
    {
        // A routine left over from an earlier fill would go on waiting for that fill's number of
        // cards.
        pendingLayout?.Stop();
        sections.ForEach(section => section.Clear());
    }

    public void HideAllHeaders() => sections.ForEach(section => section.Owner.Active = false);

    /// <summary>
    /// Expects the whole group and not just the mice on display, since it applies IsShown itself
    /// when it counts the total.
    /// </summary>
    public void SetRarityHeaderText(List<MouseArchetype> allMiceFromChapter)
    {
        foreach (var (rarity, section) in sections.Index())
        {
            var mice = allMiceFromChapter.FindAll(mouse => mouse.rarity == rarity);
            section.SetTally(mice.Count(mouse => User.sharedInstance.collection.HasMouse(mouse.type)), mice.Count(IsShown));
        }
    }

    protected override void SetLayerName() => layerName = MenuBar.LayerName.MICE;

    /// <summary>
    /// Chapters count from 0 and missions from 1, so chapter 0 reads "Mission 1".
    /// </summary>
    private static string LabelOf(int value) => value switch
    {
        ADHOC_MICE_DROPDOWN_INDEX => "Adhoc Mice",
        MOST_WANTED_MICE_LONDON_DROPDOWN_INDEX => "Most Wanted Mice - London",
        MOST_WANTED_MICE_SEATTLE_DROPDOWN_INDEX => "Most Wanted Mice - Seattle",
        MOST_WANTED_MICE_PYRO_DROPDOWN_INDEX => "Most Wanted Mice - Pyro",
        ALL_MICE_DROPDOWN_INDEX => "All Mice",
        _ => LocalizationManager.Localize("Mission {0}", value + 1),
    };

    /// <summary>
    /// Decides both which mice get a card and what the banners count as shown, so a banner's total
    /// matches the cards below it.
    /// </summary>
    private static bool IsShown(MouseArchetype mouse) => Rarities.IsKnown(mouse.rarity) && mouse.IsViewable();

    /// <summary>
    /// A mouse without an entry in the collection gets a temporary one, which is not stored here.
    /// Its catch parameters are shown if the inventory holds a hint for it.
    /// </summary>
    private static Mouse EntryFor(MouseArchetype mouse) => User.sharedInstance.collection.GetMouseByArchetype(mouse)
        ?? new Mouse { archetype = mouse, showCatchParameters = User.sharedInstance.inventory.ContainsCatchHint(mouse.type) };

    private void ScrollToTop()
    {
        scrollView.StopMovement();
        scrollView.Offset = default;
    }

    // The cards of the fill before count as children until the end of the frame.
    private IEnumerable<Wait> RefreshScrollViewWhenReady(List<MouseArchetype> shownMice)
    {
        // If 5 cards replace 7, the sum is 12 until the old ones are gone and then 5, and only
        // then is the layout rebuilt.
        yield return Wait.Until(() => sections.Sum(section => section.miceContainer.Children.Count) == shownMice.Count);
        collectionMouseDisplayContainer.RebuildLayout();
    }
}
