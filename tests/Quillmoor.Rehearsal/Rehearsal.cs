using System.Text.RegularExpressions;
using Quillmoor.Engine;
using Quillmoor.Game;
using Quillmoor.Testing;

namespace Quillmoor.Rehearsal;

/// <summary>
/// Plays from the age gate to the first catch, or to the step of the first tutorial that is named as the argument, without a window,
/// and prints the route for .ci/play-in-window to follow in the real one. A line is "click X Y SIGN", where SIGN is what the log
/// says once the click has worked, or "wheel X Y NOTCHES". Points are in screen units, y up.
/// </summary>
internal static partial class Rehearsal
{
    /// <summary>Far enough down the list that every year in sight is old enough.</summary>
    private const int NotchesToOldYears = 40;

    private static string? pageTurned;

    private static void Main(string[] arguments)
    {
        var goal = arguments is [var name]
            ? Enum.Parse<CompletedTutorials.FirstTutorialIndex>(name)
            : CompletedTutorials.FirstTutorialIndex.HuntersHornPopup;
        using var player = Player.New();
        GameLog.Written += (_, line) => Note(line);

        // Scrolling to an entry leaves no trace in the log, so these are in sight as their lists open.
        player.Tap("Month").Choose("March").Tap("Day").Choose("3").Tap("Year");
        var year = player.Locate("2017");
        Console.WriteLine($"wheel {(int)year.X} {(int)year.Y} {NotchesToOldYears}");
        player.Wheel(year, -NotchesToOldYears).Tap(year).Tap("Enter").GetIn();
        player.PlayTutorialsUntil(goal);
    }

    private static void Note(string line)
    {
        if (line.StartsWith("Turned to page", StringComparison.Ordinal))
            pageTurned = line;
        if (Click().Match(line) is not { Success: true, Groups: var click })
            return;

        // Whether there is still a text or a picture to hurry along depends on the machine's speed. "Next" hurries a text too, so
        // only a turned page shows that it has worked.
        if (Path.GetFileName(click["path"].Value) is not ("SpeedUp" or "NextPanel"))
            Console.WriteLine($"click {click["x"]} {click["y"]} {pageTurned ?? $"Clicked {click["path"]} at"}");
        pageTurned = null;
    }

    [GeneratedRegex(@"^Clicked (?<path>.+) at (?<x>\d+),(?<y>\d+)\.$")]
    private static partial Regex Click();
}
