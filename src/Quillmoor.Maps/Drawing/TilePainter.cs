/*
 * Cuts one tile out of a vector tile that may cover many. The constructor works out where the tile
 * lies in its source and how many units a metre takes, and all later drawing rests on these
 * figures. PaintShapes clears the canvas, so it must come before PaintLabels. Shapes pass through
 * Visible, which drops those out of reach, and mostly through Draw, which converts and paints
 * them. The path builder and the two paints are shared by all steps, so each step sets the colour
 * and width it needs.
 */
using SkiaSharp;

namespace Quillmoor.Maps;

/// <summary>Paints one tile from the vector tile that holds it. The canvas is expected in style units.</summary>
internal sealed class TilePainter : IDisposable
{
    private static readonly FeatureKind[] Roads =
        [FeatureKind.ServiceRoad, FeatureKind.MinorRoad, FeatureKind.SecondaryRoad, FeatureKind.PrimaryRoad];

    private readonly SKCanvas canvas;
    private readonly VectorTile source;
    private readonly int zoom;
    private readonly Vector2 corner;
    private readonly float span;
    private readonly float unitsPerMetre;
    /// <summary>
    /// Detach hands over the path and leaves the builder empty for the next shape.
    /// </summary>
    private readonly SKPathBuilder builder = new();
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    public TilePainter(SKCanvas canvas, VectorTile source, TileId tile)
    {
        this.canvas = canvas;
        this.source = source;
        zoom = tile.Zoom;
        // For x 37 at zoom 16 in a source with x 9 at zoom 14, across is 4, span is 0.25 and the
        // corner's x is (37 − 36) × 0.25 = 0.25. The source must contain the tile and not be of a
        // higher zoom.
        int across = 1 << (tile.Zoom - source.Id.Zoom);
        span = 1f / across;
        corner = new Vector2(tile.X - source.Id.X * across, tile.Y - source.Id.Y * across) * span;
        unitsPerMetre = (float)(MapStyle.TileUnits / (WebMercator.Circumference * tile.Size));
    }

    public void PaintShapes()
    {
        canvas.Clear(MapStyle.Ground);
        // The order of the enum's values is the order of painting, so later kinds cover earlier
        // ones.
        foreach (var kind in Enum.GetValues<FeatureKind>())
        {
            // All casings go under all roads, so that junctions stay open.
            if (kind == Roads[0])
                Array.ForEach(Roads, PaintCasings);
            else if (kind == FeatureKind.Rail)
                PaintCasings(kind);

            if (MapStyle.Areas.TryGetValue(kind, out var area))
                PaintAreas(kind, area);
            else if (MapStyle.Lines.TryGetValue(kind, out var line))
                PaintLines(kind, line, line.Colour, 0, line.Dash);
        }

        if (zoom >= MapStyle.DetailZoom - 1)
            PaintBuildings();
        if (zoom >= MapStyle.DetailZoom)
            PaintTrees();
    }

    public void PaintLabels(IEnumerable<Label> labels, SKTypeface typeface)
    {
        // Labels are laid out over the whole vector tile, so they must have been arranged for this
        // tile's zoom to fit.
        var origin = corner / span * MapStyle.TileUnits;
        var centre = origin + new Vector2(MapStyle.TileUnits / 2);
        stroke.Color = MapStyle.Halo;
        stroke.StrokeWidth = 6;
        // The corners are about 354 units from the centre, so this also takes in labels that lie
        // mostly in a neighbouring tile, and both tiles draw their share.
        foreach (var label in labels.Where(label => label.Reaches(centre, MapStyle.TileUnits)))
        {
            using var font = Label.Font(typeface, label.Style);
            builder.AddPoly([.. label.Baseline.Select(point => ToSkia(point - origin))], false);
            using var path = builder.Detach();
            // Text stands on its path; moving it down by about a third of its size puts the line
            // through the middle of the letters.
            var offset = new SKPoint(0, label.Style.Size * 0.34f);
            fill.Color = label.Style.Colour;
            // The halo goes first, so the fill covers its inner half and leaves 3 units around the
            // letters.
            canvas.DrawTextOnPath(label.Text, path, offset, false, SKTextAlign.Center, font, stroke);
            canvas.DrawTextOnPath(label.Text, path, offset, false, SKTextAlign.Center, font, fill);
        }
    }

    public void Dispose()
    {
        builder.Dispose();
        fill.Dispose();
        stroke.Dispose();
    }

    private void PaintAreas(FeatureKind kind, MapStyle.AreaStyle style)
    {
        // Edges go first, so that areas which meet merge into one.
        if (style.Edge is { } edge)
        {
            stroke.Color = edge;
            // Half of this width lies inside the area and is covered by the fill that follows.
            stroke.StrokeWidth = Math.Clamp(unitsPerMetre * 2.5f, 2, 8);
            foreach (var feature in Visible(kind))
                Draw(feature.Parts, true, stroke);
        }

        foreach (var feature in Visible(kind))
        {
            fill.Color = style.Fills[feature.Variant % style.Fills.Length];
            Draw(feature.Parts, true, fill);
        }
    }

    private void PaintCasings(FeatureKind kind)
    {
        var style = MapStyle.Lines[kind];
        PaintLines(kind, style, style.Casing!.Value, Math.Clamp(unitsPerMetre * 2.2f, 1.4f, 5), 0);
    }

    private void PaintLines(FeatureKind kind, MapStyle.LineStyle style, SKColor colour, float extraWidth, float dashMetres)
    {
        if (zoom < style.MinZoom)
            return;

        // Dashes and gaps shrink with the zoom but not below 8 units: 9 metres at 0.5 units a
        // metre would be 4.5, so 8 is used.
        float dash = Math.Max(dashMetres * unitsPerMetre, 8);
        using var dashes = dashMetres > 0 ? SKPathEffect.CreateDash([dash, dash], 0) : null;
        stroke.PathEffect = dashes;
        // Round caps would reach into the gaps between dashes; on solid lines they close the
        // joints between separate features.
        stroke.StrokeCap = dashes == null ? SKStrokeCap.Round : SKStrokeCap.Butt;
        stroke.Color = colour;
        // At 0.1 units a metre a minor road is 1.1 wide, raised to 1.6; its casing adds 1.4 and
        // makes 3, so 0.7 shows on each side.
        stroke.StrokeWidth = Math.Max(style.Metres * unitsPerMetre, style.LeastWidth) + extraWidth;
        foreach (var feature in Visible(kind))
            Draw(feature.Parts, false, stroke);
        // The effect is disposed on return, and the shared paint must not pass dashes on to edges
        // or halos.
        stroke.PathEffect = null;
    }

    private void PaintBuildings()
    {
        bool detailed = zoom >= MapStyle.DetailZoom;
        if (detailed)
        {
            canvas.Save();
            canvas.Translate(unitsPerMetre * 1.3f, unitsPerMetre * 1.8f);
            fill.Color = MapStyle.Shadow;
            // All shadows come before any roof, so none falls on a neighbour's roof.
            foreach (var building in Visible(FeatureKind.Building))
                Draw(building.Parts, true, fill);
            canvas.Restore();
        }

        foreach (var building in Visible(FeatureKind.Building))
        {
            fill.Color = MapStyle.Roofs[building.Variant % MapStyle.Roofs.Length];
            Draw(building.Parts, true, fill);
            if (detailed && building.Parts is [{ Length: 4 } corners])
                ShadeRoof(corners);
        }
    }

    /// <summary>Gives a four-cornered building a ridge along its length, by darkening the slope that faces south-east.</summary>
    private void ShadeRoof(Vector2[] corners)
    {
        // Starts at a long side, then switches to the opposite one if this one lies to the upper
        // left. For (0,0), (4,0), (4,2), (0,2) first goes from 0 to 2, and the half between y 1
        // and 2 is shaded.
        int first = Vector2.DistanceSquared(corners[0], corners[1]) > Vector2.DistanceSquared(corners[1], corners[2]) ? 0 : 1;
        if (Vector2.Dot(corners[first] - corners[(first + 3) % 4], Vector2.One) < 0)
            first += 2;

        Vector2 At(int index) => corners[(first + index) % 4];
        fill.Color = MapStyle.RoofShade;
        Draw([[At(0), At(1), (At(1) + At(2)) / 2, (At(0) + At(3)) / 2]], true, fill);
    }

    private void PaintTrees()
    {
        foreach (var tree in Visible(FeatureKind.Tree))
        {
            var centre = ToCanvas(tree.Parts[0][0]);
            // The first point of a tree is its centre, and the second lies on the rim of its
            // crown.
            float radius = SKPoint.Distance(centre, ToCanvas(tree.Parts[0][1]));
            fill.Color = MapStyle.Shadow;
            canvas.DrawCircle(centre.X + radius * 0.18f, centre.Y + radius * 0.26f, radius, fill);
            fill.Color = MapStyle.Crowns[tree.Variant % MapStyle.Crowns.Length];
            canvas.DrawCircle(centre, radius, fill);
            fill.Color = MapStyle.Highlight;
            canvas.DrawCircle(centre.X - radius * 0.24f, centre.Y - radius * 0.28f, radius * 0.52f, fill);
        }
    }

    private IEnumerable<Feature> Visible(FeatureKind kind)
    {
        // Strokes and shadows reach beyond their outlines. A primary road needs 9 metres plus up
        // to 2.5 units of casing, which 12 metres and 6 units cover; much wider lines would break
        // off at tile borders.
        var margin = new Vector2((unitsPerMetre * 12 + 6) / MapStyle.TileUnits * span);
        return source.Features[kind].Where(feature => feature.Touches(corner - margin, corner + new Vector2(span) + margin));
    }

    private void Draw(Vector2[][] parts, bool closed, SKPaint paint)
    {
        // All parts join one path, so under Skia's default winding rule an inner ring that runs
        // the opposite way leaves a hole.
        foreach (var part in parts)
            builder.AddPoly(Array.ConvertAll(part, ToCanvas), closed);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// With corner and span both 0.25, a fraction of 0.375 lands at 250, the middle of the tile.
    /// </summary>
    private SKPoint ToCanvas(Vector2 fraction) => ToSkia((fraction - corner) / span * MapStyle.TileUnits);

    private static SKPoint ToSkia(Vector2 point) => new(point.X, point.Y);
}
