using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>
/// Pictures and textures live in the C library's heaps, and leave holes there that glibc never gives back by itself. This has it do so
/// now and then.
/// </summary>
internal static partial class NativeHeap
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    /// <summary>Until the result is disposed of; null where the C library is another one.</summary>
    public static IDisposable? KeepTrimmed() => OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _)
        ? new Timer(static _ => _ = malloc_trim(0), null, Interval, Interval)
        : null;

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint spareBytes);
}
