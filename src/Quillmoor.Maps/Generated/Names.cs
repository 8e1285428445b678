/*
 * Builds the names of the generated world from fixed word lists, drawing from the Dice that the
 * caller hands in. The lists and the order of the draws together decide a name, so changing a
 * word, a list's length or the order of the picks renames places. Fill serves patterns with slots
 * in braces, and calls Country and Town for two of them. Words splits the lists when the class is
 * first used.
 */
using System.Text.RegularExpressions;

namespace Quillmoor.Maps;

/// <summary>Makes up the names of the generated world. None holds a digit or a comma.</summary>
internal static partial class Names
{
    /// <summary>
    /// The pieces are joined before Words splits them, so the first must end in a space: without it
    /// "Ivy" and "Juniper" would become one word.
    /// </summary>
    private static readonly string[] Plants = Words(
        "Alder Apple Ash Aspen Barley Birch Bramble Briar Cedar Cherry Clover Damson Elder Elm Fennel Fern Hazel Heather Holly Ivy " +
        "Juniper Larch Laurel Linden Maple Medlar Myrtle Nettle Oak Pear Plum Poppy Quince Rose Rowan Sorrel Tansy Teasel Thistle Willow");

    private static readonly string[] Beasts =
        Words("Badger Bee Crow Curlew Dove Finch Fox Goose Hare Heron Lark Magpie Mole Newt Otter Owl Robin Stag Swan Swift Vole Wren");

    private static readonly string[] Trades = Words(
        "Abbey Anvil Baker Barrel Bell Bridge Butter Candle Castle Chapel Churn Cooper Crumb Curd Dairy Forge Garden Glover Honey " +
        "Kiln Lantern Larder Malt Market Mason Mill Orchard Pantry Potter Quill Ribbon Saddle Spindle Tanner Tinker Weaver Well Whey");

    private static readonly string[] Families = Words(
        "Abbot Ashby Bellamy Birkett Cobb Dimmock Ellery Fairley Garland Hobday Inchley Jessop Kettering Lovell Marlow Nuttall " +
        "Oakes Pettifer Quennell Rudd Selwyn Tibbet Upjohn Varley Wimble Yardley");

    private static readonly string[] Qualities =
        Words("Brass Copper Crooked Dancing Drowsy Gilded Golden Humble Jolly Little Merry Old Painted Silver Singing Velvet Whistling");

    /// <summary>
    /// Joined straight on to a capitalised word, hence the small letters: "Alder" and "bury" give
    /// "Alderbury".
    /// </summary>
    private static readonly string[] Endings = Words("bury by combe croft dale field ford gate ham hurst ley mead stead ton wick worth");
    /// <summary>
    /// A repeated word is a weight: Lane and Street each fill two of the ten places.
    /// </summary>
    private static readonly string[] SideStreets = Words("Lane Lane Street Street Row Way Walk Close Mews End");
    private static readonly string[] MainStreets = Words("Road Road Avenue Street Parade");
    private static readonly string[] Quarters = Words("Hill Green Cross Heath Vale Rise Common Side");
    private static readonly string[] Lands = Words("Aver Bel Cor Dun Esk Fal Gal Hal Isen Kel Lor Mer Nor Orr Pel Ros Sel Tor Val Wen");
    private static readonly string[] LandEndings = Words("andor avia mark land onia ovia wald mere essa");

    /// <summary>
    /// The inner pick runs first and chooses a list, the outer one a word from it. A list's length
    /// therefore does not sway how often it is used: 22 beasts stand level with 40 plants, while
    /// Trades counts double because it is listed twice.
    /// </summary>
    public static string Street(Dice dice, bool main) =>
        $"{dice.Pick(dice.Pick([Plants, Beasts, Trades, Trades, Families]))} {dice.Pick(main ? MainStreets : SideStreets)}";

    public static string Town(Dice dice) => dice.Pick(dice.Pick([Plants, Plants, Beasts, Trades])) + dice.Pick(Endings);

    public static string Quarter(Dice dice) => $"{dice.Pick(dice.Pick([Plants, Beasts]))} {dice.Pick(Quarters)}";

    public static string County(Dice dice) => dice.Pick(Plants) + "shire";

    public static string Country(Dice dice) => dice.Pick(Lands) + dice.Pick(LandEndings);

    public static string River(Dice dice) => $"River {dice.Pick(Plants)}";

    /// <summary>Fills the slots of a pattern such as "The {quality} {beast}".</summary>
    public static string Fill(string pattern, Dice dice) => Slot().Replace(pattern, slot => slot.Value switch
    {
        "{plant}" => dice.Pick(Plants),
        "{beast}" => dice.Pick(Beasts),
        "{family}" => dice.Pick(Families),
        "{quality}" => dice.Pick(Qualities),
        "{country}" => Country(dice),
        "{place}" => Town(dice),
        _ => throw new ArgumentException($"Unknown slot {slot.Value}.", nameof(pattern)),
    });

    /// <summary>
    /// Splits at each single space, so two spaces in a row would put an empty word in the list.
    /// </summary>
    private static string[] Words(string list) => list.Split(' ');

    /// <summary>
    /// Matches braces round word characters only. A misspelt "{plnt}" is matched and makes Fill
    /// throw, but "{big plant}" is not matched and stays in the name as it is. Each match draws for
    /// itself, so "{family} &amp; {family} Bank" can get two different families.
    /// </summary>
    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Slot();
}
