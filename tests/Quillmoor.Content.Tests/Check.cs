namespace Quillmoor.Content.Tests;

/// <summary>What the content checks share.</summary>
internal static class Check
{
    private static readonly Lazy<StringFlow> Flow = new(() => new StringFlow(GameCompilation.Of(Repository.GameSources)));

    /// <summary>The game's sources, which take some seconds to read.</summary>
    public static StringFlow Sources => Flow.Value;

    /// <summary>Lists every problem in full, where a collection assertion would cut them short.</summary>
    public static void None<T>(IEnumerable<T> problems, string heading)
    {
        string list = string.Join('\n', problems);
        Assert.True(list == "", $"{heading}\n{list}");
    }
}
