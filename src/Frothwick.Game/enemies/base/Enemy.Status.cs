/*
 * Switches an enemy between its statuses and carries out each step of those that suspend its
 * behaviour. Calls such as Catch, Flow or Debuff set the status, and UpdateStatus acts on it once
 * per Update. A held enemy keeps its holder's id, set by Hold, and each step looks for that id
 * among the shots and bubbles to take over the holder's position. Flow and CarriedAway both end in
 * Die: the first leaves its food in ExportFood, the second passes the food id to the map.
 */
namespace Frothwick.Model.Base;

// The statuses in which the behaviour has no say: entering, held, flying off, weakened, frozen.
public abstract partial class Enemy
{
    private const float START_MOVE_SPEED = 5.762f;
    private const float FLOW_AND_CARRY_AWAY_LIMIT_TIME = 7.133f;
    private const float HORIZONTAL_FLOW_RANGE = 0.6f;
    private const float VERTICAL_FLOW_RANGE = 0.4f;
    /// <summary>
    /// Makes the arc half a turn: 0.9 * 0.5555556 = 0.5. Changing FLOW_ARC_TIME alone would break
    /// that.
    /// </summary>
    private const float FLOW_TIME_CONF = 0.5555556f;
    private const float FLOW_ARC_TIME = 0.9f;
    private const float FLOW_VERTICAL_MAX_SPEED = 13.808f;
    private const float FLOW_DIRECTION_PERCENT = 90;

    private static readonly Vector2 CATCH_FIX_POSITION = new(0, -1);

    private float flowTimer;
    private float flowDirection;
    /// <summary>
    /// Adds up the time spent in Flow and in CarriedAway, since entering either does not reset it.
    /// </summary>
    private float flowAndCarryAwayLimitTimer;

    public enum StatusType
    {
        /// <summary>
        /// Has to stay first: the constructor sets no status, so a new enemy starts with the zero
        /// value.
        /// </summary>
        StartWait,
        Normal,
        Catch,
        Flow,
        CarriedAway,
        Debuff,
        TimeStop,
    }

    public StatusType Status { get; private set; }

    /// <summary>The food that the enemy will leave; 0 until its placement or its defeat names one.</summary>
    public uint ExportFoodId { get; private set; }

    /// <summary>
    /// Null until a flight ends, then kept until ResetFood clears it.
    /// </summary>
    public Export.Food? ExportFood { get; private set; }

    /// <summary>Whether touching the enemy kills.</summary>
    public virtual bool CanAttack() => Status is StatusType.StartWait or StatusType.Normal or StatusType.TimeStop;

    public virtual void Die() => Remove();

    /// <summary>
    /// An enemy still entering can be hit, but one already held or flying off cannot.
    /// </summary>
    public bool IsHit() => !IsMuteki && Status is StatusType.StartWait or StatusType.Normal or StatusType.Debuff or StatusType.TimeStop;

    public bool CanCatch() => IsHit();

    public void Catch(uint bubbleUniqId) => Hold(StatusType.Catch, bubbleUniqId);

    public void CarriedAway(uint shotUniqId) => Hold(StatusType.CarriedAway, shotUniqId);

    /// <summary>Frees the enemy without angering it.</summary>
    public void Release() => Hold(StatusType.Normal, 0);

    public bool CanFlow() => !IsGameEnd();

    public bool IsFlow() => Status == StatusType.Flow;

    /// <summary>Sends the enemy flying off, mostly toward the nearer side wall.</summary>
    public void Flow()
    {
        Status = StatusType.Flow;
        flowTimer = 0;
        float nearerSide = Position.X < Config.Object.Map.WIDTH / 2 ? -1 : 1;
        flowDirection = Chance(FLOW_DIRECTION_PERCENT) ? nearerSide : -nearerSide;
    }

    public void SetFoodId(uint foodId) => ExportFoodId = foodId;

    public void SetFimbroHeartFoodId() => ExportFoodId = row.FimbroHeartFoodId;

    /// <summary>
    /// True only in flight; an enemy carried away gives its food through the map instead.
    /// </summary>
    public bool HasExportFoodId() => ExportFoodId != 0 && IsFlow();

    public void ResetFood() => ExportFood = null;

    /// <summary>Whether the enemy no longer keeps the map from being cleared.</summary>
    public bool IsGameEnd() => IsMuteki || Status is StatusType.Flow or StatusType.CarriedAway;

    /// <summary>
    /// The comparison is exact, so the approach must end on StartPosition itself. Arriving does not
    /// change the status; MoveStart does.
    /// </summary>
    public bool IsEnemyReady() => Status != StatusType.StartWait || Position == StartPosition;

    public void MoveStart() => Change(StatusType.StartWait, StatusType.Normal);

    /// <summary>
    /// Judges by the caller's flag and does not read the enemy's own IsMuteki.
    /// </summary>
    public bool CanDebuff(bool isMuteki) => Status == StatusType.Normal && !isMuteki;

    /// <summary>Lasts until <see cref="UnDebuff"/>: an enemy that recovered by itself would kill a hero who trusts the item.</summary>
    public void Debuff(bool isMuteki)
    {
        if (CanDebuff(isMuteki))
        {
            Status = StatusType.Debuff;
        }
    }

    public bool IsDebuff() => Status == StatusType.Debuff;

    public void UnDebuff() => Change(StatusType.Debuff, StatusType.Normal);

    public bool CanTimeStop() => Status == StatusType.Normal;

    public bool IsTimeStop() => Status == StatusType.TimeStop;

    /// <summary>
    /// Overwrites whatever status is set, and UnTimeStop leads only to Normal, so ask CanTimeStop
    /// first.
    /// </summary>
    public void TimeStop() => Status = StatusType.TimeStop;

    public void UnTimeStop() => Change(StatusType.TimeStop, StatusType.Normal);

    private void Hold(StatusType status, uint holderUniqId)
    {
        Status = status;
        SetRelationUniqId(holderUniqId);
    }

    /// <summary>
    /// Does nothing from another status. An enemy caught while weakened therefore stays in Catch
    /// when UnDebuff comes.
    /// </summary>
    private void Change(StatusType from, StatusType to)
    {
        if (Status == from)
        {
            Status = to;
        }
    }

    private void UpdateStatus(Map map, IReadOnlyList<Shot> shots, IReadOnlyList<Bubble> bubbles)
    {
        // Normal has no case, but Update tests the status again afterwards, so an enemy freed here
        // already moves by its behaviour in the same step.
        switch (Status)
        {
            case StatusType.StartWait:
                UpdateStartWait();
                break;
            case StatusType.Catch:
                UpdateCatch(shots, bubbles);
                break;
            case StatusType.Flow:
                UpdateFlow(map);
                break;
            case StatusType.CarriedAway:
                UpdateCarriedAway(map, shots, bubbles);
                break;
            case StatusType.Debuff:
                // Drops at full falling speed at once, without acceleration. The probe uses the
                // speed left from the previous step, so it must run before the new one is set.
                SetSpeed(0, Look(map, Speed * Time.Delta).IsGrounded ? 0 : -GetParam().MaxVerticalFallSpeed);
                SetPosition(SnapToFloor(map, GetPosition(map)));
                break;
            case StatusType.TimeStop:
                Stop();
                SetPosition(GetPosition(map));
                break;
        }
    }

    private void UpdateStartWait()
    {
        Stop();
        SetImageDirection(MoveDirection);
        SetPosition(Motion.Approach(Position, StartPosition, Vector2.One * START_MOVE_SPEED));
    }

    private void UpdateCatch(IReadOnlyList<Shot> shots, IReadOnlyList<Bubble> bubbles)
    {
        bool isInShot = FollowShot(shots);
        // Runs even if a shot holds the enemy; should both match, the bubble's position wins
        // because it is applied last.
        bool isInBubble = FollowBubble(bubbles);
        if (!isInShot && !isInBubble)
        {
            IsAttackMode = true;
            Release();
        }
    }

    private void UpdateCarriedAway(Map map, IReadOnlyList<Shot> shots, IReadOnlyList<Bubble> bubbles)
    {
        flowAndCarryAwayLimitTimer += Time.Delta;
        bool isInShot = FollowShot(shots);
        // The result is dropped on purpose of the rule below: a bubble may still move the enemy,
        // but only a shot keeps it carried.
        FollowBubble(bubbles);
        if (!isInShot || flowAndCarryAwayLimitTimer >= FLOW_AND_CARRY_AWAY_LIMIT_TIME)
        {
            SetRelationUniqId(0);
            map.SetFallFood(ExportFoodId);
            Die();
        }
    }

    private bool FollowShot(IReadOnlyList<Shot> shots)
    {
        bool isHeld = false;
        for (int i = 0; i < shots.Count; i++)
        {
            isHeld |= FollowIfHolder(shots[i]);
        }

        return isHeld;
    }

    private bool FollowBubble(IReadOnlyList<Bubble> bubbles)
    {
        bool isHeld = false;
        for (int i = 0; i < bubbles.Count; i++)
        {
            // CanBrake comes first because FollowIfHolder moves the enemy as soon as the id
            // matches.
            isHeld |= bubbles[i].CanBrake() && FollowIfHolder(bubbles[i]);
        }

        return isHeld;
    }

    private bool FollowIfHolder(Object candidate)
    {
        if (candidate.UniqId != RelationUniqId)
        {
            return false;
        }

        // Must precede the move, as the offset to the holder would be zero after it.
        SetImageDirection(candidate.HitBox.Position - Position);
        SetPosition(candidate.HitBox.Position);
        return true;
    }

    private void UpdateFlow(Map map)
    {
        flowAndCarryAwayLimitTimer += Time.Delta;
        flowTimer += Time.Delta;
        bool isFalling = flowTimer > FLOW_ARC_TIME;
        Vector2 move = isFalling ? new Vector2(0, -FLOW_VERTICAL_MAX_SPEED * Time.Delta) : GetFlowArcMove();
        // Floors count only once the arc is over. The time limit ends a flight that never meets
        // one.
        if ((isFalling && Look(map, move).IsGrounded) || flowAndCarryAwayLimitTimer >= FLOW_AND_CARRY_AWAY_LIMIT_TIME)
        {
            ExportFood = new Export.Food(
                ExportFoodId,
                Position,
                Vector2.Zero,
                Food.Type.Enemy,
                Food.MoveType.Fall,
                0,
                false,
                true,
                0,
                Config.Sound.SE.Number.GET_FOOD);
            Die();
        }

        SetPosition(new Vector2(Position.X + move.X, Field.WrapY(Position.Y + move.Y, HitBox.Height)));
    }

    /// <summary>The arc is a displacement per step, not a speed. At a side limit it turns round and climbs again.</summary>
    private Vector2 GetFlowArcMove()
    {
        // Turning in the rising half restarts the arc. In the sinking half the timer is mirrored:
        // 0.6 becomes 0.3, so the cosine goes from -0.5 to 0.5 and the enemy climbs as fast as it
        // sank.
        if (Field.ReachesLimitAhead(Position.X, flowDirection, HitBox.Width))
        {
            flowDirection = -flowDirection;
            flowTimer = flowTimer <= FLOW_ARC_TIME / 2 ? 0 : FLOW_ARC_TIME - flowTimer;
        }

        // The angle runs from 0 to half a turn, so the enemy rises until 0.45, when it moves
        // fastest sideways, and then sinks until 0.9.
        float angle = flowTimer * MathF.Tau * FLOW_TIME_CONF;
        return new Vector2(flowDirection * HORIZONTAL_FLOW_RANGE * MathF.Sin(angle), VERTICAL_FLOW_RANGE * MathF.Cos(angle));
    }
}
