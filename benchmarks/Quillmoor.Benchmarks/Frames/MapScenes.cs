using Quillmoor.Contracts;
using Quillmoor.Game;

namespace Quillmoor.Benchmarks;

/// <summary>The map with every category shown, dragged without pause and zoomed in and out.</summary>
internal static class MapScenes
{
    private const int StrokeFrames = 40;

    /// <summary>A hundred seconds of dragging, over tens of kilometres: long enough for a leak to show.</summary>
    private const int LongPanFrames = 6000;

    private static readonly GeoPoint[] Sights = [new(43.7307, 7.4255), new(43.7392, 7.4281), new(43.7276, 7.4155), new(43.7349, 7.4207)];

    public static IEnumerable<FrameScene> All
    {
        get
        {
            yield return Roaming("map, generated", null, (_, _) => new Vector2(2, 1));
            yield return Roaming("map, generated, long pan", null, (_, _) => new Vector2(2, 1), LongPanFrames);

            // Monaco is small, so the view goes from sight to sight in it.
            if (Environment.GetEnvironmentVariable("QUILLMOOR_MONACO") is { } monaco && File.Exists(monaco))
                yield return Roaming("map, Monaco", monaco, (map, stroke) => map.PositionOf(Sights[stroke / 3 % Sights.Length]));
        }
    }

    private static FrameScene Roaming(string name, string? mapFile, Func<MapView, int, Vector2> headingOfStroke, int frames = 600)
    {
        var heading = Vector2.Zero;
        return new(name, () => Open(mapFile), (player, frame) =>
        {
            var input = player.Runtime.Input;
            var (stroke, step) = Math.DivRem(frame, StrokeFrames);
            if (step == 0)
                heading = Vector2.Normalize(headingOfStroke(player.Find<MapView>(), stroke));
            input.MovePointer(Screen.Size / 2 - heading * 12 * (step - StrokeFrames / 2));
            if (step == 0)
                input.PressPointer();
            else if (step == StrokeFrames - 1)
                input.ReleasePointer();

            // Between zooms 14.5 and 17.5.
            if (frame % 10 == 1)
                input.TurnWheel((frame / 10 + 6) / 12 % 2 == 0 ? -1 : 1);
        }, frames);
    }

    private static Player Open(string? mapFile) => Player
        .AfterOnboarding(configure: options => options with { MapFile = mapFile, Headless = false })
        .Tap("Map").Tap("Legend").Tap("All").Tap("CloseLegend");
}
