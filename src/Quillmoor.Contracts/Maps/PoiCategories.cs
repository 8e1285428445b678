/*
 * Sorts the map's type strings into a fixed list of categories, whose positions serve as bit
 * numbers. One private table holds each category's name and types, a second list holds known types
 * that belong to no category, and both are flattened once, at type initialization, into a lookup
 * from type to index. A lookup of "Pub" gives 3, so its bit is 1 << 3 = 8, which AttractionRules
 * pairs with FlagRates[3]. Inserting or reordering rows therefore changes the meaning of flags and
 * rate lists; the data is read-only after initialization.
 */
namespace Quillmoor.Contracts;

/// <summary>The categories of points of interest. A category's index is its bit in a location's flags.</summary>
public static class PoiCategories
{
    /// <summary>
    /// Must equal the number of rows in Table, since nothing derives it from them. The indices 0 to
    /// 27 fit the 32-bit flags that AttractionRules reads, which leaves room for four more.
    /// </summary>
    public const int Count = 28;
    /// <summary>
    /// Not a bit number, so test for it before shifting: C# masks the shift count, and 1u &lt;&lt;
    /// -1 would set bit 31.
    /// </summary>
    public const int None = -1;

    // The names double as translation keys and the types as map data, so their spelling must stay as it is.
    private static readonly (string Name, string[] Types)[] Table =
    [
        ("Art Gallery", ["Art", "Arts Centre", "Artwork", "Gallery"]),
        ("Attraction", ["Aquarium", "Attraction", "Theme Park"]),
        ("Bank", ["Bank"]),
        ("Bar", ["Bar", "Nightclub", "Pub"]),
        ("Dock", ["Beach", "Dock", "Marina"]),
        ("Bus or Train Station", ["Bus Station", "Railway", "Train Station"]),
        ("Cafe", ["Cafe"]),
        ("Cemetary", ["Camp Site", "Cemetery", "Graveyard"]),
        ("Cinema", ["Cinema", "Theatre"]),
        ("School or University", ["College", "School", "University"]),
        ("Courthouse", ["Courthouse"]),
        ("Embassy", ["Embassy"]),
        ("Fire or Police Station", ["Fire Station", "Police", "Police Station"]),
        ("Forest", ["Forest"]),
        ("Gas Station", ["Fuel"]),
        ("Golf Course", ["Golf", "Golf Course"]),
        ("Medical Building", ["Clinic", "Dentist", "Doctors", "Hospital", "Veterinary"]),
        ("Library", ["Library"]),
        ("Lodging", ["Bed and Breakfast", "Hostel", "Hotel"]),
        ("Monument", ["Memorial", "Monument"]),
        ("Museum", ["Museum"]),
        ("Park", ["Conservation", "Dog Park", "National Park", "Nature Reserve", "Outdoors", "Park", "Playground"]),
        ("Place of Worship", ["Place Of Worship"]),
        ("Postal Office", ["Post Office"]),
        ("Prison", ["Prison"]),
        ("Restaurant", ["Fast Food", "Food Court", "Restaurant"]),
        ("Retail Shop",
        [
            "Alcohol", "Bakery", "Beauty", "Bicycle", "Camera", "Car", "Car Parts", "Clothes", "Computer", "Confectionery",
            "Convenience", "Copyshop", "Cosmetics", "Dry Cleaners", "Dry Cleaning", "Electronics", "Florist", "Furniture", "Gift",
            "Greengrocer", "Hairdresser", "Hearing Aids", "Herbalist", "Jeweler", "Jewelery", "Kindergarten", "Knitting", "Laundry",
            "Mall", "Marketplace", "Mobile Phone", "Motel", "Music", "Musical Instrument", "Needlepoint", "Pawnbroker", "Pet",
            "Pharmacy", "Retail", "Rugs", "Second Hand", "Stationery", "Supermarket", "Tailor", "Tobacco", "Vape", "Variety Store",
            "Wine",
        ]),
        ("Stadium", ["American Football", "Appliances", "Pitch", "Soccer", "Stadium"]),
    ];

    /// <summary>
    /// Of gives None for these just as for an unlisted type; only ByType tells them apart, by
    /// having the key. A type repeated here or in Table makes ToDictionary throw, and the class
    /// then fails to initialize.
    /// </summary>
    private static readonly string[] UncategorisedTypes =
    [
        "Accountant", "Apartments", "Bicycle Rental", "Brownfield", "Car Repair", "Car Wash", "Charity", "Commercial", "Company",
        "Construction", "Drinking Water", "Farmland", "Ferry Terminal", "Frame", "Grass", "House", "Industrial", "Information",
        "Interior Decoration", "Investment", "Landfill", "Lawyer", "Made Tower", "Made Wastewater Plant", "Made Water Works",
        "Medical Supply", "Military", "Newsagent", "Ngo", "Office", "Optician", "Photographer", "Pool", "Public", "Quarry",
        "Reservoir", "Residential", "Signs", "Social Facility", "Sports", "Sports Centre", "Tanning", "Tattoo", "Telecommunication",
        "Toilets", "Townhall", "Travel Agent", "Wetland", "Wood", "Yes",
    ];

    /// <summary>
    /// Static initializers run in textual order, so this and ByType must stay below the two arrays
    /// they read.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = [.. Table.Select(category => category.Name)];

    /// <summary>Every known map type with its category, or <see cref="None"/>.</summary>
    public static IReadOnlyDictionary<string, int> ByType { get; } = Table
        .SelectMany((category, index) => category.Types.Select(type => (type, index)))
        .Concat(UncategorisedTypes.Select(type => (type, None)))
        .ToDictionary();

    /// <summary>The category of a map type, matched exactly, or <see cref="None"/>.</summary>
    public static int Of(string type) => ByType.GetValueOrDefault(type, None);
}
