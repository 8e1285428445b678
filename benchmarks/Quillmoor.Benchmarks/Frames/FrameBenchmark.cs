using System.Diagnostics;
using Quillmoor.Desktop;

namespace Quillmoor.Benchmarks;

/// <summary>Times whole frames, scripts and drawing together, in the real window.</summary>
internal static class FrameBenchmark
{
    private const int WarmUpFrames = 240;
    private const float FrameSeconds = 1f / 60;

    /// <summary>Measures the scenes whose name contains the filter.</summary>
    public static void Run(string filter)
    {
        using var window = new GameWindow(waitForDisplay: false);
        Console.WriteLine($"Frame times in ms, {(window.UsesOpenGl ? "OpenGL" : "raster")}");
        Console.WriteLine("× whole: the median beside that of painting the whole screen once, the first scene.");
        Console.WriteLine("Laid out: objects given a new size or place, per frame. Texts: texts broken into lines or glyphs, per frame.");
        Console.WriteLine(
            $"{"scene",-34}{"median",8}{"99th",8}{"× whole",9}{"scripts",9}{"99th",8}{"all cores",11}{"bytes/frame",13}{"laid out",10}{"texts",8}"
            + $"{"resident MB",13}{"2nd half",10}");
        double? wholeScreen = null;
        foreach (var scene in FrameScenes.All.Where((scene, index) => index < FrameScenes.Baselines || scene.Name.Contains(filter)))
        {
            double median = Measure(scene, window, wholeScreen);
            wholeScreen ??= median;
        }
    }

    /// <summary>Reports a scene, its median beside that of the first scene, and returns its median.</summary>
    private static double Measure(FrameScene scene, GameWindow window, double? wholeScreen)
    {
        using var player = scene.Start();
        int measured = scene.MeasuredFrames;
        var whole = new double[measured];
        var scripts = new double[measured];
        long allocated = 0;
        long residentHalfway = 0;
        var processorTime = TimeSpan.Zero;
        var (arrangements, texts) = (0L, 0L);
        for (int frame = -WarmUpFrames; frame < measured; frame++)
        {
            if (frame == 0)
                (processorTime, arrangements, texts) = (Environment.CpuUsage.TotalTime, Workload.Arrangements, TextWork);

            // Caches fill in the first seconds, so only what grows after them tells of a leak.
            if (frame == measured / 2)
                residentHalfway = Environment.WorkingSet;

            scene.EachFrame?.Invoke(player, frame + WarmUpFrames);
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            player.Step(FrameSeconds);
            var stepped = Stopwatch.GetElapsedTime(start);
            window.Draw(player.Runtime);
            // The runtime compiles the code that a scene has just begun to use within its first seconds in the window. Warming up
            // as fast as frames are drawn would leave that work to the frames measured, so the warm-up goes at the window's pace.
            if (frame < 0)
            {
                var rest = TimeSpan.FromSeconds(FrameSeconds) - Stopwatch.GetElapsedTime(start);
                if (rest > TimeSpan.Zero)
                    Thread.Sleep(rest);
                continue;
            }
            (scripts[frame], whole[frame]) = (stepped.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        }

        processorTime = Environment.CpuUsage.TotalTime - processorTime;
        (arrangements, texts) = (Workload.Arrangements - arrangements, TextWork - texts);
        Array.Sort(whole);
        Array.Sort(scripts);
        long resident = Environment.WorkingSet;
        double median = whole[measured / 2];
        Console.WriteLine(
            $"{scene.Name,-34}{median,8:F2}{whole[measured * 99 / 100],8:F2}{median / (wholeScreen ?? median),9:F2}"
            + $"{scripts[measured / 2],9:F2}{scripts[measured * 99 / 100],8:F2}"
            + $"{processorTime.TotalMilliseconds / measured,11:F1}{allocated / measured,13}"
            + $"{(double)arrangements / measured,10:F2}{(double)texts / measured,8:F2}{resident >> 20,13}"
            + $"{(resident - residentHalfway) / (1 << 20),10}");
        return median;
    }

    private static long TextWork => Workload.TextLayouts + Workload.TextsShaped;
}
