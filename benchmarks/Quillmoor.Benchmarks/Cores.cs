using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillmoor.Benchmarks;

/// <summary>Keeps the benchmark, and the software graphics driver's painters, to a number of cores.</summary>
internal static partial class Cores
{
    /// <summary>Takes the first cores of those allowed so far. Must come before the window opens, so that its threads follow.</summary>
    public static void Pin(int count)
    {
        var allowed = Allowed();
        if (count < 1 || count > allowed.Count)
            throw new ArgumentOutOfRangeException(nameof(count), $"Between 1 and {allowed.Count} cores are at hand.");
        var chosen = allowed.Take(count).ToList();

        // The software driver starts a painter for each core it sees unless told how many to start.
        if (OperatingSystem.IsLinux())
        {
            _ = setenv("LP_NUM_THREADS", count.ToString(System.Globalization.CultureInfo.InvariantCulture), 1);

            // On Linux an affinity belongs to a thread, and a new thread takes its creator's, so every thread there is now is moved.
            var mask = new ulong[(allowed[^1] / 64) + 1];
            foreach (var core in chosen)
                mask[core / 64] |= 1UL << (core % 64);
            foreach (var task in Directory.GetDirectories("/proc/self/task"))
            {
                if (int.TryParse(Path.GetFileName(task), out int thread))
                    _ = sched_setaffinity(thread, (nuint)(mask.Length * sizeof(ulong)), mask);
            }
        }
        else if (OperatingSystem.IsWindows())
        {
            Environment.SetEnvironmentVariable("LP_NUM_THREADS", count.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Process.GetCurrentProcess().ProcessorAffinity = (nint)chosen.Aggregate(0L, (mask, core) => mask | (1L << core));
        }
        else
        {
            throw new PlatformNotSupportedException("Cores can be chosen on Linux and Windows only.");
        }

        Console.WriteLine($"Pinned to {count} cores: {string.Join(',', chosen)}");
    }

    private static List<int> Allowed()
    {
        if (OperatingSystem.IsLinux())
        {
            var mask = new ulong[16];
            if (sched_getaffinity(0, (nuint)(mask.Length * sizeof(ulong)), mask) == 0)
                return [.. Enumerable.Range(0, mask.Length * 64).Where(core => (mask[core / 64] & (1UL << (core % 64))) != 0)];
        }

        return [.. Enumerable.Range(0, Environment.ProcessorCount)];
    }

    [LibraryImport("libc.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc.so.6")]
    private static partial int sched_setaffinity(int thread, nuint size, ulong[] mask);

    [LibraryImport("libc.so.6")]
    private static partial int sched_getaffinity(int thread, nuint size, ulong[] mask);
}
