/*
 * Starts the music with the match and plays a cue whenever the user's health is assigned. A win or
 * a loss ends both through Conclude, then plays its own clip.
 */
namespace Quillmoor.Game.TD;

/// <summary>The match's music, and the sounds of its turning points.</summary>
public sealed class MatchSounds : Component
{
    private const float MusicVolume = 0.2f;
    private const float EffectVolume = 0.5f;

    public static void Play(string clipName) => TDAudioManager.Instance.PlayEffect(clipName, EffectVolume, 1);

    protected override void OnStart()
    {
        TDAudioManager.Instance.PlayMusic("battle_loop", MusicVolume);
        TD_User.sharedInstance.HealthUpdated += OnHealthUpdated;
        TowerDefenseGameManager.Instance.OnWonGame += () => Conclude("td_win");
        TowerDefenseGameManager.Instance.OnLostGame += () => Conclude("td_lose");
    }

    private static void OnHealthUpdated(int health) => Play("td_leak");

    private static void Conclude(string clipName)
    {
        // Health can still be assigned after a loss; unsubscribing keeps those changes silent.
        TD_User.sharedInstance.HealthUpdated -= OnHealthUpdated;
        TDAudioManager.Instance.StopMusic();
        Play(clipName);
    }
}
