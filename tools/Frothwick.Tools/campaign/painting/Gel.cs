using SkiaSharp;

namespace Frothwick.Tools.Campaign;

/// <summary>The super mode's lights: a coloured wash and crossing beams, which a map's picture lays over the background.</summary>
internal sealed record Gel(SKColor Wash, SKColor Beams)
{
    private const byte WASH_ALPHA = 0x4c;
    private const byte BEAM_ALPHA = 0x0a;

    // Across the field, from 0 to 1: where each beam leaves the ceiling and where it meets the floor.
    private static readonly (float Lamp, float Aim)[] LAMPS = [(0.1f, 0.4f), (0.37f, 0.15f), (0.63f, 0.85f), (0.9f, 0.6f)];

    // A beam is a narrow core over a wide one. Flat colours look like paper and keep the picture's file small.
    private static readonly float[] SPREADS = [0.1f, 0.065f];

    public void Paint(SKCanvas canvas, SKSize field)
    {
        canvas.Clear(Wash.WithAlpha(WASH_ALPHA));
        using var paint = new SKPaint { Color = Beams.WithAlpha(BEAM_ALPHA), IsAntialias = true };
        foreach ((float lamp, float aim) in LAMPS)
        {
            foreach (float spread in SPREADS)
            {
                using var beam = new SKPathBuilder();
                beam.AddPoly([At(lamp, 0f), At(aim + spread, 1f), At(aim - spread, 1f)]);
                using SKPath path = beam.Detach();
                canvas.DrawPath(path, paint);
            }
        }

        SKPoint At(float x, float y) => new(x * field.Width, y * field.Height);
    }
}
