namespace Quillmoor.Benchmarks;

/// <summary>Everything that the frame benchmark measures. The first is the baseline.</summary>
internal static class FrameScenes
{
    public static IEnumerable<FrameScene> All =>
    [
        new("empty", Empty),
        new("loading screen", () => Player.New().Wait(2)),
        .. MapScenes.All,
        new("trap screen", () => Player.AfterOnboarding().Tap("Map").Tap("TrapSlot0").Tap("Novice Trap")),
        .. MatchScenes.All,
    ];

    private static Player Empty()
    {
        var player = Player.New().Settle();
        foreach (var root in Scenes.Roots.ToList())
            root.Active = false;
        return player;
    }
}
