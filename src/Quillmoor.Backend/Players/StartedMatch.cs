namespace Quillmoor.Backend;

/// <summary>How a match that the player was let into began, which its result is checked against.</summary>
public sealed record StartedMatch(int Life, int Coins);
