namespace Quillmoor.Backend;

/// <summary>Where the service keeps its state.</summary>
/// <param name="SurvivesPowerLoss">Every commit waits for the disk. Without it, commits still survive the end of the process.</param>
public sealed record SaveFile(string Path, bool SurvivesPowerLoss = true);
