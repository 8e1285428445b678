/*
 * Checks the shipped catalogue as it stands, and copies of it in which one entry is changed. Each
 * changed case goes through Edit into a temporary folder and is loaded from there. Some changes
 * make the load itself throw; others load without complaint and only show when Reachability works
 * out what a player can get.
 */
namespace Quillmoor.Backend.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void EverythingInTheShippedCatalogueCanBeReached()
    {
        var problems = Reachability.Problems(TestWorld.Shipped);
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    [InlineData("mice.json", "3", """{"loot":[{"itemType":"cheese","itemId":77,"quantity":1,"chance":1}]}""", "77 names no cheese")]
    [InlineData("mice.json", "3", """{"attraction":{"trap":[{"linkedId":99,"value":1}],"cheese":[]}}""", "attraction, trap[0]")]
    [InlineData("mice.json", "3", """{"loot":[{"itemType":"gem","quantity":1,"chance":1}]}""", "does not book")]
    [InlineData("mice.json", "3", """{"locationType":2}""", "the polygon is missing")]
    [InlineData("traps.json", "1", """{"duration":"soon"}""", "\"duration\" must be a whole number")]
    [InlineData("quests.json", "2", """{"requires":[999]}""", "there is no quest 999")]
    [InlineData("quests.json", "2", """{"objectives":[{"itemType":"custom","itemId":"whistle","requiredQuantity":1}]}""", "\"whistle\"")]
    [InlineData("missions.json", "1", """{"quests":["10","x"]}""", "there is no quest x")]
    [InlineData("premium-items.json", "1", """{"itemList":[{"itemType":"trap","itemId":99,"quantity":1}]}""", "99 names no trap")]
    public void AFaultNamesItsFileAndEntry(string file, string id, string change, string problem)
    {
        // The copy is edited outside Assert.Throws, so a mistyped file or id fails the test
        // instead of passing for the expected fault.
        using var edited = Edit(file, id, change);
        var message = Assert.Throws<CatalogueException>(edited.Load).Message;
        Assert.StartsWith($"{file}, id {id}", message);
        Assert.Contains(problem, message);
    }

    /// <summary>
    /// The reported entry need not be the edited one: a minimum altitude on mouse 9 surfaces as
    /// story quest 9, because the run without luck leaves that mouse out.
    /// </summary>
    [Theory]
    [InlineData("mice.json", "8", """{"attraction":{"trap":[{"linkedId":0,"value":1}],"cheese":[]}}""", "mice.json, id 8:")]
    [InlineData("mice.json", "9", """{"usesAltitude":true,"minimumAltitude":900}""", "quests.json, id 9: the story needs")]
    [InlineData("mice.json", "2101", """{"mostWantedLV":2}""", "quests.json, id 10000: it cannot")]
    [InlineData("quests.json", "2", """{"requires":[3]}""", "quests.json, id 2: it cannot")]
    public void WhatIsOutOfReachIsFound(string file, string id, string change, string problem)
    {
        using var edited = Edit(file, id, change);
        Assert.Contains(Reachability.Problems(edited.Load()), line => line.StartsWith(problem));
    }

    [Fact]
    public void TheVersionFollowsTheContent()
    {
        // The empty change still parses and rewrites traps.json, so equal versions show that
        // neither the rewriting nor the folder counts.
        using var same = Edit("traps.json", "0", "{}");
        using var changed = Edit("traps.json", "0", """{"power":1}""");
        Assert.Equal(TestWorld.Shipped.Version, same.Load().Version);
        Assert.NotEqual(TestWorld.Shipped.Version, changed.Load().Version);
    }

    private static EditedCatalogue Edit(string file, string id, string change) => new(file, id, entry =>
    {
        // Each key is replaced whole: a change to "attraction" drops whatever else that object
        // held.
        foreach (var (key, value) in DataTree.FromJson(change))
            entry[key] = value;
    });
}
