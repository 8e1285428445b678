namespace Quillmoor.Game;

/// <summary>The first scene: the long-lived objects, in the order of their creation, and the loading screen.</summary>
public static class LoadingScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        AnalyticsStarter.Template(),
        LocalizationManager.Template(),
        GameManager.Template(),
        FullScreenPopupManager.Template(),
        NetworkManager.Template(),
        User.Template(),
        AssetManager.Template(),
        AudioManager.Template(),
        EffectManager.Template(),
        PortalManager.Template(),
        .. TowerDefenseScene.LongLived(),
        LocalNotificationManager.Template(),
        ReviewOurGameListener.Template(),
        LoadingBlocker.Template(),
        AgeScreen.Template(),
    ];
}
