/*
 * Lays out rewards in rows of cards inside a scrolling window, and asks for two tutorials when it
 * is closed. Template builds the empty window, and Init then adds the cards, fits the window's
 * height and plays a sound. Close is overridden so that the tutorials are requested before the
 * base class begins to close the popup.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Shows what the player has just been given.</summary>
public sealed class RewardsFullScreenPopup : FullScreenPopup
{
    private const int CARDS_PER_ROW = 3;
    private const float MAX_WINDOW_HEIGHT = 1150;

    private SceneObject window = null!;
    private SceneObject rewardsContainer = null!;

    public static RewardsFullScreenPopup Template() => Kit.Popup<RewardsFullScreenPopup>(popup =>
    [
        Kit.Title("Rewards"),
        Kit.Plaque(
            Kit.Icon("rays", 1200).At(Anchor.Center),
            Kit.Group(Kit.ScrollList(out popup.rewardsContainer)).Tall(RewardIcon.CardSize.Y).As(out popup.window))
            .Padded(Insets.Symmetric(Kit.Gap, 3 * Kit.Gap)).Clipped(Kit.Corner),
        Kit.Button("Hooray!", () => popup.CloseButtonPressed((int)CloseSpeed.Normal)),
        Kit.CloseButton(popup),
    ]);

    public void Init(IEnumerable<RewardableItem?> rewardItems)
    {
        // Null items pass this filter, and RewardIcon shows its own text for them. Chunk keeps the
        // order, so seven items make rows of 3, 3 and 1.
        foreach (var rewards in rewardItems.Where(item => item is not CustomRewardable).Chunk(CARDS_PER_ROW))
        {
            var row = rewardsContainer.Instantiate(Kit.Row());
            foreach (var reward in rewards)
                row.Instantiate(RewardIcon.Template()).Init(reward, alwaysShow: true);
        }

        // Measured after the rows are added, since they decide the height. Content taller than the
        // limit has to be scrolled.
        window.Height = MathF.Min(rewardsContainer.Height, MAX_WINDOW_HEIGHT);
        AudioManager.PlayEffect(SoundEffectType.Coin);
    }

    public override void Close(CloseSpeed closeSpeed)
    {
        CheckForTutorialStarts();
        base.Close(closeSpeed);
    }

    private static void CheckForTutorialStarts()
    {
        // Without a tutorial manager this only logs, and the popup still closes.
        if (TutorialManager.sharedInstance is not { } tutorials)
        {
            GameLog.Info("TutorialManager.sharedInstance is null!");
            return;
        }

        tutorials.StartTutorial(FirstTutorialIndex.POILegend);
        tutorials.StartTutorial(FirstTutorialIndex.PromptToCatchLocationMouse);
    }
}
