/*
 * Builds the boss out of fourteen marchers and a saucer, and hands each step of the fight to the
 * current one of two forms. FirstForm reports the end of the parade through the result of its
 * Update, upon which Fight changes formStatus and resets SecondForm. The saucer is updated
 * alongside either form. Damage, overlap tests, state names and animation branch on IsParading, so
 * a change to the forms has to be carried through all of these.
 */
using static Frothwick.Config.Object.Boss;
using static Frothwick.Config.Object.Boss.AnimationName;
using static Frothwick.Config.Sound.SE;
using PartOrder = Frothwick.Config.ZOrder.Object.Boss.GiantCorrant.MiniCorrant;

namespace Frothwick.Model.Bosses;

/// <summary>
/// The bandmaster. First he parades fourteen drums, and only they can be hit; then he sweeps the field with two of them at his sides.
/// His parts are the marchers, row by row from the top, and last the saucer.
/// </summary>
public sealed partial class GiantCorrant : Base.Boss
{
    private const float HITBOX_WIDTH = 4f;
    private const float HITBOX_HEIGHT = 4f;
    private const float MARCHER_WIDTH = 1.9f;
    private const float MARCHER_HEIGHT = 2f;
    private const int MARCHER_COUNT = 14;
    private const int BOSS_SHOT_BEAM_900_INDEX = 0;
    private const int BOSS_SHOT_BEAM_675_INDEX = 1;
    private const int BOSS_SHOT_BEAM_450_INDEX = 2;
    private const int BOSS_SHOT_BEAM_225_INDEX = 3;
    private const int BOSS_SHOT_BEAM_000_INDEX = 4;
    private const int BOSS_SHOT_MINI_BEAM_INDEX = 5;
    private const int BOSS_SHOT_BIG_BEAM_INDEX = 6;

    /// <summary>
    /// The order matters: entry i becomes Parts[i], and the first two are the marchers that
    /// SecondForm keeps as escorts. The count has to equal MARCHER_COUNT, since the part at that
    /// index is taken for the saucer.
    /// </summary>
    private static readonly Vector2[] MARCHER_OFFSETS =
    [
        new(-5.25f, -0.875f), new(5.25f, -0.875f),
        new(-8.75f, -3.85f), new(-5.25f, -3.85f), new(-1.75f, -3.85f), new(1.75f, -3.85f), new(5.25f, -3.85f), new(8.75f, -3.85f),
        new(-8.75f, -6.875f), new(-5.25f, -6.875f), new(-1.75f, -6.875f), new(1.75f, -6.875f), new(5.25f, -6.875f), new(8.75f, -6.875f),
    ];

    private static readonly int[] MOVE_SE_NUMBERS =
        [Number.GIANT_CORRANT_MOVE_1, Number.GIANT_CORRANT_MOVE_2, Number.GIANT_CORRANT_MOVE_3, Number.GIANT_CORRANT_MOVE_4];

    private readonly FirstForm firstForm;
    private readonly SecondForm secondForm;
    private readonly UFOMoveParam ufoMoveParam;
    private FormStatus formStatus;
    private bool isDesorySoundFlag;
    private int moveSEnumberIndex;

    public GiantCorrant(uint[] uniqIds, Master.Record.Boss row, Export.Boss request)
        : base(
            row,
            request,
            new(uniqIds[0], request.Direction, Z_ORDER, SUB_Z_ORDER, false),
            new(default, HITBOX_WIDTH, HITBOX_HEIGHT),
            BOTTOM_CATCH_POSITION)
    {
        foreach (Vector2 offset in MARCHER_OFFSETS)
        {
            AddPart(MARCHER_WIDTH, MARCHER_HEIGHT, offset);
        }

        // Added after the marchers so that it lands at index MARCHER_COUNT, and before
        // UFOMoveParam is made, which is handed the part from there.
        AddPart(UFO_WIDTH, UFO_HEIGHT, UFO_OFFSET);
        firstForm = new FirstForm(this);
        secondForm = new SecondForm(this);
        ufoMoveParam = new UFOMoveParam(this, Parts[MARCHER_COUNT]);

        // Parts.Count is read before the part is added, so the first marcher gets uniqIds[1] and
        // the saucer, with fourteen ahead of it, uniqIds[15]. Index 0 is the boss's own, so the
        // array needs at least sixteen entries.
        void AddPart(float width, float height, Vector2 offset) =>
            Parts.Add(new Part(new(uniqIds[Parts.Count + 1], PartOrder.MAIN, PartOrder.SUB), new(default, width, height), offset, false));
    }

    private enum FormStatus
    {
        FirstForm,
        SecondForm,
    }

    protected override int Achievement => Config.Achievement.KILL_GIANT_CORRANT_INDEX;

    protected override string StateName => IsParading ? firstForm.StateName : IsWeak ? MOVE_03 : MOVE_02;

    protected override string FlowStateName => IsOnFloor ? ACTION_00 : FLOW;

    private bool IsParading => formStatus == FormStatus.FirstForm;

    /// <summary>
    /// Checks the core, then the marchers, then the saucer, so one object can count more than once
    /// in a call: touching two marchers that Destroy accepts leads to two calls of base.Damage. The
    /// core is left out while he parades, and in the second form a touched marcher is provoked and
    /// costs him nothing.
    /// </summary>
    public override void Damage(Base.Object objectModel)
    {
        if (!IsParading && HitBox.IsObjectOverlapping(objectModel.HitBox))
        {
            base.Damage(objectModel);
        }

        for (int i = 0; i < MARCHER_COUNT; i++)
        {
            if (!Parts[i].IsTouching(objectModel))
            {
                continue;
            }

            if (!IsParading)
            {
                secondForm.Provoke(i);
            }
            else if (firstForm.Destroy(i))
            {
                base.Damage(objectModel);
                SoundCall.SePlay(Number.GIANT_CORRANT_MINI_CORRANT_DESTORY);
            }
        }

        ufoMoveParam.Damage(objectModel);
    }

    public override bool IsShotOverlappings(Base.Object objectModel)
    {
        // While he parades only the part test answers, in keeping with Damage, which ignores the
        // core then.
        return IsParading ? IsPartOverlapping(objectModel) : IsObjectOverlappings(objectModel);
    }

    /// <summary>He always flies off to the right.</summary>
    public override void Flow(Vector2 playerPosition, Vector2 direction) => base.Flow(playerPosition, Vector2.Right);

    protected override void Fight(Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        Vector2 playerPosition = PositionOf(player);
        if (!IsParading)
        {
            secondForm.Update(playerPosition.X);
        }
        else if (firstForm.Update(playerPosition))
        {
            formStatus = FormStatus.SecondForm;
            // Needed here even after ResetParam has run, because the glide has to be measured from
            // where he stands now. The second form gets its first Update in the next step.
            secondForm.Reset();
        }

        ufoMoveParam.Update(playerPosition.X);
    }

    /// <summary>
    /// Readies both forms, whichever is current, and does not itself touch formStatus. In the
    /// second form this means a new glide from his present position.
    /// </summary>
    protected override void ResetParam()
    {
        HideParts();
        firstForm.Reset();
        secondForm.Reset();
    }

    protected override void UpdateFlow()
    {
        HideParts();
        if (!IsOnFloor)
        {
            HitBox.SetPosition(GetFlowSpeedPosition());
            return;
        }

        // This point is reached again in each step on the floor, so the flag keeps the sound to a
        // single play.
        if (!isDesorySoundFlag)
        {
            isDesorySoundFlag = true;
            SoundCall.SePlay(Number.GIANT_CORRANT_DESTORY);
        }

        if (IsAnimationEnd)
        {
            Remove();
        }
    }

    protected override void UpdateAnimation()
    {
        base.UpdateAnimation();
        // When normal updates are off, only the base animation goes on, and the forms and the
        // saucer export nothing.
        if (!CanNormalUpdate())
        {
            return;
        }

        if (IsParading)
        {
            firstForm.UpdateAnimation();
        }
        else
        {
            secondForm.UpdateAnimation();
        }

        ufoMoveParam.UpdateAnimation();
    }

    private void PlayMarchSound()
    {
        SoundCall.SePlay(MOVE_SE_NUMBERS[moveSEnumberIndex]);
        // Wraps around the four sounds: after index 3, (3 + 1) % 4 is 0 again.
        moveSEnumberIndex = (moveSEnumberIndex + 1) % MOVE_SE_NUMBERS.Length;
    }
}
