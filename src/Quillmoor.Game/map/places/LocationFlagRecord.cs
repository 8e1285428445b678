namespace Quillmoor.Game;

/// <summary>A registered point of interest; <paramref name="flagIndex"/> is its category.</summary>
public sealed record LocationFlagRecord(LocationDataShort locationDataShort, int scaleRank, int flagIndex);
