/*
 * Copies the shipped JSON files to a temporary folder on construction and edits one entry there.
 * Load then reads that folder, until Dispose deletes it.
 */
namespace Quillmoor.Backend.Tests;

/// <summary>A copy of the shipped catalogue in which one entry has been changed.</summary>
internal sealed class EditedCatalogue : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quillmoor-").FullName;

    public EditedCatalogue(string file, string id, Action<DataTree> edit)
    {
        // File.Copy creates no folders, so this one must exist before its files arrive.
        Directory.CreateDirectory(Path.Combine(folder, "service"));
        foreach (var source in Directory.EnumerateFiles(TestWorld.ShippedFolder, "*.json", SearchOption.AllDirectories))
            File.Copy(source, Path.Combine(folder, Path.GetRelativePath(TestWorld.ShippedFolder, source)));

        var path = Path.Combine(folder, file);
        var entries = DataTree.ListFromJson(File.ReadAllText(path));
        // Single throws unless exactly one entry has the id.
        edit(entries.Single(entry => entry.GetAsText("id") == id));
        File.WriteAllText(path, $"[{string.Join(',', entries)}]");
    }

    public ServiceCatalogue Load() => ServiceCatalogue.Load(folder, TestWorld.ShippedMatchFolder);

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
