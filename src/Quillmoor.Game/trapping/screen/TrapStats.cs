/*
 * Fills the statistics panel from a trap's record and folds it open and shut. Init splits the
 * stats by kind and writes them to the labels and lists, without showing the panel.
 * StatsButtonClicked flips `expanded` and calls Open or Close, and both animate the height through
 * Resize, which keeps a single tween.
 */
namespace Quillmoor.Game;

/// <summary>The panel that unfolds over the trap screen with all that a deployed trap has brought in.</summary>
public sealed partial class TrapStats : Component
{
    private const float EXPANSION_MIN_HEIGHT = 185;
    private const float EXPANSION_MAX_HEIGHT = 1600;

    public SceneObject gearButton = null!;

    private SceneObject container = null!;
    private SceneObject content = null!;
    private SceneObject darkenedBackground = null!;
    private SceneObject closeButtonGO = null!;
    private Label deploymentDateText = null!;
    private Label deploymentTimeText = null!;
    private Label totalActivationsText = null!;
    private Label totalGoldEarnedText = null!;
    private Label totalXPText = null!;
    private SceneObject miceCaughtHeader = null!;
    private SceneObject cheeseRewardHeader = null!;
    private SceneObject lootRewardHeader = null!;
    private SceneObject miceCaughtContainer = null!;
    private SceneObject cheeseDroppedContainer = null!;
    private SceneObject lootDroppedContainer = null!;
    private SceneObject nothingYetNote = null!;
    /// <summary>
    /// The height tween started last, kept so that Resize can stop it; null until the first resize.
    /// </summary>
    private Tween? expansionTweener;
    private bool expanded;

    public void Init(DeployedTrap deployedTrap)
    {
        var haul = RewardSplit.Of(deployedTrap.stats);
        // Without an id both date and time read "N/A". The time below uses a 12-hour clock, so
        // 14:05 shows as 2:05 with the culture's PM sign.
        deploymentDateText.Text = deployedTrap.id is not null ? $"{deployedTrap.deployedTime:MMMM dd, yyyy}" : "N/A";
        deploymentTimeText.Text = deployedTrap.id is not null ? $"{deployedTrap.deployedTime:h:mm tt}" : "N/A";
        totalActivationsText.Text = $"{deployedTrap.totalActivations}";
        // A missing coin entry reads "N/A", while an entry with quantity 0 reads "0"; XP follows
        // the same rule.
        totalGoldEarnedText.Text = haul.Coins?.quantity.ToString() ?? "N/A";
        totalXPText.Text = haul.Xp?.quantity.ToString() ?? "N/A";
        TrapKit.ListItems(haul.Mice, miceCaughtHeader, miceCaughtContainer);
        TrapKit.ListItems(haul.Cheese, cheeseRewardHeader, cheeseDroppedContainer);
        TrapKit.ListItems(haul.Loot, lootRewardHeader, lootDroppedContainer);
        // Depends on the raw stats, so a trap that has brought only gold does not show the note.
        nothingYetNote.Active = deployedTrap.stats.Count == 0;
    }

    public void StatsButtonClicked()
    {
        GameLog.Info($"StatsButtonClicked: {expanded}");
        expanded = !expanded;
        if (expanded)
            Open();
        else
            Close();
    }

    public void Open()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonAppear);
        container.Active = darkenedBackground.Active = true;
        // Unfolding restarts from the minimum even when a closing was cut short halfway.
        container.Height = EXPANSION_MIN_HEIGHT;
        Resize(EXPANSION_MAX_HEIGHT, 0.45f, () => closeButtonGO.Active = true);
    }

    public void Close()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonClose);
        closeButtonGO.Active = false;
        // The panel must stay active while it folds, so it is hidden only on completion. Resetting
        // `expanded` here also lets a Close that did not come from the toggle leave the next click
        // to open.
        Resize(EXPANSION_MIN_HEIGHT, 0.33f, () => container.Active = darkenedBackground.Active = expanded = false);
    }

    public void RefreshContainer() => content.RebuildLayout();

    private void Resize(float height, float seconds, Action then)
    {
        // Stops the running tween first, as an opening and a closing would otherwise both drive
        // the height.
        expansionTweener?.Kill();
        expansionTweener = container.TweenHeight(height, seconds).Eased(Ease.InExpo).OnComplete(then);
    }
}
