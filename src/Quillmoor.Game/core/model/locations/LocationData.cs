/*
 * Extends a point with the place flags and the name looked up for it. Init takes both from
 * LocationManager. If the name is still empty, GetLocationName queues the callback and asks the
 * geocoder. HandleGeocoderResponse takes the answer and, if the location cache is not ready, waits
 * for it in a routine on the user. HandleGeocoderResponseFinal then stores the name and address,
 * caches the name and calls the queued callbacks.
 */
namespace Quillmoor.Game;

/// <summary>A point with what the game knows about it: the kinds of place nearby, its name and its address.</summary>
public sealed class LocationData : LocationDataShort
{
    private const int WIRE_FLAG_DIGITS = 64;

    public string locationName = "";
    public string locationAddress = "";

    /// <summary>Bit i is set when a point of interest of category i is nearby.</summary>
    public uint locationFlags;

    public delegate void OnLocationNameAction(string locationName);

    public event OnLocationNameAction? OnLocationNameReceived;

    private static bool IsCacheReady =>
        LocationManager.sharedInstance.IsAlive() && LocationManager.sharedInstance.locationCache.isInitialized;

    public static new LocationData Create() => new();

    /// <summary>Sets the point and looks up its flags and its cached name.</summary>
    public override void Init(float lat, float lon, float alt)
    {
        base.Init(lat, lon, alt);
        // Without a LocationManager only the coordinates change, and the flags and name keep their
        // earlier values.
        if (LocationManager.sharedInstance is not { } locations)
            return;

        locationFlags = locations.locationFlagManager.GetFlagsAtLocation(this);
        locationName = locations.locationCache.GetLocationName(new Vector2(latitude, longitude));
    }

    public void Init(LocationDataShort point) => Init(point.latitude, point.longitude, point.altitude);

    public override TrapSite ToSite() => base.ToSite() with { LocationFlags = locationFlags };

    /// <summary>
    /// Tests the 32 bits in turn, so flags of 5, binary 101, give categories 0 and 2.
    /// </summary>
    public List<int> GetLocationFlags() => [.. Enumerable.Range(0, 32).Where(category => (locationFlags >> category & 1) != 0)];

    /// <summary>Calls back at most once: now if the name is known, else when the geocoder finds one.</summary>
    public void GetLocationName(OnLocationNameAction callback)
    {
        if (!string.IsNullOrEmpty(locationName))
        {
            callback(locationName);
            return;
        }
        // Subscribing comes before the request, so that an answer arriving at once still finds the
        // callback.
        OnLocationNameReceived += callback;
        RetreiveLocationName();
    }

    public void RetreiveLocationName() => Services.Get<IGeocoder>().Reverse(ToGeoPair(), HandleGeocoderResponse);

    public void RemoveAllDelegatesFromEvent() => OnLocationNameReceived = null;

    /// <summary>
    /// The flags are sent as 64 binary digits, highest bit first: 5 becomes 61 zeros followed by
    /// 101.
    /// </summary>
    public DataTree ToRequestData() => new()
    {
        ["latitude"] = latitude,
        ["longitude"] = longitude,
        ["altitude"] = altitude,
        ["locationFlag"] = Convert.ToString(locationFlags, 2).PadLeft(WIRE_FLAG_DIGITS, '0'),
        ["locationName"] = locationName,
    };

    private void HandleGeocoderResponse(GeocodeResponse? answer)
    {
        // The callbacks stay queued here, so a later request that succeeds still calls them.
        if (answer is null)
            return;

        if (answer.Features is not [var place, ..])
            GameLog.Info("LocationData:HandleGeocoderResponse Fail");
        else if (IsCacheReady)
            HandleGeocoderResponseFinal(place);
        else
            User.sharedInstance.IfAlive()?.StartRoutine(WaitForCache(place));
    }

    private IEnumerable<Wait> WaitForCache(GeocodeFeature place)
    {
        yield return Wait.Until(() => IsCacheReady);
        HandleGeocoderResponseFinal(place);
    }

    private void HandleGeocoderResponseFinal(GeocodeFeature place)
    {
        locationName = place.PlaceName;
        locationAddress = place.Address;
        LocationManager.sharedInstance.locationCache.AddLocationNameToCache(latitude, longitude, locationName);

        // The event is emptied before the calls, so a listener that subscribes again during its
        // call is kept for the next answer.
        var listeners = OnLocationNameReceived;
        RemoveAllDelegatesFromEvent();
        listeners?.Invoke(locationName);
    }
}
