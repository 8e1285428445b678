namespace Quillmoor.Maps;

/// <summary>Chance that depends on nothing but its seed (SplitMix64), so that the world is the same on every machine.</summary>
internal sealed class Dice(ulong seed)
{
    private const ulong Increment = 0x9E3779B97F4A7C15;

    private ulong state = seed;

    /// <summary>The dice of one cell of a grid. The purpose keeps unrelated decisions about a cell apart.</summary>
    public Dice(string purpose, long x, long y)
        : this(Hash(purpose.Aggregate(0UL, (hash, letter) => hash * 31 + letter), x, y))
    {
    }

    public static ulong Hash(ulong salt, long x, long y) => Mix(Mix(Mix(salt + Increment) + (ulong)x) + (ulong)y);

    public static float ToFraction(ulong bits) => (bits >> 40) / (float)(1 << 24);

    public ulong NextSeed() => Mix(state += Increment);

    public float Between(float min, float max) => min + (max - min) * ToFraction(NextSeed());

    public int Below(int count) => (int)(NextSeed() % (ulong)count);

    public bool Chance(float probability) => Between(0, 1) < probability;

    public Vector2 Jitter(float reach) => new(Between(-reach, reach), Between(-reach, reach));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    private static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
