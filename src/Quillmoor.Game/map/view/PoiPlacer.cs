using SkiaSharp;

namespace Quillmoor.Game;

/// <summary>
/// Places a marker for each point of interest in view, cell by cell, and takes them away again as the view moves on. A cell is
/// laid out once, for <see cref="CellZoom"/>, and then only moved and scaled.
/// </summary>
public sealed class PoiPlacer(MapView map) : Graphic
{
    /// <summary>The view zoom at which a cell has the scale 1.</summary>
    public const int CellZoom = 16;

    private const int CellLevel = CellZoom + 1;
    private const float LeastZoom = 14;
    private const float PlacingMargin = 100;
    private const float KeepingMargin = 1500;
    private const int MarkersPerFrame = 40;

    /// <summary>Below this zoom a range disc is all but hidden by its badge.</summary>
    private const float LeastRangeZoom = 15;

    private readonly Dictionary<TileId, Cell> cells = [];
    private readonly HashSet<TileId> everPlaced = [];
    private readonly Dictionary<TileId, Task<IReadOnlyList<PointOfInterest>>> loading = [];
    private List<PoiMarker> shown = [];
    private bool viewChanged = true;
    private bool needsThinning;
    private float fittedZoom;

    protected override bool StaysInRect => false;

    protected override bool KeptApart => true;

    protected override int? Appearance
    {
        get
        {
            int hash = 0;
            foreach (var marker in shown)
                hash = HashCode.Combine(hash, marker.Appearance);
            return hash;
        }
    }

    private IEnumerable<PoiMarker> Markers => cells.Values.SelectMany(cell => cell.Markers);

    /// <summary>How near, in canvas units, two badges may come before the lesser gives way. From afar the map needs more air.</summary>
    private float Elbowroom => Math.Max(76, 76 + (CellZoom - map.Zoom) * 50);

    /// <summary>Makes sure that all points of interest within some metres of a point have been placed, and so registered.</summary>
    public void PlaceAround(GeoPoint point, float metres)
    {
        var northWest = TileId.At(point.Offset(-metres, metres), CellLevel);
        var southEast = TileId.At(point.Offset(metres, -metres), CellLevel);

        // A cell near a pole is only metres wide, but nobody gets within reach of that many.
        int columns = Math.Min((southEast.X - northWest.X) & ((1 << CellLevel) - 1), 8);
        for (int row = northWest.Y; row <= southEast.Y; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var tile = TileId.Wrapped(CellLevel, northWest.X + column, row);
                if (!everPlaced.Contains(tile))
                    Place(tile, map.Data.GetPointsOfInterest(tile));
            }
        }
    }

    protected override void OnCreate() => map.Updated += () => viewChanged = true;

    protected override void OnLateFrame()
    {
        if (!map.IsInitialized || LocationManager.sharedInstance.IfAlive() is null)
            return;

        if (!viewChanged && !needsThinning)
            return;

        if (viewChanged)
        {
            viewChanged = map.Zoom >= LeastZoom && !PlaceView();
            ArrangeCells();
        }

        if (needsThinning)
            Thin();

        var view = map.Owner.LocalRect.Inflate(Math.Max(PlacingMargin, map.SideOf(CellLevel) / 3));
        shown = Markers
            .Where(marker => marker.Owner.ActiveInHierarchy && !marker.IsCrowdedOut && view.Contains(marker.Position))
            .OrderBy(marker => marker.locationFlagRecord?.flagIndex)
            .ToList();
    }

    // Layer by layer, not marker by marker: like shapes then go to the graphics driver in one batch, which is several times faster.
    protected override void Draw(DrawContext context)
    {
        if (map.Zoom >= LeastRangeZoom)
            DrawLayer(context, static (marker, context, at) => marker.DrawRange(context, at));
        DrawLayer(context, static (marker, context, at) => marker.DrawBackground(context, at));
        DrawLayer(context, static (marker, context, at) => marker.DrawIcon(context, at));
    }

    private void DrawLayer(DrawContext context, Action<PoiMarker, DrawContext, SKPoint> draw)
    {
        foreach (var marker in shown)
            draw(marker, context, new SKPoint(marker.Position.X, -marker.Position.Y));
    }

    /// <summary>Returns whether the whole view is placed. In the window the work is spread over frames.</summary>
    private bool PlaceView()
    {
        var missing = map.TilesInView(CellLevel, PlacingMargin).FindAll(tile => !cells.ContainsKey(tile));
        if (!Runtime.Current.Options.LoadsInBackground)
        {
            missing.ForEach(tile => Place(tile, map.Data.GetPointsOfInterest(tile)));
            return true;
        }

        foreach (var tile in loading.Keys.Except(missing).ToList())
            loading.Remove(tile);

        int budget = MarkersPerFrame;
        foreach (var tile in missing.Take(12))
        {
            if (!loading.TryGetValue(tile, out var task))
                loading[tile] = Task.Run(() => map.Data.GetPointsOfInterest(tile));
            else if (task.IsCompleted && budget > 0)
                budget -= Place(tile, task.GetAwaiter().GetResult());
        }

        return missing.Count == 0;
    }

    private int Place(TileId tile, IReadOnlyList<PointOfInterest> points)
    {
        var cell = new Cell(Owner.Instantiate(new SceneObject($"Cell {tile}").Hidden()), []);
        var (middleX, middleY) = WebMercator.Project(tile.Centre);
        const double unitsPerWorld = MapView.TileUnits * (1 << CellZoom);
        foreach (var point in points)
        {
            var marker = cell.Root.Instantiate(PoiMarker.Template());
            var (x, y) = WebMercator.Project(point.Position);
            marker.Owner.AnchoredPosition = new Vector2((float)((x - middleX) * unitsPerWorld), (float)((middleY - y) * unitsPerWorld));
            marker.VisibilityChanged += () => needsThinning = true;
            marker.Set(point, map.Zoom);
            cell.Markers.Add(marker);
        }

        cells[tile] = cell;
        everPlaced.Add(tile);
        viewChanged = needsThinning = true;
        return points.Count;
    }

    private void ArrangeCells()
    {
        float side = map.SideOf(CellLevel);
        var view = map.Owner.LocalRect.Inflate(side / 2);
        foreach (var (tile, cell) in cells.ToList())
        {
            var position = map.PositionOf(tile);
            if (!view.Inflate(KeepingMargin).Contains(position))
            {
                cell.Root.Destroy();
                cells.Remove(tile);
                continue;
            }

            // A range disc reaches well into the next cell.
            cell.Root.Active = map.Zoom >= LeastZoom && view.Inflate(side / 3 + PlacingMargin).Contains(position);
            cell.Root.AnchoredPosition = position;
            cell.Root.SetScale(MathF.Pow(2, map.Zoom - CellZoom));
        }

        if (fittedZoom == map.Zoom || map.Zoom < LeastZoom)
            return;

        fittedZoom = map.Zoom;
        needsThinning = true;
        foreach (var marker in Markers)
            marker.FitToZoom(map.Zoom);
    }

    /// <summary>Where badges would cover each other, shows only that of the best rank.</summary>
    private void Thin()
    {
        needsThinning = false;
        var taken = new Dictionary<(int X, int Y), Vector2>();
        var visible = Markers.Where(marker => marker.Owner.Active);
        foreach (var marker in visible.OrderBy(marker => (marker.scaleRank, marker.locationDataShort.latitude)))
        {
            // In these units a square of the grid is too small to hold two badges.
            var at = marker.Position / Elbowroom * 1.5f;
            var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
            bool crowded = false;
            for (int near = 0; near < 25 && !crowded; near++)
                crowded = taken.TryGetValue((x + near % 5 - 2, y + near / 5 - 2), out var other) && Vector2.Distance(at, other) < 1.5f;
            if (!crowded)
                taken[(x, y)] = at;
            marker.IsCrowdedOut = crowded;
        }
    }

    private sealed record Cell(SceneObject Root, List<PoiMarker> Markers);
}
