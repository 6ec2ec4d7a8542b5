using System.Runtime.InteropServices;

namespace Frothwick.Desktop;

/// <summary>Settings of the C library's allocator, in which decoded pictures and a software renderer's textures lie.</summary>
internal static unsafe class Allocator
{
    private const int MAP_THRESHOLD = -3;
    private const int LARGE_BYTES = 128 * 1024;

    /// <summary>Left alone, Linux's allocator learns to keep freed blocks as large as a map's picture, and the process swells.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint set))
        {
            ((delegate* unmanaged<int, int, int>)set)(MAP_THRESHOLD, LARGE_BYTES);
        }
    }
}
