namespace Quillmoor.Backend;

/// <summary>One wave set of the matches, as far as a result can be checked against it.</summary>
/// <param name="MostCoinsEarned">Above the starting coins, if every enemy fell to the richest hits and every wave was called early.</param>
internal sealed record WaveSetBound(string Name, int Waves, int MostCoinsEarned);
