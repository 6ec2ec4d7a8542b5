/*
 * Joins two battle forms into one boss and handles its last flight. Fight hands each step to the
 * form that formStatus names; the forms set the velocity and fire through this class, and call its
 * Move to stay in the field. Life decides the change to the second form, which goes one way. In
 * the flight, UpdateAnimation also moves the option, which until then rides inactive on the boss.
 */
using static Frothwick.Config.Object.Boss.AnimationName;

namespace Frothwick.Model.Bosses;

/// <summary>The chimney giant. He weaves about lobbing coals, then circles the field, rains them down and calls in brooms.</summary>
public sealed partial class GreatBrannoc : Base.Boss
{
    public const uint ENEMY_ID = 2;

    private const float HITBOX_WIDTH = 6f;
    private const float HITBOX_HEIGHT = 6f;
    private const int HOLD_SHOT_INDEX = 0;
    private const int SECOND_FORM_LIFE_COUNT = 17;

    /// <summary>The little chimney that is left of him.</summary>
    private const int OPTION_INDEX = 0;

    private const float FLOW_RANGE = 0.4f;
    private const float FLOW_TIME_CONF = 0.5555556f;
    private const float FLOW_ARC_TIME = 0.9f;
    private const float FLOW_LEFT_BORDER = 2.5f;
    private const float FLOW_RIGHT_BORDER = 37.5f;

    private readonly FirstForm firstForm;
    private readonly SecondForm secondForm;
    private FormStatus formStatus;
    private float flowTimer;
    private Vector2 flowDirection;

    public GreatBrannoc(uint uniqId, Master.Record.Boss row, Export.Boss request)
        : base(uniqId, row, request, HITBOX_WIDTH, HITBOX_HEIGHT)
    {
        firstForm = new FirstForm(this);
        secondForm = new SecondForm(this);
        Options = [new Option(Config.ZOrder.Object.Boss.GreatBrannoc.Option.MAIN)];
    }

    private enum FormStatus
    {
        First,
        Second,
    }

    protected override int Achievement => Config.Achievement.KILL_GREAT_BRANNOC_INDEX;

    /// <summary>
    /// The shield goes up in the very step that changes the form, since initTimer is then still 0
    /// and IsInit true.
    /// </summary>
    protected override bool IsVulnerable => formStatus == FormStatus.First || !secondForm.IsInit;

    protected override string StateName => formStatus switch
    {
        FormStatus.First when firstForm.IsShooting => IsWeak ? SHOT_01 : SHOT_00,
        FormStatus.Second when secondForm.IsInit => ACTION_00,
        _ => IsWeak ? MOVE_01 : MOVE_00,
    };

    public override bool CanDamage() => IsVulnerable && base.CanDamage();

    public override void Flow(Vector2 playerPosition, Vector2 direction)
    {
        base.Flow(playerPosition, direction);
        flowDirection = direction;
    }

    protected override void Fight(Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        if (formStatus == FormStatus.First)
        {
            // The first form still takes this step and the second begins with the next, so even a
            // boss that starts with 17 life or less gets one step of the first.
            formStatus = Life <= SECOND_FORM_LIFE_COUNT ? FormStatus.Second : FormStatus.First;
            firstForm.Update();
        }
        else
        {
            secondForm.Update(enemies);
        }
    }

    protected override void ResetParam()
    {
        firstForm.Reset();
        secondForm.Reset();
    }

    protected override void UpdateFlow() => FlyOff(GetRoundFlowPosition());

    protected override void UpdateAnimation()
    {
        base.UpdateAnimation();
        Option option = Options[OPTION_INDEX];
        option.SetActive(IsFlow());
        // Following the boss until the flight gives the arc its starting point. GetOptionMove
        // advances the timer and can flip the direction, so it must run just once a step.
        option.SetPosition(IsFlow() ? option.Position + GetOptionMove(option.Position.X) : Position);
    }

    /// <summary>Moves at the present speeds, but not out of the field. The floor and the ceiling stop only a move toward them.</summary>
    private void Move()
    {
        Vector2 next = NextPosition;
        Vector2 inside = ClampToField(next);
        // Say inside.Y is 20 and next.Y is 21: a vertical speed of 3 is stopped at 20, while -3
        // keeps 21, so a boss above the field glides back in without a jump.
        bool isLeaving = (next.Y - inside.Y) * VerticalSpeed > 0f;
        SetPosition(new Vector2(inside.X, isLeaving ? inside.Y : next.Y));
    }

    /// <summary>An arc in steps of a fixed length, then a drop.</summary>
    private Vector2 GetOptionMove(float x)
    {
        flowTimer += Time.Delta;
        if (flowTimer > FLOW_ARC_TIME)
        {
            return Vector2.Down * FLOW_VERTICAL_MAX_SPEED * Time.Delta;
        }

        if (x is <= FLOW_LEFT_BORDER or >= FLOW_RIGHT_BORDER)
        {
            flowDirection.X = -flowDirection.X;
        }

        (float cos, float sin) = Motion.Heading(flowTimer * MathF.Tau * FLOW_TIME_CONF);
        // Sine drives X and cosine Y, so the arc starts upward, heads sideways at 0.45 s, and at
        // 0.9 s, half a turn, points straight down into the drop.
        return new Vector2(flowDirection.X * sin, cos) * FLOW_RANGE;
    }
}
