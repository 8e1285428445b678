/*
 * Shows the rewards of the most-wanted quest and swaps the caption for a collect button once the
 * quest is complete. Pressed claims the quest and, on success, runs the callback through which
 * MostWantedTab brings up the next hunt.
 */
namespace Quillmoor.Game;

/// <summary>The bounty under the wanted posters, and the button that collects it.</summary>
public sealed class MostWantedRewardButton : Component
{
    private const float IconSize = 120;

    /// <summary>
    /// Starts as an empty action, so it can be invoked without a null check when nobody has
    /// subscribed.
    /// </summary>
    public Action mostWantedRewardCollectedCallback = () => { };

    private SceneObject rewardIconContainer = null!;
    private SceneObject caption = null!;
    private SceneObject collectButtonGO = null!;

    private static QuestManager Quests => User.sharedInstance.questManager;

    public static MostWantedRewardButton Template() => Prefab.Of<MostWantedRewardButton>(strip =>
        Kit.Plaque(Kit.Row(
                Kit.LightText("Reward", Kit.HeadingText).Bold().Colored(Palette.Cheese).Wide(260).As(out strip.caption),
                Kit.Button("Collect", strip.Pressed).AtLeast(width: 260).Named("CollectBounty").Hidden().As(out strip.collectButtonGO),
                Kit.Row().Spaced(10).Gathered(Anchor.Center).Flexible().As(out strip.rewardIconContainer)).Tall(124))
            .Padded(1.25f * Kit.Gap));

    public void Init(Quest mostWantedQuest)
    {
        // Init runs again at each refresh of the board; without this the icons would pile up.
        ClearRewards();
        foreach (var reward in mostWantedQuest.ShownRewards())
            rewardIconContainer.Instantiate(RewardIcon.Template(IconSize)).Init(reward, false);
        DetermineShowCollectButton(mostWantedQuest);
    }

    public void ClearRewards() => rewardIconContainer.RemoveChildren();

    public void DetermineShowCollectButton(Quest? updatedQuest)
    {
        // Falls back on the manager's current quest when given null. If there is none either, the
        // pattern fails and the caption stays.
        collectButtonGO.Active = (updatedQuest ?? Quests.GetMostWantedQuest()) is { IsComplete: true };
        caption.Active = !collectButtonGO.Active;
    }

    public void Pressed()
    {
        if (Quests.GetMostWantedQuest() is not { } quest)
            return;
        // Completion is checked again at the press, as the quest is fetched afresh here.
        if (!quest.IsComplete)
        {
            GameLog.Info($"Can't collect the rewards. Current progress: {quest.Progress}");
            return;
        }

        Quests.Claim(quest, claimed =>
        {
            // The reply may come after the board has been closed and destroyed, so the strip must
            // still be alive.
            if (claimed && this.IsAlive())
                mostWantedRewardCollectedCallback();
        });
    }
}
