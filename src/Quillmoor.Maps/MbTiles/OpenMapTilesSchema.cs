using System.Globalization;

namespace Quillmoor.Maps;

/// <summary>Turns the layers and classes of the OpenMapTiles schema into feature kinds and map types.</summary>
internal static class OpenMapTilesSchema
{
    public static readonly string[] TellingLayers = ["transportation", "poi", "place", "landcover"];

    /// <summary>The classes and subclasses whose map type is not simply their own name in title case.</summary>
    private static readonly Dictionary<string, string> Types = new()
    {
        ["alcohol_shop"] = "Alcohol",
        ["appliance"] = "Retail",
        ["art_gallery"] = "Gallery",
        ["beer"] = "Pub",
        ["biergarten"] = "Pub",
        ["books"] = "Retail",
        ["campsite"] = "Camp Site",
        ["caravan_site"] = "Camp Site",
        ["castle"] = "Attraction",
        ["clothing_store"] = "Clothes",
        ["diplomatic"] = "Embassy",
        ["garden"] = "Park",
        ["grave_yard"] = "Graveyard",
        ["grocery"] = "Supermarket",
        ["guest_house"] = "Bed and Breakfast",
        ["bed_and_breakfast"] = "Bed and Breakfast",
        ["harbor"] = "Dock",
        ["ice_cream"] = "Confectionery",
        ["jewelry"] = "Jewelery",
        ["lodging"] = "Hotel",
        ["shop"] = "Retail",
        ["station"] = "Train Station",
        ["water_park"] = "Theme Park",
        ["zoo"] = "Attraction",
    };

    /// <summary>The map type of a point of interest: by its subclass where that is known, else by its class.</summary>
    public static string? TypeOf(string @class, string subclass) => KnownType(subclass) ?? KnownType(@class);

    public static FeatureKind? KindOf(string layer, string @class, MvtTile.Shape shape) => (layer, shape) switch
    {
        ("water", MvtTile.Shape.Polygon) => FeatureKind.Water,
        ("waterway", MvtTile.Shape.Line) => FeatureKind.Stream,
        ("building", MvtTile.Shape.Polygon) => FeatureKind.Building,
        ("landcover" or "landuse", MvtTile.Shape.Polygon) => LandKind(@class),
        ("transportation", MvtTile.Shape.Polygon) => FeatureKind.Plaza,
        ("transportation", MvtTile.Shape.Line) => RoadKind(@class),
        ("transportation_name", MvtTile.Shape.Line) when @class is not ("rail" or "ferry") => FeatureKind.StreetName,
        ("water_name", _) => FeatureKind.WaterName,
        ("place", MvtTile.Shape.Point) => @class switch
        {
            "country" => FeatureKind.CountryName,
            "city" or "town" or "village" => FeatureKind.TownName,
            "suburb" or "quarter" or "neighbourhood" or "hamlet" => FeatureKind.QuarterName,
            _ => null,
        },
        _ => null,
    };

    /// <summary>
    /// The part of an address that a place of a class names, and how far it reaches from its label: by its population where
    /// the file gives one, else by its class, up to half as wide again for a more important rank (1 is the highest).
    /// </summary>
    public static (PlaceLevel Level, float Reach)? PlaceOf(string @class, double? rank, double? population)
    {
        (PlaceLevel Level, float Reach, int LowestRank)? basis = @class switch
        {
            "country" => (PlaceLevel.Country, 1_500_000, 6),
            "state" => (PlaceLevel.State, 300_000, 6),
            "province" => (PlaceLevel.State, 150_000, 6),
            "city" => (PlaceLevel.Town, 12_000, 10),
            "town" => (PlaceLevel.Town, 5_000, 0),
            "village" => (PlaceLevel.Town, 2_000, 0),
            "suburb" => (PlaceLevel.Quarter, 2_000, 0),
            "quarter" => (PlaceLevel.Quarter, 1_200, 0),
            "hamlet" => (PlaceLevel.Quarter, 800, 0),
            "neighbourhood" => (PlaceLevel.Quarter, 600, 0),
            _ => null,
        };
        if (basis is not var (level, reach, lowestRank))
            return null;

        if (population > 0)
        {
            // Twice the radius of a disc of townspeople at 2,000 a square kilometre, for the land about the town that it names.
            float settled = 2 * MathF.Sqrt((float)population.Value / (MathF.PI * 0.002f));
            return (level, Math.Clamp(settled, reach / 2, reach * 3));
        }

        // Ranks beyond the lowest only order the places of one tile, and say nothing of their size.
        if (rank is >= 1 and var known && known <= lowestRank)
            reach *= 1 + 0.5f * (float)(lowestRank - known) / (lowestRank - 1);
        return (level, reach);
    }

    private static string? KnownType(string name)
    {
        string type = Types.GetValueOrDefault(name) ?? CultureInfo.InvariantCulture.TextInfo.ToTitleCase(name.Replace('_', ' '));
        return PoiCategories.ByType.ContainsKey(type) ? type : null;
    }

    private static FeatureKind? LandKind(string @class) => @class switch
    {
        "grass" or "wetland" or "playground" or "zoo" or "theme_park" => FeatureKind.Park,
        "wood" => FeatureKind.Wood,
        "sand" => FeatureKind.Sand,
        "farmland" => FeatureKind.Farmland,
        "residential" or "suburb" or "neighbourhood" => FeatureKind.Residential,
        "commercial" or "retail" or "industrial" or "railway" => FeatureKind.Commercial,
        "school" or "university" or "college" or "kindergarten" or "hospital" or "stadium" => FeatureKind.Campus,
        "cemetery" => FeatureKind.Cemetery,
        "pitch" or "track" => FeatureKind.Pitch,
        _ => null,
    };

    private static FeatureKind? RoadKind(string @class) => @class switch
    {
        "motorway" or "trunk" or "primary" => FeatureKind.PrimaryRoad,
        "secondary" or "tertiary" => FeatureKind.SecondaryRoad,
        "minor" => FeatureKind.MinorRoad,
        "service" or "track" => FeatureKind.ServiceRoad,
        "path" => FeatureKind.Path,
        "pier" => FeatureKind.Pier,
        "rail" or "transit" => FeatureKind.Rail,
        _ => null,
    };
}
