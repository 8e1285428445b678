/*
 * Shows the player's rank picture, rank name and user name on the button that opens the profile.
 * The labels are filled once the network manager reports the user as initialized, and again
 * whenever the player's points change. Rank is looked up from the points each time and not stored
 * here.
 */
namespace Quillmoor.Game;

/// <summary>The player's rank and name, which open the profile.</summary>
public sealed class DashboardTrayButton_Profile : DashboardTrayButton
{
    private Image rankIcon = null!;
    private Label rankText = null!;
    private Label usernameText = null!;

    /// <summary>
    /// Uses the custom face overload, so the base class gets no icon or padlock to grey out or
    /// show.
    /// </summary>
    public static DashboardTrayButton_Profile Template() => Template<DashboardTrayButton_Profile>(ButtonType.Profile, tray => Kit.Column(
        Kit.Picture().Sized(310).As(out tray.rankIcon),
        Kit.Plaque(
            Kit.LightText(size: Kit.HeadingText).Bold().OneLine().Colored(Palette.Cheese).As(out tray.rankText),
            Kit.LightText(size: Kit.SmallText).Bold().OneLine().As(out tray.usernameText))
            .Spaced(0).Padded(Insets.Symmetric(2 * Kit.Gap, 0)).Tall(136)).Wide(560));

    public override bool MeetsRequirementTobeInteractable() => true;

    public void SetRankInfo()
    {
        var rank = GameManager.sharedInstance.GetRankArchetypeByXp(User.sharedInstance.xp);
        // With no matching rank the picture is cleared and the rank name is left empty.
        rankIcon.Sprite = rank?.GetSprite();
        rankText.Text = rank?.displayName ?? "";
    }

    public void SetUsernameText() => usernameText.Text = User.sharedInstance.displayName;

    public void SetInfo()
    {
        SetRankInfo();
        SetUsernameText();
    }

    protected override void OnStart()
    {
        base.OnStart();
        NetworkManager.sharedInstance.WhenUserInitialized(this, SetInfo);
        User.sharedInstance.UpdatedXp += OnUpdatedXp;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        User.sharedInstance?.UpdatedXp -= OnUpdatedXp;
    }

    private void OnUpdatedXp(object? sender, EventArgs args) => SetInfo();
}
