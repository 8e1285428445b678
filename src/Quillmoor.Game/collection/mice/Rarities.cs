/*
 * Ties a rarity number from 0 to 4, which is a position in All, to a name, a colour and two
 * sprites.
 */
namespace Quillmoor.Game;

/// <summary>The five rarities of mice, by their number.</summary>
public static class Rarities
{
    public static readonly IReadOnlyList<(string Name, Color Color)> All =
    [
        ("Common", MouseArchetype.COMMON_BORDER_COLOR),
        ("Uncommon", MouseArchetype.UNCOMMON_BORDER_COLOR),
        ("Rare", MouseArchetype.RARE_BORDER_COLOR),
        ("Epic", MouseArchetype.EPIC_BORDER_COLOR),
        ("Legendary", MouseArchetype.LEGENDARY_BORDER_COLOR),
    ];

    /// <summary>
    /// Rare and Epic are positions in All and must follow any change of its order.
    /// </summary>
    public const int Rare = 2;
    public const int Epic = 3;

    public static bool IsKnown(int rarity) => rarity >= 0 && rarity < All.Count;

    /// <summary>
    /// Epic, for instance, asks for "rarityIcon3".
    /// </summary>
    public static Sprite? Icon(int rarity) => AssetManager.GetAsset($"rarityIcon{rarity}");

    public static Sprite? Header(int rarity) => AssetManager.GetAsset($"rarityHeader{rarity}");
}
