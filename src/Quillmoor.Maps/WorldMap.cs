using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Quillmoor.Maps;

/// <summary>The world that the game is played in: generated, or read from a file. The tutorial island is part of either.</summary>
public sealed class WorldMap : IMapData, IDisposable
{
    private readonly GeneratedWorld generated = new();
    private readonly MbTilesSource? file;
    private readonly Lazy<SKTypeface> typeface;
    private readonly BoundedCache<(ITileSource Source, TileId Tile, int Zoom), IReadOnlyList<Label>> labels;

    private WorldMap(MbTilesSource? file, string fontPath)
    {
        this.file = file;
        typeface = new(() => SKTypeface.FromFile(fontPath) ?? throw new FileNotFoundException("The map's font is missing.", fontPath));
        labels = new(48, key => LabelLayout.Arrange(key.Source.Read(key.Tile), key.Zoom, typeface.Value));
    }

    public string Attribution => Main.Attribution;

    /// <summary>Where a player starts who has no position of their own.</summary>
    public GeoPoint Centre => Main.Centre;

    /// <summary>Whether the map has ground of its own at a point: everywhere in a generated world, the stated area in a file.</summary>
    public bool Covers(GeoPoint point) => file?.Covers(point) ?? true;

    private ITileSource Main => file ?? (ITileSource)generated;

    /// <summary>A world of made-up towns, the same for the same coordinates.</summary>
    public static WorldMap Generate(string fontPath) => new(null, fontPath);

    /// <summary>The world of an MBTiles file in the OpenMapTiles schema.</summary>
    /// <exception cref="MapFileException">The file is missing or is no such map.</exception>
    public static WorldMap Open(string path, string fontPath, ILogger logger) => new(new MbTilesSource(path, logger), fontPath);

    public IReadOnlyList<PointOfInterest> GetPointsOfInterest(TileId tile) =>
    [
        .. SourceAt(tile.Centre).PointsOfInterestIn(tile).Select(place => new PointOfInterest(
            place.Position,
            new Dictionary<string, object> { [PointOfInterest.TypeKey] = place.Type!, [PointOfInterest.ScaleRankKey] = place.Rank })),
    ];

    public float GetElevation(GeoPoint point) => SourceAt(point).ElevationAt(point);

    public void DrawTile(TileId tile, int size, Span<byte> pixels)
    {
        var source = SourceAt(tile.Centre);
        var shapes = source.Read(tile);
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new TilePainter(canvas, shapes, tile);
        canvas.Scale(size / MapStyle.TileUnits);
        painter.PaintShapes();
        painter.PaintLabels(labels[(source, shapes.Id, tile.Zoom)], typeface.Value);
        bitmap.GetPixelSpan().CopyTo(pixels);
    }

    public void Dispose() => file?.Dispose();

    internal ITileSource SourceAt(GeoPoint point) => TutorialIsland.IsInItsWaters(Ground.Of(point)) ? generated : Main;
}
