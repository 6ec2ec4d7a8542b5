namespace Frothwick.Desktop;

/// <summary>
/// How much of a picture goes to the graphics card, in sixteenths of its pixels each way. What is drawn smaller than its own size
/// needs fewer of them: a sprite sheet only once its sprites would glitter, a large picture as soon as it is drawn below its size.
/// </summary>
internal static class Detail
{
    public const int WHOLE = 16;
    public const int HALF = WHOLE / 2;

    /// <summary>From this size on, a picture is worth shrinking to the size that it is drawn at.</summary>
    public const int LARGE_PIXELS = 1 << 17;

    // A sheet's sprites are drawn at many sizes at once, and each detail is another copy.
    private const float SPRITES_HALVED_BEYOND = 2.9f;

    /// <summary>The pixels that a detail keeps of a length, rounded up.</summary>
    public static int Of(int length, int detail) => ((length * detail) + WHOLE - 1) / WHOLE;

    /// <param name="texelsPerPixel">How many of the picture's pixels each pixel on the screen covers, in its shorter direction.</param>
    /// <param name="isWholePicture">Whether the quad shows a large picture whole, and nothing else draws from it.</param>
    public static int For(float texelsPerPixel, bool isWholePicture)
    {
        if (!isWholePicture)
        {
            return texelsPerPixel > SPRITES_HALVED_BEYOND ? HALF : WHOLE;
        }

        return texelsPerPixel <= 1 ? WHOLE : Math.Max(1, (int)MathF.Ceiling(WHOLE / texelsPerPixel));
    }
}
