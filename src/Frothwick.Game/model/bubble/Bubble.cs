/*
 * Holds the state of one bubble and runs its step. Update first deals with a blow straight into a
 * side wall, then runs either Travel or Float and Age, and finally places the bubble and picks its
 * animation. Status steers nearly all of this: catching, bursting, pushing, the speed of movement
 * and the animation name depend on it. Travel or Catch ends Phase0, Age leads a normal bubble on
 * through the floating phases, and Decay jumps straight to Phase5.
 */
using AnimationName = Frothwick.Config.Object.Bubble.AnimationName;
using BubbleOrder = Frothwick.Config.ZOrder.Object.Bubble;

namespace Frothwick.Model;

/// <summary>A bubble: it travels from the mouth and may catch an enemy, floats on the air currents, and bursts.</summary>
public sealed partial class Bubble : Base.Object
{
    public const float CHAIN_BOX_DIFF = 0.5f;
    public const float PLAYER_PUSH_SCALE = 0.2f;

    private readonly float shotSpeed;
    private readonly float shotRange;
    /// <summary>
    /// Brake looks for neighbours with this box. SetPosition must move it together with the hit
    /// box, or the chain would be tested at an old place.
    /// </summary>
    private readonly Base.CheckBox chainBox;
    /// <summary>
    /// Can be true only until the end of the first Update, so the burst against a wall is possible
    /// in that step alone.
    /// </summary>
    private bool isFirstCheck;
    /// <summary>
    /// Stays true once set. SetPosition reads it to keep the bubble in play at the top and bottom
    /// edges, where an empty one is removed.
    /// </summary>
    private bool isCatch;

    // Seconds in the present floating phase.
    private float timer;

    public Bubble(uint uniqId, Export.Bubble exportBubble, Master.Record.Bubble record)
        : base(new(uniqId, BubbleOrder.MAIN, BubbleOrder.SUB), new(exportBubble.Position, record.Width, record.Height))
    {
        BubbleType = exportBubble.Type;
        PrefabName = record.PrefabName;
        // Without a range there is nothing to travel, so the bubble starts out floating and cannot
        // catch an enemy.
        Status = exportBubble.ShotRange > 0f ? StatusType.Phase0 : StatusType.Phase1;
        MoveDirection = exportBubble.Direction;
        shotSpeed = exportBubble.ShotSpeed;
        shotRange = exportBubble.ShotRange;
        isFirstCheck = exportBubble.IsFirstCheck;
        // The margin is added on both sides: a bubble 2 wide and 2 high gets a box of 3 by 3.
        chainBox = new(new(ChainBoxPosition, record.Width + 2f * CHAIN_BOX_DIFF, record.Height + 2f * CHAIN_BOX_DIFF));
    }

    /// <summary>Phase 0 is the travel and phase 5 the burst. Between them it floats, and a normal bubble ages.</summary>
    public enum StatusType
    {
        Phase0,
        Phase1,
        Phase2,
        Phase3,
        Phase4,
        Phase5,
    }

    public Type BubbleType { get; }

    public string PrefabName { get; }

    public StatusType Status { get; private set; }

    public List<Export.Shot> ExportShots { get; } = [];

    private bool IsTravelling => Status == StatusType.Phase0;

    private bool IsFloating => !IsTravelling && !IsBraking();

    /// <summary>
    /// A range test on the enum, as in IsExtend and IsWeapon, so the order of the members in Type
    /// matters. SuperThunder stands after the letters and therefore has to be named separately in
    /// IsWeapon.
    /// </summary>
    private bool IsRod => BubbleType is >= Type.RodOfR and <= Type.RodOfD;

    /// <summary>
    /// The box is 1 higher than the hit box, so lowering it by 0.5 shares the margin evenly between
    /// top and bottom.
    /// </summary>
    private Vector2 ChainBoxPosition => HitBox.Position + Vector2.Down * CHAIN_BOX_DIFF;

    public static bool IsExtend(Type type) => type is >= Type.Extend1 and <= Type.Extend6;

    /// <summary>A special bubble, which turns into an attack when it is burst.</summary>
    public static bool IsWeapon(Type type) => type is (>= Type.Fire and <= Type.Melody) or Type.SuperThunder;

    public bool IsNormal() => BubbleType == Type.Normal;

    public bool IsBraking() => Status == StatusType.Phase5;

    /// <summary>
    /// False during the travel and during the burst. The second case keeps Brake from visiting a
    /// bubble twice.
    /// </summary>
    public bool CanBrake() => IsFloating;

    public bool IsPush() => IsFloating;

    public bool IsJumpBase() => IsFloating;

    public bool CanCatch() => IsTravelling && IsNormal() && !isCatch;

    /// <summary>Ends the travel. It is the enemy that remembers which bubble holds it.</summary>
    public void Catch()
    {
        // Unlike the end of Travel, this leaves MoveDirection and its timer alone, so the bubble
        // drifts on along the blow until the air next steers it.
        Status = StatusType.Phase1;
        isCatch = true;
    }

    /// <param name="others">All bubbles, this one included.</param>
    /// <returns>As <see cref="Brake"/>, when it was blown into a wall and burst at once; otherwise 0.</returns>
    public int Update(
        Player? player,
        IReadOnlyList<Base.Enemy> enemies,
        Base.Boss? boss,
        Map map,
        IReadOnlyList<Bubble> others,
        Ui ui,
        float airFlowSpeedDownTimer,
        bool isEnemyMoveStart,
        bool canExportShot,
        Controller.ItemPopCondition itemPopCondition)
    {
        int releasedCount = 0;
        // The wall is probed with the step about to be taken, before any movement. This burst
        // skips CanBrake, which would refuse a bubble that is still travelling.
        if (isFirstCheck && HitsSideWall(map))
        {
            // With no player, the attack follows the bubble's own direction and the score goes to
            // index 0.
            var facing = player?.ImageDirection ?? MoveDirection;
            releasedCount = Brake(facing, others, enemies, boss, ui, player?.Index ?? 0, isEnemyMoveStart, canExportShot, itemPopCondition);
        }

        isFirstCheck = false;
        if (IsBraking())
        {
            SetRelationUniqId(0);
        }

        if (IsTravelling)
        {
            Travel(map);
        }
        else
        {
            // A bursting bubble comes through here as well. Float then clears the player's push
            // and Age returns at once.
            Float(map, player, others);
            Age(map);
        }

        // Runs after the phase change above, so a bubble that has just stopped already moves at
        // floating speed. In Phase5 the speed is 0 and the bubble stays put.
        SetPosition(GetPosition(map.GetAirFlowSpeed(airFlowSpeedDownTimer)), map);
        UpdateAnimation();
        return releasedCount;
    }

    /// <summary>After its last phase a normal bubble bursts by itself. The others last for ever.</summary>
    private void Age(Map map)
    {
        if (!IsNormal() || !IsFloating)
        {
            return;
        }

        float phaseTime = Status switch
        {
            StatusType.Phase1 => map.BubblePhase01Time,
            StatusType.Phase2 => map.BubblePhase02Time,
            StatusType.Phase3 => map.BubblePhase03Time,
            _ => map.BubblePhase04Time,
        };
        if (Motion.Elapse(ref timer, phaseTime))
        {
            // From Phase4 this leads to Phase5 without Brake or Decay, so ageing out brings no
            // attack, score or chain.
            Status++;
        }
    }

    private void UpdateAnimation()
    {
        // Only the burst reports its end.
        if (ConsumeAnimationEnd())
        {
            Remove();
        }

        // The bubble is narrowed along the push, whichever way it points: a push of (-1, 0) gives
        // a scale of (0.8, 1).
        var squash = IsFloating && IsNormal() ? PlayerPushDirection * PLAYER_PUSH_SCALE : Vector2.Zero;
        ImageScale = new Vector2(1f - MathF.Abs(squash.X), 1f - MathF.Abs(squash.Y));
        SetExportAnimation(new Export.Animation(GetStatusName(), Config.Object.Bubble.DEFAULT_COLOR, Config.Object.Bubble.PLAY_SPEED));
    }

    /// <summary>
    /// The order of the arms matters. Travel and burst look alike for all types, so they come
    /// first; then the type decides, whatever the phase. Only a normal bubble gets as far as the
    /// later phase arms, and in Phase1 it takes the default.
    /// </summary>
    private string GetStatusName() => (Status, BubbleType) switch
    {
        (StatusType.Phase0, _) => AnimationName.PHASE_0,
        (StatusType.Phase5, _) => AnimationName.PHASE_5,
        (_, Type.Fire) => AnimationName.PHASE_1_FIRE,
        (_, Type.Thunder or Type.SuperThunder) => AnimationName.PHASE_1_THUNDER,
        (_, Type.Water) => AnimationName.PHASE_1_WATER,
        (_, Type.Rainbow) => AnimationName.PHASE_1_RAINBOW,
        (_, Type.Cycron) => AnimationName.PHASE_1_CYCRON,
        (_, Type.Melody) => AnimationName.PHASE_1_NOTE,
        (_, Type.RodOfR) => AnimationName.PHASE_1_R,
        (_, Type.RodOfO) => AnimationName.PHASE_1_O,
        (_, Type.RodOfD) => AnimationName.PHASE_1_D,
        (_, Type.Extend1) => AnimationName.PHASE_1_EXTEND_1,
        (_, Type.Extend2) => AnimationName.PHASE_1_EXTEND_2,
        (_, Type.Extend3) => AnimationName.PHASE_1_EXTEND_3,
        (_, Type.Extend4) => AnimationName.PHASE_1_EXTEND_4,
        (_, Type.Extend5) => AnimationName.PHASE_1_EXTEND_5,
        (_, Type.Extend6) => AnimationName.PHASE_1_EXTEND_6,
        (StatusType.Phase2, _) => AnimationName.PHASE_2,
        (StatusType.Phase3, _) => AnimationName.PHASE_3,
        (StatusType.Phase4, _) => AnimationName.PHASE_4,
        _ => AnimationName.PHASE_1,
    };
}
