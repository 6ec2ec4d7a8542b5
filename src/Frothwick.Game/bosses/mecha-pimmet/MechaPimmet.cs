/*
 * Chooses between two forms by remaining life and passes each step of the fight to the one in
 * charge. The constructor builds the head and arms first and then the two form objects, which move
 * those parts and the boss itself. On each step the idle form is reset, so it starts clean when
 * its turn comes. Animation follows life alone, while movement also waits for a punch in progress
 * to end.
 */
using static Frothwick.Config.Object.Boss;
using static Frothwick.Config.Sound.SE;
using Order = Frothwick.Config.ZOrder.Object.Boss.MechaPimmet;

namespace Frothwick.Model.Bosses;

/// <summary>The wind-up tin automaton. First it drops to the floor to throw its fists; when it is worn down, its head flies free.</summary>
public sealed partial class MechaPimmet : Base.Boss
{
    private const float BODY_WIDTH = 6f;
    private const float BODY_HEIGHT = 4f;
    private const float HEAD_WIDTH = 6f;
    private const float HEAD_HEIGHT = 4f;
    private const float ARM_SIZE = 4f;
    /// <summary>
    /// The last life value that belongs to the second form: 16 is still fresh, 15 is not.
    /// </summary>
    private const uint SECOND_FORM_LIFE_COUNT = 15;
    private static readonly Vector2 HEAD_OFFSET = new(1f, 4f);
    private static readonly Vector2 RIGHT_ARM_OFFSET = new(-1f, 1.75f);
    private static readonly Vector2 LEFT_ARM_OFFSET = new(2f, 1.75f);

    private readonly Part head;
    private readonly Part rightArm;
    private readonly Part leftArm;
    private readonly FirstFormParam firstFormParam;
    private readonly SecondFormParam secondFormParam;
    private Vector2 moveDirection = Vector2.Right;
    /// <summary>
    /// Lets the combine sound play once, on the first step of the fight; ResetParam leaves it set.
    /// </summary>
    private bool isCombine;

    public MechaPimmet(uint[] uniqIds, Master.Record.Boss row, Export.Boss request)
        : base(row, request, new(uniqIds[0], Z_ORDER, SUB_Z_ORDER), new(default, BODY_WIDTH, BODY_HEIGHT), TOP_CATCH_POSITION)
    {
        Base.CheckBox.Input headBox = new(request.StartPosition, HEAD_WIDTH, HEAD_HEIGHT);
        Base.CheckBox.Input armBox = new(request.StartPosition, ARM_SIZE, ARM_SIZE);
        head = new Part(new(uniqIds[1], Order.Head.MAIN, Order.Head.SUB), headBox, HEAD_OFFSET, isActive: true);
        rightArm = new Part(new(uniqIds[2], Order.RightArm.MAIN, Order.RightArm.SUB), armBox, RIGHT_ARM_OFFSET, isActive: true);
        leftArm = new Part(new(uniqIds[3], Order.LeftArm.MAIN, Order.LeftArm.SUB), armBox, LEFT_ARM_OFFSET, isActive: true);
        Parts.AddRange([head, rightArm, leftArm]);
        // Must come after the parts are made, because this object hands rightArm and leftArm to
        // its punches as it is built.
        firstFormParam = new FirstFormParam(this);
        secondFormParam = new SecondFormParam(this);
    }

    protected override int Achievement => Config.Achievement.KILL_MECHA_PIMMOT_INDEX;

    /// <summary>
    /// In the second form it can't be hurt while it flies to the middle and sheds its head, only
    /// from the attack on.
    /// </summary>
    protected override bool IsVulnerable => IsFirstForm || secondFormParam.IsAttacking;

    /// <summary>
    /// Goes by life alone, so a punch finished at 15 life or less already shows the second form's
    /// body clip.
    /// </summary>
    protected override string StateName => IsFresh ? firstFormParam.StateName : secondFormParam.StateName;

    private bool IsFresh => Life > SECOND_FORM_LIFE_COUNT;

    /// <summary>A punch that has begun is finished, whatever life is left.</summary>
    private bool IsFirstForm => IsFresh || firstFormParam.IsAttacking;

    protected override void Fight(Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        if (!isCombine)
        {
            isCombine = true;
            SoundCall.SePlay(Number.MECHAPIMMOT_COMBINE);
        }

        if (IsFirstForm)
        {
            // Keeps the second form at its first stage until it takes over.
            secondFormParam.Reset();
            firstFormParam.Update(player);
        }
        else
        {
            firstFormParam.Reset();
            secondFormParam.Update(player);
        }
    }

    protected override void ResetParam()
    {
        firstFormParam.Reset();
        secondFormParam.Reset();
    }

    /// <summary>It stays where it was touched; the clip does the falling.</summary>
    protected override void UpdateFlow()
    {
        HideParts();
        if (IsAnimationEnd)
        {
            Remove();
        }
    }

    protected override void UpdateAnimation()
    {
        base.UpdateAnimation();
        // Outside normal play the parts get no new clip from the forms.
        if (!CanNormalUpdate())
        {
            return;
        }

        if (IsFresh)
        {
            firstFormParam.UpdateAnimation();
        }
        else
        {
            secondFormParam.UpdateAnimation();
        }
    }

    /// <summary>Takes the parts along without turning.</summary>
    protected override void SetPosition(Vector2 position) => SetAllPosition(position);

    private void Play(Part part, string statusName, float playSpeed = PLAY_SPEED)
    {
        // Passes on the boss's own IsDamage, so body and parts share one damage state.
        part.SetExportAnimation(statusName, playSpeed, IsDamage);
    }
}
