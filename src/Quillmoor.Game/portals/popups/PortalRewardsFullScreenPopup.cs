/*
 * Announces a closed portal and lists what it paid out. The template builds an empty reward grid
 * and description, and Init fills both from the portal, remembers it in completedPortal and plays
 * the horn. Init adds icons without clearing the grid, so it is meant to run once per popup.
 */
namespace Quillmoor.Game;

/// <summary>Tells a participant that a city's portal has been completed, and shows its rewards.</summary>
public sealed class PortalRewardsFullScreenPopup : FullScreenPopup
{
    public PortalArchetype? completedPortal;

    private Label portalDescription = null!;
    private SceneObject rewardsContainer = null!;

    public static PortalRewardsFullScreenPopup Template() => Kit.Popup<PortalRewardsFullScreenPopup>(popup =>
    [
        Kit.Title("Portal Closed!"),
        Kit.Plaque(
            Kit.Icon("rays", 1200).At(Anchor.Center),
            Kit.Picture("portals/sealed").Sized(300)).Clipped(Kit.Corner),
        Kit.Text().Bold().As(out popup.portalDescription),
        new SceneObject("Rewards").With(new GridLayout { CellSize = RewardIcon.CardSize, Spacing = Kit.Gap, AlignsEachRow = true })
            .As(out popup.rewardsContainer),
        Kit.Button("Collect", () => popup.CloseButtonPressed((int)CloseSpeed.Normal)),
        Kit.CloseButton(popup),
    ]);

    public void Init(PortalArchetype portal)
    {
        InstantiateRewards(portal.rewards);
        completedPortal = portal;
        // The duration is in hours, rounded to two places: a portal open for 9 hours and 20
        // minutes gives 9.33.
        portalDescription.Text = LocalizationManager.Localize(
            "Congraz!! With {0} knights' help, the portal has been closed on {1}. Total time is: {2} hours.",
            portal.participants.Count,
            portal.endTime.ToShortTimeString(),
            Math.Round((portal.endTime - portal.startTime).TotalHours, 2));
        AudioManager.PlayEffect(SoundEffectType.Horn2);
    }

    private void InstantiateRewards(List<RewardableItem> rewardItems)
    {
        // Rewards of type CustomRewardable get no icon here.
        foreach (var reward in rewardItems.Where(item => item is not CustomRewardable))
            rewardsContainer.Instantiate(RewardIcon.Template()).Init(reward, alwaysShow: true);
    }
}
