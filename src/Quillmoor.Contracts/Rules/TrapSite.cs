namespace Quillmoor.Contracts;

/// <summary>A place as mice judge it. Bit i of the flags means that a point of interest of category i lies nearby.</summary>
public readonly record struct TrapSite(float Latitude, float Longitude, float Altitude = 0, uint LocationFlags = 0)
{
    public float DistanceInMeters(TrapSite other) => FlatEarth.DistanceInMeters(Latitude, Longitude, other.Latitude, other.Longitude);
}
