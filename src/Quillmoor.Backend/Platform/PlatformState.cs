/*
 * Keeps values by key in memory and writes them all to one JSON file whenever one is set. The file
 * is read once, on construction; if it is missing or unreadable, the state starts empty. A key
 * without a value reads as false or as an empty list.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Quillmoor.Backend;

/// <summary>What the stand-ins remember between runs: one JSON file, replaced whole at each change.</summary>
internal sealed class PlatformState(string path, ILogger logger)
{
    private readonly DataTree values = ReadOrEmpty(path, logger);

    public static DataTree ReadOrEmpty(string path, ILogger logger)
    {
        try
        {
            return File.Exists(path) ? DataTree.FromJson(File.ReadAllText(path)) : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            logger.LogWarning("Could not read {Path}: {Reason}", path, exception.Message);
            return [];
        }
    }

    public bool GetFlag(string key) => values.GetBool(key) ?? false;

    public List<string> GetTexts(string key) => values.GetStringList(key) ?? [];

    public List<DataTree> GetTrees(string key) => values.GetTreeList(key) ?? [];

    public void Set(string key, object value)
    {
        values[key] = value;
        var draft = path + ".tmp";
        File.WriteAllText(draft, values.ToJson(indented: true));
        // The draft is complete before it takes the old file's place, so an error while writing it
        // leaves the old file whole.
        File.Move(draft, path, overwrite: true);
    }
}
