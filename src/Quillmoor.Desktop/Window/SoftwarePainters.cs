using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>
/// A software OpenGL driver paints on threads of its own, one to a core, and wakes them all for every frame however little it
/// paints. Waking threads on other cores costs far more than painting a pulsing button, so while frames paint only small parts of
/// the window its painters share one core; a frame that paints more spreads them over all the cores again before it reaches them.
/// QUILLMOOR_GATHER_PAINTERS=0 leaves them where the system puts them.
/// </summary>
internal sealed unsafe partial class SoftwarePainters
{
    private const string ThreadNamePrefix = "llvmpipe-";
    private const string Switch = "QUILLMOOR_GATHER_PAINTERS";
    private const float LargestSmallShare = 0.25f;
    private const int MaskWords = 16; // as many processors as the C library's set holds

    /// <summary>How long frames have been small before the painters are gathered: many frames at the full rate, a few at a low one.</summary>
    private static readonly TimeSpan SmallBeforeGathering = TimeSpan.FromSeconds(0.5);

    private readonly List<int> threads;
    private readonly ulong[] everyCore;
    private readonly ulong[] oneCore = new ulong[MaskWords];
    private long lastLarge = Stopwatch.GetTimestamp();
    private bool gathered;
    private bool told;

    private SoftwarePainters(List<int> threads, ulong[] everyCore)
    {
        this.threads = threads;
        this.everyCore = everyCore;
        int last = MaskWords - 1;
        while (everyCore[last] == 0)
            last--;
        oneCore[last] = 1UL << (63 - BitOperations.LeadingZeroCount(everyCore[last]));
    }

    /// <summary>The current driver's painters, once its context is made; null where there are none to find or only one core.</summary>
    public static SoftwarePainters? Find()
    {
        if (Environment.GetEnvironmentVariable(Switch) == "0" || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return null;
        var everyCore = new ulong[MaskWords];
        fixed (ulong* mask = everyCore)
        {
            if (sched_getaffinity(0, MaskWords * sizeof(ulong), mask) != 0)
                return null;
        }

        if (everyCore.Sum(static word => BitOperations.PopCount(word)) < 2)
            return null;
        var threads = new List<int>();
        foreach (string task in Directory.GetDirectories("/proc/self/task"))
        {
            if (int.TryParse(Path.GetFileName(task), System.Globalization.CultureInfo.InvariantCulture, out int thread) && IsPainter(thread))
                threads.Add(thread);
        }

        return threads.Count > 1 ? new SoftwarePainters(threads, everyCore) : null;
    }

    /// <summary>Says what share of the window the frame about to go to the driver paints.</summary>
    public void Paint(float share)
    {
        if (share > LargestSmallShare)
        {
            lastLarge = Stopwatch.GetTimestamp();
            if (gathered)
                Place(everyCore, gather: false);
        }
        else if (!gathered && Stopwatch.GetElapsedTime(lastLarge) >= SmallBeforeGathering)
        {
            Place(oneCore, gather: true);
        }
    }

    private void Place(ulong[] cores, bool gather)
    {
        gathered = gather;

        // The number of a thread that has ended is given to the next one made, which is no painter of the driver's.
        threads.RemoveAll(static thread => !IsPainter(thread));
        if (gather && !told)
        {
            told = true;
            GameLog.Info($"While frames are small the graphics driver's {threads.Count} painters share one core ({Switch}=0 turns this off).");
        }

        fixed (ulong* mask = cores)
        {
            // A painter that cannot be moved only paints where it did.
            foreach (int thread in threads)
                _ = sched_setaffinity(thread, MaskWords * sizeof(ulong), mask);
        }
    }

    private static bool IsPainter(int thread)
    {
        try
        {
            return File.ReadAllText($"/proc/self/task/{thread}/comm").StartsWith(ThreadNamePrefix, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            // It has ended.
            return false;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int sched_getaffinity(int thread, nuint size, ulong* mask);

    [LibraryImport("libc.so.6")]
    private static partial int sched_setaffinity(int thread, nuint size, ulong* mask);
}
