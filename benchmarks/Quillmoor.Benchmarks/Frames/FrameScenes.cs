namespace Quillmoor.Benchmarks;

/// <summary>Everything that the frame benchmark measures. The first two are measured whatever the filter.</summary>
internal static class FrameScenes
{
    /// <summary>The number of scenes at the start that every report holds.</summary>
    public const int Baselines = 2;

    public static IEnumerable<FrameScene> All =>
    [
        new("whole screen", WholeScreen, (player, frame) => Repaint(player, frame)),
        new("empty", Empty),
        new("loading screen", () => Player.New().Wait(2)),
        .. Veteran.Layers.Select(layer => new FrameScene($"layer, {layer}", () => Veteran.Start().Tap($"Buttons/{layer}").Wait(2))),
        new("adventure book", () => Player.AfterOnboarding(account => account.ReachQuest(9)).Tap("QSC_ImageRevealer").Wait(2)),
        .. MapScenes.All,
        new("trap screen", () => Player.AfterOnboarding().Tap("Map").Tap("TrapSlot0").Tap("Novice Trap")),
        .. MatchScenes.All,
        new("popup, rank up, at rest", RankUp),
        new("popup, horn result, at rest", () => Veteran.Start().Tap("Buttons/Map").Wait(2).Click("Horn").Wait(5)),
        new("collection, scrolling", FullCollection, ScrollUpAndDown),
        new("collection, refilled each frame", FullCollection, (_, _) => RefillNextFrame(Scenes.Find<CollectionLayer>()!)),
    ];

    private static Player FullCollection() => Player.AfterOnboarding(account => account.AllMice())
        .Tap("Collection").Tap("DropDown").Choose("All Mice").Wheel(Screen.Rect.Center, 0);

    // The popup waits for its button once its fireworks are over.
    private static Player RankUp() =>
        Player.AfterOnboarding(account => account.Xp(200, claimRanks: false), options => options with { Headless = false }).Wait(10);

    private static void ScrollUpAndDown(Player player, int frame) => player.Runtime.Input.TurnWheel(frame / 100 % 2 == 0 ? -0.4f : 0.4f);

    private static void RefillNextFrame(CollectionLayer layer) => layer.After(0, layer.Refresh);

    private static Player Empty()
    {
        var player = Player.New().Settle();
        foreach (var root in Scenes.Roots.ToList())
            root.Active = false;
        return player;
    }

    // The other scenes read as a share of this one: the wallpaper, all of it painted again in every frame.
    private static Player WholeScreen()
    {
        var player = Empty();
        Scenes.Instantiate(Kit.Canvas(0, Kit.Picture("shell/wallpaper").Fill().Named("Wallpaper")));
        return player;
    }

    // A tint too faint to see still tells the window that the whole screen has changed.
    private static void Repaint(Player player, int frame) =>
        Scenes.FindNamed("Wallpaper")!.Get<Image>()!.Color = frame % 2 == 0 ? Color.White : Color.Rgb(0xFEFEFE);
}
