using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>Tunes the C library's allocator, in which pictures and textures live.</summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MmapThresholdOption = -3;
    private const int ArenaLimitOption = -8;
    private const int Heaps = 3;
    private const int LargeBlockBytes = 1 << 20;

    /// <summary>What a heap may keep unused, so that the buffers of one frame need not be mapped again for the next.</summary>
    private const int SpareBytes = 4 << 20;

    /// <summary>Left alone, glibc moves picture-sized blocks into its heaps, which they then fragment and keep from shrinking.</summary>
    public static void ReturnLargeBlocksPromptly()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        _ = mallopt(MmapThresholdOption, LargeBlockBytes);
        _ = mallopt(ArenaLimitOption, Heaps);
        _ = mallopt(TrimThresholdOption, SpareBytes);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int option, int value);
}
