/*
 * Fills its owner with a fixed row of achievement icons. Loading answers through a callback, which
 * may come later, so the row is rebuilt there and not in the calling method.
 */
namespace Quillmoor.Game;

/// <summary>The dashboard's row of top achievements.</summary>
public sealed class PlayerDisplay : Component
{
    public const int MAX_NUM_ACHIEVEMENTS_TO_SHOW = 3;

    /// <summary>Those of the platform's last three achievements that are completed; none without a platform sign-in.</summary>
    public static void LoadAchievements(Action<IReadOnlyList<IAchievement>> callback)
    {
        // The last three are taken before the filter: if only one of them is completed, the
        // callback gets one, and older completed achievements do not fill the gap.
        if (Services.Get<IGameServices>().IsInitialized && NetworkManager.sharedInstance.UsesGameServices)
            Services.Get<IAchievements>()
                .Load(all => callback([.. all.TakeLast(MAX_NUM_ACHIEVEMENTS_TO_SHOW).Where(one => one.Completed)]));
        else
            callback([]);
    }

    public void Init() => SetTopAchievements();

    public void SetTopAchievements() => LoadAchievements(achievements =>
    {
        // The display may have been destroyed while the achievements were loading.
        if (IsDestroyed)
            return;
        DestroyAllAchievementElements();
        // Always makes three elements. With one achievement loaded, slots 1 and 2 are initialized
        // with null.
        for (int slot = 0; slot < MAX_NUM_ACHIEVEMENTS_TO_SHOW; slot++)
            Owner.Instantiate(AchievementIconElement.Template(100)).Init(achievements.ElementAtOrDefault(slot), null, -1);
    });

    public void SetPlayerImage()
    {
    }

    public void PressedPlayerDisplay()
    {
    }

    public void PressedAchievements()
    {
    }

    public void DestroyAllAchievementElements() => Owner.DestroyChildren();
}
