/*
 * Finds the repository by climbing from the program's own folder, not the working directory, to
 * the nearest folder with a .slnx file.
 */
namespace Quillmoor.Texts;

/// <summary>The checkout from which the running program was built.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Content => Path.Combine(Root, "content");

    public static string GameSources => Path.Combine(Root, "src", "Quillmoor.Game");

    /// <summary>
    /// Above the topmost folder the parent is null, which ends the search.
    /// </summary>
    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("This runs only inside the repository.")
        : folder.EnumerateFiles("*.slnx").Any() ? folder.FullName
        : FindRoot(folder.Parent);
}
