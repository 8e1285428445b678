namespace Quillmoor.MiceTables;

/// <summary>The rate of each place, where it has one, under the place's name in camel case.</summary>
public sealed class LocationAttractionJSON : OrderedDictionary<string, AttractionDataJSON?>
{
    /// <summary>As the tables spell them, in the order of their ids. These are not the game's point-of-interest categories.</summary>
    public static readonly IReadOnlyList<string> Places =
    [
        "Art Gallery", "Attraction", "Bank", "Bar", "Beach", "Bus or Train Station", "Cafe", "Campsite", "Cemetary", "Cinema",
        "College or University", "Courthouse", "Embassy", "Fire or Police Station", "Forest", "Gas Station", "Golf Course",
        "Medical Building", "Library", "Lodging", "Monument", "Museum", "Park", "Place of Worship", "Postal Office", "Prison",
        "Restaurant", "School", "Retail Shop", "Stadium",
    ];

    public LocationAttractionJSON()
    {
        foreach (string[] words in Places.Select(place => place.Split(' ')))
            Add(words[0].ToLowerInvariant() + string.Concat(words[1..].Select(word => char.ToUpperInvariant(word[0]) + word[1..])), null);
    }
}
