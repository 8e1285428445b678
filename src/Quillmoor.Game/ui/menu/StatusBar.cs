/*
 * Shows the user's rank, coins and gems, and slides the bar in and out of the screen. OnStart
 * paints everything once and subscribes to changes: new XP or a loaded user redraws the whole bar,
 * while coin and gem events redraw just their own label. The first instance created holds
 * sharedInstance, and a later one destroys itself.
 */
namespace Quillmoor.Game;

/// <summary>The bar along the top of the main scene: rank, coins, gems, help and settings.</summary>
public sealed partial class StatusBar : Component
{
    public const int DEFAULT_SORTING_ORDER = 1;
    /// <summary>
    /// Lies above the notices' canvas, which sorts at 90, whereas the default order lies below it.
    /// </summary>
    public const int FORCE_SHOW_SORTING_ORDER = 10000;
    public const float TRANSITION_TIME = 0.25f;

    /// <summary>The share of a full circle that the rank ring covers.</summary>
    public const float RANK_FILL_LIMIT = 0.47f;

    private const float enabledXPos = 0;
    /// <summary>
    /// Half the screen's width and another 625 to the left: a width of 1080 would give -625 - 540 =
    /// -1165.
    /// </summary>
    private const float disabledXPos = -625 - (int)Screen.Width / 2;

    public static StatusBar? sharedInstance;

    public Label coinValue = null!;
    public Label gemsValue = null!;

    private Canvas canvas = null!;
    private SceneObject generalLayer = null!;
    private SceneObject rectTransform = null!;
    private Image rankIcon = null!;
    private Ring rankCompletionRing = null!;
    private SceneObject rankedIconContainerFullSized = null!;
    private SceneObject customDropdownBar = null!;
    private Graphic dropdownBackground = null!;
    private Tween? xPosTweener;

    private static MenuBar MenuBar => MainGUI.sharedInstance!.menuBar;

    public void Refresh()
    {
        // Without a user the bar keeps what it shows; OnStart also hooks this method to
        // LoadUserCallback, which brings it up to date later.
        if (User.sharedInstance is not { } user)
            return;
        ShowCoins();
        ShowGems();
        rankIcon.Sprite = GameManager.sharedInstance.GetRankArchetypeByXp(user.xp)?.GetSprite();
        UpdateRankFill(GameManager.sharedInstance.GetPercentOfRankCompleted(user.xp));
    }

    /// <summary>
    /// Expects a fraction and not a number out of 100: 0.5 gives 0.5 * 0.47 = 0.235 of the circle,
    /// half of the track.
    /// </summary>
    public void UpdateRankFill(float percentRankCompleted) => rankCompletionRing.FillAmount = percentRankCompleted * RANK_FILL_LIMIT;

    public void EnableBar() => SlideIn(fullSized: true);

    public void EnableBarSmall() => SlideIn(fullSized: false);

    /// <summary>
    /// Call this after EnableBar or EnableBarSmall, since both hide the shelf again.
    /// </summary>
    public void SetBarAsDropdown()
    {
        customDropdownBar.SetActive(true);
        dropdownBackground.Enabled = true;
    }

    public void DisableBar() => SlideTo(disabledXPos);

    public void SetInFrontCurrentLayer() => generalLayer.MoveToFront();

    public void SetBehindCurrentLayer() => generalLayer.MoveToBack();

    public void SetStatusBarForceVisibility(bool isVisible) =>
        SetSortingOrder(isVisible ? FORCE_SHOW_SORTING_ORDER : DEFAULT_SORTING_ORDER);

    public void SetSortingOrder(int sortingOrder) => canvas.SortingOrder = sortingOrder;

    public void ChangeToStatusBarFullSprite() => ChangeBackground(nameof(ChangeToStatusBarFullSprite), asDropdown: false);

    public void ChangeToStatusBarSmallSprite() => ChangeBackground(nameof(ChangeToStatusBarSmallSprite), asDropdown: false);

    public void ChangeToStatusBarDropdownSprite() => ChangeBackground(nameof(ChangeToStatusBarDropdownSprite), asDropdown: true);

    public void OnClickedProfileButton()
    {
        // The popup is requested only while the dashboard is the active layer, because || stops at
        // the first true test. If no popup comes back, the method leaves before darkening the
        // dashboard, which would otherwise have nothing to lighten it again.
        if (MenuBar.GetActiveLayer() is not DashboardLayer dashboard
            || FullScreenPopupManager.sharedInstance.InstantiatePopup<ProfileFullScreenPopup>(true) is not { } profile)
        {
            return;
        }

        dashboard.DarkenBackground();
        profile.Setup();
        // The lambda holds on to the dashboard that was darkened, so the right layer is lightened
        // even if another one is active by then.
        profile.exitedPopupCallback += _ => dashboard.RemoveDarkenedBackground();
        dashboard.SetCurrentPopup(profile);
    }

    public void InfoButtonPressed()
    {
        if (MenuBar.GetActiveLayer() is { Owner.Active: true } layer)
            layer.InfoButtonPressed();
    }

    public void OnSettingsClicked() => FullScreenPopupManager.sharedInstance.InstantiatePopup<ResetUserFullScreenPopup>(true);

    protected override void OnCreate()
    {
        if (sharedInstance is null)
            sharedInstance = this;
        else
            Owner.Destroy();
    }

    protected override void OnStart()
    {
        Refresh();
        User.sharedInstance?.UpdatedXp += OnUpdatedXp;
        User.UpdatedCoins += OnPlayerCoinsUpdated;
        User.UpdatedGems += OnPlayerGemsUpdated;
        NetworkManager.sharedInstance?.PlayerCoinsUpdated += OnPlayerCoinsUpdated;
        NetworkManager.sharedInstance?.PlayerGemsUpdated += OnPlayerGemsUpdated;
        NetworkManager.sharedInstance?.LoadUserCallback += Refresh;
    }

    protected override void OnDestroy()
    {
        // Mirrors the subscriptions of OnStart one for one. The static events of User outlive this
        // bar and would go on calling it after its end.
        User.sharedInstance?.UpdatedXp -= OnUpdatedXp;
        User.UpdatedCoins -= OnPlayerCoinsUpdated;
        User.UpdatedGems -= OnPlayerGemsUpdated;
        NetworkManager.sharedInstance?.PlayerCoinsUpdated -= OnPlayerCoinsUpdated;
        NetworkManager.sharedInstance?.PlayerGemsUpdated -= OnPlayerGemsUpdated;
        NetworkManager.sharedInstance?.LoadUserCallback -= Refresh;
        // A duplicate that OnCreate destroyed must not clear the reference to the first bar.
        if (sharedInstance == this)
            sharedInstance = null;
    }

    private void OnUpdatedXp(object? sender, EventArgs args) => Refresh();

    private void OnPlayerCoinsUpdated(object? sender, EventArgs args) => ShowCoins();

    private void OnPlayerGemsUpdated(object? sender, EventArgs args) => ShowGems();

    private void ShowCoins() => coinValue.Text = $"{User.sharedInstance.coins}";

    private void ShowGems() => gemsValue.Text = $"{User.sharedInstance.gems}";

    /// <summary>
    /// The full and small forms differ only in the rays behind the rank icon.
    /// </summary>
    private void SlideIn(bool fullSized)
    {
        customDropdownBar.SetActive(false);
        dropdownBackground.Enabled = false;
        rankedIconContainerFullSized.SetActive(fullSized);
        SlideTo(enabledXPos);
    }

    private void SlideTo(float x)
    {
        // Two running slides would pull the same object towards different positions, as when
        // DisableBar follows EnableBar within 0.25 seconds.
        xPosTweener?.Kill();
        xPosTweener = rectTransform.TweenAnchoredX(x, TRANSITION_TIME);
    }

    /// <summary>
    /// Switches the shelf's background graphic alone. It becomes visible only while
    /// SetBarAsDropdown has the shelf itself active, and the full and small forms differ here just
    /// in the logged name.
    /// </summary>
    private void ChangeBackground(string form, bool asDropdown)
    {
        GameLog.Info(form);
        dropdownBackground.Enabled = asDropdown;
    }
}
