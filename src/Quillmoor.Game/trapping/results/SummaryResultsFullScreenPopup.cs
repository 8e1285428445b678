/*
 * Fills a summary popup from rewards already sorted by kind. Init either shows a text for an empty
 * catch or fills mice, earnings, loot and cheese in turn and then fits the height. Subclasses get
 * a RewardSplit, often through RewardsOf, write their own header and pass the split to Init. Init
 * is meant for one call per popup, as the mouse cells are added to whatever the grid holds.
 */
namespace Quillmoor.Game;

/// <summary>What traps brought in: mice, coins, experience, loot and cheese, or a word of comfort.</summary>
public abstract partial class SummaryResultsFullScreenPopup : FullScreenPopup
{
    /// <summary>From one mouse's entrance to the next; those after <see cref="MostDelayedMouse"/> come together.</summary>
    private const float EntranceSeconds = 0.14f;

    /// <summary>
    /// Counted from 0, so the ninth mouse is the last with a delay of its own.
    /// </summary>
    private const int MostDelayedMouse = 8;

    private static readonly string[] failToCatchStrings =
    [
        "Your traps failed to catch anything'",
        "All mice eluded your traps",
        "You caught nothing",
        "0 mice were caught",
        "How sad, you got nothing",
        "Mice 1 - you 0 , better luck next time",
    ];

    /// <summary>
    /// Looks at presence, not amounts: a mouse with quantity 0 or a coin reward of 0 still counts,
    /// and the results are shown.
    /// </summary>
    public static bool ContainsNoReward(
        List<RewardableItem> miceRewards, Coin? coinReward, XP? xpReward, List<RewardableItem> lootRewards,
        List<RewardableItem> cheeseRewards) =>
        coinReward is null && xpReward is null && miceRewards.Count + lootRewards.Count + cheeseRewards.Count == 0;

    /// <summary>The gold beyond what the mice themselves are worth.</summary>
    public static int GetBonusForCatchingNewMice(List<RewardableItem> miceRewards, int totalGoldReward) =>
        totalGoldReward - miceRewards.OfType<Mouse>().Sum(mouse => mouse.quantity * mouse.archetype.coinReward);

    public void Init(RewardSplit rewards) => Init(rewards.Mice, rewards.Coins, rewards.Xp, rewards.Loot, rewards.Cheese);

    public void Init(
        List<RewardableItem> miceRewards, Coin? coinReward, XP? xpReward, List<RewardableItem> lootRewards,
        List<RewardableItem> cheeseRewards)
    {
        if (ContainsNoReward(miceRewards, coinReward, xpReward, lootRewards, cheeseRewards))
        {
            SetAsNoRewards();
            return;
        }

        SetMiceRewards(miceRewards);
        SetCoinAndXpSections(coinReward, xpReward);
        SetLootRewards(lootRewards);
        SetCheeseRewards(cheeseRewards);
        // Has to come last, because it measures the sections filled above.
        RefreshElements();
    }

    public void SetMiceRewards(List<RewardableItem> miceRewards)
    {
        // Index runs after the sort, so the rarest mouse comes first in both the grid and the
        // animation; equal rarities keep their order.
        foreach (var (index, mouse) in miceRewards.OfType<Mouse>().OrderByDescending(mouse => mouse.archetype.rarity).Index())
        {
            var cell = miceResultsContainer.Instantiate(MouseCell(out var thumbnail));
            thumbnail.InitWithMouse(mouse, true);
            // The first cell waits 0.14 seconds, the second 0.28, and the ninth and later ones
            // 1.26.
            cell.TweenScale(1, 0.45f).Eased(Ease.OutBack).Delayed(EntranceSeconds * (1 + Math.Min(index, MostDelayedMouse))).Unscaled();
        }

        miceSection.Active = miceRewards.Count > 0;
        // One mouse with a quantity above 0 is enough. If all have 0, the rays stay off and the
        // header reads "Got Away".
        rays.Active = miceRewards.Exists(mouse => mouse.quantity > 0);
        miceHeaderText.Text = LocalizationManager.Localize(rays.Active ? "You Caught" : "Got Away");
    }

    public void SetCoinAndXpSections(Coin? coinReward, XP? xpReward)
    {
        // A null reward leaves the label as it is and does not hide the section.
        if (coinReward is not null)
            coinEarnedText.Text = $"{coinReward.quantity}";
        if (xpReward is not null)
            xpEarnedText.Text = $"{xpReward.quantity}";
    }

    public void SetLootRewards(List<RewardableItem> lootRewards) =>
        TrapKit.ListItems(lootRewards, lootDroppedHeaderGO, lootResultContainer);

    public void SetCheeseRewards(List<RewardableItem> cheeseRewards) =>
        TrapKit.ListItems(cheeseRewards, cheeseDroppedHeaderGO, cheeseResultContainer);

    public void SetAsNoRewards()
    {
        // The two panels take each other's place; the empty one is built hidden.
        container.Active = false;
        containerEmpty.Active = true;
        failToCatchText.Text = LocalizationManager.Localize(Chance.Pick(failToCatchStrings));
    }

    /// <summary>Fits the panel to the results, which scroll if there are too many.</summary>
    public void RefreshElements() => container.Height = MathF.Min(MaxResultsHeight, contentScroll.Height);

    protected static RewardSplit RewardsOf(LogItem logItem) => RewardSplit.Of(logItem.GetAllCollatedRewardableItems());
}
