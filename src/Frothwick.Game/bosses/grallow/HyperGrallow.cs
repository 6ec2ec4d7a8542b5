/*
 * Runs a boss fight in three phases, each an IForm object that chooses the velocity and shots for
 * a step. Fight clears the velocity, updates the current form, moves the boss and only then checks
 * Life for a change of form. The vulnerability and animation name come from that same form. In the
 * flow that ends him, UpdateFlow carries the boss along until he is below the screen, and from the
 * next step ComeApart holds him at a fixed point until Remove.
 */
using static Frothwick.Config.Object.Boss.AnimationName;
using static Frothwick.Config.Sound.SE;

namespace Frothwick.Model.Bosses;

/// <summary>The last boss: the ringmaster as a conjurer, who casts beams, then juggles bottles, then dives on the player.</summary>
public sealed partial class HyperGrallow : Base.Boss
{
    private const float HITBOX_WIDTH = 6f;
    private const float HITBOX_HEIGHT = 15f;
    private const int SECOND_FORM_LIFE = 20;
    private const int THIRD_FORM_LIFE = 10;
    private const float FLOW_TIMER = 4.117f;
    private const float SE_WAIT_TIME = 0.45f;

    private static readonly float[] DESTORY_INTARVAL_TIMES = [1.75f, 0.35f, 0.9f];
    private static readonly Vector2 ABSENT_PLAYER_POSITION = new(20f, 0f);
    /// <summary>
    /// Comes to (20, 5.5), since half of the hitbox height is 7.5; a taller hitbox lowers the
    /// point.
    /// </summary>
    private static readonly Vector2 DESTORY_POSITION = new(20f, 13f - HITBOX_HEIGHT / 2f);

    private readonly FirstForm firstForm;
    private readonly SecondForm secondForm;
    private readonly ThirdForm thirdForm;
    private IForm form;

    /// <summary>He has dropped off the screen, and is back in its middle to come apart.</summary>
    private bool isRisen;
    private float flowTimer;

    public HyperGrallow(uint uniqId, Master.Record.Boss row, Export.Boss request)
        : base(uniqId, row, request, HITBOX_WIDTH, HITBOX_HEIGHT)
    {
        form = firstForm = new FirstForm(this);
        secondForm = new SecondForm(this);
        thirdForm = new ThirdForm(this);
    }

    private interface IForm
    {
        bool IsVulnerable { get; }

        string StateName { get; }

        /// <summary>Sets the boss's speeds, which are zero otherwise, and fires what is due.</summary>
        void Update(Vector2 playerPosition, IReadOnlyList<Base.Enemy> enemies);
    }

    protected override int Achievement => Config.Achievement.KILL_HYPER_GRALLOW_INDEX;

    protected override bool IsVulnerable => form.IsVulnerable;

    protected override string StateName => form.StateName;

    protected override string FlowStateName => isRisen ? ACTION_04 : FLOW;

    protected override void Fight(Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        // Cleared first, so a form that sets no velocity leaves him standing instead of drifting
        // on.
        Velocity = Vector2.Zero;
        form.Update(player?.HitBox.Position ?? ABSENT_PLAYER_POSITION, enemies);
        SetPosition(NextPosition);
        // Each test names the current form, so phases go forward one per call: a drop in Life from
        // 25 to 5 selects secondForm now and thirdForm on the next call.
        if (form == firstForm && Life <= SECOND_FORM_LIFE)
        {
            form = secondForm;
        }
        else if (form == secondForm && Life <= THIRD_FORM_LIFE)
        {
            form = thirdForm;
        }
    }

    /// <summary>The third form resumes where it was caught.</summary>
    protected override void ResetParam()
    {
        // The form field is left as it is, so a reset does not send him back to an earlier phase.
        firstForm.Reset();
        secondForm.Reset();
    }

    protected override void UpdateFlow()
    {
        if (isRisen)
        {
            ComeApart();
            return;
        }

        SetPosition(GetFlowSpeedPosition());
        isRisen = IsBelowScreen;
    }

    private void ComeApart()
    {
        HitBox.SetPosition(DESTORY_POSITION);
        flowTimer += Time.Delta;
        // The same timer drives sound and removal: the sound is created once at 0.45 s, and he is
        // removed at 4.117 s, about 3.67 s later.
        if (flowTimer >= SE_WAIT_TIME)
        {
            RepeatedSound ??= new RepeatedSE(Number.HYPER_GRALLOW_DESTORY, Track.SE2, DESTORY_INTARVAL_TIMES, openEndFlag: true);
        }

        if (flowTimer >= FLOW_TIMER)
        {
            Remove();
        }
    }

    private Vector2 SideOf(Vector2 point) => point.X > Position.X ? Vector2.Right : Vector2.Left;

    /// <summary>Walks from wall to wall.</summary>
    private void Pace(ref Vector2 direction, float speed)
    {
        direction = TurnAtSides(direction);
        Velocity = direction * speed;
    }
}
