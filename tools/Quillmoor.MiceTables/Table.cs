/*
 * Splits a text into trimmed columns, line by line.
 */
namespace Quillmoor.MiceTables;

/// <summary>A comma-separated table without a header line or quoting.</summary>
public sealed record Table(string FileName, string Text)
{
    public IEnumerable<TableLine> Lines => Text.Split('\n')
        .Index()
        .Where(line => !string.IsNullOrWhiteSpace(line.Item))
        .Select(line => new TableLine($"{FileName}:{line.Index + 1}", line.Item.Split(',', StringSplitOptions.TrimEntries)));

    public static Table Read(string path) => new(path, File.ReadAllText(path));
}
