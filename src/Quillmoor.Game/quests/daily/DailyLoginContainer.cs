/*
 * Opens and closes the login-bonus widget and fills it with day tiles. Open raises the widget and
 * asks for the tiles; once loginBonusData is held on the shared user they are built, and
 * ExpandContainer runs as the callback. Close shrinks the panel and lowers the widget at the end.
 * Both animations share sizeSequence, so starting one stops the other, and isOpen tells a late
 * network reply whether tiles are still wanted. A collected tile leads to a rebuild from the same
 * shared data.
 */
namespace Quillmoor.Game;

/// <summary>The dashboard's login-bonus button, which grows into a week of day tiles.</summary>
public sealed partial class DailyLoginContainer : Component
{
    public const int TOTAL_NUM_REWARDS_TO_SHOW = 7;

    /// <summary>
    /// Days 1 to 4 go in the upper line and days 5 to 7 in the lower.
    /// </summary>
    private const int TilesInFirstLine = 4;
    private const float OpenTime = 0.25f;
    private const float FadeInTime = 0.5f;
    private const float CloseTime = 0.35f;

    public static readonly Vector2 OPENED_SIZE = new(1122, 1067);
    public static readonly Vector2 CLOSED_SIZE = new(200, 200);

    private Tween? sizeSequence;
    private bool isOpen;

    public void Open()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        // Stops a closing animation, whose completion would lower the widget again after it has
        // been raised here.
        sizeSequence?.Kill();
        isOpen = true;
        Owner.MoveToFront();
        SetRaised(true);
        // Enabled before the tiles exist, so the player can close the widget while the data is
        // still on its way.
        darkenedBackground.Interactable = true;
        InstantiateRewardElements(ExpandContainer);
    }

    public void Close()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonClose);
        isOpen = false;
        darkenedBackground.Interactable = false;
        containerCanvasGroup.Interactable = closeButton.Active = false;
        dashboardTrayButton.DetermineBadgeIconValue();
        // Lowering waits for the end of the animation because SetRaised(false) hides the panel at
        // once.
        RetractContainer(() => SetRaised(false));
    }

    public void ExpandContainer()
    {
        sizeSequence?.Kill();
        sizeSequence = Owner.Sequence()
            .Append(container.TweenSizeDelta(OPENED_SIZE, OpenTime))
            .Append(containerCanvasGroup.TweenAlpha(1, FadeInTime))
            .OnComplete(() => containerCanvasGroup.Interactable = closeButton.Active = true);
    }

    public void RetractContainer(Action callback)
    {
        sizeSequence?.Kill();
        sizeSequence = Owner.Sequence()
            .Append(container.TweenSizeDelta(CLOSED_SIZE, CloseTime))
            .Join(containerCanvasGroup.TweenAlpha(0, CloseTime / 2))
            .OnComplete(callback);
    }

    /// <summary>
    /// Uses the data at hand if there is any. Otherwise a successful reply stores it and calls this
    /// method again, which then takes the first path, so the callback runs only after the tiles are
    /// built.
    /// </summary>
    public void InstantiateRewardElements(Action? callback)
    {
        ClearAllElements();
        if (User.sharedInstance.loginBonusData is { } known)
        {
            InstantiateRewardElements(known, callback);
            return;
        }

        NetworkManager.sharedInstance.GetSignInBonus((error, data) =>
        {
            if (error || data is null)
                return;
            // Stored even when the widget has closed in the meantime, so the next opening needs no
            // request.
            User.sharedInstance.loginBonusData = data;
            if (this.IsAlive() && isOpen)
                InstantiateRewardElements(callback);
        });
    }

    public void ClearAllElements()
    {
        dailyRewardElementContainer.RemoveChildren();
        dailyRewardElementContainer2.RemoveChildren();
    }

    protected override void OnStart() =>
        When(() => User.sharedInstance.loginBonusData is not null, dashboardTrayButton.DetermineBadgeIconValue);

    private void InstantiateRewardElements(LoginBonusData data, Action? callback)
    {
        for (int index = 0; index < Math.Min(TOTAL_NUM_REWARDS_TO_SHOW, data.loginRewards.Count); index++)
        {
            var line = index < TilesInFirstLine ? dailyRewardElementContainer : dailyRewardElementContainer2;
            DetermineDailyLoginRewardElementInitialization(data, line.Instantiate(DailyLoginRewardElement.Template()), index);
        }

        callback?.Invoke();
    }

    private void DetermineDailyLoginRewardElementInitialization(LoginBonusData data, DailyLoginRewardElement tile, int index)
    {
        var reward = data.loginRewards[index];
        // A claim raises signInDays by one, and the subtraction keeps today on the same tile
        // afterwards. With 9 days and the bonus available, 9 % 7 gives index 2, which is Day 3;
        // after the claim, (10 - 1) % 7 gives 2 again.
        int today = (data.available ? data.signInDays : data.signInDays - 1) % TOTAL_NUM_REWARDS_TO_SHOW;
        if (index < today)
            tile.InitAsDoneElement(reward, index + 1);
        else if (index > today)
            tile.Init(reward, index + 1);
        else if (data.available)
            tile.InitAsTodayElement(reward, index + 1);
        else
            tile.InitAsTodayAndCompletedElement(reward, index + 1);
        tile.Collected += OnCollectedDailyReward;
    }

    // The tiles on show need not be the ones that were there when the claim went out.
    private void OnCollectedDailyReward()
    {
        if (!this.IsAlive())
            return;
        // No callback, since a claim changes the tiles but not the size of the panel.
        InstantiateRewardElements(null);
        dashboardTrayButton.DetermineBadgeIconValue();
    }

    private void SetRaised(bool raised)
    {
        Owner.RaiseTo(raised ? DailyWidget.OpenSortingOrder : null);
        darkenedBackground.Owner.Active = raised;
        container.Active = raised;
        openButton.Owner.Active = !raised;
    }
}
