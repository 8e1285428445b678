namespace Quillmoor.Backend;

/// <summary>Something that a caught mouse may leave.</summary>
internal sealed record LootDrop(ItemStack Item, float Chance, LootDrop.Rule When)
{
    public enum Rule
    {
        Regular,

        /// <summary>Only while a quest still lacks the item.</summary>
        QuestOnly,

        /// <summary>At most once for each player.</summary>
        FirstTimeOnly,

        /// <summary>Certain at the first catch of the mouse, by its chance after that.</summary>
        FirstTimeMustDrop,
    }

    public static LootDrop Read(CatalogueEntry entry)
    {
        var item = entry.Stack();
        if (item.Kind is ItemKind.Gems or ItemKind.Mouse or ItemKind.Squire)
            throw entry.Fault("the game does not book this kind of loot");

        var word = entry.Has("dropType") ? entry.Text("dropType") : nameof(Rule.Regular);
        return Enum.TryParse(word, ignoreCase: true, out Rule rule)
            ? new LootDrop(item, entry.Share("chance"), rule)
            : throw entry.Fault($"\"{word}\" is no drop type");
    }
}
