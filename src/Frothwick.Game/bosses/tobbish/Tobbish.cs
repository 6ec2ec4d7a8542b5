/*
 * Runs the boss as a state machine over moveStatus, which Fight steps once per call before it
 * moves him. Walk is the hub: it reads the check timers, the dice and the two flags, and decides
 * between a rise, a leaf shot, a drop and a change of shape. Damage and Fight only raise those
 * flags, so a tenth hit taken during another status waits until he walks again. A drop ends
 * through HumanChange, which leads back to Move. UpdateAnimation reads the status afterwards to
 * show the two Options for a limited time.
 */
using static Frothwick.Config.Object.Boss;
using static Frothwick.Config.Object.Boss.AnimationName;
using static Frothwick.Config.Sound.SE;

namespace Frothwick.Model.Bosses;

/// <summary>
/// The quick-change artist. He walks on air at any height, throws leaves and drops onto a player below him.
/// Every tenth hit he changes his shape and stands lobbing volleys, while another piece of scenery comes in.
/// </summary>
public sealed partial class Tobbish : Base.Boss
{
    /// <summary>Hits between two changes of shape.</summary>
    public const int TANUKI_CHANGE_HIT_COUNT = 10;

    private const float HITBOX_WIDTH = 6f;
    private const float HITBOX_HEIGHT = 7f;
    private const float MOVE_SPEED_NORMAL = 7.177f;
    private const float MOVE_SPEED_ATTACK = 15f;
    private const float RISE_CHECK_TIME = 2.149f;
    /// <summary>
    /// The roll from 0 to 100 has to reach this value for a rise: 75 starts one, 30 lets him walk
    /// on.
    /// </summary>
    private const float RISE_PERCENT = 60f;
    /// <summary>
    /// A roll below this skips the wait after a landing; one at or above it stays down for
    /// FALL_WAIT_TIME.
    /// </summary>
    private const float FALL_WAIT_PERCENT = 50f;
    private const float SHOT_CHECK_TIME = 2.133f;
    private const float FALL_START_TIME = 0.933f;
    private const float FALL_ACCELERATION = 9.8f;
    private const float FALL_WAIT_TIME = 4.516f;
    private const float RISE_SPEED = 5f;
    private const float TANUKI_CHANGE_TIME = 1.417f;
    private const int OPTION_00_INDEX = 0;
    private const int OPTION_01_INDEX = 1;
    private const float OPTION_00_TIME = 1f;
    private const float OPTION_01_TIME = 0.399f;

    /// <summary>
    /// In order of appearance. Damage and WallCount both go by the length, so a longer list needs
    /// no other change here.
    /// </summary>
    private static readonly string[] WALLS =
        [Config.PrefabName.TOBBISH_WALL_00, Config.PrefabName.TOBBISH_WALL_01, Config.PrefabName.TOBBISH_WALL_02];

    /// <summary>The pieces of scenery that the changes bring in, one each.</summary>
    public static int WallCount => WALLS.Length;

    /// <summary>
    /// Seconds left for the option at the same index in Options; zero or less means that no
    /// countdown is running.
    /// </summary>
    private readonly float[] optionTimers = new float[2];
    private MoveStatus moveStatus;
    private Vector2 moveDirection;
    /// <summary>
    /// Shared by FallStart, FallWait and TanukiChange, which can do with one timer because only one
    /// status runs at a time.
    /// </summary>
    private float statusTimer;
    private float riseCheckTimer;
    private float shotCheckTimer;
    private bool fallFlag;
    private bool tanukiChangeFlag;
    private int hitCounter;
    private int backgroundEffectCounter;

    public Tobbish(uint uniqId, Master.Record.Boss row, Export.Boss request)
        : base(
            row,
            request,
            new(uniqId, request.Direction, Z_ORDER, SUB_Z_ORDER, ImageReverse: true),
            new(default, HITBOX_WIDTH, HITBOX_HEIGHT),
            TOP_CATCH_POSITION)
    {
        // Has to come before ResetParam, which switches these options off. Their number must match
        // optionTimers, since UpdateAnimation uses one index for both.
        Options = [new Option(OPTION_Z_ORDER), new Option(OPTION_Z_ORDER)];
        ResetParam();
        moveDirection = request.Direction;
    }

    private enum MoveStatus
    {
        Move,
        LeafShot,
        FallStart,
        Fall,
        FallWait,
        Rise,
        TanukiChange,
        TanukiShot,
        HumanChange,
    }

    protected override int Achievement => Config.Achievement.KILL_TOBBISH_INDEX;

    /// <summary>
    /// HumanChange lasts a single Fight step, so it keeps the name already showing instead of
    /// flashing up another animation for that step.
    /// </summary>
    protected override string StateName => moveStatus switch
    {
        MoveStatus.LeafShot => IsWeak ? SHOT_01 : SHOT_00,
        MoveStatus.FallStart or MoveStatus.Fall => IsWeak ? ACTION_01 : ACTION_00,
        MoveStatus.FallWait => ACTION_02,
        MoveStatus.Rise => IsWeak ? MOVE_01 : MOVE_02,
        MoveStatus.TanukiChange => IsWeak ? ACTION_04 : ACTION_03,
        MoveStatus.TanukiShot => IsWeak ? SHOT_03 : SHOT_02,
        MoveStatus.HumanChange => ExportAnimation.StatusName,
        _ => IsWeak ? MOVE_01 : MOVE_00,
    };

    public override void Damage(Base.Object objectModel)
    {
        // Counts hits in every status. The tenth brings the counter back to 0 and the scenery in
        // at once, while the change of shape waits for Walk. After as many changes as WALLS has
        // names, he still changes but no more scenery is added.
        if (++hitCounter >= TANUKI_CHANGE_HIT_COUNT)
        {
            hitCounter = 0;
            tanukiChangeFlag = true;
            if (backgroundEffectCounter < WALLS.Length)
            {
                AddScenery(WALLS[backgroundEffectCounter++], isGameEndRemove: false);
            }
        }

        base.Damage(objectModel);
    }

    public override void Flow(Vector2 playerPosition, Vector2 direction)
    {
        base.Flow(playerPosition, direction);
        // This piece is not in WALLS, so WallCount leaves it out.
        AddScenery(Config.PrefabName.TOBBISH_WALL_03, isGameEndRemove: false);
    }

    protected override void Fight(Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        // The flag latches: once the player has been below him it stays up, even if the player
        // runs on, until Walk or a reset clears it. Setting it before the status update lets Walk
        // start the drop in the same step.
        fallFlag |= (moveStatus is MoveStatus.Move or MoveStatus.LeafShot) && IsAbove(player);
        UpdateMoveStatus(player);
        SetPosition(NextPosition);
    }

    /// <summary>Keeps the status, so that he carries on with it after an escape.</summary>
    protected override void ResetParam()
    {
        // Starting the check timers at a random point makes the first checks hard to foresee: a
        // rise timer that starts at 1.5 comes due after about 0.65 seconds instead of 2.149.
        riseCheckTimer = Rng.Range(0f, RISE_CHECK_TIME);
        shotCheckTimer = Rng.Range(0f, SHOT_CHECK_TIME);
        tanukiChangeFlag = false;
        fallFlag = false;
        ResetThrow();

        // Stopping an option's timer alone would leave it on for good.
        Array.Clear(optionTimers);
        foreach (Option option in Options)
        {
            option.SetActive(false);
        }
    }

    protected override void UpdateAnimation()
    {
        base.UpdateAnimation();
        for (int i = 0; i < optionTimers.Length; i++)
        {
            // The subtraction runs only while time is left, so the option is switched off once, in
            // the step that crosses zero: 0.01 left and a step of 0.016 give -0.006, and the next
            // step fails the first test.
            if (optionTimers[i] > 0f && (optionTimers[i] -= Time.Delta) <= 0f)
            {
                Options[i].SetActive(false);
            }
        }

        // Comes after the countdown, so an option called for in this step keeps its full time.
        // HumanChange is gone by the next Fight step, and the timer is what keeps its option
        // visible for a second.
        if (CanNormalUpdate() && moveStatus == MoveStatus.HumanChange)
        {
            ShowOption(OPTION_00_INDEX, OPTION_00_TIME);
        }
        else if (CanNormalUpdate() && moveStatus == MoveStatus.TanukiShot && ExportShots.Count > 0)
        {
            ShowOption(OPTION_01_INDEX, OPTION_01_TIME);
        }
    }

    private bool IsAbove(Player? player)
    {
        // Heights are compared rounded and strictly, so a player at 4.6 is not below a boss at
        // 5.4, as both round to 5. The sides of the hit box count as inside, and without a player
        // the pattern fails and gives false.
        return player?.HitBox.Position is { } point
            && MathF.Round(point.Y) < MathF.Round(Position.Y)
            && point.X >= HitBox.MinPositionX
            && point.X <= HitBox.MaxPositionX;
    }

    private void UpdateMoveStatus(Player? player)
    {
        // Clears the last step's motion, except for the vertical speed of a running fall, which
        // has to build up from step to step. Walk and Rise set their speeds anew each time.
        Velocity = new Vector2(0f, moveStatus == MoveStatus.Fall ? VerticalSpeed : 0f);
        switch (moveStatus)
        {
            case MoveStatus.Move:
                Walk(player);
                break;
            case MoveStatus.LeafShot:
                ThrowLeaves(player);
                break;
            // Until the time is up the guard fails and no case matches, which leaves him standing
            // still; the other timed statuses work the same way.
            case MoveStatus.FallStart when Motion.Elapse(ref statusTimer, FALL_START_TIME):
                moveStatus = MoveStatus.Fall;
                break;
            case MoveStatus.Fall:
                Fall();
                break;
            case MoveStatus.FallWait when Motion.Elapse(ref statusTimer, FALL_WAIT_TIME):
                moveStatus = MoveStatus.HumanChange;
                break;
            case MoveStatus.Rise:
                VerticalSpeed = RISE_SPEED;
                // Without a player the comparison is false, so the rise ends and he walks again at
                // the height reached.
                moveStatus = player?.HitBox.Position.Y > Position.Y ? MoveStatus.Rise : MoveStatus.Move;
                break;
            case MoveStatus.TanukiChange when Motion.Elapse(ref statusTimer, TANUKI_CHANGE_TIME):
                moveStatus = MoveStatus.TanukiShot;
                break;
            case MoveStatus.TanukiShot:
                ThrowVolleys(player);
                break;
            case MoveStatus.HumanChange:
                moveStatus = MoveStatus.Move;
                break;
        }
    }

    /// <summary>Of several reasons to stop walking in one step, the last holds.</summary>
    private void Walk(Player? player)
    {
        moveDirection = TurnAtSides(moveDirection);
        HorizonSpeed = moveDirection.X * (IsWeak ? MOVE_SPEED_ATTACK : MOVE_SPEED_NORMAL);
        // Elapse stands first so that the timer runs on even when there is no player or he is not
        // higher up.
        if (Motion.Elapse(ref riseCheckTimer, RISE_CHECK_TIME)
            && player is not null
            && MathF.Round(Position.Y) < MathF.Round(player.HitBox.Position.Y)
            && Rng.Range(0f, 100f) >= RISE_PERCENT)
        {
            moveStatus = MoveStatus.Rise;
        }

        if (Motion.Elapse(ref shotCheckTimer, SHOT_CHECK_TIME))
        {
            moveStatus = MoveStatus.LeafShot;
        }

        // Restarts both check timers at random, so that a shot or rise that was nearly due does
        // not follow at a fixed moment after the drop.
        if (fallFlag)
        {
            fallFlag = false;
            shotCheckTimer = Rng.Range(0f, SHOT_CHECK_TIME);
            riseCheckTimer = Rng.Range(0f, RISE_CHECK_TIME);
            moveStatus = MoveStatus.FallStart;
        }

        // Tested last, so it wins. If the drop was due as well, its flag is already cleared and
        // the player has to be found below him again.
        if (tanukiChangeFlag)
        {
            tanukiChangeFlag = false;
            moveStatus = MoveStatus.TanukiChange;
        }
    }

    private void Fall()
    {
        // Starts from zero, as FallStart leaves no speed: half a second of falling gives about
        // -4.9.
        VerticalSpeed -= FALL_ACCELERATION * Time.Delta;
        if (IsOnFloor)
        {
            SoundCall.SePlay(Number.TOBBISH_FALL);
            MapEffect = View.Map.Effect.Earthquake;
            moveStatus = Rng.Range(0f, 100f) < FALL_WAIT_PERCENT ? MoveStatus.HumanChange : MoveStatus.FallWait;
        }
    }

    private void ShowOption(int index, float seconds)
    {
        Options[index].SetActive(true);
        // Sets the time rather than adding to it, so repeated calls keep the option on until this
        // long after the last one.
        optionTimers[index] = seconds;
    }
}
