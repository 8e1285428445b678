using System.Globalization;

namespace Quillmoor.MiceTables;

/// <summary>One line of a table. Whatever cannot be read is reported with its file and line number.</summary>
public sealed class TableLine(string position, string[] columns)
{
    public string Position => position;

    public string Name => Text(0);

    public string Text(int column) => column < columns.Length ? columns[column] : throw Fault($"column {column + 1} is missing");

    public int Integer(int column) => int.TryParse(Text(column), CultureInfo.InvariantCulture, out int number)
        ? number
        : throw Fault($"'{Text(column)}' is not a whole number");

    /// <summary>A percentage, with or without its sign, as a share of 1.</summary>
    public float Share(int column) =>
        float.TryParse(Text(column).Replace("%", ""), CultureInfo.InvariantCulture, out float percent) && float.IsFinite(percent)
            ? percent / 100
            : throw Fault($"'{Text(column)}' is not a percentage");

    public int LookUp(IReadOnlyDictionary<string, int> mapping, string key, string what) =>
        mapping.TryGetValue(key, out int value) ? value : throw Fault($"'{key}' is not a known {what}");

    public InvalidDataException Fault(string reason) => new($"{position}: {reason}");
}
