/*
 * Collects the texts of the JSON content files, each with the file and entry in which it stands.
 * Entries cuts a file into its top-level entries, Leaves flattens an entry into pairs of property
 * and text, and Strings keeps the pairs whose property is wanted. Repeats are left in, and
 * EnglishTable.Keys keeps the first of them.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Texts;

/// <summary>The texts in the content files that the game shows through the language table.</summary>
public static class ContentTexts
{
    /// <summary>The properties that hold texts, at whatever depth.</summary>
    private static readonly (string File, string[] Properties)[] Fields =
    [
        ("catalogue/mice.json", ["name", "description", "hint"]),
        ("catalogue/traps.json", ["name", "description"]),
        ("catalogue/cheeses.json", ["name", "description"]),
        ("catalogue/quest-items.json", ["name"]),
        ("catalogue/quests.json", ["title", "description"]),
        ("catalogue/missions.json", ["name", "topText", "botText"]),
        ("catalogue/achievements.json", ["title", "description"]),
        ("help.json", ["heading", "text"]),
        ("towerdefense/towers.json", ["summary"]),
    ];

    /// <summary>Tables whose entries are shown by their names.</summary>
    private static readonly string[] NamedEntries = ["towerdefense/towers.json", "towerdefense/buffs.json"];

    /// <summary>
    /// A mouse called "Grey Mouse" yields three texts: the full name, "Grey", and "Grey " with its
    /// trailing space.
    /// </summary>
    public static IEnumerable<Mention> In(string content)
    {
        // Sorted because the file system promises no order, and the order here decides which
        // mention of a repeated text comes first.
        var dialogue = Directory.GetFiles(Path.Combine(content, "dialogue"), "*.json").Order(StringComparer.Ordinal);
        return
        [
            .. Fields.SelectMany(field => Strings(field.File, field.Properties.Contains)),
            .. Strings("catalogue/mice.json", property => property == "name").SelectMany(ShortNames),
            .. NamedEntries.SelectMany(file => Entries(file).Select(entry => new Mention(entry.Name, file))),
            .. dialogue.SelectMany(file => Strings($"dialogue/{Path.GetFileName(file)}", _ => true)),
        ];

        JsonNode? Parse(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(content, file)));

        // A list entry is called "id 7" after its id, or "entry 3" by its position counted from 1.
        // The files in NamedEntries must be objects at the top, or these labels would themselves
        // become texts.
        IEnumerable<(string Name, JsonNode? Node)> Entries(string file) => Parse(file) switch
        {
            JsonArray list => list.Select((entry, index) => (entry?["id"] is { } id ? $"id {id}" : $"entry {index + 1}", entry)),
            var table => table!.AsObject().Select(entry => (entry.Key, entry.Value)),
        };

        // The walk starts with an empty property name, so a string that is itself a top-level
        // entry passes only the dialogue filter, which accepts everything.
        IEnumerable<Mention> Strings(string file, Func<string, bool> isText) => Entries(file).SelectMany(entry =>
            Leaves(entry.Node, "").Where(leaf => isText(leaf.Property)).Select(leaf => new Mention(leaf.Text, $"{file}, {entry.Name}")));
    }

    /// <summary>Reward icons and the most-wanted board each drop the word in their own way.</summary>
    private static IEnumerable<Mention> ShortNames(Mention name) =>
        [name with { Text = name.Text.Replace(" Mouse", "") }, name with { Text = name.Text.Replace("Mouse", "") }];

    /// <summary>
    /// Items of a list keep the property of the list, so {"hint": ["a", "b"]} gives hint twice.
    /// Numbers, booleans and nulls yield nothing.
    /// </summary>
    private static IEnumerable<(string Property, string Text)> Leaves(JsonNode? node, string property) => node switch
    {
        JsonObject table => table.SelectMany(entry => Leaves(entry.Value, entry.Key)),
        JsonArray list => list.SelectMany(item => Leaves(item, property)),
        JsonValue value when value.TryGetValue(out string? text) => [(property, text)],
        _ => [],
    };
}
