/*
 * Apply scales each new touch to the reference screen, lets Claim look for a zone under it, and
 * then writes the touch's phase into the caller's button states. The slot of a finger remembers
 * its button between calls, so sliding out of the zone does not let go. Pattern 0 turns all this
 * off, 1 picks the first button table and any other value the second.
 */
namespace Frothwick;

/// <summary>Fourteen zones of a touch screen that stand for pad buttons. A touch owns the button of the zone it began in.</summary>
public sealed class TouchKeys(int pattern)
{
    private const int SLOT_COUNT = 16;
    private const int OWNED = 1000;
    private const float ZONE_REACH = 40;

    private static readonly Vector2 REFERENCE_SCREEN = new(1920, 1080);

    /// <summary>
    /// Y grows upward: the zone at (160, 340) stands for up, the one at (160, 140) for down. The
    /// button tables below match this list entry by entry.
    /// </summary>
    private static readonly Vector2[] ZONES =
    [
        new(60, 240), new(160, 140), new(260, 240), new(160, 340), new(1660, 240), new(1760, 140), new(1860, 240),
        new(1760, 340), new(360, 940), new(1560, 940), new(160, 940), new(1760, 940), new(760, 140), new(1160, 140),
    ];

    private static readonly int[] TOUCH_SUB_KEY_INDEX1 = [30, 29, 31, 28, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9];
    private static readonly int[] TOUCH_SUB_KEY_INDEX2 = [18, 17, 19, 16, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9];

    /// <summary>
    /// Indexed by finger, which must be 0 to 15. Zero means no button, and 1000 is added to a
    /// button number so that button 0 differs from that.
    /// </summary>
    private readonly int[] slots = new int[SLOT_COUNT];

    public void Apply(ReadOnlySpan<Touch> touches, Vector2 screenSize, int[] buttonStatus)
    {
        if (pattern == 0)
        {
            return;
        }

        foreach (Touch touch in touches)
        {
            if (touch.Phase == ButtonState.PRESSED)
            {
                var position = new Vector2(
                    touch.Position.X * REFERENCE_SCREEN.X / screenSize.X,
                    touch.Position.Y * REFERENCE_SCREEN.Y / screenSize.Y);
                Claim(touch.Finger, position);
            }

            if (slots[touch.Finger] >= OWNED)
            {
                // The release is written before the slot is freed, since the slot names the
                // button.
                buttonStatus[slots[touch.Finger] - OWNED] = touch.Phase;
                if (touch.Phase == ButtonState.RELEASED)
                {
                    slots[touch.Finger] = 0;
                }
            }
        }
    }

    private void Claim(int finger, Vector2 position)
    {
        int[] buttons = pattern == 1 ? TOUCH_SUB_KEY_INDEX1 : TOUCH_SUB_KEY_INDEX2;
        for (int zone = 0; zone < ZONES.Length; zone++)
        {
            Vector2 offset = position - ZONES[zone];
            // A button already owned by one finger cannot be claimed by another. The zones do not
            // overlap, so at most one matches.
            if (MathF.Abs(offset.X) <= ZONE_REACH && MathF.Abs(offset.Y) <= ZONE_REACH && Array.IndexOf(slots, buttons[zone] + OWNED) < 0)
            {
                slots[finger] = buttons[zone] + OWNED;
            }
        }
    }

    /// <summary>A finger on the screen, in pixels; its phase is a <see cref="ButtonState"/>.</summary>
    public readonly record struct Touch(int Finger, Vector2 Position, int Phase);
}
