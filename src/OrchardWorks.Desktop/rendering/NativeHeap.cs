using System.Runtime.InteropServices;

namespace OrchardWorks.Desktop;

/// <summary>The C library's allocator, which holds the unpacked pages and a software renderer's textures.</summary>
internal static class NativeHeap
{
    private const int M_MMAP_THRESHOLD = -3;
    private const int LargeBlock = 2 << 20;

    /// <summary>Has large blocks go back to the system when freed. By itself, glibc keeps any up to 32 MB.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            _ = mallopt(M_MMAP_THRESHOLD, LargeBlock);
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);
}
