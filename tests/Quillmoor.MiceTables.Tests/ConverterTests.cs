/*
 * Runs the converter's commands in-process on a temporary copy of the sample tables, then compares
 * the files they write or the errors they report. The constructor fills the folder, a test may
 * replace or extend a table there, and Run passes the paths and returns the exit code. Results go
 * to the "out" folder below it, which the tests do not create themselves, so its absence shows
 * that nothing was written. Dispose removes it all.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quillmoor.MiceTables.Tests;

public sealed class ConverterTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("mice-tables-").FullName;
    private readonly StringWriter errors = new();

    // Every test starts from the sample tables, with the line ends of a spreadsheet export.
    public ConverterTests()
    {
        // The line end added last lets a test append a line to a table without joining it to the
        // last row.
        foreach (string sample in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "samples")))
            File.WriteAllText(In(Path.GetFileName(sample)), File.ReadAllText(sample).ReplaceLineEndings("\r\n") + "\r\n");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AttractionJoinsTheThreeTables()
    {
        Assert.Equal(0, Run("attraction"));

        var mice = ReadJson("MiceAttactionData.json").AsArray();
        var rates = mice[0]!["data"]!["attraction"]!;
        Assert.Equal(["101", "102", "103"], mice.Select(mouse => (string)mouse!["id"]!));
        Assert.Equal("""{"linkedId":1,"type":"cheese","value":0.35,"scriptData":null}""", rates["cheese"]!["cheddarJSON"]!.ToJsonString());
        Assert.Equal(0.9f, (float)rates["cheese"]!["goldenRindJSON"]!["value"]!);

        var places = rates["location"]!.AsObject();
        // Count includes the members whose value is null, so all 30 places must be present, filled
        // or not. The index pins their order.
        Assert.Equal((30, 5), (places.Count, places.IndexOf("busOrTrainStation")));
        Assert.Equal([("cafe", 6), ("park", 22)], Filled(places));

        // The traps are checked against limits and not exact picks: at most two for a mouse, and
        // Except leaves nothing if each is one of the three allowed pairs of name and linkedId.
        foreach (var traps in mice.Select(mouse => Filled(mouse!["data"]!["attraction"]!["trap"]!.AsObject())))
        {
            Assert.InRange(traps.Count, 0, 2);
            Assert.Empty(traps.Except([("prism", 6), ("toolbox", 7), ("keg", 8)]));
        }
    }

    [Fact]
    public void DetailsKeepTheirMemberOrderAndDefaults()
    {
        Assert.Equal(0, Run("details"));

        const string expected = """
            {"data":{"chapter":100,"description":"","locationType":1,"type":"physical","points":20,"gold":15,"genus":"Forager",
            "name":"Picnic Thief Mouse","newMouseMultiplier":3,"id":101,"power":12,"rarity":0},"id":"101","ttl":0,"version":0}
            """;
        // Comparing text and not parsed values is what pins the member order. The expected text is
        // broken over two lines for reading and joined again here.
        Assert.Equal(expected.ReplaceLineEndings(""), ReadJson("MiceDetailsData.json")[0]!.ToJsonString());
    }

    [Fact]
    public void TheScriptLeavesOutTheLastWordOfEachName()
    {
        // Without its last word the name is "Brown Field". The optional separator lets it match
        // brown_field, "brown field" and brownfield, and the .* at both ends is needed because
        // -iregex matches the whole path.
        File.WriteAllText(In("ids.csv"), "Brown Field Mouse,12\r\n");

        Assert.Equal(0, Run("rename-script"));
        Assert.Equal(
            "#!/bin/bash\n\nfind . -iregex '.*Brown[_ ]?Field.*' -execdir mv -- '{}' 'mouse12.png' ';'\n",
            File.ReadAllText(In("out/renameMiceImages.sh")));
    }

    [Fact]
    public void TheScriptTakesNamesLiterally()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The script needs bash and GNU find.");
        // The first name would end the shell's quotes and leave a file named "hacked" if it were
        // not escaped. The second has a dot, which as a bare pattern would also match the "y" of
        // sty_olaf's.png, so that file must keep its name.
        File.WriteAllText(In("ids.csv"), "';touch hacked;' Mouse,1\nSt. Olaf's Mouse,2\n");
        Assert.Equal(0, Run("rename-script"));
        File.WriteAllText(In("out/st._olaf's.png"), "");
        File.WriteAllText(In("out/sty_olaf's.png"), "");

        var bash = new ProcessStartInfo("bash", "renameMiceImages.sh") { WorkingDirectory = In("out") };
        // GNU find refuses -execdir when PATH holds a relative directory, so the script does not
        // inherit the PATH of the test run.
        bash.Environment["PATH"] = "/usr/bin:/bin";
        using var script = Process.Start(bash)!;
        script.WaitForExit();

        Assert.Equal(
            ["mouse2.png", "renameMiceImages.sh", "sty_olaf's.png"],
            Directory.GetFiles(In("out")).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// "Solo" is refused because dropping the last word would leave no name to search for.
    /// </summary>
    [Theory]
    [InlineData("attraction", "attraction.csv", "Stranger Mouse,,,,1,1,1,1,1,1", "not a known mouse")]
    [InlineData("attraction", "attraction.csv", "Lighthouse Mouse,,,,1,lots,1,1,1,1", "not a percentage")]
    [InlineData("attraction", "details.csv", "Lighthouse Mouse,103,,,Epic,,1,1,1,Moon", "not a known place")]
    [InlineData("details", "details.csv", "Odd Mouse,104,,,Mythic,,1,1,1,Park", "not a known rarity")]
    [InlineData("details", "details.csv", "Short Mouse,104", "column 6 is missing")]
    [InlineData("rename-script", "ids.csv", "Solo,104", "only one word")]
    [InlineData("rename-script", "ids.csv", "Sly Mouse,1';reboot;'", "not a whole number")]
    public void ABadLineIsNamedAndNothingIsWritten(string command, string table, string line, string reason)
    {
        File.AppendAllText(In(table), line);

        Assert.Equal(1, Run(command));
        // The appended line is the fifth in whichever table it goes to, so a sample that gains or
        // loses a line breaks this check.
        Assert.Contains($"{table}:5: ", errors.ToString());
        Assert.Contains(reason, errors.ToString());
        Assert.False(Directory.Exists(In("out")));
    }

    [Fact]
    public void HelpNamesTheThreeCommands()
    {
        var help = new StringWriter();

        Assert.Equal(0, Program.Run(["--help"], help, errors));
        Assert.All(["attraction", "details", "rename-script"], command => Assert.Contains(command, help.ToString()));
        Assert.Equal(0, Program.Run(["details", "--help"], help, errors));
        Assert.Contains("--details", help.ToString());
        Assert.Empty(errors.ToString());
    }

    /// <summary>
    /// Gives the name and linkedId of the members that are not null, in the order of the file.
    /// </summary>
    private static List<(string, int)> Filled(JsonObject rates) =>
        [.. rates.Where(rate => rate.Value is not null).Select(rate => (rate.Key, (int)rate.Value!["linkedId"]!))];

    private string In(string name) => Path.Combine(folder, name);

    private JsonNode ReadJson(string name) => JsonNode.Parse(File.ReadAllText(In($"out/{name}")))!;

    /// <summary>
    /// Errors gather in the shared writer and normal output is dropped. The fixed seed keeps the
    /// attraction run repeatable.
    /// </summary>
    private int Run(string command)
    {
        string[] tables = command switch
        {
            "attraction" => ["--ids", In("ids.csv"), "--attraction", In("attraction.csv"), "--details", In("details.csv"), "--seed", "1"],
            "details" => ["--details", In("details.csv")],
            _ => ["--ids", In("ids.csv")],
        };
        return Program.Run([command, .. tables, "--output", In("out")], TextWriter.Null, errors);
    }
}
