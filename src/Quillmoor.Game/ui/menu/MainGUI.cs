namespace Quillmoor.Game;

/// <summary>The root of the main scene's interface, through which all code reaches the menu bar.</summary>
public sealed class MainGUI : Component
{
    public static MainGUI? sharedInstance;

    public SceneObject canvas = null!;
    public MenuBar menuBar = null!;

    /// <summary>The layers share the status bar's sorting order, so that their order as siblings decides which lies on top.</summary>
    public static MainGUI Template(MenuBar menuBar) => Prefab.Of<MainGUI>(gui =>
        Kit.Canvas(StatusBar.DEFAULT_SORTING_ORDER, Kit.Group(gui.menuBar = menuBar).Fill().With(new CanvasSafeArea()).Named("SafeArea"))
            .With(new CustomCanvasScaler()).As(out gui.canvas));

    /// <summary>Deletes the player on the service, then restarts whatever the answer.</summary>
    public static void Reset() => NetworkManager.sharedInstance?.DeleteCurrentUser(error =>
    {
        if (!error)
            GameLog.Info("DELETED THE USER");
        GameManager.sharedInstance?.RestartGame();
    });

    protected override void OnCreate() => sharedInstance = this;

    protected override void OnDestroy()
    {
        if (sharedInstance == this)
            sharedInstance = null;
    }
}
