/*
 * Wraps a parsed tree so that each value is checked when it is read, and a bad one throws a
 * CatalogueException. Child and List extend the path as they go down, which gives places such as
 * "id 7, attraction, trap[2]", with list positions counted from 0. All entries below a root share
 * its CatalogueIds, so those sets must be filled before Reference, QuestReference or Thing look
 * anything up.
 */
using System.Globalization;

namespace Quillmoor.Backend;

/// <summary>A tree from a catalogue file, read with checks: every fault names the file and the way to the entry.</summary>
internal sealed class CatalogueEntry(DataTree tree, string path, CatalogueIds ids)
{
    public DataTree Tree => tree;

    public int Id => Int("id");

    public CatalogueException Fault(string problem) => new($"{path}: {problem}.");

    public bool Has(string key) => tree.ContainsKey(key);

    public string Text(string key) => tree.GetString(key) is { Length: > 0 } text ? text : throw Fault($"\"{key}\" must be a text");

    /// <summary>
    /// A missing key counts as false, but a key that is present must hold a true boolean value or
    /// false.
    /// </summary>
    public bool Flag(string key) => Has(key) && (tree.GetBool(key) ?? throw Fault($"\"{key}\" must be true or false"));

    /// <summary>
    /// The default stands in only for a missing key, not for a value that cannot be read, and it
    /// must reach the minimum as well. Without a default, a missing key is a fault.
    /// </summary>
    public int Int(string key, int min = 0, int? absent = null) => (Has(key) ? tree.GetInt(key) : absent) is { } value && value >= min
        ? value
        : throw Fault($"\"{key}\" must be a whole number of at least {min}");

    public float Number(string key) => tree.GetFloat(key) ?? throw Fault($"\"{key}\" must be a number");

    /// <summary>
    /// Both ends are allowed. NaN fails the comparison and is refused too.
    /// </summary>
    public float Share(string key) => Number(key) is >= 0 and <= 1 and var share ? share : throw Fault($"\"{key}\" must be from 0 to 1");

    public CatalogueEntry Child(string key) => new(tree.GetTree(key) ?? throw Fault($"\"{key}\" must be an object"), $"{path}, {key}", ids);

    public List<CatalogueEntry> List(string key) =>
    [
        .. (tree.GetTreeList(key) ?? throw Fault($"\"{key}\" must be a list"))
            .Select((element, index) => new CatalogueEntry(element, $"{path}, {key}[{index}]", ids)),
    ];

    public List<CatalogueEntry> OptionalList(string key) => Has(key) ? List(key) : [];

    /// <summary>The id of a catalogue item, written as a number or as a text.</summary>
    public int Reference(string key, ItemKind kind) => ParseId(tree.GetAsText(key)) is { } id && ids.Items.Contains((kind, id))
        ? id
        : throw Fault($"\"{key}\" {tree.GetAsText(key)} names no {kind.ToString().ToLowerInvariant()}");

    public int QuestReference(string? text) =>
        ParseId(text) is { } id && ids.Quests.Contains(id) ? id : throw Fault($"there is no quest {text}");

    /// <summary>The kind and id that "itemType" and "itemId" name.</summary>
    public (ItemKind Kind, int Id) Thing()
    {
        var kind = ItemStack.KindOf(Text("itemType")) ?? throw Fault($"\"{Text("itemType")}\" is no item type that fits here");
        // For kinds without ids, "itemId" is not read at all and the id is 0.
        return (kind, ItemStack.HasId(kind) ? Reference("itemId", kind) : 0);
    }

    public ItemStack Stack()
    {
        var (kind, id) = Thing();
        // "value" is read only if "quantity" is missing. If both are missing, the fault names
        // "quantity".
        return new ItemStack(kind, id, Int(Has("value") && !Has("quantity") ? "value" : "quantity", min: 1));
    }

    public List<ItemStack> Stacks(string key) => List(key).ConvertAll(entry => entry.Stack());

    private static int? ParseId(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var id) ? id : null;
}
