namespace Quillmoor.Engine;

/// <summary>The two places where the game has files.</summary>
public static class Folders
{
    /// <summary>The player's own, writable files.</summary>
    public static string Persistent => Runtime.Current.Options.DataFolder;

    /// <summary>The read-only content that ships with the game.</summary>
    public static string Streaming => Runtime.CurrentOrNone?.Options.ContentFolder ?? Path.Combine(AppContext.BaseDirectory, "content");
}
