using System.Numerics;
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>
/// A software OpenGL driver paints on threads of its own, one to a core, and wakes them all for every frame however little it
/// paints. Waking threads on other cores costs far more than painting a pulsing button, so while frames paint only small parts of
/// the window its painters share one core; a frame that paints more spreads them over all the cores again before it reaches them.
/// </summary>
internal sealed unsafe partial class SoftwarePainters
{
    private const string ThreadNamePrefix = "llvmpipe-";
    private const float LargestSmallShare = 0.25f;
    private const int SmallFramesBeforeGathering = 30;
    private const int MaskWords = 16; // as many processors as the C library's set holds

    private readonly int[] threads;
    private readonly ulong[] everyCore;
    private readonly ulong[] oneCore = new ulong[MaskWords];
    private int smallFrames;
    private bool gathered;

    private SoftwarePainters(int[] threads, ulong[] everyCore)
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
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return null;
        var everyCore = new ulong[MaskWords];
        fixed (ulong* mask = everyCore)
        {
            if (sched_getaffinity(0, MaskWords * sizeof(ulong), mask) != 0)
                return null;
        }

        if (everyCore.Sum(static word => BitOperations.PopCount(word)) < 2)
            return null;
        try
        {
            var threads = Directory.GetDirectories("/proc/self/task")
                .Where(static task => File.ReadAllText(Path.Combine(task, "comm")).StartsWith(ThreadNamePrefix, StringComparison.Ordinal))
                .Select(static task => int.Parse(Path.GetFileName(task), System.Globalization.CultureInfo.InvariantCulture))
                .ToArray();
            return threads.Length > 1 ? new SoftwarePainters(threads, everyCore) : null;
        }
        catch (IOException)
        {
            // A thread ended while it was looked at; the driver's own live as long as its context.
            return null;
        }
    }

    /// <summary>Says what share of the window the frame about to go to the driver paints.</summary>
    public void Paint(float share)
    {
        if (share > LargestSmallShare)
        {
            smallFrames = 0;
            if (gathered)
                Place(everyCore, gather: false);
        }
        else if (++smallFrames >= SmallFramesBeforeGathering && !gathered)
        {
            Place(oneCore, gather: true);
        }
    }

    private void Place(ulong[] cores, bool gather)
    {
        gathered = gather;
        fixed (ulong* mask = cores)
        {
            // A painter that cannot be moved only paints where it did.
            foreach (int thread in threads)
                _ = sched_setaffinity(thread, MaskWords * sizeof(ulong), mask);
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int sched_getaffinity(int thread, nuint size, ulong* mask);

    [LibraryImport("libc.so.6")]
    private static partial int sched_setaffinity(int thread, nuint size, ulong* mask);
}
