namespace Quillmoor.Game;

/// <summary>The registry of points of interest, from which a location gets its flags: one bit for each category nearby.</summary>
/// <param name="placeAround">Has the map place what lies within some metres of a point, in view or not.</param>
public sealed class LocationFlagManager(Action<GeoPoint, float>? placeAround = null)
{
    public const int NumFlags = PoiCategories.Count;

    /// <summary>Metres.</summary>
    public const float POI_NEARBY_RANGE = 50;

    private readonly List<Entry> poiMarkers = [];

    public static IReadOnlyList<string> bitFlagProperName => PoiCategories.Names;
    public static IReadOnlyDictionary<string, int> bitFlagDictionary => PoiCategories.ByType;

    public static uint GetFlagFromFlagIndex(int index) => 1u << index;

    public static List<string> GetFlagNames(uint flags) =>
        [.. bitFlagProperName.Where((_, index) => (flags & GetFlagFromFlagIndex(index)) != 0)];

    public static string GetFlagNameByPoiIndex(int index) => bitFlagProperName[index];

    public static Sprite? GetIcon(int index) => AssetManager.GetGraphic("pois", $"poi{index}");

    /// <summary>The pure colour of hue index / 30.</summary>
    public static Color GetLocationFlagColor(int index)
    {
        float Channel(int sixths) => Math.Clamp(Math.Abs((index / 5f + sixths) % 6 - 3) - 1, 0, 1);
        return index < 0 ? Color.Black : new Color(Channel(0), Channel(4), Channel(2));
    }

    /// <summary>Registers a marker if its type has a category.</summary>
    public bool AddPOI(PoiMarker marker)
    {
        int category = PoiCategories.Of(marker.type);
        if (category == PoiCategories.None)
            return false;

        marker.locationFlagRecord = new LocationFlagRecord(marker.locationDataShort, marker.scaleRank, category);
        LocationManager.sharedInstance.locationCache.AddPoiToCache(marker.locationDataShort, category);
        var entry = new Entry(marker.locationFlagRecord) { Marker = marker };
        marker.Destroyed += () => entry.Marker = null;
        poiMarkers.Add(entry);
        return true;
    }

    public List<LocationFlagRecord> GetNearbyFlagRecords(LocationDataShort location) =>
        [.. Nearby(location.ToGeoPair(), location.GetDistanceToLocationInMeters).Select(entry => entry.Record)];

    public List<LocationFlagRecord> GetNearbyFlagRecords(GeoPoint point) => [.. Nearby(point).Select(entry => entry.Record)];

    /// <summary>The markers in range whose objects still exist.</summary>
    public List<PoiMarker> GetNearbyPoiMarkers(GeoPoint point) => [.. Nearby(point).Select(entry => entry.Marker).OfType<PoiMarker>()];

    public uint GetFlagsAtLocation(LocationDataShort location) =>
        GetNearbyFlagRecords(location).Aggregate(0u, (flags, record) => flags | GetFlagFromFlagIndex(record.flagIndex));

    public void SetPoiMarkersVisible(bool visible, int index)
    {
        foreach (var entry in OfCategory(index))
            entry.Marker?.SetVisible(visible);
    }

    public LocationDataShort? FindLocationForClosestPoiByIndex(int index)
    {
        var manager = LocationManager.sharedInstance;
        var closest = OfCategory(index).MinBy(entry => manager.GetDistanceInMetersFromPlayer(entry.Record.locationDataShort));
        if (closest?.Marker is null)
        {
            GameLog.Info($"No nearby POI found of type : {GetFlagNameByPoiIndex(index)}");
            return null;
        }

        var location = closest.Record.locationDataShort;
        GameLog.Info($"Closest {GetFlagNameByPoiIndex(index)} found at distance: {manager.GetDistanceInMetersFromPlayer(location)}");
        return location;
    }

    public void FindClosestOfEachPoi()
    {
        int found = poiMarkers.DistinctBy(entry => entry.Record.flagIndex).Count();
        GameLog.Info($"Found:   {found}");
        GameLog.Info($"Unfound: {NumFlags - found}");
    }

    private IEnumerable<Entry> OfCategory(int index) => poiMarkers.Where(entry => entry.Record.flagIndex == index);

    private List<Entry> Nearby(GeoPoint point) => Nearby(point, place => place.GetDistanceToLocationInMeters(point));

    private List<Entry> Nearby(GeoPoint point, Func<LocationDataShort, float> distanceTo)
    {
        // A little beyond the range, which is measured in single precision.
        placeAround?.Invoke(point, POI_NEARBY_RANGE + 5);
        return poiMarkers.FindAll(entry => distanceTo(entry.Record.locationDataShort) < POI_NEARBY_RANGE);
    }

    /// <summary>The record outlives its marker, which is let go of so that its objects can be collected.</summary>
    private sealed class Entry(LocationFlagRecord record)
    {
        public LocationFlagRecord Record { get; } = record;
        public PoiMarker? Marker { get; set; }
    }
}
