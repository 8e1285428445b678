namespace Quillmoor.Backend;

/// <summary>A location as the game reports it. Bit i of the flags means that a point of interest of category i is near.</summary>
public sealed record Place(float Latitude, float Longitude, float Altitude = 0, uint Flags = 0, string Name = "")
{
    private const int FlagDigits = 64;

    internal TrapSite Site => new(Latitude, Longitude, Altitude, Flags);

    internal GeoPoint Point => new(Latitude, Longitude);

    public static Place At(GeoPoint point, uint flags = 0) => new((float)point.Latitude, (float)point.Longitude, Flags: flags);

    public float DistanceTo(Place other) => Site.DistanceInMeters(other.Site);

    public DataTree ToTree() => new()
    {
        ["latitude"] = Latitude,
        ["longitude"] = Longitude,
        ["altitude"] = Altitude,
        ["locationFlag"] = Flags.ToString("B").PadLeft(FlagDigits, '0'),
        ["locationName"] = Name,
    };
}
