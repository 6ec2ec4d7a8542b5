using System.Runtime.CompilerServices;
using Texture = Frothwick.Engine.Texture;

namespace Frothwick.Desktop;

/// <summary>
/// How much of each picture goes to the graphics card, in sixteenths of its pixels each way. What is drawn smaller than its own size
/// needs fewer of them. A large picture is sent at the size it is drawn. A sprite sheet is sent at the few sizes that the largest of
/// its sprites has needed so far, since each new size is another copy; and as a smaller copy besides, for sprites so small that they
/// would glitter.
/// </summary>
internal sealed class Detail
{
    public const int WHOLE = 16;
    public const int HALF = WHOLE / 2;

    /// <summary>From this size on, a picture is worth shrinking to the size that it is drawn at.</summary>
    private const int LARGE_PIXELS = 1 << 17;

    private const float GLITTERS_BEYOND = 2.9f;
    private const int SHEET_STEP = 11;

    private readonly ConditionalWeakTable<Texture, StrongBox<int>> sheetNeeds = [];
    private Vector2 window;

    /// <summary>The pixels that a detail keeps of a length, rounded up.</summary>
    public static int Of(int length, int detail) => ((length * detail) + WHOLE - 1) / WHOLE;

    /// <summary>What the sheets have needed holds for one size of the window.</summary>
    public void Fit(Vector2 windowSize)
    {
        if (windowSize != window)
        {
            window = windowSize;
            sheetNeeds.Clear();
        }
    }

    /// <param name="texelsPerPixel">How many of the picture's pixels each pixel on the screen covers, in its shorter direction.</param>
    /// <param name="isWholePicture">Whether the quad shows its whole texture.</param>
    public int For(Texture texture, float texelsPerPixel, bool isWholePicture)
    {
        if (isWholePicture && texture.Width * texture.Height >= LARGE_PIXELS)
        {
            return ToFit(texelsPerPixel);
        }

        if (texelsPerPixel > GLITTERS_BEYOND)
        {
            return HALF;
        }

        int fit = ToFit(texelsPerPixel);
        int step = fit <= HALF ? HALF : fit <= SHEET_STEP ? SHEET_STEP : WHOLE;
        StrongBox<int> need = sheetNeeds.GetValue(texture, static _ => new StrongBox<int>());
        need.Value = Math.Max(need.Value, step);
        return need.Value;
    }

    private static int ToFit(float texelsPerPixel) =>
        texelsPerPixel <= 1 ? WHOLE : Math.Max(1, (int)MathF.Ceiling(WHOLE / texelsPerPixel));
}
