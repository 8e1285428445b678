/*
 * Checks how ServerError reads a tree of codes and messages: whether it counts as failed, how it
 * prints, and how entries are found.
 */
namespace Quillmoor.Game.Tests;

public class ServerErrorTests
{
    [Theory]
    [InlineData("{}", false, "No error")]
    [InlineData("""{"Poor":"Not enough coins."}""", true, "Not enough coins.(Code: Poor)")]
    [InlineData("""{"b":5,"a":{"x":1}}""", true, """Had 2 errors: b:5, a:{"x":1}, """)]
    public void ReadsAnErrorTree(string json, bool failed, string text)
    {
        var error = new ServerError(DataTree.FromJson(json));

        // One error prints its message and code; several print a count and a list, with values
        // that are not text written as JSON.
        Assert.Equal((failed, text), ((bool)error, error.ToString()));
    }

    /// <summary>
    /// Case and outer spaces are ignored. Code and message must belong to the same entry: "5"
    /// exists, but under "other". "Wait" is a message and so is not found as a code.
    /// </summary>
    [Theory]
    [InlineData(" trapnotready ", null, true)]
    [InlineData("TrapNotReady", " WAIT", true)]
    [InlineData("TrapNotReady", "5", false)]
    [InlineData("Wait", null, false)]
    public void FindsAnEntryByItsCodeAndMessage(string code, string? message, bool found) =>
        Assert.Equal(found, new ServerError(new DataTree { ["TrapNotReady"] = "Wait", ["other"] = 5 }).ContainsError(code, message));
}
