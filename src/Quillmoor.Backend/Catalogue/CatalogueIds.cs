namespace Quillmoor.Backend;

/// <summary>The ids that the catalogue defines, against which every reference is checked.</summary>
internal sealed class CatalogueIds
{
    public HashSet<(ItemKind Kind, int Id)> Items { get; } = [];

    public HashSet<int> Quests { get; } = [];
}
