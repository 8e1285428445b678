/*
 * Turns the shared login data into a badge value of 1 or 0, where missing data counts as 0.
 */
namespace Quillmoor.Game;

/// <summary>Wears a plain badge while today's login bonus is waiting.</summary>
public sealed class DashboardTrayButton_DailyLogin : DashboardTrayButton
{
    public override bool MeetsRequirementTobeInteractable() => true;

    public override int GetCurrentBadgeIconValue() => User.sharedInstance.loginBonusData is { available: true } ? 1 : 0;

    public override void DetermineBadgeIconValue() => ShowBadgeAmount(GetCurrentBadgeIconValue());

    /// <summary>
    /// Hides the number, so a value of 1 shows as a bare badge.
    /// </summary>
    protected override void OnCreate() => badgeIcon.Owner.Require<Label>().Enabled = false;
}
