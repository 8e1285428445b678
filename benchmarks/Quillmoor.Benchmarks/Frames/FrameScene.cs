namespace Quillmoor.Benchmarks;

/// <summary>A situation whose frames are measured.</summary>
/// <param name="Name">How the report calls it.</param>
/// <param name="Start">Plays the game up to the situation.</param>
/// <param name="EachFrame">What the player does before the frame with this number, if anything.</param>
/// <param name="MeasuredFrames">How many frames are timed after the warm-up.</param>
internal sealed record FrameScene(string Name, Func<Player> Start, Action<Player, int>? EachFrame = null, int MeasuredFrames = 600);
