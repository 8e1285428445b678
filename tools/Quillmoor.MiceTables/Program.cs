/*
 * Turns the designers' comma-separated tables into two JSON documents and a shell script, with one
 * subcommand for each. Run declares the options and commands, and invoking the parsed arguments
 * starts the action of the chosen command. That action goes through Write, which first runs the
 * generator, whose Read calls load the tables, and only then touches the output folder. A table
 * that cannot be read therefore leaves an earlier output file as it was.
 */
using System.CommandLine;

namespace Quillmoor.MiceTables;

/// <summary>The command line of the converter.</summary>
public static class Program
{
    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    public static int Run(string[] args, TextWriter log, TextWriter errors)
    {
        var ids = TableOption("--ids", "Name and id of each mouse.");
        var attraction = TableOption("--attraction", "Cheese percentages of each mouse.");
        var details = TableOption("--details", "Genus, rarity, power, rewards and places of each mouse.");
        var seed = new Option<int?>("--seed") { Description = "Makes the random trap rates repeatable." };
        var output = new Option<string>("--output")
        {
            Description = "The folder to write to.",
            DefaultValueFactory = _ => ".",
            Recursive = true,
        };

        var converter = new MiceDataJSONConverter(log);
        var root = new RootCommand("Converts the designers' mouse tables.")
        {
            output,
            Writing("attraction", "MiceAttactionData.json", [ids, attraction, details, seed], given =>
            {
                // Only a missing seed falls back to a random one, so a seed of 0 counts as given.
                var random = new Random(given.GetValue(seed) ?? Random.Shared.Next());
                return converter.GenerateMouseAttractionJSON(Read(given, ids), Read(given, attraction), Read(given, details), random);
            }),
            Writing("details", "MiceDetailsData.json", [details], given => converter.GenerateMouseDetailsJSON(Read(given, details))),
            Writing("rename-script", "renameMiceImages.sh", [ids], given => converter.GenerateRenamingScript(Read(given, ids))),
        };
        return root.Parse(args).Invoke(new InvocationConfiguration { Output = log, Error = errors });

        // Each command gets just the options in its list, so a required table is demanded only
        // where it is used: "details" runs without --ids.
        Command Writing(string name, string fileName, List<Option> options, Func<ParseResult, string> generate)
        {
            var command = new Command(name, $"Writes {fileName}.");
            options.ForEach(command.Add);
            command.SetAction(given => Write(given.GetRequiredValue(output), fileName, () => generate(given), errors));
            return command;
        }
    }

    private static Option<string> TableOption(string name, string description) =>
        new(name) { Description = description, HelpName = "table", Required = true };

    private static Table Read(ParseResult given, Option<string> option) => Table.Read(given.GetRequiredValue(option));

    private static int Write(string folder, string fileName, Func<string> generate, TextWriter errors)
    {
        // A bad table cell arrives as InvalidDataException, which is not an IOException and so is
        // named separately, while a missing file is one. These end as a single line of text and
        // exit code 1; other exceptions pass through.
        try
        {
            string text = generate();
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, fileName), text);
            return 0;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            errors.WriteLine(failure.Message);
            return 1;
        }
    }
}
