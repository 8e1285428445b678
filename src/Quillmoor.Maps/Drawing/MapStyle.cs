/*
 * Holds the colours, widths and zoom limits that the painter and the label layout look up by
 * feature kind. A kind in Areas is filled as polygons and a kind in Lines is stroked; the painter
 * tries Areas first, so a kind listed in both would never be stroked as a line. Buildings and
 * trees are in neither table, because they have painting steps of their own that use the roof,
 * crown and shade colours.
 */
using SkiaSharp;

namespace Quillmoor.Maps;

/// <summary>The look of the map: pale and calm, so that markers stand out. Sizes are in units of which a tile has 500.</summary>
internal static class MapStyle
{
    /// <summary>
    /// Least widths, label sizes and the label grid are all in these units, so changing the number
    /// alters their proportion to the ground.
    /// </summary>
    public const float TileUnits = 500;

    /// <summary>The tile zoom from which buildings get roofs and trees get crowns.</summary>
    public const int DetailZoom = 16;

    public static readonly SKColor Ground = 0xFFEEEBD3;
    /// <summary>
    /// The first byte is the opacity: 0x2A lets about 16% of this colour through, so the ground
    /// below stays visible.
    /// </summary>
    public static readonly SKColor Shadow = 0x2A5A3A22;
    public static readonly SKColor RoofShade = 0x1C5A3A22;
    public static readonly SKColor Highlight = 0x38FFFFFF;
    public static readonly SKColor Halo = 0xE6FFFCF2;

    /// <summary>
    /// A feature's variant, modulo the length, picks the entry, so adding or removing one recolours
    /// many buildings. The list must not be empty.
    /// </summary>
    public static readonly SKColor[] Roofs = [0xFFEDC5A8, 0xFFE8B7A0, 0xFFEFD7AE, 0xFFE3D3BC, 0xFFCBD2D4, 0xFFF0CDB4];
    public static readonly SKColor[] Crowns = [0xFFA3CB87, 0xFF93C080, 0xFFB2D38B, 0xFF9CC691];

    /// <summary>
    /// The order of entries has no effect; the order of FeatureKind decides what covers what. Each
    /// kind needs at least one fill, and an edge is optional.
    /// </summary>
    public static readonly Dictionary<FeatureKind, AreaStyle> Areas = new()
    {
        [FeatureKind.Sea] = new([0xFF8BCDEA], 0xFF8BCDEA),
        [FeatureKind.Shallows] = new([0xFF9CD7EC, 0xFFB4E3EE]),
        [FeatureKind.Beach] = new([0xFFF8EBC0], 0xFFF4FBF8),
        [FeatureKind.Land] = new([0xFFD6E7B4]),
        [FeatureKind.Residential] = new([0xFFE7EBCB, 0xFFEAECD0, 0xFFE3EAC6]),
        [FeatureKind.Commercial] = new([0xFFF2E8D2]),
        [FeatureKind.Farmland] = new([0xFFF0E6B4, 0xFFDEE7B0, 0xFFE9DDB2, 0xFFD4E3AC], 0xFFBBD29A),
        [FeatureKind.Campus] = new([0xFFF5E9C4]),
        [FeatureKind.Plaza] = new([0xFFF0E2CC], 0xFFE0D0B4),
        [FeatureKind.Park] = new([0xFFC6E2A4]),
        [FeatureKind.Cemetery] = new([0xFFCADBB4]),
        [FeatureKind.Wood] = new([0xFFB5D69A]),
        [FeatureKind.Lawn] = new([0xFFD8EDB4]),
        [FeatureKind.Sand] = new([0xFFF8EBC0]),
        [FeatureKind.Pitch] = new([0xFFABD8A0, 0xFFE9B9A0], 0xFFF8FBF0),
        [FeatureKind.Water] = new([0xFF8BCDEA], 0xFFBFE5EE),
        [FeatureKind.Boat] = new([0xFFFFFCF2, 0xFFF5D58A, 0xFFE8A590], 0xFF6FB0CE),
        [FeatureKind.TrafficIsland] = new([0xFFC6E2A4], 0xFFDCCFB0),
    };

    /// <summary>
    /// The four road kinds and Rail must have a casing, as the painter reads it without a check.
    /// Rail's casing is drawn solid beneath its dashes and shows through the gaps.
    /// </summary>
    public static readonly Dictionary<FeatureKind, LineStyle> Lines = new()
    {
        [FeatureKind.Marking] = new(0xFFF8FBF0, 1, 1, 16),
        [FeatureKind.Stream] = new(0xFF8BCDEA, 5, 2, 12),
        [FeatureKind.Pier] = new(0xFFD9BC8E, 5, 1.5f, 15),
        [FeatureKind.Path] = new(0xFFFAF4DF, 3.2f, 1.5f, 16),
        [FeatureKind.Rail] = new(0xFFFAF6EA, 2.6f, 1.5f, 11, 0xFFA99C8A, Dash: 9),
        [FeatureKind.ServiceRoad] = new(0xFFFFFDF6, 6, 1.5f, 15, 0xFFDCCFB0),
        [FeatureKind.MinorRoad] = new(0xFFFFFDF6, 11, 1.6f, 13, 0xFFDCCFB0),
        [FeatureKind.SecondaryRoad] = new(0xFFFFF6D6, 15, 2.2f, 0, 0xFFDCC896),
        [FeatureKind.PrimaryRoad] = new(0xFFFCE3A2, 18, 4, 0, 0xFFDDB972),
    };

    /// <summary>In order of precedence: where two labels would collide, the earlier stays.</summary>
    public static readonly LabelStyle[] Labels =
    [
        new(FeatureKind.CountryName, 42, 0xFF5A3A22, 0, 10),
        new(FeatureKind.TownName, 38, 0xFF5A3A22, 0, 15),
        new(FeatureKind.QuarterName, 30, 0xFF96764F, 15, 17),
        new(FeatureKind.WaterName, 26, 0xFF3F7FA3, 15, 30),
        new(FeatureKind.StreetName, 23, 0xFF7A6650, 17, 30),
    ];

    public sealed record AreaStyle(SKColor[] Fills, SKColor? Edge = null);

    /// <summary>A line is <paramref name="Metres"/> wide on the projected ground, but never thinner than its least width.</summary>
    public sealed record LineStyle(SKColor Colour, float Metres, float LeastWidth, int MinZoom, SKColor? Casing = null, float Dash = 0);

    /// <summary>
    /// Both zoom limits are inclusive, so QuarterName shows at 15, 16 and 17.
    /// </summary>
    public sealed record LabelStyle(FeatureKind Kind, float Size, SKColor Colour, int MinZoom, int MaxZoom);
}
