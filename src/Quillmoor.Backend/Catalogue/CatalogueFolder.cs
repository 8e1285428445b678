/*
 * Loads catalogue files from one folder as checked entries, either a single object or a list. Each
 * entry gets the same Ids instance, so an id added later is also seen by entries that were read
 * before.
 */
using System.Text.Json;

namespace Quillmoor.Backend;

/// <summary>Reads the files of one catalogue.</summary>
internal sealed class CatalogueFolder(string folder)
{
    public CatalogueIds Ids { get; } = new();

    public CatalogueEntry ReadEntry(string file) => new(Read(file, DataTree.FromJson), file, Ids);

    /// <param name="idKey">What tells the entries apart, if anything does.</param>
    public List<CatalogueEntry> ReadList(string file, string? idKey = "id")
    {
        var seen = new HashSet<string>();
        var entries = new List<CatalogueEntry>();
        foreach (var tree in Read(file, DataTree.ListFromJson))
        {
            var id = idKey is null ? null : tree.GetAsText(idKey);
            // The entry is made before its id is checked, so that a fault can already say where it
            // is. Without an id it is named by its position, counted from 1.
            var entry = new CatalogueEntry(tree, id is null ? $"{file}, entry {entries.Count + 1}" : $"{file}, {idKey} {id}", Ids);
            if (idKey is not null && !seen.Add(id ?? throw entry.Fault($"\"{idKey}\" is missing")))
                throw entry.Fault($"the {idKey} is used twice");
            entries.Add(entry);
        }

        return entries;
    }

    private T Read<T>(string file, Func<string, T> parse)
    {
        try
        {
            // Parsing happens inside the try as well, so malformed JSON is reported with the file
            // name just like a failed read.
            return parse(File.ReadAllText(Path.Combine(folder, file)));
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            throw new CatalogueException($"{file}: {exception.Message}", exception);
        }
    }
}
