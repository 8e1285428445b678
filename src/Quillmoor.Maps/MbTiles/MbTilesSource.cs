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

    private readonly MbTilesFile file;
    private readonly ILogger logger;
    private readonly BoundedCache<TileId, DecodedTile> tiles;

    public MbTilesSource(string path, ILogger logger)
    {
        this.logger = logger;
        file = new MbTilesFile(path);
        tiles = new(32, Load);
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

    public Address AddressOf(GeoPoint point)
    {
        string? Nearest(FeatureKind kind) => NamesOutwardsFrom(point, kind)
            .Select(names => names.MinBy(place => point.MetresTo(place.Position))?.Name)
            .FirstOrDefault(name => name != null);

        var tile = Read(TileId.At(point, PoiZoom));
        var at = tile.Id.FractionOf(point);
        var street = tile.Features[FeatureKind.StreetName].MinBy(feature => feature.Parts.Min(line => DistanceToLine(at, line)));
        return new Address(
            street?.Name ?? "Open country",
            Nearest(FeatureKind.TownName) ?? "The Wilds",
            Nearest(FeatureKind.QuarterName) ?? "Outskirts",
            Nearest(FeatureKind.CountryName) ?? file["name"] ?? "Earth");
    }

    /// <summary>The schema carries no terrain.</summary>
    public float ElevationAt(GeoPoint point) => 0;

    public void Dispose() => file.Dispose();

    /// <summary>The names in ever coarser tiles around a point.</summary>
    private IEnumerable<IEnumerable<Place>> NamesOutwardsFrom(GeoPoint point, FeatureKind kind)
    {
        for (int zoom = Math.Min(file.MaxZoom, PoiZoom); zoom >= (kind == FeatureKind.CountryName ? 4 : 8); zoom -= 2)
            yield return tiles[TileId.At(point, zoom)].Named(kind);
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

    private DecodedTile Load(TileId id)
    {
        try
        {
            return file.ReadTile(id) is { } data ? DecodedTile.Decode(id, data) : DecodedTile.Empty(id);
        }
        catch (Exception error) when (error is SqliteException or ProtoException or InvalidDataException or IOException
            or InvalidOperationException or ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            logger.LogWarning("Map tile {Tile} is damaged and was skipped: {Reason}", id, error.Message);
            return DecodedTile.Empty(id);
        }
    }

    private static float DistanceToLine(Vector2 point, Vector2[] line) =>
        line.Select((to, i) => point.DistanceToSegment(line[Math.Max(i - 1, 0)], to)).Min();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex MarkupTag();
}
