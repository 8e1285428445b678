namespace Quillmoor.Contracts;

/// <summary>The map projection: the world as a unit square, x growing east and y growing south.</summary>
public static class WebMercator
{
    /// <summary>Metres around the equator.</summary>
    public const double Circumference = 40075016.685578;

    /// <summary>The latitude of the square's top edge.</summary>
    public const double MaxLatitude = 85.0511287798;

    public static (double X, double Y) Project(GeoPoint point)
    {
        double latitude = double.DegreesToRadians(Math.Clamp(point.Latitude, -MaxLatitude, MaxLatitude));
        return (point.Longitude / 360 + 0.5, 0.5 - Math.Asinh(Math.Tan(latitude)) / Math.Tau);
    }

    public static GeoPoint Unproject(double x, double y) =>
        new(double.RadiansToDegrees(Math.Atan(Math.Sinh((0.5 - y) * Math.Tau))), (x - 0.5) * 360);
}
