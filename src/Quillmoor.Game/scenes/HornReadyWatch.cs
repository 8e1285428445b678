namespace Quillmoor.Game;

/// <summary>Raises the horn-ready notice when the horn's cooldown runs out while the main scene is open.</summary>
public sealed class HornReadyWatch : Component
{
    private const float CheckSeconds = 1;

    /// <summary>Only a cooldown seen running can end, so a horn found ready on arrival, or ready again, raises nothing.</summary>
    private bool wasCooling;

    public static HornReadyWatch Template() => Prefab.Of<HornReadyWatch>();

    protected override void OnStart() => Every(CheckSeconds, Check);

    private void Check()
    {
        // A loading user has no horn time of its own yet.
        if (User.sharedInstance.IfAlive() is not { isInitialized: true } user || NetworkManager.sharedInstance.isLoadingUser)
            return;

        bool cooling = user.GetHornRemainingTime() > 0;
        if (wasCooling && !cooling)
            LocalNotificationManager.sharedInstance.IfAlive()?.HuntersHornNotificationPopup();
        wasCooling = cooling;
    }
}
