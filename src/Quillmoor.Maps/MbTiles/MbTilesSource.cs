using System.Net;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using ProtoBuf;

namespace Quillmoor.Maps;

/// <summary>The real world, from an MBTiles file in the OpenMapTiles schema.</summary>
internal sealed partial class MbTilesSource : ITileSource, IDisposable
{
    private const int SearchedTiles = 12;
    private const int PoiZoom = 14;

    /// <summary>Levels searched for places, each coarser by this much, from the finest down to a tile of a few countries.</summary>
    private const int LabelZoomStep = 2;
    private const int CoarsestLabelZoom = 4;

    private static readonly int[] Neighbours = [-1, 0, 1];

    private readonly MbTilesFile file;
    private readonly ILogger logger;
    private readonly BoundedCache<TileId, DecodedTile> tiles;

    // Apart from the tiles, so that naming a place does not push out what is being drawn.
    private readonly BoundedCache<TileId, List<PlaceLabel>> labels;

    public MbTilesSource(string path, ILogger logger)
    {
        this.logger = logger;
        file = new MbTilesFile(path);
        tiles = new(32, id => Load(id, DecodedTile.Decode, DecodedTile.Empty(id)));
        labels = new(128, id => Load(id, PlaceLabel.Read, []));
        if (FindFlaw() is { } flaw)
        {
            file.Dispose();
            throw new MapFileException(path, flaw);
        }

        Centre = file.Centre;
        Attribution = WebUtility.HtmlDecode(MarkupTag().Replace(file["attribution"] ?? "© OpenStreetMap contributors", ""));
    }

    public string Attribution { get; }
    public GeoPoint Centre { get; }

    public VectorTile Read(TileId tile) => tiles[tile.Ancestor(file.MaxZoom)].Shapes;

    public IEnumerable<Place> PointsOfInterestIn(TileId tile) =>
        tiles[tile.Ancestor(Math.Min(file.MaxZoom, PoiZoom))].PointsOfInterest.Where(place => TileId.At(place.Position, tile.Zoom) == tile);

    public IEnumerable<Place> PlacesAround(GeoPoint point) => file
        .NearestTiles(TileId.At(point, Math.Min(file.MaxZoom, PoiZoom)), SearchedTiles)
        .Select(id => tiles[id])
        .SelectMany(tile => tile.PointsOfInterest.Concat(tile.Named(FeatureKind.StreetName)).Concat(tile.Named(FeatureKind.QuarterName)))
        .Concat(NamesOutwardsFrom(point, FeatureKind.TownName).SelectMany(names => names));

    /// <summary>
    /// Each part names the place of its level that holds the point most deeply, so that a town is one city from its middle to
    /// its edge. The region is the quarter, else the state or province.
    /// </summary>
    public Address AddressOf(GeoPoint point)
    {
        var around = LabelsAround(point);
        string? Holding(PlaceLevel level) => around
            .Where(label => label.Level == level && label.Remoteness(point) <= 1)
            .MinBy(label => label.Remoteness(point))?.Name;

        var tile = Read(TileId.At(point, PoiZoom));
        var at = tile.Id.FractionOf(point);
        var street = tile.Features[FeatureKind.StreetName].MinBy(feature => feature.Parts.Min(line => DistanceToLine(at, line)));
        return new Address(
            street?.Name ?? "Open country",
            Holding(PlaceLevel.Town) ?? "The Wilds",
            Holding(PlaceLevel.Quarter) ?? Holding(PlaceLevel.State) ?? "Outskirts",
            Holding(PlaceLevel.Country) ?? "Earth");
    }

    public bool Covers(GeoPoint point) => file.Bounds.Covers(point);

    /// <summary>The schema carries no terrain.</summary>
    public float ElevationAt(GeoPoint point) => 0;

    public void Dispose() => file.Dispose();

    /// <summary>The names in ever coarser tiles around a point.</summary>
    private IEnumerable<IEnumerable<Place>> NamesOutwardsFrom(GeoPoint point, FeatureKind kind)
    {
        for (int zoom = Math.Min(file.MaxZoom, PoiZoom); zoom >= 8; zoom -= 2)
            yield return tiles[TileId.At(point, zoom)].Named(kind);
    }

    /// <summary>
    /// The place labels of the tile of a point and its eight neighbours, on ever coarser levels: a label lies at least a tile's
    /// side away from the point before the search misses it, and coarse levels hold the large places. A place is taken from the
    /// finest level that has it, where its label stands most exactly.
    /// </summary>
    private List<PlaceLabel> LabelsAround(GeoPoint point)
    {
        var found = new List<PlaceLabel>();
        var named = new HashSet<(string, PlaceLevel)>();
        int finest = Math.Min(file.MaxZoom, PoiZoom);
        for (int zoom = finest; zoom >= Math.Min(finest, CoarsestLabelZoom); zoom -= LabelZoomStep)
        {
            var middle = TileId.At(point, zoom);

            // Near a pole, or on a level of a few tiles, two neighbours can be one tile.
            var block = from x in Neighbours from y in Neighbours select TileId.Wrapped(zoom, middle.X + x, middle.Y + y);
            var level = block.Distinct().SelectMany(id => labels[id]).Where(label => !named.Contains((label.Name, label.Level))).ToList();
            found.AddRange(level);
            named.UnionWith(level.Select(label => (label.Name, label.Level)));
        }

        return found;
    }

    private string? FindFlaw()
    {
        if (file["format"] is not (null or "pbf") || file["format"] is null && IsPicture(file.AnyTile()))
            return "holds pictures, not vector tiles";
        if (file.MaxZoom is < 0 or > 22)
            return "holds no usable tiles";
        if (file["json"] is { } layers && !OpenMapTilesSchema.TellingLayers.Any(layer => layers.Contains($"\"{layer}\"")))
            return "is not in the OpenMapTiles schema";
        return null;
    }

    /// <summary>Tells a picture by its first bytes: PNG, JPEG or WebP.</summary>
    private static bool IsPicture(byte[]? tile) =>
        tile is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xFF, 0xD8, 0xFF, ..]
            or [(byte)'R', (byte)'I', (byte)'F', (byte)'F', _, _, _, _, (byte)'W', (byte)'E', (byte)'B', (byte)'P', ..];

    private T Load<T>(TileId id, Func<TileId, byte[], T> decode, T empty)
    {
        try
        {
            return file.ReadTile(id) is { } data ? decode(id, data) : empty;
        }
        catch (Exception error) when (error is SqliteException or ProtoException or InvalidDataException or IOException
            or InvalidOperationException or ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            logger.LogWarning("Map tile {Tile} is damaged and was skipped: {Reason}", id, error.Message);
            return empty;
        }
    }

    private static float DistanceToLine(Vector2 point, Vector2[] line) =>
        line.Select((to, i) => point.DistanceToSegment(line[Math.Max(i - 1, 0)], to)).Min();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex MarkupTag();
}
