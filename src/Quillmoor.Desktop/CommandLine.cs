/*
 * Declares the options, parses the arguments against them and turns the outcome into an exit code.
 * When parsing finds no error, the library runs the action, which packs the values into
 * LaunchOptions and hands them to the play callback. When it finds one, play is never called and
 * the first error goes to the given writer.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Quillmoor.Desktop;

/// <summary>Reads the program's arguments.</summary>
public static class CommandLine
{
    public const int UsageError = 2;

    /// <summary>Answers --help and --version itself, refuses bad arguments in one line, and otherwise plays.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play, TextWriter errors)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the saved game and the settings are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        // The type is nullable so that a missing option reads as null and not as 0,0, which is a
        // real place.
        var position = new Option<(double, double, double?)?>("--position")
        {
            Description = "Where to start, in degrees and metres. Otherwise where you last stood.",
            HelpName = "LAT,LON[,ALT]",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParsePosition,
        };
        var map = new Option<string>("--map")
        {
            Description = "An MBTiles file in the OpenMapTiles schema, to play on a real map.",
            HelpName = "FILE",
        };
        var developer = new Option<bool>("--developer")
        {
            Description = "Switch on the debug displays, the log overlay and the developer scenes.",
        };
        var command = new RootCommand("Quillmoor World: trap mice, follow quests and close portals.")
        {
            dataFolder,
            position,
            map,
            developer,
        };
        command.SetAction(result => play(new LaunchOptions
        {
            DataFolder = result.GetRequiredValue(dataFolder),
            Position = result.GetValue(position),
            MapFile = result.GetValue(map),
            Developer = result.GetValue(developer),
        }));

        var parsed = command.Parse(args);
        // The pattern fails on an empty error list, so this branch is the good case. With the
        // library's handler off, an exception thrown by play reaches the caller of Run.
        if (parsed.Errors is not [var first, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        errors.WriteLine($"quillmoor: {first.Message}");
        return UsageError;
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; otherwise the result
    /// could be a path relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Quillmoor");

    private static (double, double, double?)? ParsePosition(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // A part that is no number becomes NaN, which fails every range test below, so "51.5,x" is
        // refused without a check of its own.
        double[] numbers = [.. text.Split(',')
            .Select(part => double.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out double n) ? n : double.NaN)];
        // The patterns also fix the length at two or three. "51.5,-0.1" passes with a null
        // altitude, "51.5,-0.1,20" with 20, and "90,0" fails on the latitude.
        if (numbers is [>= -85 and <= 85, >= -180 and <= 180] or [>= -85 and <= 85, >= -180 and <= 180, > -12_000 and < 100_000])
            return (numbers[0], numbers[1], numbers.Length > 2 ? numbers[2] : null);
        // The error ends up in the parse result, so Run stops there and the null below is not
        // taken for a missing option.
        argument.AddError(
            $"'{text}' is no position: give LAT,LON or LAT,LON,ALT, with the latitude within ±85 and the longitude within ±180.");
        return null;
    }
}
