namespace Quillmoor.Maps;

/// <summary>Plane geometry that the sources and the painter share.</summary>
internal static class Geometry
{
    /// <summary>The vector turned a quarter, from the x axis towards the y axis.</summary>
    public static Vector2 Across(this Vector2 vector) => new(-vector.Y, vector.X);

    public static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    public static Vector2 Turned(this Vector2 vector, float radians) => vector * MathF.Cos(radians) + vector.Across() * MathF.Sin(radians);

    public static float DistanceToSegment(this Vector2 point, Vector2 from, Vector2 to)
    {
        var run = to - from;
        float along = run == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, run) / run.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + run * along);
    }

    public static float MetresTo(this GeoPoint from, GeoPoint to) =>
        FlatEarth.DistanceInMeters(from.Latitude, from.Longitude, to.Latitude, to.Longitude);

    /// <summary>The point that lies at a fraction of the tile.</summary>
    public static GeoPoint PointAt(this TileId tile, Vector2 fraction) =>
        WebMercator.Unproject((tile.X + (double)fraction.X) * tile.Size, (tile.Y + (double)fraction.Y) * tile.Size);

    public static Vector2 FractionOf(this TileId tile, GeoPoint point)
    {
        var (x, y) = WebMercator.Project(point);
        return new((float)(x / tile.Size - tile.X), (float)(y / tile.Size - tile.Y));
    }
}
