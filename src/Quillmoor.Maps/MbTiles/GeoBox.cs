namespace Quillmoor.Maps;

/// <summary>The area between two parallels and two meridians; the west side may lie east of the east side across ±180°.</summary>
internal readonly record struct GeoBox(double West, double South, double East, double North)
{
    public bool Covers(GeoPoint point) =>
        point.Latitude >= South && point.Latitude <= North
            && (West <= East
                ? point.Longitude >= West && point.Longitude <= East
                : point.Longitude >= West || point.Longitude <= East);
}
