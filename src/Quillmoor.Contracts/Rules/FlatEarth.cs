namespace Quillmoor.Contracts;

/// <summary>The distance behind every range and journey in the game: single precision, with no wrap at the 180° meridian.</summary>
public static class FlatEarth
{
    public const float MetersPerDegree = 111321.55f;

    /// <summary>Not quite symmetric: the width of a degree of longitude is taken at the first point.</summary>
    public static float DistanceInMeters(double fromLatitude, double fromLongitude, double toLatitude, double toLongitude)
    {
        float northSouth = MathF.Abs((float)fromLatitude - (float)toLatitude) * MetersPerDegree;
        float narrowing = MathF.Cos(float.DegreesToRadians((float)fromLatitude));
        float eastWest = MathF.Abs((float)fromLongitude - (float)toLongitude) * narrowing * MetersPerDegree;
        return MathF.Sqrt(eastWest * eastWest + northSouth * northSouth);
    }
}
