/*
 * Checks how a point on the map gets its address: place, town, quarter and country. Each generated
 * case writes a small map file from a list of labels, opens it as a world and asks for the name of
 * a point given in metres east and north of the origin. Labels have different reach, so the
 * nearest one does not always win. A second test asks the same of a real map of Monaco, when one
 * is supplied.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Quillmoor.Maps.Tests;

public sealed class AddressTests
{
    /// <summary>
    /// Must stay above Files: static fields are initialised in textual order, and Files would
    /// otherwise store null for each label without tags.
    /// </summary>
    private static readonly (string Key, object Value)[] Nothing = [];

    /// <summary>Files as other generators make them: none has a country label, and each is called "Testland" in its metadata.</summary>
    private static readonly Dictionary<string, (string, string, double, double, (string, object)[])[]> Files = new()
    {
        // A capital with two suburbs, a village beyond it and a hamlet in the hills.
        ["capital"] =
        [
            ("city", "Aldbury", 0, 0, Nothing),
            ("suburb", "Northgate", 0, 1500, Nothing),
            ("suburb", "Riverside", 1200, -800, Nothing),
            ("hamlet", "High Combe", 5000, 1000, Nothing),
            ("village", "Thornby", -9000, 0, Nothing),
        ],
        ["villages"] = [("village", "Ashby", 0, 0, Nothing), ("village", "Brook", 3000, 0, Nothing)],
        ["hamlets and suburbs"] = [("suburb", "Eastside", 0, 0, Nothing), ("hamlet", "Nether Wick", 4000, 0, Nothing)],
        ["populous"] =
        [
            ("city", "Greatham", 0, 0, [("population", 2_000_000)]),
            ("town", "Lesser", 20000, 0, Nothing),
            ("state", "Upper March", 30000, 40000, [("rank", 2)]),
            ("country", "Testonia", 150000, 0, [("rank", 3.0f)]),
        ],
    };

    /// <summary>
    /// At 3500, 1000 the hamlet High Combe is 1500 metres away and does not count, so the quarter
    /// is Outskirts; at 5100 it is 100 metres away and does. At 15000 the populous Greatham wins
    /// although the town Lesser is only 5000 away, while at 19000 Lesser, 1000 away, takes over.
    /// </summary>
    [Theory]
    [InlineData("capital", 200, 300, "Aldbury, Northgate, Earth")]
    [InlineData("capital", 1300, -900, "Aldbury, Riverside, Earth")]
    [InlineData("capital", 3500, 1000, "Aldbury, Outskirts, Earth")]
    [InlineData("capital", -3500, -2500, "Aldbury, Outskirts, Earth")]
    [InlineData("capital", 5100, 1000, "Aldbury, High Combe, Earth")]
    [InlineData("capital", -8200, 0, "Thornby, Outskirts, Earth")]
    [InlineData("capital", 30000, 0, "The Wilds, Outskirts, Earth")]
    [InlineData("villages", 1000, 0, "Ashby, Outskirts, Earth")]
    [InlineData("villages", 2000, 200, "Brook, Outskirts, Earth")]
    [InlineData("villages", 1400, 2500, "The Wilds, Outskirts, Earth")]
    [InlineData("hamlets and suburbs", 500, 0, "The Wilds, Eastside, Earth")]
    [InlineData("hamlets and suburbs", 3800, 0, "The Wilds, Nether Wick, Earth")]
    [InlineData("hamlets and suburbs", 2500, 0, "The Wilds, Outskirts, Earth")]
    [InlineData("populous", 15000, 0, "Greatham, Upper March, Testonia")]
    [InlineData("populous", 19000, 0, "Lesser, Upper March, Testonia")]
    public void APlaceIsNamedByThePlacesThatHoldItAndNeverByTheFilesTitle(string file, double east, double north, string address)
    {
        using var places = new PlacesFile(Files[file]);
        using var world = WorldMap.Open(places.Path, Survey.Font, NullLogger.Instance);

        string name = world.NameOf(PlacesFile.Origin.Offset(east, north));

        // Earth stands in where the file has no country label, so the metadata title must not
        // appear.
        Assert.Equal($"Open country, {address}", name);
        Assert.Equal(address.Split(", ")[0], Survey.CityIn(name));
    }

    [Fact]
    public void InMonacoEveryPlaceIsInTheCityOfMonaco()
    {
        string? path = Environment.GetEnvironmentVariable("QUILLMOOR_MONACO");
        // File.Exists gives false for null, so the test is skipped both when the variable is unset
        // and when it names no file.
        Assert.SkipUnless(File.Exists(path), "QUILLMOOR_MONACO names no map file of Monaco.");
        using var world = WorldMap.Open(path, Survey.Font, NullLogger.Instance);

        string museum = "Musée Océanographique, Avenue Saint-Martin, Monaco, Monaco-Ville, Monaco";
        // The query has no accent or capital and is only the start of a word, yet it must find the
        // museum.
        Assert.Contains(museum, world.Search("oceano", world.Centre).Select(found => found.PlaceName));
        Assert.Equal("Place du Casino, Monaco, Monte-Carlo, Monaco", world.NameOf(new GeoPoint(43.7395, 7.4273)));
        // Seven steps each way give 49 points around the centre; steps of 500 are exact in a
        // double, so 1500 itself is included.
        for (double north = -1500; north <= 1500; north += 500)
        {
            for (double east = -1500; east <= 1500; east += 500)
                Assert.Equal("Monaco", Survey.CityIn(world.NameOf(world.Centre.Offset(east, north))));
        }
    }
}
