/*
 * Listens to the dashboard layer's tray buttons from OnStart until OnDestroy and recomputes the
 * badge from all of them whenever one reports a change. Until OnStart has run the list is empty,
 * and the sum is zero.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>The dashboard's menu button. Its badge is the sum of the tray's badges.</summary>
public sealed class MenuButton_Dashboard : MenuButton
{
    private List<DashboardTrayButton> dashboardTrayButtons = [];

    public override void DetermineBadgeIconValue() =>
        badgeIcon.ShowAmount(dashboardTrayButtons.Sum(button => button.GetCurrentBadgeIconValue()));

    public void OnUpdatedBadgeIconAmount() => DetermineBadgeIconValue();

    protected override void OnStart()
    {
        base.OnStart();
        // Keeping the list lets OnDestroy unsubscribe from the same buttons without asking the
        // main GUI for them again.
        dashboardTrayButtons = MainGUI.sharedInstance!.menuBar.GetLayer<DashboardLayer>(layerName).dashboardTrayButtons;
        dashboardTrayButtons.ForEach(button => button.UpdatedBadgeIconAmount += OnUpdatedBadgeIconAmount);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        dashboardTrayButtons.ForEach(button => button.UpdatedBadgeIconAmount -= OnUpdatedBadgeIconAmount);
    }

    protected override void SetAnyRequirementVariables()
    {
        // DashboardInfo both ends the pulse and meets the condition for being shown, so no
        // greyed-out gap lies between the two.
        requirementsToShow = [new(FirstTutorialIndex.DashboardInfo)];
        requirementsToPulse = [new(FirstTutorialIndex.TowerDefenseInGame)];
        requirementsToStopPulse = [new(FirstTutorialIndex.DashboardInfo)];
    }
}
