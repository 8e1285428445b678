namespace Quillmoor.Maps;

/// <summary>A point of the projected world in metres at the equator, x east and y south. The generated world's measure.</summary>
internal readonly record struct Ground(double X, double Y)
{
    public static Ground Of(GeoPoint point)
    {
        var (x, y) = WebMercator.Project(point);
        return new(x * WebMercator.Circumference, y * WebMercator.Circumference);
    }

    public static Ground CornerOf(TileId tile) => new(tile.X * SideOf(tile), tile.Y * SideOf(tile));

    public static double SideOf(TileId tile) => tile.Size * WebMercator.Circumference;

    public GeoPoint ToGeoPoint() => WebMercator.Unproject(X / WebMercator.Circumference, Y / WebMercator.Circumference);

    public Ground Turned(double radians)
    {
        var (sin, cos) = Math.SinCos(radians);
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }

    public static Ground operator +(Ground point, Vector2 step) => new(point.X + step.X, point.Y + step.Y);

    public static Vector2 operator -(Ground to, Ground from) => new((float)(to.X - from.X), (float)(to.Y - from.Y));
}
