/*
 * Plays 24 hours of game time in one window and prints the memory and object count after each, so
 * that steady growth shows as a leak. Each hour visits the layers in turn: popups are closed, the
 * layer is opened and the view walked, 60 frames are drawn, and the rest of the stay is waited
 * out.
 */
using Quillmoor.Desktop;

namespace Quillmoor.Benchmarks;

/// <summary>Memory over a day of game time, with the traps at work and the player going round the layers and about the map.</summary>
internal static class DayBenchmark
{
    /// <summary>
    /// Five layers share the hour, 12 minutes each.
    /// </summary>
    private static readonly TimeSpan Stay = TimeSpan.FromHours(1) / Veteran.Layers.Length;

    public static void Run()
    {
        using var window = new GameWindow(waitForDisplay: false);
        using var player = Veteran.Start();
        Console.WriteLine($"{"hour",4}{"resident MB",13}{"managed MB",12}{"objects",9}");
        for (int hour = 1; hour <= 24; hour++)
        {
            foreach (string layer in Veteran.Layers)
            {
                while (FullScreenPopupManager.sharedInstance.HasActivePopups())
                {
                    FullScreenPopupManager.sharedInstance.CloseAllCurrentPopups();
                    player.Settle();
                }

                player.Tap($"Buttons/{layer}").Walk(east: 100, north: 50);
                for (int frame = 0; frame < 60; frame++)
                    window.Draw(player.Step().Runtime);
                // Log lines would otherwise pile up and pass for a leak.
                player.Wait(Stay).Log.Lines.Clear();
            }

            int objects = Scenes.All(includeInactive: true).Count();
            Console.WriteLine($"{hour,4}{Environment.WorkingSet >> 20,13}{GC.GetTotalMemory(true) >> 20,12}{objects,9}");
        }
    }
}
