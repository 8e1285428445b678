namespace Quillmoor.Backend;

/// <summary>What <see cref="LocalPlatform"/> needs to know of the game and its host.</summary>
/// <param name="CaptureScreen">Gives the screen as a PNG no larger than the width and height.</param>
public sealed record LocalPlatformOptions(
    string DataFolder,
    string AppVersion,
    IReadOnlyList<AchievementDefinition> Achievements,
    Func<int, int, byte[]> CaptureScreen);
