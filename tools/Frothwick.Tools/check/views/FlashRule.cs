using System.Runtime.InteropServices;
using Frothwick.Tools.Sheet;
using SkiaSharp;

namespace Frothwick.Tools.Check.Views;

/// <summary>
/// No overlay flashes the view more than three times a second, which can bring on a seizure. A flash is a rise and a fall of the
/// view's mean luminance by a tenth of the range or more, while its darker side is below 0.8.
/// </summary>
internal sealed class FlashRule : IRule
{
    private const int MAX_FLASHES_A_SECOND = 3;
    private const float CHANGE = 0.1f;
    private const float DARK = 0.8f;
    private const float FILMED_SECONDS = 6f;
    private const int TICKS_A_FRAME = 2;
    private const int WIDTH = 160;
    private const int HEIGHT = 112;

    private static readonly float[] LINEAR = [.. Enumerable.Range(0, 256).Select(Linear)];

    public void Check(Inspection game)
    {
        string folder = Config.FolderDirectoryName.PREFABS + Config.FolderDirectoryName.MAP_EFFECT_PREFABS;
        World inspecting = World.Current;
        using var painter = new QuadPainter(game.Resources);
        foreach (string path in game.Resources.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Order())
        {
            int flashes = MostFlashesInASecond(Film(game.Resources, painter, path), TICKS_A_FRAME * Time.TICK);
            if (flashes > MAX_FLASHES_A_SECOND)
            {
                game.Fault(path, $"the overlay flashes {flashes} times in a second", $"flash at most {MAX_FLASHES_A_SECOND} times, or dimmer");
            }
        }

        inspecting.MakeCurrent();
    }

    /// <summary>The most flashes that fall within any one second of a luminance curve.</summary>
    public static int MostFlashesInASecond(IReadOnlyList<float> luminance, float secondsPerSample)
    {
        List<float> turns = [];
        (float extreme, int direction) = (luminance.Count > 0 ? luminance[0] : 0f, 0);
        for (int i = 1; i < luminance.Count; i++)
        {
            float value = luminance[i];
            bool rises = direction <= 0 && value - extreme >= CHANGE && extreme < DARK;
            bool falls = direction >= 0 && extreme - value >= CHANGE && value < DARK;
            if (rises || falls)
            {
                turns.Add(i * secondsPerSample);
                (extreme, direction) = (value, rises ? 1 : -1);
            }
            else if ((direction > 0 && value > extreme) || (direction < 0 && value < extreme))
            {
                extreme = value;
            }
        }

        // Two opposite changes make one flash.
        return turns.Select(start => turns.Count(turn => turn >= start && turn < start + 1f)).DefaultIfEmpty().Max() / 2;
    }

    private static List<float> Film(ResourceStore resources, QuadPainter painter, string path)
    {
        var world = new World(resources);
        world.Viewport.Size = new Vector2(WIDTH, HEIGHT);
        if (Resources.Instantiate(path) is null)
        {
            return [];
        }

        List<float> luminance = [];
        for (int tick = 1; tick <= FILMED_SECONDS * Time.TICKS_PER_SECOND; tick++)
        {
            world.Tick();
            if (tick % TICKS_A_FRAME == 0)
            {
                using SKBitmap frame = painter.Screenshot(world);
                luminance.Add(MeanLuminance(frame));
            }
        }

        return luminance;
    }

    private static float MeanLuminance(SKBitmap frame)
    {
        // The frame is read where it lies when its layout is the colour's own; a copy of every frame made this rule slow.
        ReadOnlySpan<SKColor> pixels = frame.ColorType == SKColorType.Bgra8888
            ? MemoryMarshal.Cast<byte, SKColor>(frame.GetPixelSpan())
            : frame.Pixels;
        double sum = 0;
        foreach (SKColor pixel in pixels)
        {
            sum += (0.2126f * LINEAR[pixel.Red]) + (0.7152f * LINEAR[pixel.Green]) + (0.0722f * LINEAR[pixel.Blue]);
        }

        return (float)(sum / pixels.Length);
    }

    // The share of light that a value of an sRGB channel stands for.
    private static float Linear(int value)
    {
        float share = value / 255f;
        return share <= 0.04045f ? share / 12.92f : MathF.Pow((share + 0.055f) / 1.055f, 2.4f);
    }
}
