/*
 * Tests a foretold body against a bubble's place with plain arithmetic, so that flights can ask it
 * for each tick. Burst, Push and IsUnderFeet choose the boxes and Meets does the comparing;
 * nothing is kept between calls.
 */
using Boxes = Frothwick.Config.Object.Player;

namespace Frothwick.Tools.Pilot;

/// <summary>What the player's probe boxes would make of a floating bubble.</summary>
internal static class Needles
{
    private const float SIZE = Config.Object.Bubble.WIDTH;

    public static bool Burst(in Body body, Vector2 bubble) =>
        Meets(body, bubble, Boxes.TopNeedleBox.OFFSET, Boxes.TopNeedleBox.WIDTH, Boxes.TopNeedleBox.HEIGHT)
        || Meets(body, bubble, Boxes.SideNeedleBox.OFFSET, Boxes.SideNeedleBox.WIDTH, Boxes.SideNeedleBox.HEIGHT)
        || (body.IsDropping
            && Meets(body, bubble, Boxes.BottomNeedleBox.OFFSET, Boxes.BottomNeedleBox.WIDTH, Boxes.BottomNeedleBox.HEIGHT));

    public static bool Push(in Body body, Vector2 bubble) =>
        Meets(body, bubble, Boxes.PushBox.OFFSET, Boxes.PushBox.WIDTH, Boxes.PushBox.HEIGHT);

    public static bool IsUnderFeet(in Body body, Vector2 bubble) =>
        Meets(body, bubble, Boxes.BottomBubbleCheckBox.OFFSET, Boxes.BottomBubbleCheckBox.WIDTH, Boxes.BottomBubbleCheckBox.HEIGHT);

    private static bool Meets(in Body body, Vector2 bubble, Vector2 offset, float width, float height)
    {
        // Both heights are those of lower edges, so the spans overlap when the gap lies between
        // -SIZE and the box's height. Across, both places are centres, and Facing mirrors the
        // offset.
        float above = bubble.Y - body.Position.Y - offset.Y;
        return above >= -SIZE && above <= height && MathF.Abs(body.Position.X + offset.X * body.Facing - bubble.X) <= (width + SIZE) / 2;
    }
}
