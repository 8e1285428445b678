/*
 * Holds coordinates, converts them to other location types and measures distances. The Init
 * overloads for a device reading and a GeoPoint both end in the virtual one with three floats, so
 * a subclass that overrides it, as LocationData does, has its own lookups run whichever overload
 * is called.
 */
namespace Quillmoor.Game;

/// <summary>A point on Earth: degrees north and east, and metres above the sea.</summary>
public class LocationDataShort : DataModel
{
    public float latitude;
    public float longitude;
    public float altitude;

    public static LocationDataShort Create() => new();

    /// <summary>Where the device says it is.</summary>
    public static LocationDataShort OfDevice()
    {
        var point = new LocationDataShort();
        point.Init(Services.Get<ILocationProvider>().CurrentLocation);
        return point;
    }

    public virtual void Init(float lat, float lon, float alt) => (latitude, longitude, altitude) = (lat, lon, alt);

    public void Init(DeviceLocation reading) => Init((float)reading.Position.Latitude, (float)reading.Position.Longitude, reading.Altitude);

    public void Init(GeoPoint point) => Init(new DeviceLocation(point, 0));

    public GeoPoint ToGeoPair() => new(latitude, longitude);

    public virtual TrapSite ToSite() => new(latitude, longitude, altitude);

    public float GetDistanceToLocationInMeters(LocationDataShort targetLocation) =>
        GetDistanceToLocationInMeters(targetLocation.ToGeoPair());

    /// <summary>
    /// Altitude plays no part, so a difference in height adds nothing to the distance.
    /// </summary>
    public float GetDistanceToLocationInMeters(GeoPoint target) =>
        FlatEarth.DistanceInMeters(latitude, longitude, target.Latitude, target.Longitude);
}
