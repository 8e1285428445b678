/*
 * Kills the shopper program at random moments and checks that the purchases left in its data
 * folder agree with the lines it printed. The test loops over kills, RunAndKill collects one
 * process's output, and Purchases reads the totals from the folder afterwards. Totals carry over
 * between kills on the same folder, so each check covers only what the last run added.
 */
using System.Diagnostics;
using static Quillmoor.Shopper.Shopper;

namespace Quillmoor.Game.Tests;

public sealed class KillTests(ITestOutputHelper output)
{
    private const int KillsOnOneFolder = 6;
    private const int CheddarPrice = 5;
    private const int GemsInAPack = 500;

    private readonly Random random = new(Scale.FirstSeed);

    [Fact]
    public void AKilledGameStartsAgainWithAllThatItAcknowledgedAndNothingTwice()
    {
        // The inner loop advances the counter, so one pass here spends up to six kills on one
        // folder.
        for (int kill = 0; kill < Scale.Kills;)
        {
            using var scratch = new TemporaryFolder();
            string data = Directory.CreateDirectory(Path.Combine(scratch.Path, "data")).FullName;
            var before = (Cheese: 0, Packs: 0);
            do
            {
                // A folder's first kill falls into its first start, where the files are made.
                var said = RunAndKill(data, scratch.Path, whileStarting: kill % KillsOnOneFolder is 0 or 3);
                var after = Purchases(data);
                output.WriteLine($"Kill {kill + 1}, after \"{said[^1]}\": {after.Cheese} cheeses, {after.Packs} gem packs");
                // Acknowledged purchases are the lower bound and requested ones the upper: with
                // three asked for and two confirmed, two or three may be stored.
                Assert.InRange(after.Cheese - before.Cheese, said.Count(GotCheese.Equals), said.Count(AskedForCheese.Equals));
                Assert.InRange(after.Packs - before.Packs, said.Count(PaidForGems.Equals), said.Count(AskedForGems.Equals));
                before = after;
            }
            while (++kill % KillsOnOneFolder != 0 && kill < Scale.Kills);
        }
    }

    /// <summary>Looks at a copy, so that the next process has to recover by itself too.</summary>
    private static (int Cheese, int Packs) Purchases(string data)
    {
        using var player = DataFolders.PlayerOnACopyOf(data);
        var account = Enter(player).AssertBalancesMatchService().Account;
        // One cheddar is not counted as bought, so an account with three has bought two and must
        // be 10 coins short.
        int cheese = account.Cheeses[Trapping.Cheddar] - 1;
        Assert.Equal((StartingCoins - cheese * CheddarPrice, 0), (account.Coins, account.Gems % GemsInAPack));
        return (cheese, account.Gems / GemsInAPack);
    }

    /// <returns>The lines that the process wrote.</returns>
    private List<string> RunAndKill(string data, string scratch, bool whileStarting)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Quillmoor.Shopper.dll");
        using var game = Process.Start(new ProcessStartInfo("dotnet", [program, data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["TMPDIR"] = scratch, ["TMP"] = scratch },
        })!;

        List<string> said = [];
        // Next excludes its upper bound, so this waits for 2 to 13 lines, or fewer if the output
        // ends.
        for (int lines = whileStarting ? 1 : random.Next(2, 14); lines > 0 && game.StandardOutput.ReadLine() is { } line; lines--)
            said.Add(line);

        // A purchase is written within a few milliseconds of its line, which is finer than a thread can sleep.
        var delay = TimeSpan.FromMilliseconds(random.NextDouble() * (whileStarting ? 1500 : 8));
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < delay;)
            Thread.Sleep(whileStarting ? 1 : 0);

        game.Kill();
        game.WaitForExit();
        Assert.Equal("", game.StandardError.ReadToEnd());
        // Lines printed between the last read and the kill are still in the pipe and count too.
        return [.. said, .. game.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)];
    }
}
