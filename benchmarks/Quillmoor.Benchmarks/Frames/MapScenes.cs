namespace Quillmoor.Benchmarks;

/// <summary>The map with every category shown, dragged without pause and zoomed in and out.</summary>
internal static class MapScenes
{
    private const int StrokeFrames = 40;

    private static readonly Vector2 Grip = new(800, 1300);

    public static IEnumerable<FrameScene> All
    {
        get
        {
            yield return new("map, generated", () => Open(null), (player, frame) => Roam(player, frame, turnPerStroke: 0));

            // Monaco is small, so the view circles in it.
            if (Environment.GetEnvironmentVariable("QUILLMOOR_MONACO") is { } monaco && File.Exists(monaco))
                yield return new("map, Monaco", () => Open(monaco), (player, frame) => Roam(player, frame, turnPerStroke: 1));
        }
    }

    private static Player Open(string? mapFile) => Player
        .AfterOnboarding(configure: options => options with
        {
            MapFile = mapFile,
            Position = mapFile is null ? null : (43.737, 7.419, null),
            Headless = false,
        })
        .Tap("Map").Tap("Legend").Tap("All").Tap("CloseLegend");

    private static void Roam(Player player, int frame, float turnPerStroke)
    {
        var input = player.Runtime.Input;
        var (stroke, step) = Math.DivRem(frame, StrokeFrames);
        var (sin, cos) = MathF.SinCos(3.6f + stroke * turnPerStroke);
        input.MovePointer(Grip + new Vector2(cos, sin) * 12 * step);
        if (step == 0)
            input.PressPointer();
        else if (step == StrokeFrames - 1)
            input.ReleasePointer();

        // Between zooms 14.5 and 17.5.
        if (frame % 10 == 1)
            input.TurnWheel((frame / 10 + 6) / 12 % 2 == 0 ? -1 : 1);
    }
}
