/*
 * Tours the layers and popups twice in the same window and prints the longest frame of each stop
 * side by side, so the cost of a first showing stands apart from later ones. Tour decides the
 * stops, Press clicks a control, and Watch draws the frames that follow and returns the slowest.
 */
using System.Diagnostics;
using Quillmoor.Desktop;

namespace Quillmoor.Benchmarks;

/// <summary>The longest frame while each layer slides in and each popup opens: the first time in a run, and again.</summary>
internal static class ScreenBenchmark
{
    private const int FramesWatched = 40;

    private static readonly (string Layer, string Control)[] Popups =
    [
        ("Dashboard", "Tray/News"), ("Dashboard", "Tray/Crafting"), ("Dashboard", "Tray/Inventory"), ("Dashboard", "Tray/Journal"),
        ("Dashboard", "Settings"), ("Dashboard", "Help"), ("Map", "TrapSlot0"), ("Shop", "Cheddar"), ("Portals", "RosterSlot0"),
        ("Collection", "MouseThumbnail"),
    ];

    public static void Run()
    {
        Precompiler.Start();
        using var window = new GameWindow(waitForDisplay: false);
        using var player = Veteran.Start();
        // Two untimed watches, 80 frames, let the start of the game settle before the tour.
        Watch(player, window);
        Watch(player, window);
        // Tour is lazy, so ToList makes the first tour finish before the second begins. Zipping
        // the bare sequences would interleave them.
        var (first, again) = (Tour(player, window).ToList(), Tour(player, window).ToList());
        Console.WriteLine($"{"longest frame in ms",-26}{"first",8}{"again",8}");
        foreach (var ((name, cold), (_, warm)) in first.Zip(again))
            Console.WriteLine($"{name,-26}{cold,8:F1}{warm,8:F1}");
    }

    private static IEnumerable<(string Name, double Longest)> Tour(Player player, GameWindow window)
    {
        foreach (string layer in Veteran.Layers)
            yield return (layer, Press(player, window, $"Buttons/{layer}"));
        foreach (var (layer, control) in Popups)
        {
            // Brings up the layer that holds the control; its own slide is not reported here.
            Press(player, window, $"Buttons/{layer}");
            yield return (control, Press(player, window, control));
            FullScreenPopupManager.sharedInstance.CloseAllCurrentPopups();
            player.Settle();
        }
    }

    private static double Press(Player player, GameWindow window, string control)
    {
        var input = player.Runtime.Input;
        input.MovePointer(player.Locate(control));
        input.PressPointer();
        input.ReleasePointer();
        return Watch(player, window);
    }

    private static double Watch(Player player, GameWindow window) => Enumerable.Range(0, FramesWatched).Max(_ =>
    {
        long start = Stopwatch.GetTimestamp();
        window.Draw(player.Step(1f / 60).Runtime);
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // Sleeps off the rest of a 16 ms frame, after the time is taken: a 5 ms frame sleeps 11
        // ms, a 20 ms one not at all.
        Thread.Sleep(Math.Max(0, 16 - (int)milliseconds));
        return milliseconds;
    });
}
