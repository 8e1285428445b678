/*
 * Pins down how DataTree behaves at its edges: what a round trip through JSON preserves, what a
 * getter returns for a value of the wrong kind, and how far a deep copy reaches.
 */
namespace Quillmoor.Backend.Tests;

public class DataTreeTests
{
    [Fact]
    public void SurvivesJsonWithItsOrderAndKinds()
    {
        var tree = new DataTree
        {
            ["z"] = 3,
            ["time"] = 1_700_000_000_000,
            ["rate"] = 0.1f,
            ["flag"] = true,
            ["ids"] = new[] { 2, 1 },
            ["list"] = new List<DataTree> { new() { ["name"] = "Brie \"de\" Meaux" } },
            ["absent"] = null,
        };

        var read = DataTree.FromJson(tree.ToJson());

        // "absent" is not expected here: an entry set to null does not come back from JSON.
        Assert.Equal(["z", "time", "rate", "flag", "ids", "list"], read.Keys);
        Assert.Equal(
            (3, 1_700_000_000_000, 0.1f, true),
            (read.GetInt("z"), read.GetLong("time"), read.GetFloat("rate"), read.GetBool("flag")));
        Assert.Equal([2, 1], read.GetIntList("ids"));
        Assert.Equal("Brie \"de\" Meaux", read.GetTreeList("list")![0].GetString("name"));
    }

    [Fact]
    public void AValueOfAnotherKindReadsAsAbsent()
    {
        // None of these reads as an int: digits in a string are not parsed, 1L << 40 exceeds the
        // range and NaN has no whole value.
        var tree = new DataTree { ["text"] = "12", ["huge"] = 1L << 40, ["nan"] = double.NaN, ["tree"] = new DataTree() };

        Assert.All(tree.Keys, key => Assert.Null(tree.GetInt(key)));
        Assert.Null(tree.GetString("huge"));
        Assert.Null(tree.GetTreeList("tree"));
    }

    [Fact]
    public void ADeepCopySharesNothing()
    {
        var tree = DataTree.FromJson("""{"list":[{"count":1}]}""");

        // The change is made inside a nested list, because a shallow copy would pass a test on a
        // top-level key.
        tree.DeepCopy().GetTreeList("list")![0]["count"] = 2;

        Assert.Equal(1, tree.GetTreeList("list")![0].GetInt("count"));
    }
}
