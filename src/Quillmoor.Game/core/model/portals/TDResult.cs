/*
 * Holds the figures of one finished game and computes score and damage from them on each read.
 */
namespace Quillmoor.Game;

/// <summary>The outcome of one tower-defense game.</summary>
public sealed class TDResult(int wave, int coin, int life, int totalWave) : DataModel
{
    public int wave = wave;
    public int coin = coin;
    public int life = life;
    public int totalWave = totalWave;
    public DateTime time;

    /// <summary>
    /// With 30 coins, wave 5 and 2 lives this is 30 + 50 + 40 = 120.
    /// </summary>
    public int score => coin + 10 * wave + 20 * life;

    /// <summary>
    /// Capped at totalWave, so wave 12 of 10 counts as 10.
    /// </summary>
    public int damage => Math.Min(wave, totalWave);

    public static TDResult Create(int _wave, int _coin, int _life, int _totalWave) => new(_wave, _coin, _life, _totalWave);
}
