/*
 * Runs a craft from the question to the reward popup. PromptCraftItem asks the player, then raises
 * the hitbox and sends the request. OnCraftReply goes straight to FinishCraft on an error, or else
 * books the craft, starts the animation and queues the rewards. The hitbox is shared state: while
 * it is active, OnUpdatedQuest stores new quest data without redrawing, and the rewards of a
 * living row wait. FinishCraft redraws the stock and lowers it.
 */
namespace Quillmoor.Game;

// The craft itself: the question, the request, the books and the show.
public sealed partial class CraftingRecipeElement
{
    private const float CRAFTING_ANIM_MOVE_TIME = 0.5f;
    private const float CRAFTING_ANIM_OFFSET_TIME = 0.2f;
    private const float CRAFTING_ANIM_SPIN_TIME = 1;
    private const Ease craftingAnimEase = Ease.Linear;

    /// <summary>An ingredient rides on the end of a rotator, which shrinks as it turns and so draws it inwards.</summary>
    private static readonly Vector2 RotatorStartSize = new(720, 41.15f);
    private static readonly Vector2 RotatorEndSize = new(175, 41.15f);

    private Tween? craftingItemSequence;

    private static FullScreenPopupManager Popups => FullScreenPopupManager.sharedInstance;

    public void PromptCraftItem(int numQuantity)
    {
        if (Popups.InstantiatePopup<ConfirmationPopup>(true) is not { } question)
            return;

        string content = $"Are you sure you want to craft <#FAFD00>{numQuantity} {CraftedItem?.GetArchetype()?.displayName}</color>.";
        question.Init(content, "Craft", () =>
        {
            // OnUpdatedQuest may replace the field before the reply comes, so the reply gets the
            // very recipe that was sent.
            var recipe = _craftingQuest;
            hitbox.Active = true;
            NetworkManager.sharedInstance.CompleteQuest(recipe, numQuantity, error => OnCraftReply(recipe, numQuantity, error));
            question.Close();
        });
    }

    /// <summary>Spends the ingredients and grants the yield, which it returns.</summary>
    private static List<RewardableItem> BookCraft(Quest recipe, int numCompletions)
    {
        recipe.questItems.ForEach(ingredient => ingredient.ReduceQuantityByCompletions(numCompletions));
        // The call takes no count, so it is repeated: five times for a craft x5.
        for (int craft = 0; craft < numCompletions; craft++)
            recipe.RemoveAllQuestItemComponents();
        // The quantity is set on clones, which leaves the recipe its yield per craft: 3 crafted
        // five times grants 15.
        var rewards = recipe.rewards.ConvertAll(reward => reward.Clone().WithQuantity(reward.quantity * numCompletions));
        User.sharedInstance.AddRewardableItems(rewards);
        return rewards;
    }

    // The row may be gone by the time of the reply, or go during the show; the player gets the yield and sees it all the same.
    private void OnCraftReply(Quest recipe, int numCompletions, ServerError error)
    {
        if (error)
        {
            FinishCraft();
            return;
        }

        var rewards = BookCraft(recipe, numCompletions);
        if (this.IsAlive())
        {
            // Only the buttons change now. The animation still copies the present cells, and
            // FinishCraft rebuilds them afterwards.
            DetermineCraftButtonVisibility();
            PerformCraftAnimation(FinishCraft);
        }

        Popups.When(() => !this.IsAlive() || !hitbox.Active, () => Popups.InstantiatePopup<RewardsFullScreenPopup>(true)?.Init(rewards));
    }

    private void FinishCraft()
    {
        if (!this.IsAlive())
            return;

        ShowStock();
        hitbox.Active = false;
    }

    private void PerformCraftAnimation(Action callback)
    {
        craftingItemSequence?.Kill();
        craftingTempRecipeElementContainer.Active = true;
        ingredientsCanvasGroup.Alpha = 0;
        emergingItem.Init(CraftedItem?.GetArchetype());

        var sequence = Owner.Sequence();
        // The index is taken after the filter, so filler cells leave no gaps in time. Three
        // ingredients start at 0, 0.2 and 0.4 seconds, and the last spin ends at 0.4 + 0.5 + 1 =
        // 1.9.
        foreach (var (index, cell) in _recipeComponentElements.Where(cell => cell.GetQuestableItem() is not null).Index())
        {
            var copy = flyingCells.Instantiate(RecipeComponentElement.Template());
            copy.Init(cell.GetQuestableItem());
            copy.Owner.WorldPosition = cell.Owner.WorldRect.Center;
            InsertFlight(sequence, copy, index * CRAFTING_ANIM_OFFSET_TIME);
        }

        emergingFrame.SetScale(0);
        glow.Rotation = 0;
        // Duration is read once the flights are in, so that the glow and the item end with the
        // last spin; at 1.9 seconds in all, the item starts to grow at 1.4.
        sequence.Insert(0, glow.TweenRotation(90, sequence.Duration).Eased(Ease.Linear));
        sequence.Insert(MathF.Max(0, sequence.Duration - CRAFTING_ANIM_MOVE_TIME),
            emergingFrame.TweenScale(1, CRAFTING_ANIM_MOVE_TIME).Eased(Ease.OutBack));
        craftingItemSequence = sequence.OnComplete(() =>
        {
            ingredientsCanvasGroup.Alpha = 1;
            craftingTempRecipeElementContainer.Active = false;
            flyingCells.DestroyChildren();
            callback();
        });
    }

    private void InsertFlight(Sequence sequence, SceneObject ingredient, float time)
    {
        var rotator = flyingCells.Instantiate(Kit.Group().Sized(RotatorStartSize.X, RotatorStartSize.Y).Named("Rotator"));
        float spinTime = time + CRAFTING_ANIM_MOVE_TIME;
        // The flight ends at 360, half of the rotator's 720 and thus its right end, so the change
        // of parent should cause no jump.
        var flight = ingredient.TweenAnchored(new Vector2(RotatorStartSize.X / 2, 0), CRAFTING_ANIM_MOVE_TIME).Eased(Ease.InExpo);
        flight.OnComplete(() =>
        {
            ingredient.SetParent(rotator);
            ingredient.At(Anchor.Right).Pivoted(Anchor.Center);
        });
        // The spin starts as the flight ends. The width goes from 720 to 175, which draws the
        // ingredient from 360 to 87.5 units from the middle; it then goes with the destroyed
        // rotator as its child.
        sequence
            .Insert(time, flight)
            .Insert(spinTime, rotator.TweenRotation(359, CRAFTING_ANIM_SPIN_TIME).Eased(craftingAnimEase).OnComplete(rotator.Destroy))
            .Insert(spinTime, rotator.TweenSizeDelta(RotatorEndSize, CRAFTING_ANIM_SPIN_TIME));
    }
}
