/*
 * Handles firing before movement in each frame, so a shot leaves from where the cannon stood
 * before this frame's move. On a floor it steers with the held direction; off it, it falls
 * straight down at a fixed speed.
 */
namespace Frothwick.Model.Helpers;

/// <summary>A cannon that slides along the floor and fires straight up.</summary>
public sealed class CorrantCanon : GroundHelper
{
    public const float SHOT_INTERVAL_TIME = 0.817f;

    private const float HORIZONTAL_SPEED = 7.742f;
    private const float FALL_VERICAL_SPEED = 15f;
    private const int SHOT_INDEX = 0;

    private readonly AttackSlot slot;

    public CorrantCanon(uint uniqId, Master.Record.Helper row, Export.Helper request)
        : base(uniqId, row, request, imageReverse: true)
    {
        slot = CreateSlot(SHOT_INTERVAL_TIME);
    }

    public override void UpdateInput(in InputController.InputObject input, Map map, Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        // Cooling first lets a press count in the very frame the interval runs out.
        slot.CoolDown();
        slot.Trigger(GuestControls.IsShotPressed(input));
        // Advance must come first, as it keeps the attack's timers running. The sound plays only
        // if the row has a shot to fire.
        if (slot.Advance() && Fire(SHOT_INDEX, Vector2.Up, ImageDirection))
        {
            SoundCall.SePlay(Config.Sound.SE.Number.SHOT_CORRANT);
        }

        // Looks along the speeds of the previous frame, as the new ones are set below.
        bool isGrounded = IsGrounded(map);
        HorizontalSpeed = isGrounded ? Steer(input, HORIZONTAL_SPEED) : 0f;
        VerticalSpeed = isGrounded ? 0f : -FALL_VERICAL_SPEED;
        Move(map);
    }

    /// <summary>Its template's default state plays throughout.</summary>
    public override void Update(Map map, Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
    }
}
