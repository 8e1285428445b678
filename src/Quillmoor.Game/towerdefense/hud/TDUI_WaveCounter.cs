/*
 * Compares the AI manager's wave numbers each late frame with those last shown, and rewrites the
 * label only when they differ, which spares the localization and the new string otherwise. Nothing
 * is written before the game manager is initialized.
 */
namespace Quillmoor.Game.TD;

/// <summary>How many of the match's waves have been started.</summary>
public sealed class TDUI_WaveCounter : Component
{
    public string preText = "Wave ";
    public string currentToTotalSplitText = "/";

    private Label waveCounterText = null!;
    /// <summary>
    /// Null until the first write, so that even 0 of 0 counts as a change.
    /// </summary>
    private (int Current, int Total)? shown;

    public static TDUI_WaveCounter Template() =>
        Prefab.Of<TDUI_WaveCounter>(counter => TDUI.Counter("towerdefense/hud/wave", 1.35f, out counter.waveCounterText));

    protected override void OnLateFrame()
    {
        var (current, total) = (AIManager.Instance.CurrentWave, AIManager.Instance.TotalWaves);
        if (TowerDefenseGameManager.Instance.IsInitialized && shown != (current, total))
        {
            shown = (current, total);
            waveCounterText.Text = $"{LocalizationManager.Localize(preText)}{current}{currentToTotalSplitText}{total}";
        }
    }
}
