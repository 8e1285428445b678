/*
 * Steps through the waves, switching between waiting for the player and spawning. Init shows the
 * first wave's start buttons, StopWaiting lets Tick run that wave, and Tick moves to the next and
 * waits again once all units are out, even if some still live.
 */
namespace Quillmoor.Game.TD;

/// <summary>The waves of a match. Each waits for the player; the next may start as soon as one has spawned its last unit.</summary>
public sealed class EnemySpawnParameters
{
    public int difficultRating;
    public List<EnemyWave> enemyWaves = [];

    private int currentWaveIndex;

    /// <summary>Every wave has spawned all its units.</summary>
    public bool IsComplete { get; private set; }

    public bool IsWaiting { get; private set; }

    public int WaveStartedCounter { get; private set; }

    public TDUI_StartWaveButtonDelegator? StartWaveButtonDelegator { get; private set; }

    /// <summary>
    /// EnemyWave.Init does not reset the spawn and kill counts, so each match needs waves copied
    /// from unused ones.
    /// </summary>
    public EnemySpawnParameters Copy() =>
        new() { difficultRating = difficultRating, enemyWaves = enemyWaves.ConvertAll(wave => wave.Copy()) };

    public void Init(IReadOnlyList<GridPath> paths)
    {
        currentWaveIndex = 0;
        IsComplete = false;
        WaveStartedCounter = 0;
        enemyWaves.ForEach(wave => wave.Init(paths));
        StartWaveButtonDelegator = Scenes.Find<TDUI_StartWaveButtonDelegator>();
        WaitForPlayer();
    }

    public void Tick()
    {
        if (IsComplete || IsWaiting)
        {
            return;
        }

        var wave = enemyWaves[currentWaveIndex];
        wave.Tick();
        if (!wave.IsComplete)
        {
            return;
        }

        // With 3 waves the index ends at 3, past the list; the check at the top then keeps Tick
        // from using it.
        IsComplete = ++currentWaveIndex == enemyWaves.Count;
        if (!IsComplete)
        {
            WaitForPlayer();
        }
    }

    public void StopWaiting()
    {
        IsWaiting = false;
        WaveStartedCounter = Math.Min(WaveStartedCounter + 1, enemyWaves.Count);
        // The index has already moved on, so the wave before it is the one just spawned. If 15 of
        // its 20 units have died or arrived, progress is 0.75 and a bonus of 100 pays 25.
        if (currentWaveIndex >= 1 && enemyWaves[currentWaveIndex - 1] is { KillProgress: < 1 } previous)
        {
            var bonus = (int)(previous.earlyWaveBonusCoins * (1 - previous.KillProgress));
            GameLog.Info($"KillProgess={previous.KillProgress}\nBonus coins: {bonus}");
            TD_User.sharedInstance.GiveCoins(bonus, true);
        }
    }

    public void WaitForPlayer()
    {
        StartWaveButtonDelegator?.DisplayStartWaveButtons(enemyWaves[currentWaveIndex]);
        IsWaiting = true;
    }
}
