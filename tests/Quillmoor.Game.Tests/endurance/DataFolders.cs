namespace Quillmoor.Game.Tests;

/// <summary>Handling a data folder as a whole.</summary>
internal static class DataFolders
{
    /// <summary>Relative to the folder.</summary>
    public static string[] FilesIn(string folder) =>
        [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(folder, file)).Order()];

    /// <summary>Someone who has not launched yet, and whose data is a copy of this folder.</summary>
    public static Player PlayerOnACopyOf(string folder)
    {
        var player = new Player();
        foreach (string file in FilesIn(folder))
            AtomicFile.WriteAllBytes(Path.Combine(player.Options.DataFolder, file), File.ReadAllBytes(Path.Combine(folder, file)));
        return player;
    }
}
