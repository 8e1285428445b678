namespace Quillmoor.Game.Tests;

/// <summary>How long the endurance tests run: briefly, unless an environment variable asks for more.</summary>
internal static class Scale
{
    /// <summary>Random actions, over all starts together.</summary>
    public static int Actions => Read("QUILLMOOR_ACTIONS", 4000);

    public static int Kills => Read("QUILLMOOR_KILLS", 6);

    public static int FirstSeed => Read("QUILLMOOR_SEED", 0);

    private static int Read(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out int value) ? value : fallback;
}
