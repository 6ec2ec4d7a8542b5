/*
 * Hops forward under gravity, and a wall, the frame or the edge of the field ends the flight. The
 * first hit step then exports one water shot in the direction of travel.
 */
namespace Frothwick.Model.Shots;

/// <summary>Lurrin's water bomb: bounds along and bursts into a stream.</summary>
public sealed class LurrinShot : PhasedShot
{
    public const int SPRITE_COUNT = 3;

    private const float JUMP_SPEED = 19.439913f;
    private const float WALL_BURST_FALL_SPEED = 10f;

    private bool hasBurst;

    public LurrinShot(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        Reseed();
        PickSprite(SPRITE_COUNT);
    }

    private bool IsAtSideLimit =>
        (MoveDirection.X < 0f && HitBox.MinPositionX < Config.MIN_X_POSITION)
        || (MoveDirection.X > 0f && HitBox.MaxPositionX > Config.MAX_X_POSITION);

    protected override void StepShot(in Surroundings around)
    {
        Velocity = new Vector2(Speed * MoveDirection.X, Velocity.Y);
        bool hops = Velocity.Y <= 0f && Look(around.Map, Velocity).IsGrounded;
        // A landing never weakens the hop: falling at 25 rebounds at 25, falling at 8 rebounds at
        // 19.44.
        Velocity = new Vector2(Velocity.X, hops ? MathF.Max(-Velocity.Y, JUMP_SPEED) : Velocity.Y - Config.GRAVITY * Time.Delta);

        // Looks again because the hop or gravity has just changed the velocity.
        Probe probe = Look(around.Map, Velocity);
        // A wall bursts the bomb only while it falls at 10 or faster; a rising or slowly sinking
        // one goes on.
        EndWhen(!IsWallThrough && Velocity.Y <= -WALL_BURST_FALL_SPEED && probe.StopsSideways(MoveDirection.X));
        EndWhen(!IsFrameThrough && ((MoveDirection.Y < 0f && probe.FrameVertical(MoveDirection.Y)) || IsAtSideLimit));
        EndWhen(HasLeftField);
    }

    protected override void StepHit(in Surroundings around)
    {
        // The hit phase can last several steps, and the flag keeps the stream to one.
        if (!hasBurst)
        {
            hasBurst = true;
            Vector2 direction = Velocity.X < 0f ? Vector2.Left : Vector2.Right;
            ExportBubbleShot(Config.Object.Shot.Water.RIGHT_ID, Position, direction, direction, chainCount: 1);
        }

        base.StepHit(around);
    }
}
