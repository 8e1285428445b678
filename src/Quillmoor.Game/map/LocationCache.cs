/*
 * Keeps place names in a dictionary keyed by grid cell, and points of interest in one set per
 * category. Lookups search memory only. With useMemoryCache false, Init fills both from their
 * files, and each newly accepted entry is also appended as a line, so the files grow along with
 * memory. Call Init before adding entries in that mode, because what is already stored decides
 * whether a new line is written.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>Remembers place names by cells of about 11 m, and points of interest by category. Points are (latitude, longitude).</summary>
/// <param name="useMemoryCache">False also keeps both in files.</param>
public sealed class LocationCache(bool useMemoryCache = true) : DataModel
{
    public const string LOCATION_NAME_CACHE_FILE_NAME = "LocationNameCache.csv";
    public const string POI_CACHE_FILE_NAME = "POICache.csv";

    /// <summary>Degrees: the side of a cell, and how near a point must be to share a name.</summary>
    public const float ERROR_DELTA = 0.0001f;

    private const char SEPARATOR = '`';

    /// <summary>
    /// Zero comes first, so the search starts with the point's own cell.
    /// </summary>
    private static readonly int[] NeighbourOrder = [0, 1, -1];

    /// <summary>
    /// The category is the index into this array, so it must lie from 0 to NumFlags - 1.
    /// </summary>
    private readonly HashSet<Vector2>[] poiCacheData =
        [.. Enumerable.Range(0, LocationFlagManager.NumFlags).Select(_ => new HashSet<Vector2>())];
    private readonly Dictionary<(int Latitude, int Longitude), (Vector2 Point, string Name)> locationNameCacheData = [];

    public bool isInitialized { get; private set; }

    /// <summary>
    /// Uses the constructor's default, so this cache stays in memory and its Init reads no file.
    /// </summary>
    public static LocationCache Create() => new();

    /// <summary>
    /// Floor keeps cells equally wide across zero: 0.00005 falls in cell 0 and -0.00005 in cell -1.
    /// A plain cast would put both in cell 0.
    /// </summary>
    public static int GetLatLonKey(float value) => (int)MathF.Floor(value / ERROR_DELTA);

    public static bool AreLocationsWithinTheMarginOfError(Vector2 first, Vector2 second) =>
        Math.Abs(first.X - second.X) < ERROR_DELTA && Math.Abs(first.Y - second.Y) < ERROR_DELTA;

    public void Init()
    {
        if (!useMemoryCache && File.Exists(PathOf(LOCATION_NAME_CACHE_FILE_NAME)))
            LoadLocationNameCacheData();
        if (!useMemoryCache && File.Exists(PathOf(POI_CACHE_FILE_NAME)))
            LoadPOICacheData();
        isInitialized = true;
    }

    public void AddLocationNameToCache(float latitude, float longitude, string locationName) =>
        AddLocationNameToCache(new Vector2(latitude, longitude), locationName);

    /// <summary>The first name stored for a cell stays.</summary>
    public void AddLocationNameToCache(Vector2 point, string locationName)
    {
        // Appends only when the cell was free, so a repeated name adds no second line.
        if (TryAddName(point, locationName))
            Append(LOCATION_NAME_CACHE_FILE_NAME, point, locationName);
    }

    /// <summary>The name stored for the point or one very near it, or else the empty text.</summary>
    public string GetLocationName(Vector2 point)
    {
        foreach (int north in NeighbourOrder)
        {
            foreach (int east in NeighbourOrder)
            {
                // Near points can lie in different cells: 0.00009 is in cell 0 and 0.00011 in cell
                // 1, though they are only 0.00002 apart. Hence up to nine cells are tried. The
                // distance check is still needed, since points in adjoining cells can be almost
                // two cell widths apart.
                if (locationNameCacheData.TryGetValue((GetLatLonKey(point.X) + north, GetLatLonKey(point.Y) + east), out var entry)
                    && AreLocationsWithinTheMarginOfError(entry.Point, point))
                {
                    return entry.Name;
                }
            }
        }

        return "";
    }

    public void AddPoiToCache(LocationDataShort location, int category)
    {
        var point = new Vector2(location.latitude, location.longitude);
        // Only an exactly equal point counts as a duplicate here; there is no margin as there is
        // for names.
        if (poiCacheData[category].Add(point))
            Append(POI_CACHE_FILE_NAME, point, category);
    }

    public LocationDataShort? GetClosestPoiOfType(LocationDataShort origin, int category)
    {
        // MinBy throws on an empty set of value types, so an empty category has to be answered
        // first.
        if (poiCacheData[category].Count == 0)
            return null;

        var closest = poiCacheData[category].MinBy(point => Vector2.Distance(point, new Vector2(origin.latitude, origin.longitude)));
        return new LocationDataShort { latitude = closest.X, longitude = closest.Y };
    }

    /// <summary>
    /// Stores through TryAddName and not AddLocationNameToCache, which would append each line to
    /// the very file being read.
    /// </summary>
    public void LoadLocationNameCacheData() =>
        Load(LOCATION_NAME_CACHE_FILE_NAME, nameof(LoadLocationNameCacheData), (point, locationName) => TryAddName(point, locationName));

    /// <summary>
    /// A category outside the array raises IndexOutOfRangeException, which Load catches like a
    /// malformed line.
    /// </summary>
    public void LoadPOICacheData() => Load(
        POI_CACHE_FILE_NAME,
        nameof(LoadPOICacheData),
        (point, category) => poiCacheData[int.Parse(category, CultureInfo.InvariantCulture)].Add(point));

    private static string PathOf(string fileName) => Path.Combine(Folders.Persistent, fileName);

    /// <summary>
    /// Lines are read and stored one at a time. A bad line ends the load with a warning: entries
    /// before it stay, and those after it are not read.
    /// </summary>
    private static void Load(string fileName, string operation, Action<Vector2, string> store)
    {
        try
        {
            foreach (string[] fields in File.ReadLines(PathOf(fileName)).Select(line => line.Split(SEPARATOR)))
            {
                float Degrees(int field) => float.Parse(fields[field], CultureInfo.InvariantCulture);
                store(new Vector2(Degrees(0), Degrees(1)), fields[2]);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or OverflowException
            or IndexOutOfRangeException)
        {
            GameLog.Warning($"Error in {operation}(): {error.Message}");
        }
    }

    private bool TryAddName(Vector2 point, string locationName) =>
        locationNameCacheData.TryAdd((GetLatLonKey(point.X), GetLatLonKey(point.Y)), (point, locationName));

    private void Append(string fileName, Vector2 point, object value)
    {
        // The invariant culture writes a decimal point whatever the device's language, as Load
        // expects when it parses the numbers.
        if (!useMemoryCache)
            File.AppendAllText(PathOf(fileName), FormattableString.Invariant($"{point.X}{SEPARATOR}{point.Y}{SEPARATOR}{value}\n"));
    }
}
