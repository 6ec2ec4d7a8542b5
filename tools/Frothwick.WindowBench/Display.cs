using System.Runtime.InteropServices;

namespace Frothwick.WindowBench;

/// <summary>Looks at the X display from outside, as the player's eye would.</summary>
internal sealed partial class Display
{
    private const string LIBRARY = "libX11.so.6";
    private const int Z_PIXMAP = 2;
    private const nuint COLOUR_BITS = 0xffffff;
    private const int MIDDLE_X = 640;
    private const int MIDDLE_Y = 360;

    private readonly nint connection = XOpenDisplay(0) is not 0 and var opened
        ? opened
        : throw new InvalidOperationException("There is no X display. Run this under xvfb-run.");

    /// <summary>Whether the middle of the screen is black, as it is until a window has shown its first picture.</summary>
    public bool IsBlank()
    {
        nint image = XGetImage(connection, XDefaultRootWindow(connection), MIDDLE_X, MIDDLE_Y, 1, 1, COLOUR_BITS, Z_PIXMAP);
        nuint pixel = XGetPixel(image, 0, 0);
        XDestroyImage(image);
        return (pixel & COLOUR_BITS) == 0;
    }

    [LibraryImport(LIBRARY)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(LIBRARY)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(LIBRARY)]
    private static partial nint XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [LibraryImport(LIBRARY)]
    private static partial nuint XGetPixel(nint image, int x, int y);

    [LibraryImport(LIBRARY)]
    private static partial int XDestroyImage(nint image);
}
