/*
 * Announces a new rank with a cross-fade from the old rank's icon to the new one, and claims the
 * quest behind it when the popup is left. Announce is the guarded way in: it avoids a second popup
 * for the same quest and then calls Setup. Setup fills the popup, starts the animation and hooks
 * the claim to the popup's exit.
 */
namespace Quillmoor.Game;

/// <summary>Celebrates a new rank. Closing it claims the rank's rewards.</summary>
public sealed class LevelUpFullScreenPopup : FullScreenPopup
{
    public const float OLD_RANK_ICON_FADE_OUT_TIME = 0.75f;
    public const float NEW_RANK_ICON_FADE_IN_TIME = 1.25f;

    private const string Fanfare = "PUZZLE_Success_Brass_Fanfare_Bright_Wet_stereo";
    private const float RankIconSize = 440;

    private Image oldRankIcon = null!;
    private Image newRankIcon = null!;
    private SceneObject SFXContainerTransform = null!;
    private Label rankText = null!;
    private Label unlockText = null!;
    private SceneObject rewardIconContainer = null!;
    /// <summary>
    /// Lets Announce recognise which quest an open popup belongs to.
    /// </summary>
    private Quest? referencedQuest;

    public static LevelUpFullScreenPopup Template() => Kit.CustomPopup<LevelUpFullScreenPopup>(popup => Kit.DarkPanel(
        Kit.Title("Rank up!"),
        Kit.Group(
            Kit.Rays(degreesPerSecond: 12).Sized(720).At(Anchor.Center),
            Kit.Picture().Sized(RankIconSize).At(Anchor.Center).As(out popup.oldRankIcon),
            Kit.Picture().Sized(RankIconSize).At(Anchor.Center).Colored(Color.White.WithAlpha(0)).As(out popup.newRankIcon),
            Kit.Group().Sized(0).At(Anchor.Center).As(out popup.SFXContainerTransform)).Tall(560),
        Kit.LightText(size: 80).Bold().OneLine().Colored(Palette.Cheese).As(out popup.rankText),
        Kit.LightText().As(out popup.unlockText),
        Kit.Row().Gathered(Anchor.Center).Tall(210).As(out popup.rewardIconContainer),
        Kit.Button("Collect", () => popup.CloseButtonPressed((int)CloseSpeed.Normal)).Named("CollectRank")).Wide(Kit.PopupWidth));

    /// <summary>Opens the popup, unless this quest has one open or has been claimed through one.</summary>
    public static void Announce(RankArchetype rank, Quest quest)
    {
        var quests = User.sharedInstance.questManager;
        // Together with the check below this covers the whole course of a claim: popup open,
        // request under way, quest completed. Quests are compared by index, so another instance of
        // the same quest is recognised too.
        bool isShown = Scenes.FindAll<LevelUpFullScreenPopup>().Any(popup => popup.referencedQuest?.index == quest.index);
        if (!isShown && !quests.IsBeingClaimed(quest) && !quests.completedQuestIds.Contains(quest.index))
            FullScreenPopupManager.sharedInstance.IfAlive()?.InstantiatePopup<LevelUpFullScreenPopup>(true)?.Setup(rank, quest);
    }

    public void Setup(RankArchetype rank, Quest quest)
    {
        referencedQuest = quest;
        // The old rank is the entry before the new one, so availableRanks must be in rank order.
        // For rank index 0 the lookup at -1 gives null, and the new rank stands in for the old.
        SetRankIcons(GameManager.sharedInstance.availableRanks.ElementAtOrDefault(rank.rankIndex - 1) ?? rank, rank);
        InstantiateRewardIcons(quest.rewards);
        rankText.Text = rank.displayName;
        unlockText.Text = quest.description;
        // Hooked to the exit rather than to the Collect button, which merely closes the popup.
        // Setup must run once per popup, or the claim would be made twice.
        exitedPopupCallback += _ => OnClose(quest);
    }

    public void SetRankIcons(RankArchetype oldRank, RankArchetype newRank)
    {
        oldRankIcon.Sprite = oldRank.GetSprite();
        newRankIcon.Sprite = newRank.GetSprite();
        // The animation starts at once, so both sprites have to be set before it.
        StartRankSequence();
    }

    public void InstantiateRewardIcons(List<RewardableItem> rewards)
    {
        rewardIconContainer.RemoveChildren();
        // Rewards without a sprite get no icon here, but the quest is still claimed as a whole.
        foreach (var reward in rewards.Where(reward => reward.GetSprite() is not null))
            rewardIconContainer.Instantiate(RewardIcon_Quest.Template(170)).Init(reward, false);
    }

    /// <summary>
    /// Static, because the popup is already on its way out when the reply comes; the outcome is
    /// only logged.
    /// </summary>
    private static void OnClose(Quest quest) => User.sharedInstance.questManager.Claim(
        quest,
        claimed =>
        {
            if (claimed)
                GameLog.Info("Levelup reward received.");
            else
                GameLog.Error("Failed to complete levelup reward.");
        },
        spendComponents: false);

    private void StartRankSequence()
    {
        AudioManager.PlayEffect(Fanfare, 1);
        // The old icon fades from 0 to 0.75 s. The new one starts at 0.75 * 0.95 = 0.7125 s and is
        // full at 1.9625 s, so they overlap slightly and the medal's place is not left bare. The
        // effect goes off when the old icon has vanished.
        Owner.Sequence()
            .Insert(0, oldRankIcon.TweenAlpha(0, OLD_RANK_ICON_FADE_OUT_TIME).OnComplete(SpawnFX))
            .Insert(OLD_RANK_ICON_FADE_OUT_TIME * 0.95f, newRankIcon.TweenAlpha(1, NEW_RANK_ICON_FADE_IN_TIME));
    }

    /// <summary>
    /// Zero is relative to the container, a point of no size at the centre of the icons, so the
    /// burst comes from the middle of the medal.
    /// </summary>
    private void SpawnFX() => EffectManager.InstantiateEffectLocal("ExplosionNovaFire", Vector2.Zero, SFXContainerTransform, 10);
}
