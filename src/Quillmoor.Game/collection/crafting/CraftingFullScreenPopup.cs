/*
 * Fills a list with the crafting quests of one tab and lets one row at a time unfold. A tab press
 * goes through ChangeState to InstantiateCraftingReceipElements, which replaces the rows and
 * resets the scrolling. Rows check IsElementExpanded before they unfold, report each fold and
 * unfold, and have the list scrolled to them. Favorite quest indexes are read once from
 * StoredSettings, changed in memory and written back on quit and on destroy. Setup gives the first
 * content, for the tab that the template shows open.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The workbench: the player's recipes in three tabs, of which one at a time can be unfolded.</summary>
public sealed partial class CraftingFullScreenPopup : FullScreenPopup
{
    public const string FAVORITED_CRATING_QUEST_INDEXES = "FavoriteCrafting";
    public const char FAVORITED_CRATING_QUEST_INDEXES_DELIMITTER = '|';

    private const float RECIPE_SELECT_ELEMENT_HEIGHT = CraftingRecipeElement.CONTRACTED_HEIGHT;
    private const float RECIPE_SELECT_ELEMENT_SPACING = 15;

    /// <summary>Canvas units per second.</summary>
    private const float EXPANSION_ELEMENT_MOVE_SPEED = 1250;

    private const float TAB_HEIGHT_UNSELECTED = 150;
    private const float TAB_HEIGHT_SELECTED = 180;
    private const float TAB_MOVE_TIME = 0.5f;

    private State _currentState;
    private Tween? stateMoveSequence;
    private Tween? slackTweener;
    private List<int>? _favoriteCrafting;

    /// <summary>
    /// The values double as indexes into itemTypeTabs, so their order must match that of the tabs.
    /// </summary>
    public enum State
    {
        Cheese,
        Traps,
        Misc,
    }

    /// <summary>True from the press that unfolds a row until the press that folds it.</summary>
    public bool IsElementExpanded { get; private set; }

    public static List<Quest> GetCraftingQuestByType(State craftingType)
    {
        var quests = User.sharedInstance.questManager;
        return quests.GetAllActiveQuestsInMission(quests.GetActiveMission(QuestManager.CRAFTING_MISSION_INDEX))
            .FindAll(recipe => TabOf(recipe) == craftingType);
    }

    public void Setup() => SetToCheeseTab();

    public void SetToCheeseTab() => InstantiateCraftingReceipElements(GetCraftingQuestByType(State.Cheese));

    public void SetToTrapTab() => InstantiateCraftingReceipElements(GetCraftingQuestByType(State.Traps));

    public void SetToMiscTab() => InstantiateCraftingReceipElements(GetCraftingQuestByType(State.Misc));

    public void ClickedTab(int stateIndex) => ChangeState((State)stateIndex);

    public void ChangeState(State newState)
    {
        if (newState == _currentState || !Enum.IsDefined(newState))
            return;

        var (oldTab, newTab) = (itemTypeTabs[(int)_currentState], itemTypeTabs[(int)newState]);
        // The running tween may still be growing the old tab, so it is stopped before that tab's
        // height is set; otherwise it would raise the tab again.
        stateMoveSequence?.Kill();
        oldTab.SetOpen(false);
        oldTab.Owner.Height = TAB_HEIGHT_UNSELECTED;
        InstantiateCraftingReceipElements(GetCraftingQuestByType(newState));
        _currentState = newState;
        newTab.SetOpen(true);
        stateMoveSequence = newTab.Owner.TweenHeight(TAB_HEIGHT_SELECTED, TAB_MOVE_TIME);
    }

    public void InstantiateCraftingReceipElements(List<Quest> craftingQuests)
    {
        DestroyAllCraftingReceipeElements();
        foreach (var (position, recipe) in craftingQuests.Index())
            craftingRecipeElementContainer.Instantiate(CraftingRecipeElement.Template()).Init(this, recipe, position);
        // The new rows start folded, so the flag is cleared with them; left set, it would make
        // them ignore their presses.
        SetExpanded(false);
        SetLeastListHeight(0);
        recipeElementsScrollRect.Offset = default;
        noRecipesAvailableText.Active = craftingQuests.Count == 0;
    }

    public void DestroyAllCraftingReceipeElements() => craftingRecipeElementContainer.DestroyChildren();

    /// <summary>Scrolls a row to the top. The list is lengthened for that, or its last rows could not get there.</summary>
    public Tween MoveElementToExpansionPosition(CraftingRecipeElement row)
    {
        // Rows above count at their folded height, as no other row is open: position 3 gives 3 *
        // (315 + 15) = 990, which from the top takes 990 / 1250, about 0.79 seconds.
        float y = row.GetPositionIndex() * (RECIPE_SELECT_ELEMENT_HEIGHT + RECIPE_SELECT_ELEMENT_SPACING);
        float seconds = MathF.Abs(y - craftingRecipeElementContainer.AnchoredPosition.Y) / EXPANSION_ELEMENT_MOVE_SPEED;
        // With y at 990 and a view 1500 tall, the list becomes at least 2490 tall, which leaves a
        // full view below the row's top.
        SetLeastListHeight(y + GetMaxContainerHeight());
        return craftingRecipeElementContainer.TweenAnchoredY(y, seconds);
    }

    public float GetMaxContainerHeight() => recipeElementsScrollRect.Owner.Height;

    public void OnRecipeSelectElementExpandedClicked() => SetExpanded(true);

    public void OnRecipeSelectElementContractedClicked()
    {
        SetExpanded(false);
        var list = craftingRecipeElementContainer;
        // The least height shrinks to one view in step with the folding row; dropped at once, it
        // could make the list jump.
        slackTweener = list.TweenNumber(list.MinSize.Y, GetMaxContainerHeight(), CraftingRecipeElement.CONTRACT_TIME,
            height => list.AtLeast(0, height));
    }

    /// <summary>
    /// Later calls hand out the same list, which OnFavoriteClicked changes in place.
    /// </summary>
    public List<int> GetFavoriteCraftingQuestIndexes() => _favoriteCrafting ??= [.. LoadFavorites()];

    public void OnFavoriteClicked(int craftingQuestIndex, bool isFavorited)
    {
        var favorites = GetFavoriteCraftingQuestIndexes();
        if (!isFavorited)
            favorites.Remove(craftingQuestIndex);
        else if (!favorites.Contains(craftingQuestIndex))
            favorites.Add(craftingQuestIndex);
    }

    public void SaveFavoriteCraftingQuestIndexes()
    {
        // Null means that the favorites were not asked for, so the stored text stays as it is.
        if (_favoriteCrafting is not null)
            StoredSettings.SetString(FAVORITED_CRATING_QUEST_INDEXES,
                string.Join(FAVORITED_CRATING_QUEST_INDEXES_DELIMITTER, _favoriteCrafting));
    }

    protected override void OnQuit() => SaveFavoriteCraftingQuestIndexes();

    protected override void OnDestroy()
    {
        SaveFavoriteCraftingQuestIndexes();
        base.OnDestroy();
    }

    /// <summary>
    /// The first reward alone picks the tab; a recipe without rewards gives null here and lands in
    /// Misc.
    /// </summary>
    private static State TabOf(Quest recipe) => recipe.rewards.FirstOrDefault() switch
    {
        Cheese => State.Cheese,
        Trap => State.Traps,
        _ => State.Misc,
    };

    private static IEnumerable<int> LoadFavorites()
    {
        string stored = StoredSettings.GetString(FAVORITED_CRATING_QUEST_INDEXES);
        foreach (string piece in stored.Split(FAVORITED_CRATING_QUEST_INDEXES_DELIMITTER))
        {
            // Pieces that are not whole numbers are skipped: "4|x|9" yields 4 and 9.
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out int id))
                yield return id;
        }
    }

    private void SetExpanded(bool isExpanded)
    {
        IsElementExpanded = isExpanded;
        recipeElementsScrollRect.StopMovement();
        recipeElementsScrollRect.Axes = isExpanded ? Axes.None : Axes.Vertical;
    }

    private void SetLeastListHeight(float height)
    {
        // A shrinking tween left running would overwrite the new height.
        slackTweener?.Kill();
        craftingRecipeElementContainer.AtLeast(0, height);
    }
}
