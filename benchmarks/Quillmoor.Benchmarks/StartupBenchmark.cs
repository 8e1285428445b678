/*
 * Prepares a data folder by playing and quitting once, then starts the desktop program on it five
 * times. Each launch polls the log every 10 ms until the main scene is reported or the process
 * ends, and prints the time taken and the memory held two seconds later.
 */
using System.Diagnostics;

namespace Quillmoor.Benchmarks;

/// <summary>Launches the real program on a returning player's data, and times its way into the main scene by its log.</summary>
internal static class StartupBenchmark
{
    private const int Launches = 5;

    public static void Run()
    {
        using var player = Veteran.Start().Quit();
        string log = Path.Combine(player.Options.DataFolder, "game.log");
        for (int launch = 0; launch < Launches; launch++)
        {
            // A line left from the previous launch would end the wait at once.
            File.WriteAllText(log, "");
            var watch = Stopwatch.StartNew();
            var start = new ProcessStartInfo(
                Path.Combine(AppContext.BaseDirectory, "Quillmoor.Desktop"), ["--data-dir", player.Options.DataFolder])
            {
                RedirectStandardError = true,
            };
            using var game = Process.Start(start)!;
            while (!game.HasExited && !ReadShared(log).Contains($"Loaded the scene {SceneNames.Gameplay}"))
                Thread.Sleep(10);
            double seconds = watch.Elapsed.TotalSeconds;
            Thread.Sleep(2000);
            game.Refresh();
            Console.WriteLine($"main scene after {seconds:F2} s, then {game.WorkingSet64 >> 20} MB resident");
            game.Kill();
            // The next launch uses the same folder and log, so this one must be gone first.
            game.WaitForExit();
        }
    }

    private static string ReadShared(string path)
    {
        // Sharing for writing lets the game keep its log open meanwhile.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
