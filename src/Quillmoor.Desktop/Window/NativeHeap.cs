using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>Tunes the C library's allocator, in which pictures and textures live.</summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>Left alone, glibc moves picture-sized blocks into its heaps, which they then fragment and keep from shrinking.</summary>
    public static void ReturnLargeBlocksPromptly()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
            _ = mallopt(MmapThresholdOption, LargeBlockBytes);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int option, int value);
}
