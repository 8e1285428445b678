/*
 * Turns named features into labels that neither overlap nor repeat too closely. Arrange goes
 * through the styles in order, so earlier ones claim space first, and hands single points to
 * PlaceAtPoint and resampled lines to PlaceAlongLine. Both offer candidates to TryAdd, which alone
 * decides and records. Each baseline is a row of evenly spaced samples, so collisions can be
 * tested point by point against a grid of taken cells.
 */
using SkiaSharp;

namespace Quillmoor.Maps;

/// <summary>
/// Places the names of a whole vector tile for one zoom. No label leaves the vector tile, and all tiles drawn from it share the
/// layout, so a name that crosses from one drawn tile into the next is never cut.
/// </summary>
internal sealed class LabelLayout
{
    private const float SampleSpacing = 12;
    private const float RepeatDistance = 620;

    private readonly List<Label> labels = [];
    private readonly HashSet<(int, int)> takenCells = [];
    private readonly float extent;

    private LabelLayout(float extent) => this.extent = extent;

    public static IReadOnlyList<Label> Arrange(VectorTile tile, int zoom, SKTypeface typeface)
    {
        // Two zooms above the vector tile it is 4 drawn tiles across, so the extent is 2000 units.
        var layout = new LabelLayout(MapStyle.TileUnits * (1 << (zoom - tile.Id.Zoom)));
        foreach (var style in MapStyle.Labels.Where(style => zoom >= style.MinZoom && zoom <= style.MaxZoom))
        {
            using var font = Label.Font(typeface, style);
            foreach (var feature in tile.Features[style.Kind].Where(feature => font.ContainsGlyphs(feature.Name)))
            {
                // A text 100 units wide gets 8 + 3 = 11 samples, a baseline of 120 units, so there
                // is room to spare at the ends.
                int samples = (int)(font.MeasureText(feature.Name) / SampleSpacing) + 3;
                foreach (var part in feature.Parts)
                {
                    if (part.Length == 1)
                        layout.PlaceAtPoint(feature.Name, style, part[0] * layout.extent, samples);
                    else
                        layout.PlaceAlongLine(feature.Name, style, layout.Resample(part), samples);
                }
            }
        }

        return layout.labels;
    }

    private void PlaceAtPoint(string text, MapStyle.LabelStyle style, Vector2 anchor, int samples)
    {
        var half = new Vector2((samples - 1) * SampleSpacing / 2, 0);
        // Slightly more than the 0.7 that TryAdd demands, so a label pushed in from the edge still
        // passes there.
        var margin = half + new Vector2(style.Size * 0.75f);
        if (!IsInside(anchor, 0) || margin.X * 2 > extent)
            return;

        var start = Vector2.Clamp(anchor, margin, new Vector2(extent) - margin) - half;
        TryAdd(new Label(text, style, [.. Enumerable.Range(0, samples).Select(i => start + new Vector2(i * SampleSpacing, 0))]));
    }

    private void PlaceAlongLine(string text, MapStyle.LabelStyle style, Vector2[] line, int samples)
    {
        // From the middle outwards, where a name is least likely to lie across a junction.
        int spare = line.Length - samples;
        for (int step = 0; step <= spare; step += 3)
        {
            // With 20 spare samples the starts are 10, 11, 7, 14, 4, 17 and 1. The loop goes on
            // after a success, so a long line can carry its name more than once.
            int start = spare / 2 + (step % 2 == 0 ? -step : step) / 2;
            var run = line[start..(start + samples)];
            if (!IsGentle(run))
                continue;

            if (run[^1].X < run[0].X)
                Array.Reverse(run);
            TryAdd(new Label(text, style, run));
        }
    }

    private void TryAdd(Label label)
    {
        // Only the middle of the new label is measured against labels of the same text, but
        // against all of their points.
        var middle = label.Baseline[label.Baseline.Length / 2];
        if (!Array.TrueForAll(label.Baseline, point => IsInside(point, label.Style.Size * 0.7f) && !takenCells.Contains(CellOf(point)))
            || labels.Exists(other => other.Text == label.Text && other.Reaches(middle, RepeatDistance)))
        {
            return;
        }

        labels.Add(label);
        foreach (var (x, y) in label.Baseline.Select(CellOf))
        {
            // Claiming the eight cells around each point as well keeps other labels at least one
            // whole cell, 34 units, away.
            for (int neighbour = 0; neighbour < 9; neighbour++)
                takenCells.Add((x + neighbour % 3 - 1, y + neighbour / 3 - 1));
        }
    }

    private Vector2[] Resample(Vector2[] part)
    {
        var samples = new List<Vector2>();
        float along = 0;
        for (int i = 1; i < part.Length; i++)
        {
            float length = Vector2.Distance(part[i - 1], part[i]) * extent;
            // The remainder carries over a bend: a segment of 30 units is sampled at 0, 12 and 24,
            // and the next one starts at 6. A segment of no length adds nothing, so there is no
            // division by zero.
            for (; along < length; along += SampleSpacing)
                samples.Add(Vector2.Lerp(part[i - 1], part[i], along / length) * extent);
            along -= length;
        }

        return [.. samples];
    }

    private static bool IsGentle(Vector2[] run)
    {
        for (int i = 2; i < run.Length; i++)
        {
            // A cosine of 0.97 allows about 14 degrees between neighbouring steps; the check on
            // the ends below rejects runs that bend slowly but too far.
            if (Vector2.Dot(Vector2.Normalize(run[i] - run[i - 1]), Vector2.Normalize(run[i - 1] - run[i - 2])) < 0.97f)
                return false;
        }

        return Vector2.Distance(run[0], run[^1]) > (run.Length - 1) * SampleSpacing * 0.95f;
    }

    private bool IsInside(Vector2 point, float margin) =>
        Math.Min(point.X, point.Y) >= margin && Math.Max(point.X, point.Y) < extent - margin;

    private static (int X, int Y) CellOf(Vector2 point) => ((int)(point.X / 34), (int)(point.Y / 34));
}
