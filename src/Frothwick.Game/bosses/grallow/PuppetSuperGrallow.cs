/*
 * Bounces a boss diagonally around the field and fires a ring of shots at a fixed interval. When
 * Life reaches 0, Damage starts the flow itself, and the Flow override clears the velocity so that
 * no sideways push remains. UpdateFlow then drops the puppet to the floor, lets it lie there for
 * REMOVE_TIME and removes it.
 */
using static Frothwick.Config.Object.Boss.AnimationName;

namespace Frothwick.Model.Bosses;

/// <summary>The ringmaster's marionette. It scatters rings of shots as it bounces, and the last hit fells it uncaught.</summary>
public sealed class PuppetSuperGrallow : Base.Boss
{
    private const float HITBOX_WIDTH = 6f;
    private const float HITBOX_HEIGHT = 6f;
    private const int HOLD_SHOT_INDEX = 0;

    /// <summary>Its cut strings.</summary>
    private const int OPTION_00_INDEX = 0;

    private const float MOVE_SPEED = 10f;
    private const float SHOT_TIME = 4.417f;
    private const int SHOT_COUNT = 11;
    private const float SHOT_ANGLE = 33.182f;
    private const float REMOVE_TIME = 1.733f;

    private Vector2 moveDirection;
    private float shotTimer;
    private float removeTimer;

    public PuppetSuperGrallow(uint uniqId, Master.Record.Boss row, Export.Boss request)
        : base(uniqId, row, request, HITBOX_WIDTH, HITBOX_HEIGHT)
    {
        Options = [new Option(Config.ZOrder.Object.Boss.PuppetSuperGrallow.WIRE.MAIN)];
    }

    protected override int Achievement => Config.Achievement.KILL_SUPER_GRALLOW_INDEX;

    protected override string StateName => MOVE_00;

    protected override string FlowStateName => IsOnFloor ? ACTION_00 : FLOW;

    public override void Damage(Base.Object objectModel)
    {
        base.Damage(objectModel);

        // Shots still reach it as it falls, and must not start the fall again.
        if (Life == 0 && !IsFlow())
        {
            StartFlow(Vector2.Zero, Vector2.Down);
        }
    }

    public override void Flow(Vector2 playerPosition, Vector2 direction)
    {
        // The velocity must be cleared after the base call, or any speed set there would survive.
        base.Flow(playerPosition, direction);
        Velocity = Vector2.Zero;
    }

    protected override void Fight(Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        // Zero means that no direction is chosen yet, so the player's position matters only on the
        // first step and after ResetParam; from then on the bounced direction carries over and the
        // puppet does not home in.
        moveDirection = Bounce(moveDirection == Vector2.Zero ? DiagonalToward(PositionOf(player)) : moveDirection);
        Velocity = moveDirection * MOVE_SPEED;
        if (Motion.Elapse(ref shotTimer, SHOT_TIME))
        {
            FireRing(HOLD_SHOT_INDEX, ImageDirection, SHOT_COUNT, 0f, SHOT_ANGLE);
        }

        SetPosition(NextPosition);
    }

    protected override void ResetParam()
    {
        shotTimer = 0f;
        moveDirection = Vector2.Zero;
    }

    protected override void UpdateFlow()
    {
        // The removal timer advances only on the floor, so a long fall does not shorten the 1.733
        // s of lying there.
        if (!IsOnFloor)
        {
            Velocity = new Vector2(0f, Tumble(VerticalSpeed));
            SetPosition(NextPosition);
        }
        else if (Motion.Elapse(ref removeTimer, REMOVE_TIME))
        {
            Remove();
        }
    }

    protected override void UpdateAnimation()
    {
        base.UpdateAnimation();
        Options[OPTION_00_INDEX].SetActive(IsFlow());
    }
}
