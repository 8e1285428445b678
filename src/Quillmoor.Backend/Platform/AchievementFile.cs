namespace Quillmoor.Backend;

/// <summary>Reads the designers' list of achievements.</summary>
public static class AchievementFile
{
    /// <exception cref="InvalidDataException">An entry is incomplete; the message names the file and the entry.</exception>
    public static List<AchievementDefinition> Read(string path)
    {
        return DataTree.ListFromJson(File.ReadAllText(path)).ConvertAll(entry =>
            new AchievementDefinition(Text(entry, "name"), Text(entry, "androidId"), Text(entry, "title"), Text(entry, "description")));

        string Text(DataTree entry, string key) =>
            entry.GetString(key) ?? throw new InvalidDataException($"{path}: {entry} has no \"{key}\".");
    }
}
