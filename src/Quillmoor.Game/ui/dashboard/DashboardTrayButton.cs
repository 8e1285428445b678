/*
 * Shared behaviour of the dashboard's feature buttons: a subclass says when it may be pressed and
 * how its badge is counted, and the template hands over the parts. On start the button matches its
 * look to that requirement. A press recounts the badge first and then passes the button to the
 * dashboard layer. ShowBadgeAmount and IncrementBadgeIcon both raise UpdatedBadgeIconAmount after
 * changing the badge, so listeners read the new amount.
 */
namespace Quillmoor.Game;

/// <summary>A button on the dashboard that opens one feature and counts its news in a badge.</summary>
public abstract partial class DashboardTrayButton : TutorialConstrainedElement
{
    /// <summary>
    /// Starts with an empty handler, so it can be raised without a null check.
    /// </summary>
    public event Action UpdatedBadgeIconAmount = () => { };

    protected Button? button;
    protected BadgeIcon badgeIcon = null!;
    protected ButtonType buttonType;

    private Image? icon;
    private SceneObject? padlock;

    public enum ButtonType
    {
        News,
        Achievements,
        Logs,
        Inventory,
        Profile,
        Crafting,
        DailyLogin,
        DailyQuest,
    }

    /// <summary>
    /// Looked up among the parents on first use and then kept, so the button must already sit under
    /// a DashboardLayer by then.
    /// </summary>
    protected DashboardLayer dashboardLayer => field ??= Owner.GetInParents<DashboardLayer>()!;

    public ButtonType GetButtonType() => buttonType;

    public abstract bool MeetsRequirementTobeInteractable();

    public virtual int GetCurrentBadgeIconValue() => badgeIcon.amount;

    public virtual void Pressed()
    {
        DetermineBadgeIconValue();
        dashboardLayer.OnPressedDashboardTrayButton(this);
    }

    public virtual void DetermineBadgeIconValue() => ShowBadgeAmount(0);

    public void IncrementBadgeIcon()
    {
        badgeIcon.IncrementBadgeValue();
        UpdatedBadgeIconAmount();
    }

    /// <summary>
    /// Runs once from OnStart; call it again when the requirement's answer may have changed. Icon
    /// and padlock stay null on buttons built from a custom face, hence the null-conditional
    /// access.
    /// </summary>
    public void CheckMeetsRequirementTobeInteractable()
    {
        if (button is null)
            return;
        button.Interactable = MeetsRequirementTobeInteractable();
        icon?.Look = button.Interactable ? Look.Normal : Look.Grey;
        padlock?.SetActive(!button.Interactable);
    }

    public bool BadgeIconIsShowable() => badgeIcon.IsShowable();

    public void ShowBadgeIcon() => badgeIcon.Show();

    public void HideBadgeIcon() => badgeIcon.Hide();

    public void SetSelected()
    {
    }

    public void SetUnselected()
    {
    }

    public void SetHighlighted()
    {
    }

    public void SetUnhighlighted()
    {
    }

    protected override void OnStart()
    {
        base.OnStart();
        CheckMeetsRequirementTobeInteractable();
    }

    /// <summary>Shows the badge exactly when the amount is above 0, and announces the change.</summary>
    protected void ShowBadgeAmount(int amount)
    {
        badgeIcon.ShowAmount(amount);
        UpdatedBadgeIconAmount();
    }
}
