/*
 * Reads the wave sets from the content settings on first use, unless others were assigned before,
 * and survives scene changes.
 */
namespace Quillmoor.Game.TD;

/// <summary>Which wave sets belong to which difficulty.</summary>
public sealed class EnemyWavesLookup : SceneSingleton<EnemyWavesLookup>
{
    public OrderedDictionary<int, List<string>> enemies
    {
        get => field ??= TDContent.Current.Settings.enemies;
        set;
    }

    public List<string>? GetEnemiesForDifficulty(int difficulty)
    {
        if (enemies.Count == 0)
        {
            GameLog.Error("No enemies found for TD game.");
            return null;
        }

        // A difficulty without an entry gets the first entry's list, so the order matters.
        return enemies.GetValueOrDefault(difficulty) ?? enemies.GetAt(0).Value;
    }

    protected override void OnRegistered() => Owner.KeepAcrossScenes();
}
