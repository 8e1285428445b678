/*
 * Describes an amount of one thing and translates between item kinds and the catalogue's words for
 * them. KindOf and ToTree share the Words table, and the arithmetic is done in long and then
 * clamped to the int range, so large amounts do not wrap around.
 */
namespace Quillmoor.Backend;

/// <summary>So many of one thing. Currencies and squires have the id 0; a hint has the id of its mouse.</summary>
public readonly record struct ItemStack(ItemKind Kind, int Id, int Quantity)
{
    /// <summary>
    /// Order matters: ToTree writes the first word of a kind, so "totalGold" is read as Coins, but
    /// Coins are written as "gold".
    /// </summary>
    private static readonly (ItemKind Kind, string Word)[] Words =
    [
        (ItemKind.Coins, "gold"),
        (ItemKind.Gems, "gem"),
        (ItemKind.Xp, "points"),
        (ItemKind.Mouse, "mouse"),
        (ItemKind.Trap, "trap"),
        (ItemKind.Cheese, "cheese"),
        (ItemKind.Component, "questItem"),
        (ItemKind.Hint, "hint"),
        (ItemKind.Squire, "squire"),
        (ItemKind.Coins, "totalGold"),
        (ItemKind.Xp, "totalExp"),
    ];

    internal static ItemStack Coins(int quantity) => new(ItemKind.Coins, 0, quantity);

    internal static ItemStack Gems(int quantity) => new(ItemKind.Gems, 0, quantity);

    internal static ItemStack Xp(int quantity) => new(ItemKind.Xp, 0, quantity);

    /// <summary>
    /// The cast to a nullable kind makes an unknown word give null; without it the result would be
    /// Coins, the enum's zero value.
    /// </summary>
    internal static ItemKind? KindOf(string word) =>
        Words.Where(pair => pair.Word == word).Select(pair => (ItemKind?)pair.Kind).FirstOrDefault();

    internal static bool HasId(ItemKind kind) => kind is not (ItemKind.Coins or ItemKind.Gems or ItemKind.Xp or ItemKind.Squire);

    /// <summary>One stack for each thing, in the order of first appearance.</summary>
    internal static List<ItemStack> Merge(IEnumerable<ItemStack> stacks) =>
    [
        .. stacks.GroupBy(stack => (stack.Kind, stack.Id))
            .Select(same => new ItemStack(same.Key.Kind, same.Key.Id, int.CreateSaturating(same.Sum(stack => (long)stack.Quantity)))),
    ];

    /// <summary>
    /// For example, 2,000,000,000 times 2 gives 2,147,483,647.
    /// </summary>
    internal ItemStack Times(int factor) => this with { Quantity = int.CreateSaturating((long)Quantity * factor) };

    internal DataTree ToTree(string quantityKey = "quantity")
    {
        // A lambda in a struct cannot use the instance's members, hence the local copy.
        var kind = Kind;
        return new DataTree { ["itemType"] = Words.First(pair => pair.Kind == kind).Word, ["itemId"] = Id, [quantityKey] = Quantity };
    }
}
