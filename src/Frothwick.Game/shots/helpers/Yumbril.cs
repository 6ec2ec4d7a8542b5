/*
 * Moves on its own through three states, all run from Update, since UpdateInput is empty. Walk
 * paces and falls, and LookFor may then switch to Appeal, a timed stop beside the player, or to
 * Crime, a climb towards a player higher up; both return to Walk by themselves. Whatever the
 * state, touching enemies and the player is handled afterwards, and the velocity that the state
 * chose is applied last.
 */
using static Frothwick.Config.Object.Helper.AnimationName;

namespace Frothwick.Model.Helpers;

/// <summary>Ignores the controls and paces from side to side, washing enemies away and stunning the player it bumps into.</summary>
public sealed class Yumbril(uint uniqId, Master.Record.Helper row, Export.Helper request)
    : Base.Helper(uniqId, row, request, imageReverse: false)
{
    public const uint FOOD_ID = 81;

    private const float SPEED = 6.667f;
    private const float GRAVITY = 20f;
    private const float APPEAL_TIME = 4.067f;
    private const float APPEAL_INTERVAL_TIME = 1f;
    private const float CRIME_HORIZONRAL_MOVE_DIFF = 56f;

    private MoveStatus moveStatus;
    private Vector2 moveDirection = Vector2.Right;
    private Vector2 velocity;
    /// <summary>
    /// Seconds until touching the player may start another appeal. It is set when an appeal ends,
    /// so the guest does not stop again immediately while the two still overlap.
    /// </summary>
    private float appealIntervalTimer;
    private float appealTimer;
    /// <summary>
    /// Distance paced since the guest last fell. At 6.667 per second it takes about 8.4 seconds to
    /// reach the 56 that a climb needs.
    /// </summary>
    private float horizontalMoveDiff;

    private enum MoveStatus
    {
        Walk,
        Appeal,
        Crime,
    }

    public override void UpdateInput(in InputController.InputObject input, Map map, Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
    }

    public override void Update(Map map, Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        switch (moveStatus)
        {
            case MoveStatus.Crime:
                Climb(player);
                break;
            case MoveStatus.Appeal:
                Appeal();
                break;
            default:
                Walk(map);
                // Runs after Walk has set the velocity, so the frame that changes state still
                // moves at walking speed, though it already shows the new animation.
                LookFor(player);
                break;
        }

        if (appealIntervalTimer > 0f)
        {
            appealIntervalTimer -= Time.Delta;
        }

        if (player is not null && HitBox.IsObjectOverlapping(player.HitBox) && player.CanIncapacitated())
        {
            player.Incapacitated();
        }

        FlowTouchedEnemies(enemies, FOOD_ID);
        SetImageDirection(moveDirection);
        SetPosition(HitBox.Position + velocity * Time.Delta);
        SetExportAnimation(moveStatus switch
        {
            MoveStatus.Walk => MOVE_00,
            MoveStatus.Appeal => ACTION_00,
            _ => MOVE_01,
        });
    }

    private void Climb(Player? player)
    {
        // A missing player counts as not above, which ends the climb.
        bool isBelowPlayer = player is not null && player.HitBox.Position.Y > HitBox.Position.Y;
        velocity = new Vector2(0f, isBelowPlayer ? SPEED : 0f);
        moveStatus = isBelowPlayer ? MoveStatus.Crime : MoveStatus.Walk;
    }

    private void Appeal()
    {
        velocity = Vector2.Zero;
        if (Motion.Elapse(ref appealTimer, APPEAL_TIME))
        {
            moveStatus = MoveStatus.Walk;
            appealIntervalTimer = APPEAL_INTERVAL_TIME;
        }
    }

    private void Walk(Map map)
    {
        // Probes with the velocity left from the frame before. Without a floor the guest drops
        // with no sideways speed, gaining 10 in half a second, and its paced distance starts
        // again.
        if (!new Probe(HitBox, map, velocity * Time.Delta).FloorBelow)
        {
            velocity = new Vector2(0f, velocity.Y - GRAVITY * Time.Delta);
            horizontalMoveDiff = 0f;
            return;
        }

        // Only the edge ahead is tested, so a guest that has just turned at one edge is not turned
        // back there.
        if (moveDirection.X > 0f ? HitBox.MaxPositionX >= Config.MAX_X_POSITION : HitBox.MinPositionX <= Config.MIN_X_POSITION)
        {
            moveDirection = -moveDirection;
        }

        velocity = new Vector2(moveDirection.X * SPEED, 0f);
        horizontalMoveDiff += SPEED * Time.Delta;
    }

    private void LookFor(Player? player)
    {
        if (player is null)
        {
            return;
        }

        if (appealIntervalTimer <= 0f && HitBox.IsObjectOverlapping(player.HitBox))
        {
            moveStatus = MoveStatus.Appeal;
        }

        // Tested after the appeal, so when both conditions hold the climb wins.
        if (MathF.Round(player.HitBox.Position.Y) >= MathF.Round(HitBox.Position.Y) && horizontalMoveDiff >= CRIME_HORIZONRAL_MOVE_DIFF)
        {
            moveStatus = MoveStatus.Crime;
        }
    }
}
