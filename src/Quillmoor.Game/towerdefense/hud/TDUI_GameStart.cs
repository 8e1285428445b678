/*
 * Covers the match with a blocker and a panel of hints until Play is pressed. The button stays
 * disabled until the game manager is initialized and calls OnGameStart, which also writes the
 * difficulty. Play then tells the game manager and hides the panel.
 */
namespace Quillmoor.Game.TD;

/// <summary>The panel that opens a match. Nothing behind it can be pressed until the player has pressed Play.</summary>
public sealed class TDUI_GameStart : PulsingPanel
{
    public string difficultyRatingPreText = "Difficulty ";

    private Label difficultyRatingText = null!;
    private Button playButton = null!;

    public static TDUI_GameStart Template() => Prefab.Of<TDUI_GameStart>(panel => Kit.Group(
        TDUI.Blocker(),
        Kit.Panel(
            Kit.Title("Guard the cheese!"),
            Kit.Heading().As(out panel.difficultyRatingText),
            Hint("towers/basic-icon", "Click the ground beside the road to build a tower."),
            Hint("buffs/triple-shot", "Click a tower to buy slots and put your mice to work."),
            Hint("hud/wave-start", "Click the swords to call a wave. Calling early pays coins."),
            Kit.Button("Play", panel.Play, icon: "play").As(out panel.playButton)).Wide(880)).Fill());

    public void OnGameStart()
    {
        // Only the words are localized. The rating is appended afterwards, so the text looked up
        // is the same whatever the rating.
        difficultyRatingText.Text = LocalizationManager.Localize(difficultyRatingPreText) + AIManager.Instance.DifficultyRating;
        playButton.Interactable = true;
    }

    /// <summary>
    /// The owner carries the blocker as well as the panel, so hiding it frees the pointer too.
    /// </summary>
    public void OnPlayButtonPressed() => Owner.Active = false;

    protected override void OnStart()
    {
        // Comes before the registration, so that a callback that ran at once would not have its
        // enabling undone here.
        playButton.Interactable = false;
        TowerDefenseGameManager.Instance.WhenInitialized(OnGameStart);
    }

    private static SceneObject Hint(string picture, string text) =>
        Kit.Row(Kit.Picture(WorldArt.Get(picture)).Sized(104), Kit.Text(text).Left().Flexible()).Spaced(1.5f * Kit.Gap);

    private void Play()
    {
        TowerDefenseGameManager.Instance.OnGameStartPlayButtonPressed();
        OnPlayButtonPressed();
    }
}
