/*
 * Holds two end windows and a blocker, all hidden at first, and reveals one window when the game
 * manager reports a win or a loss. Both events lead to Show, which picks the window. The Continue
 * button of either window leaves the match through the game manager.
 */
namespace Quillmoor.Game.TD;

/// <summary>The windows that end a match.</summary>
public sealed class TDUI_GameOver : PulsingPanel
{
    private SceneObject gameLostWindow = null!;
    private SceneObject gameWonWindow = null!;
    private SceneObject raycastInterceptor = null!;

    public static TDUI_GameOver Template() => Prefab.Of<TDUI_GameOver>(panel => Kit.Group(
        TDUI.Blocker().Hidden().As(out panel.raycastInterceptor),
        Window("Victory!", "hud/victory", "Every raider is beaten, and the cheese is safe.").As(out panel.gameWonWindow),
        Window("Defeat", "hud/defeat", "The raiders got the cheese. More mice in your team make stronger towers.")
            .As(out panel.gameLostWindow))
        .Fill());

    public void OnLostGame() => Show(won: false);

    public void OnWonGame() => Show(won: true);

    protected override void OnStart()
    {
        TowerDefenseGameManager.Instance.OnLostGame += OnLostGame;
        TowerDefenseGameManager.Instance.OnWonGame += OnWonGame;
    }

    private static SceneObject Window(string title, string picture, string text) => Kit.Panel(
        Kit.Title(title),
        Kit.Picture(WorldArt.Get(picture)).Sized(380),
        Kit.Text(text),
        Kit.Button("Continue", () => TowerDefenseGameManager.Instance.ExitActiveGame())).Wide(820).Hidden();

    private void Show(bool won)
    {
        raycastInterceptor.Active = true;
        // Both windows are set each time, so a later result would replace the window shown and not
        // join it.
        gameWonWindow.Active = won;
        gameLostWindow.Active = !won;
        (won ? gameWonWindow : gameLostWindow).Scaled(0).TweenScale(1, 0.35f).Eased(Ease.OutBack).Unscaled();
    }
}
