/*
 * Turns the world's tile and geocoder calls into direct answers that a test can assert on. Places
 * are gathered from the level 16 tiles around a point, and colours are counted in a small drawing
 * of one tile. Searches and names go through Ask, which makes a geocoder for the question and
 * pumps it until the callback has run.
 */
namespace Quillmoor.Maps.Tests;

/// <summary>Asks a world the questions that the game asks.</summary>
internal static class Survey
{
    public static readonly string Font = Path.Combine(AppContext.BaseDirectory, "content", "fonts", "Quicksand-Bold.ttf");

    public static IEnumerable<(string Type, GeoPoint Position)> PlacesWithin(this WorldMap world, GeoPoint point, double metres)
    {
        // Tile rows grow southwards, so the first corner is the north-western one and the last the
        // south-eastern.
        var (first, last) = (TileId.At(point.Offset(-metres, metres), 16), TileId.At(point.Offset(metres, -metres), 16));
        // Both end tiles are included, hence the + 1. The tiles cover more than the circle, so the
        // distance is checked for each place.
        return from x in Enumerable.Range(first.X, last.X - first.X + 1)
               from y in Enumerable.Range(first.Y, last.Y - first.Y + 1)
               from place in world.GetPointsOfInterest(new TileId(16, x, y))
               where point.MetresTo(place.Position) < metres
               select ((string)place.Properties[PointOfInterest.TypeKey], place.Position);
    }

    public static byte[] Pixels(this WorldMap world, TileId tile)
    {
        byte[] pixels = new byte[64 * 64 * 4];
        world.DrawTile(tile, 64, pixels);
        return pixels;
    }

    /// <summary>
    /// Each pixel's four bytes become one integer because Distinct would compare the byte arrays by
    /// reference and count every pixel.
    /// </summary>
    public static int CountColours(this WorldMap world, TileId tile) =>
        world.Pixels(tile).Chunk(4).Select(pixel => BitConverter.ToInt32(pixel)).Distinct().Count();

    public static IReadOnlyList<GeocodeFeature> Search(this WorldMap world, string query, GeoPoint near, params string[] types) =>
        Ask(world, (geocoder, callback) => geocoder.Forward(new ForwardGeocodeRequest(query, near, types), callback));

    public static string NameOf(this WorldMap world, GeoPoint point) =>
        Ask(world, (geocoder, callback) => geocoder.Reverse(point, callback))[0].PlaceName;

    /// <summary>Reads the city as the portals do, and checks that it can be read.</summary>
    public static string CityIn(string placeName)
    {
        // "Rue Verte, Brie  Upper, Outskirts, Earth" gives four parts, and the third from the end
        // is "Brie  Upper". A city with a digit in it fails.
        string[] parts = placeName.Split(',', StringSplitOptions.TrimEntries);
        Assert.True(parts.Length >= 4, placeName);
        Assert.Matches(@"^\D+$", parts[^3]);
        return parts[^3];
    }

    private static IReadOnlyList<GeocodeFeature> Ask(WorldMap world, Action<Geocoder, Action<GeocodeResponse?>> ask)
    {
        var geocoder = new Geocoder(world);
        GeocodeResponse? response = null;
        ask(geocoder, answer => response = answer);
        // The answer must not come from within the request, but from Pump.
        Assert.Null(response);
        geocoder.Pump();
        return response!.Features!;
    }
}
