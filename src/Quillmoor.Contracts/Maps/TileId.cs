namespace Quillmoor.Contracts;

/// <summary>One square of the map. A zoom level has 2^zoom of them each way, counted from the north-west.</summary>
public readonly record struct TileId(int Zoom, int X, int Y)
{
    /// <summary>The side of the tile as a fraction of the world's.</summary>
    public double Size => 1.0 / (1 << Zoom);

    public GeoPoint Centre => WebMercator.Unproject((X + 0.5) * Size, (Y + 0.5) * Size);

    public static TileId At(GeoPoint point, int zoom)
    {
        var (x, y) = WebMercator.Project(point);
        int count = 1 << zoom;
        return Wrapped(zoom, (int)Math.Floor(x * count), (int)Math.Floor(y * count));
    }

    /// <summary>The tile at a column that may lie beyond ±180° and a row that may lie beyond a pole.</summary>
    public static TileId Wrapped(int zoom, int x, int y) => new(zoom, x & ((1 << zoom) - 1), Math.Clamp(y, 0, (1 << zoom) - 1));

    /// <summary>The tile of a coarser level that holds this one; the tile itself if the level is not coarser.</summary>
    public TileId Ancestor(int zoom) => zoom >= Zoom ? this : new(zoom, X >> (Zoom - zoom), Y >> (Zoom - zoom));

    public override string ToString() => $"{Zoom}/{X}/{Y}";
}
