/*
 * Shows one crafting quest as a row that folds and unfolds, with its stock, favorite mark and
 * craft buttons. Init binds the row to its popup and quest and must follow creation at once, since
 * OnUpdatedQuest is subscribed in OnCreate and compares against that quest. A press goes through
 * Pressed to Expand or Contract, which set the row's state, tell the popup and then start the
 * motion. ShowStock redraws what depends on the player's holdings: on Init, on a quest update and
 * at the end of a craft.
 */
namespace Quillmoor.Game;

/// <summary>One recipe of the workbench. It unfolds to show its ingredients and the buttons that craft it.</summary>
public sealed partial class CraftingRecipeElement : Component
{
    public const float CONTRACTED_HEIGHT = 315;
    public const float CONTRACT_TIME = 0.35f;

    private const string TITLE_PREFIX = "Crafting: ";
    private const int NUM_ELEMENTS_PER_ROW = 4;
    private const float CONTAINER_WIDTH = 1040;
    private const float HEADER_HEIGHT = 315;
    private const float ITEM_INFO_BUTTON_HEIGHT = 150;
    private const float INGREDIENTS_HEADER_HEIGHT_AND_SPACING = 96;
    private const float INGREDIENTS_ROW_HEIGHT = RecipeComponentElement.Height;
    private const float INGREDIENTS_ROW_SPACING = 15;
    private const float CRAFTING_BUTTONS_HEADER_HEIGHT = 155;
    private const float BOTTOM_PADDING = 22;
    private const float EXPANSION_TIME = 0.5f;

    private static readonly Color CRAFT_TEXT_COLOR_ENABLED = Color.White;
    private static readonly Color CRAFT_TEXT_COLOR_DISABLED = Color.Rgb(0xE8E8E8);

    private readonly List<RecipeComponentElement> _recipeComponentElements = [];
    private CraftingFullScreenPopup _craftingFullScreenPopup = null!;
    private Quest _craftingQuest = null!;
    private int _positionIndex;
    private Tween? expansionSequence;
    private bool _isExpanded;
    private bool _isFavorite;

    private RewardableItem? CraftedItem => _craftingQuest.rewards.FirstOrDefault();

    /// <summary>
    /// Rounds up: 4 ingredients give 7 / 4 = 1 row, 5 give 8 / 4 = 2, and none give 3 / 4 = 0.
    /// </summary>
    private int IngredientRows => (_craftingQuest.questItems.Count + NUM_ELEMENTS_PER_ROW - 1) / NUM_ELEMENTS_PER_ROW;

    /// <summary>
    /// Five ingredients need 315 + 150 + 96 + 2 * 212 + 15 + 155 + 22 = 1177. Math.Max keeps a
    /// recipe without ingredients from subtracting a gap.
    /// </summary>
    private float ExpandedHeight => HEADER_HEIGHT + ITEM_INFO_BUTTON_HEIGHT + INGREDIENTS_HEADER_HEIGHT_AND_SPACING
        + IngredientRows * INGREDIENTS_ROW_HEIGHT + Math.Max(0, IngredientRows - 1) * INGREDIENTS_ROW_SPACING
        + CRAFTING_BUTTONS_HEADER_HEIGHT + BOTTOM_PADDING;

    public void Init(CraftingFullScreenPopup craftingFullScreenPopup, Quest craftingQuest, int positionIndex)
    {
        (_craftingFullScreenPopup, _craftingQuest, _positionIndex) = (craftingFullScreenPopup, craftingQuest, positionIndex);
        craftedItemArchetypeImage.Init(CraftedItem?.GetArchetype());
        yieldText.Text = $"x{CraftedItem?.quantity}";
        recipeNameText.Text = craftingQuest.title.Replace(TITLE_PREFIX, "");
        flavourText.Text = LocalizationManager.Localize(craftingQuest.description);
        recipeDescriptionText.Text = "Some mission description for: " + craftingQuest.title;
        DetermineFavoriteButton();
        ShowStock();
    }

    public int GetPositionIndex() => _positionIndex;

    /// <summary>
    /// A press on a folded row does nothing while another row is open.
    /// </summary>
    public void Pressed()
    {
        if (_isExpanded)
            Contract();
        else if (!_craftingFullScreenPopup.IsElementExpanded)
            Expand();
    }

    public void Expand()
    {
        SetExpanded(true);
        _craftingFullScreenPopup.OnRecipeSelectElementExpandedClicked();
        // Limited to the height of the view, as the list does not scroll while a row is open.
        float height = MathF.Min(ExpandedHeight, _craftingFullScreenPopup.GetMaxContainerHeight());
        // The row first travels to the top and then grows. The popup was told before, so other
        // rows ignore presses during both steps.
        expansionSequence = Owner.Sequence()
            .Append(_craftingFullScreenPopup.MoveElementToExpansionPosition(this))
            .Append(Owner.TweenHeight(height, EXPANSION_TIME));
    }

    public void Contract()
    {
        SetExpanded(false);
        _craftingFullScreenPopup.OnRecipeSelectElementContractedClicked();
        expansionSequence = Owner.TweenHeight(CONTRACTED_HEIGHT, CONTRACT_TIME);
    }

    public void PressedFavoriteButton()
    {
        // The popup's list decides: it is changed first, and the star is then read back from it.
        _craftingFullScreenPopup.OnFavoriteClicked(_craftingQuest.index, !_isFavorite);
        DetermineFavoriteButton();
    }

    public void PressedInfoButton()
    {
        var user = User.sharedInstance;
        // The details show the player's total, not the yield of the recipe. ShowStock hides the
        // button for rewards other than cheeses and traps.
        var owned = CraftedItem switch
        {
            Cheese cheese => cheese.WithQuantity(user.GetTotalOwnedCheese(cheese.archetype.type)),
            Trap trap => trap.WithQuantity(user.GetTotalOwnedTraps(trap.archetype.type)),
            _ => null,
        };
        InventoryItem.ShowDetails(owned, skipTutorialCheck: true);
    }

    protected override void OnCreate() => User.sharedInstance.questManager.UpdatedQuestDataCallback += OnUpdatedQuest;

    /// <summary>
    /// Without this the quest manager would go on calling a destroyed row. IfAlive covers a user
    /// that is gone before the row is.
    /// </summary>
    protected override void OnDestroy() => User.sharedInstance.IfAlive()?.questManager.UpdatedQuestDataCallback -= OnUpdatedQuest;

    // Recipes share ingredients, so a craft or a catch changes the stock of rows that took no part in it.
    private void OnUpdatedQuest(Quest quest)
    {
        if (quest.index != _craftingQuest.index)
            return;

        _craftingQuest = quest;
        // A craft in progress still uses the cells, so the redraw is left to FinishCraft.
        if (!hitbox.Active)
            ShowStock();
    }

    private void SetExpanded(bool isExpanded)
    {
        _isExpanded = isExpanded;
        cornerIcon.Sprite = Art.Get(isExpanded ? "ui/up" : "ui/down");
        // Both Expand and Contract come through here before they start a tween, so that two of
        // them do not pull at the height together.
        expansionSequence?.Kill();
    }

    private void ShowStock()
    {
        infoButton.Active = CraftedItem is Cheese or Trap;
        DetermineCraftButtonVisibility();
        InstantiateRecipeComponentElements();
    }

    private void DetermineCraftButtonVisibility()
    {
        foreach (var (crafts, button, caption) in craftButtons)
        {
            // With stock for 7 crafts, x1 and x5 can be pressed and x10 cannot.
            button.Interactable = _craftingQuest.MaxNumCompletions >= crafts;
            caption.Color = button.Interactable ? CRAFT_TEXT_COLOR_ENABLED : CRAFT_TEXT_COLOR_DISABLED;
        }
    }

    private void DetermineFavoriteButton()
    {
        _isFavorite = _craftingFullScreenPopup.GetFavoriteCraftingQuestIndexes().Contains(_craftingQuest.index);
        favoriteIcon.Sprite = Art.Get(_isFavorite ? "ui/star" : "ui/star-empty");
    }

    private void InstantiateRecipeComponentElements()
    {
        recipeComponentElementContainer.DestroyChildren();
        // PerformCraftAnimation reads this list, so it must not keep cells that were just
        // destroyed.
        _recipeComponentElements.Clear();
        // The last row is filled up with empty cells: 5 ingredients make 8 cells, and
        // ElementAtOrDefault gives null for the last three.
        for (int index = 0; index < IngredientRows * NUM_ELEMENTS_PER_ROW; index++)
        {
            var cell = recipeComponentElementContainer.Instantiate(RecipeComponentElement.Template());
            cell.Init(_craftingQuest.questItems.ElementAtOrDefault(index));
            _recipeComponentElements.Add(cell);
        }
    }
}
