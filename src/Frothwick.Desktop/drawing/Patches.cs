using System.Runtime.InteropServices;

namespace Frothwick.Desktop;

/// <summary>
/// Finds the parts of a large picture that are not empty. A map's walls or a frame leave most of their rectangle clear,
/// and without a graphics card a clear pixel costs as much to draw as any other.
/// </summary>
internal static class Patches
{
    private const int TILE = 32;
    private const int SMALLEST_PIXELS = 64 * TILE * TILE;

    // Filtering lets a pixel show a little beyond itself.
    private const int SPILL = 2;

    /// <summary>Runs of tiles, row by row, that cover all there is to see; null for a picture too small to be worth cutting.</summary>
    public static Rect[]? Find(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width * height < SMALLEST_PIXELS)
        {
            return null;
        }

        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        List<Rect> patches = [];
        for (int top = 0; top < height; top += TILE)
        {
            int bottom = Math.Min(top + TILE, height);
            for (int left = 0, start = 0; start < width; left += TILE)
            {
                if (left >= width || IsClear(pixels, width, left, top))
                {
                    if (start < left)
                    {
                        patches.Add(new Rect(start, top, Math.Min(left, width) - start, bottom - top));
                    }

                    start = left + TILE;
                }
            }
        }

        return [.. patches];
    }

    private static bool IsClear(ReadOnlySpan<uint> pixels, int width, int left, int top)
    {
        Range columns = Math.Max(left - SPILL, 0)..Math.Min(left + TILE + SPILL, width);
        for (int y = Math.Max(top - SPILL, 0); y < Math.Min(top + TILE + SPILL, pixels.Length / width); y++)
        {
            if (pixels.Slice(y * width, width)[columns].ContainsAnyExcept(0u))
            {
                return false;
            }
        }

        return true;
    }
}
