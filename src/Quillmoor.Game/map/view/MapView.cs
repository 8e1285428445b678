using SkiaSharp;

namespace Quillmoor.Game;

/// <summary>
/// Shows the map around a centre at a zoom. Positions on the map are canvas units from the middle of this object, x east and y
/// north; markers are its descendants.
/// </summary>
public sealed class MapView : Graphic
{
    public const string SurfaceTag = "MapGO";

    /// <summary>Canvas units to one world unit, the measure in which distances on the map plane are tuned.</summary>
    public const float UnitsPerWorldUnit = 10;

    public const float MinZoom = 2;
    public const float MaxZoom = 18.9f;
    public const float DefaultZoom = 16;

    /// <summary>The side of a tile at a whole zoom.</summary>
    public const float TileUnits = 100 * UnitsPerWorldUnit;

    private static readonly Color Blank = Color.Rgb(0xEEEBD3);

    private TileImages tiles = null!;
    private (double X, double Y) projectedCenter;
    private double unitsPerWorld;
    private List<TileId> shown = [];
    private (GeoPoint Center, float Zoom, float PixelsPerUnit) preparedFor;

    public MapView() => BlocksPointer = true;

    /// <summary>Raised once, at the first update after the view was created.</summary>
    public event Action? Initialized;

    /// <summary>Raised after every pan or zoom.</summary>
    public event Action? Updated;

    public IMapData Data { get; private set; } = null!;
    public bool IsInitialized { get; private set; }
    public GeoPoint Center { get; private set; }
    public float Zoom { get; private set; }
    public int AbsoluteZoom => (int)Zoom;

    /// <summary>The side that a tile of the absolute zoom has at the present zoom.</summary>
    public float TileSize => SideOf(AbsoluteZoom);

    protected override int? Appearance => tiles.IsSettled ? HashCode.Combine(Center, Zoom) : null;

    protected override bool KeptApart => true;

    public void SetCenter(GeoPoint center) => SetView(center, Zoom);

    public void SetZoom(float zoom) => SetView(Center, zoom);

    public void SetView(GeoPoint center, float zoom)
    {
        var view = (center.Normalized(), Math.Clamp(zoom, MinZoom, MaxZoom));
        if (view == (Center, Zoom))
            return;

        (Center, Zoom) = view;
        projectedCenter = WebMercator.Project(Center);
        unitsPerWorld = TileUnits * Math.Pow(2, Zoom);
        if (IsInitialized)
            Updated?.Invoke();
    }

    /// <summary>Where a point lies on the map, by the shorter way round the Earth.</summary>
    public Vector2 PositionOf(GeoPoint point)
    {
        var (x, y) = WebMercator.Project(point);
        return PositionOf(x, y);
    }

    public Vector2 PositionOf(TileId tile) => PositionOf((tile.X + 0.5) * tile.Size, (tile.Y + 0.5) * tile.Size);

    public GeoPoint PointAt(Vector2 position) =>
        WebMercator.Unproject(projectedCenter.X + position.X / unitsPerWorld, projectedCenter.Y - position.Y / unitsPerWorld).Normalized();

    public GeoPoint PointUnder(Vector2 screenPosition) => PointAt(Owner.ScreenToLocal(screenPosition));

    /// <summary>The map itself or the marker at a screen position; null where the interface lies over the map.</summary>
    public SceneObject? Pick(Vector2 screenPosition) => Input.Pick(screenPosition) is { } hit && hit.IsWithin(Owner) ? hit : null;

    public float SideOf(int tileZoom) => (float)(unitsPerWorld / (1 << tileZoom));

    /// <summary>The tiles of a level that reach into the view or a margin around it, nearest to the centre first.</summary>
    public List<TileId> TilesInView(int tileZoom, float margin = 0)
    {
        int count = 1 << tileZoom;
        var reach = (Owner.Size / 2 + new Vector2(margin)) / SideOf(tileZoom);
        var (x, y) = (projectedCenter.X * count, projectedCenter.Y * count);
        var found = new List<TileId>();
        for (int row = Math.Max(0, (int)(y - reach.Y)); row < count && row <= y + reach.Y; row++)
        {
            for (int column = (int)Math.Floor(x - reach.X); column <= x + reach.X; column++)
                found.Add(TileId.Wrapped(tileZoom, column, row));
        }

        found.Sort((a, b) => PositionOf(a).LengthSquared().CompareTo(PositionOf(b).LengthSquared()));
        return found;
    }

    protected override void OnCreate()
    {
        Data = Services.Get<IMapData>();
        tiles = new TileImages(Data, Runtime.Current.Options.LoadsInBackground);
        SetView(Services.Get<ILocationProvider>().CurrentLocation.Position, DefaultZoom);
        After(0, Initialize);
    }

    protected override void OnDestroy() => tiles.Dispose();

    protected override void Draw(DrawContext context)
    {
        // Tiles one level finer than the zoom are quick to draw; changing level early keeps their lettering near its natural size.
        int level = (int)(Zoom + 0.3f) + 1;
        float side = SideOf(level);
        if (!tiles.IsSettled || preparedFor != (Center, Zoom, context.PixelsPerUnit))
        {
            preparedFor = (Center, Zoom, context.PixelsPerUnit);
            shown = TilesInView(level);
            tiles.Prepare(shown, TilesInView(level, side / 2), side * context.PixelsPerUnit);
        }

        // Only missing tiles, or the end of the world near a pole, leave any of the ground bare.
        if ((!tiles.IsSettled && !shown.TrueForAll(tiles.Has)) || Math.Abs(Center.Latitude) > 60)
            context.Canvas.DrawRect(context.Bounds, context.Fill(Blank));

        context.Canvas.Save();
        context.Canvas.ClipRect(context.Bounds);
        foreach (var tile in shown)
        {
            var middle = PositionOf(tile);
            tiles.Draw(context, tile, SKRect.Create(middle.X - side / 2, -middle.Y - side / 2, side, side));
        }

        context.Canvas.Restore();
    }

    private Vector2 PositionOf(double x, double y) =>
        new((float)(Math.IEEERemainder(x - projectedCenter.X, 1) * unitsPerWorld), (float)((projectedCenter.Y - y) * unitsPerWorld));

    private void Initialize()
    {
        IsInitialized = true;
        Initialized?.Invoke();
        Updated?.Invoke();
    }
}
