/*
 * Answers forward and reverse requests from the map's own data. Both methods only queue the work;
 * Pump does the searching and calls back, so answers reflect the map at that moment and arrive on
 * the pumping thread. The queue has no lock, so requests and pumps belong on one thread.
 */
using System.Text;

namespace Quillmoor.Maps;

/// <summary>Names points and finds places in the data of a <see cref="WorldMap"/>. Requests are answered at the next pump.</summary>
public sealed class Geocoder(WorldMap map) : IGeocoder, IFramePump
{
    private const int MaxResults = 8;

    // Written out because Unicode normalisation is not to be had with invariant globalisation.
    private const string Accented = "àáâãäåçèéêëìíîïñòóôõöøùúûüýÿ’-";
    /// <summary>
    /// Must match Accented position by position, down to the final space that stands for the
    /// hyphen.
    /// </summary>
    private const string Unaccented = "aaaaaaceeeeiiiinoooooouuuuyy' ";

    private readonly Queue<Action> pending = [];

    public void Reverse(GeoPoint point, Action<GeocodeResponse?> callback) =>
        pending.Enqueue(() => callback(new GeocodeResponse([Describe(new Place("", point))])));

    public void Forward(ForwardGeocodeRequest request, Action<GeocodeResponse?> callback) =>
        pending.Enqueue(() => callback(new GeocodeResponse([.. Search(request).Select(Describe)])));

    public void Pump()
    {
        // The count is taken first, so a request made inside a callback waits for the next pump.
        for (int due = pending.Count; due > 0; due--)
            pending.Dequeue()();
    }

    private IEnumerable<Place> Search(ForwardGeocodeRequest request)
    {
        string query = Fold(request.Query);
        if (query.Length == 0)
            return [];

        // A category's name asks for that kind of place, not for every Park Lane.
        int category = PoiCategories.Names.Select(Fold).ToList().IndexOf(query);
        string[] words = query.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        bool Matches(Place place) => category >= 0
            ? place.Type != null && PoiCategories.Of(place.Type) == category
            : HasAll(Fold($" {place.Name} {place.Type}"), words);

        bool poisOnly = request.Types is [ForwardGeocodeRequest.PoiType];
        // Sorting comes before DistinctBy, which keeps the first it meets: of several untyped
        // places with one name, the nearest remains. Typed places merge only if wholly equal.
        return map.SourceAt(request.Proximity).PlacesAround(request.Proximity)
            .Where(place => (place.Type != null || !poisOnly) && Matches(place))
            .OrderBy(place => request.Proximity.MetresTo(place.Position))
            .DistinctBy(place => place.Type == null ? new Place(place.Name, default) : place)
            .Take(MaxResults);
    }

    private GeocodeFeature Describe(Place place)
    {
        var address = map.SourceAt(place.Position).AddressOf(place.Position);
        string name = place.Name.Length > 0 ? place.Name : place.Type ?? "";
        // A city of "1234 Ashford" becomes " Ashford", and the Trim below takes the space.
        string city = string.Concat(address.City.Where(letter => !char.IsDigit(letter)));
        string[] parts = [address.Street, city, address.Region, address.Country];
        if (name.Length > 0 && name != address.Street)
            parts = [name, .. parts];
        // Commas inside a part would read as separators. Empty parts stay, so the fields keep
        // their positions.
        return new GeocodeFeature(place.Position, string.Join(", ", parts.Select(part => part.Replace(",", "").Trim())), address.Street);
    }

    /// <summary>
    /// A query such as "-" folds to a space and leaves no words; without the length check it would
    /// match everything.
    /// </summary>
    private static bool HasAll(string text, string[] words) =>
        words.Length > 0 && Array.TrueForAll(words, word => text.Contains(word, StringComparison.Ordinal));

    /// <summary>
    /// Query and names both pass through here, so "Café" finds "cafe". Lowering comes first because
    /// Accented holds small letters only.
    /// </summary>
    private static string Fold(string text)
    {
        var folded = new StringBuilder(text.Trim().ToLowerInvariant());
        for (int i = 0; i < folded.Length; i++)
        {
            if (Accented.IndexOf(folded[i]) is >= 0 and var accent)
                folded[i] = Unaccented[accent];
        }

        return folded.ToString();
    }
}
