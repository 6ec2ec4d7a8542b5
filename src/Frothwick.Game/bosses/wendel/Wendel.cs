/*
 * Drives the body through a cycle of walking to a start point, firing two rings, laughing and
 * stalking the player, and moves the head with it. Fight runs UpdateBody first and UpdateHead
 * second, so a head picked up by the body is back in place within the same step. A lost head
 * changes the body's course only when a shot ends: he then thinks, searches for the head, puts it
 * on and laughs his way back into the cycle. Without a player, walks and shots lead back to Init.
 */
using static Frothwick.Config.Object.Boss;
using static Frothwick.Config.Object.Boss.AnimationName;
using static Frothwick.Config.Sound.SE;

namespace Frothwick.Model.Bosses;

/// <summary>The scarecrow on stilts. He stalks the player between rings of shots, and every so many hits has to fetch his head.</summary>
public sealed partial class Wendel : Base.Boss
{
    private const float BODY_WIDTH = 6f;
    private const float BODY_HEIGHT = 10f;
    private const float BODY_MOVE_SPEED = 7.823f;
    private const float HEAD_CATCH_RANGE = 2f;
    private const float MOVE_TIME = 0.767f;
    /// <summary>
    /// At this distance or more he walks toward the player, and closer than this he backs off.
    /// </summary>
    private const float MOVE_BACK_RANGE = 10f;
    private const int SHOt_COUNT = 7;
    private const float SHOT_GENERATE_TIME = 0.433f;
    private const float SHOT_WAIT_TIME = 1.45f;
    private const int BOSS_SHOT_STRAIGHT_INDEX = 0;
    private const int BOSS_SHOT_CURVE_INDEX = 1;
    /// <summary>
    /// A full turn divided by the seven shots of a ring, 360 / 7; it has to change along with the
    /// count.
    /// </summary>
    private const float SHOT_ANGLE = 51.42857f;
    private const float SHOT_RIGHT_ANGLE_BASE = 180f;
    private const float SHOT_LEFT_ANGLE_BASE = 0f;
    private const float LAUGH_TIME = 1.867f;
    private const float TINKING_TIME = 4.983f;
    private const float ATTACH_TIME = 1.117f;
    private static readonly Vector2 START_POSITION = new(20f, 6f);

    private BodyStatus status;
    private int shotIndex;
    /// <summary>
    /// Zero means that the next walk has yet to choose its way.
    /// </summary>
    private Vector2 moveDirection;
    private bool isShotGenerated;

    // A walk that the player's death cuts short is taken up again later, so it has a timer of its own.
    private float moveTimer;
    private float statusTimer;

    public Wendel(uint[] uniqIds, Master.Record.Boss row, Export.Boss request)
        : base(uniqIds[0], row, request, BODY_WIDTH, BODY_HEIGHT)
    {
        // Needs a second id for the head. The head must exist before ResetParam, whose SetPosition
        // call places it.
        Parts.Add(CreateHead(uniqIds[1], request.StartPosition));
        ResetParam();
    }

    private enum BodyStatus
    {
        Init,
        Move,
        Shot,
        Laugh,
        Thinking,
        HeadSearch,
        HeadAttach,
    }

    protected override int Achievement => Config.Achievement.KILL_WENDEL_INDEX;

    protected override string StateName => status switch
    {
        BodyStatus.Shot => IsWeak ? SHOT_01 : SHOT_00,
        BodyStatus.Laugh => IsWeak ? ACTION_01 : ACTION_00,
        BodyStatus.Thinking => ACTION_02,
        BodyStatus.HeadAttach => IsWeak ? ACTION_04 : ACTION_03,
        _ => IsWeak ? MOVE_01 : MOVE_00,
    };

    public override void Damage(Base.Object objectModel)
    {
        // Runs ahead of the base call, so IsWeak is read as it stood before this hit was handled.
        CountHitOnNeck();
        base.Damage(objectModel);
    }

    public override bool IsShotOverlappings(Base.Object objectModel)
    {
        // Follows headStatus directly, so the target changes with the hit that knocks the head
        // off, before the body has reacted.
        return IsHeadOn ? IsObjectOverlappings(objectModel) : IsPartOverlapping(objectModel);
    }

    public override void Flow(Vector2 playerPosition, Vector2 direction)
    {
        base.Flow(playerPosition, direction);
        SoundCall.SePlay(Number.WENDEL_DEFEAT);
    }

    protected override void Fight(Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        UpdateBody(player);
        UpdateHead(PositionOf(player).X);
    }

    protected override void ResetParam()
    {
        // A weak boss skips the walk to the start point and begins with the laugh, here without
        // its sound.
        status = IsWeak ? BodyStatus.Laugh : BodyStatus.Init;
        shotIndex = BOSS_SHOT_STRAIGHT_INDEX;
        moveDirection = Vector2.Zero;
        isShotGenerated = false;
        moveTimer = 0f;
        statusTimer = 0f;
        ResetHead();
        // Has to follow ResetHead: only with the head marked as on does this put it back on the
        // body, wherever it had bounced to.
        SetPosition(Position);
    }

    protected override void UpdateAnimation()
    {
        base.UpdateAnimation();
        Head.SetActive(CanNormalUpdate());
        if (CanNormalUpdate())
        {
            // A head that is on takes the body's own state name, so the two show the same action.
            Head.SetExportAnimation(IsHeadOn ? StateName : LooseHeadState(), PLAY_SPEED, IsDamage);
        }
    }

    /// <summary>He never turns round; a head that is on comes along, whichever way it looks.</summary>
    protected override void SetPosition(Vector2 position)
    {
        SetImageDirection(Vector2.Right);
        HitBox.SetPosition(position);
        // The flow takes a loose head along as well, so it does not stay behind on the floor.
        if (IsHeadOn || IsFlow())
        {
            Head.HitBox.SetPosition(position + HEAD_OFFSET);
        }
    }

    private void UpdateBody(Player? player)
    {
        // Statuses that set no speed, such as Shot and Laugh, stand still because of this.
        Velocity = Vector2.Zero;
        switch (status)
        {
            // The guarded case has to come first; he fires on arrival and walks toward the point
            // until then.
            case BodyStatus.Init when HasReached(START_POSITION):
                StartShot();
                break;
            case BodyStatus.Init:
                HeadFor(START_POSITION, BODY_MOVE_SPEED);
                break;
            case BodyStatus.Move when player is null:
                status = BodyStatus.Init;
                break;
            case BodyStatus.Move:
                Stalk(player.HitBox.Position);
                break;
            case BodyStatus.Shot:
                UpdateShot(player is not null);
                break;
            case BodyStatus.Laugh when Motion.Elapse(ref statusTimer, LAUGH_TIME):
                status = BodyStatus.Move;
                break;
            case BodyStatus.Thinking:
                Think();
                break;
            case BodyStatus.HeadSearch:
                SearchHead();
                break;
            case BodyStatus.HeadAttach when Motion.Elapse(ref statusTimer, ATTACH_TIME):
                StartLaugh();
                break;
        }
    }

    private void Stalk(Vector2 playerPosition)
    {
        // The way is chosen once per walk and then kept, even if the player crosses over: a gap of
        // 12 leads toward him, one of 8 away. A walk resumed after the player's death goes on in
        // its old direction. A full walk covers about 6 units, 7.823 * 0.767.
        if (moveDirection == Vector2.Zero)
        {
            Vector2 way = playerPosition - Position;
            moveDirection = (way.Length >= MOVE_BACK_RANGE ? way : -way).Normalized;
        }

        Velocity = moveDirection * BODY_MOVE_SPEED;
        if (Motion.Elapse(ref moveTimer, MOVE_TIME))
        {
            moveDirection = Vector2.Zero;
            StartShot();
        }
    }

    private void UpdateShot(bool hasPlayer)
    {
        // Advances the timer before the firing test below reads it; the rings come at 0.433
        // seconds and the status ends at 1.45.
        bool isOver = Motion.Elapse(ref statusTimer, SHOT_WAIT_TIME);
        if (!isShotGenerated && statusTimer >= SHOT_GENERATE_TIME)
        {
            // Marked as done even without a player, so one who comes back later in the same shot
            // is not fired at. The kind of shot alternates only when rings were really fired.
            isShotGenerated = true;
            if (hasPlayer)
            {
                FireRing(shotIndex, Vector2.Right, SHOt_COUNT, SHOT_RIGHT_ANGLE_BASE, SHOT_ANGLE);
                FireRing(shotIndex, Vector2.Left, SHOt_COUNT, SHOT_LEFT_ANGLE_BASE, SHOT_ANGLE);
                shotIndex = shotIndex == BOSS_SHOT_STRAIGHT_INDEX ? BOSS_SHOT_CURVE_INDEX : BOSS_SHOT_STRAIGHT_INDEX;
            }
        }

        if (!isOver)
        {
            return;
        }

        isShotGenerated = false;
        // The one place where the body notices a missing head. Without a player he goes back to
        // Init, head or no head, and fires again from there before he can start thinking.
        if (hasPlayer && IsHeadOn)
        {
            StartLaugh();
        }
        else
        {
            status = hasPlayer ? BodyStatus.Thinking : BodyStatus.Init;
        }
    }

    private void Think()
    {
        if (!HasReached(START_POSITION))
        {
            HeadFor(START_POSITION, BODY_MOVE_SPEED);
        }

        // Runs during the walk back too, so the search can begin before he reaches the start
        // point.
        if (Motion.Elapse(ref statusTimer, TINKING_TIME))
        {
            status = BodyStatus.HeadSearch;
        }
    }

    private void SearchHead()
    {
        Vector2 gap = Motion.Round(Head.HitBox.Position) - Motion.Round(Position);
        // Compares the rounded positions without HEAD_OFFSET, so the head has to come down to his
        // own height, not to where it sits when worn. A sideways gap of 2 is enough, one of 3 is
        // not.
        if (MathF.Abs(gap.X) <= HEAD_CATCH_RANGE && gap.Y == 0f)
        {
            // UpdateHead runs next in the same step and finds the head on, so it is placed on the
            // body instead of bouncing once more.
            headStatus = HeadStatus.None;
            status = BodyStatus.HeadAttach;
        }
        else
        {
            HeadFor(Head.HitBox.Position, BODY_MOVE_SPEED);
        }
    }

    private void StartShot()
    {
        // Status and sound are set together at the change, so the sound starts once per shot and
        // not in each step.
        status = BodyStatus.Shot;
        SoundCall.SePlay(Number.WENDEL_LAUGHTER);
    }

    private void StartLaugh()
    {
        status = BodyStatus.Laugh;
        SoundCall.SePlay(Number.WENDEL_FEARLESS_SMILE);
    }
}
