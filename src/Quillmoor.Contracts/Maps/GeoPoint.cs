using System.Globalization;

namespace Quillmoor.Contracts;

/// <summary>A point on Earth in degrees, north and east positive.</summary>
public readonly record struct GeoPoint(double Latitude, double Longitude)
{
    /// <summary>Where a new player stands until onboarding lets them out into the world.</summary>
    public static readonly GeoPoint TutorialIsland = new(-8.520983695983887, 179.19764709472656);

    /// <summary>Reads "latitude,longitude", refusing what is not on Earth.</summary>
    public static bool TryParse(string text, out GeoPoint point)
    {
        static double Degrees(string part) => double.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
            ? value
            : double.NaN;

        point = text.Split(',') is [var latitude, var longitude] ? new(Degrees(latitude), Degrees(longitude)) : new(double.NaN, double.NaN);
        return Math.Abs(point.Latitude) <= 90 && Math.Abs(point.Longitude) <= 180;
    }

    /// <summary>The point with its latitude clamped to what a map can show and its longitude wrapped into ±180°.</summary>
    public GeoPoint Normalized() =>
        new(Math.Clamp(Latitude, -WebMercator.MaxLatitude, WebMercator.MaxLatitude), Math.IEEERemainder(Longitude, 360));

    /// <summary>The point so many metres east and north of this one.</summary>
    public GeoPoint Offset(double east, double north)
    {
        const double metresPerDegree = WebMercator.Circumference / 360;
        return new(Latitude + north / metresPerDegree, Longitude + east / (metresPerDegree * Math.Cos(double.DegreesToRadians(Latitude))));
    }

    public override string ToString() => FormattableString.Invariant($"{Latitude},{Longitude}");
}
