/*
 * Decides what happens when the player touches bubbles: bursting, pushing, being shoved, or using
 * one as a footing for a jump. The checks on single bubbles only record a push, in a direction sum
 * and a flag. GetBubblePushPosition later turns the sum into a sideways step, and UpdateSqueeze
 * turns the flag into a narrower box for a short time. The boxes follow the player through
 * UpdateObjects, so the tests refer to the place set last.
 */
using Boxes = Frothwick.Config.Object.Player;

namespace Frothwick.Model;

// The player among floating bubbles: the horns, the back and falling feet burst them, the front pushes and is pushed.
public sealed partial class Player
{
    public const float CRUSH_ANIMATION_TIME = 0.2f;

    private const float SQUEEZE_WIDTH = 1f;
    /// <summary>
    /// Half the width, because the box is taken to grow by this much on either side when it fills
    /// out.
    /// </summary>
    private const float SQUEEZE_RECOIL = SQUEEZE_WIDTH / 2f;

    private readonly AttachedBox bottomBubbleCheckBox =
        new(Boxes.BottomBubbleCheckBox.OFFSET, Boxes.BottomBubbleCheckBox.WIDTH, Boxes.BottomBubbleCheckBox.HEIGHT);

    private readonly AttachedBox bottomNeedleBox =
        new(Boxes.BottomNeedleBox.OFFSET, Boxes.BottomNeedleBox.WIDTH, Boxes.BottomNeedleBox.HEIGHT);

    private readonly AttachedBox topNeedleBox = new(Boxes.TopNeedleBox.OFFSET, Boxes.TopNeedleBox.WIDTH, Boxes.TopNeedleBox.HEIGHT);
    private readonly AttachedBox sideNeedleBox = new(Boxes.SideNeedleBox.OFFSET, Boxes.SideNeedleBox.WIDTH, Boxes.SideNeedleBox.HEIGHT);
    private readonly AttachedBox pushBox = new(Boxes.PushBox.OFFSET, Boxes.PushBox.WIDTH, Boxes.PushBox.HEIGHT);

    // The sum of the pushes since the last frame.
    private Vector2 bubblePushDirection;
    /// <summary>
    /// Raised by CheckPushOfBubble and used up by UpdateSqueeze, which restarts the squeeze time.
    /// </summary>
    private bool isBubblePush;
    private float crushAnimationTimer;

    public bool CanPush() => !IsOutOfPlay && horizonSpeed == 0f;

    public bool IsBreakBubble(Bubble bubble)
    {
        if (!bubble.CanBrake() || IsDie())
        {
            return false;
        }

        // The box at the feet bursts bubbles only in a fall outside a jump. Coming down in a jump,
        // the player can land on them instead.
        return topNeedleBox.IsObjectOverlapping(bubble.HitBox)
            || (!isJump && verticalSpeed < 0f && bottomNeedleBox.IsObjectOverlapping(bubble.HitBox))
            || sideNeedleBox.IsObjectOverlapping(bubble.HitBox);
    }

    /// <summary>Whether the player pushes this bubble. A player who stands is squeezed, and shoved by one that drifts its way.</summary>
    public bool CheckPushOfBubble(Bubble bubble)
    {
        if (IsDie() || !pushBox.IsObjectOverlapping(bubble.HitBox))
        {
            return false;
        }

        if (CanPush())
        {
            // Points from the bubble to the player: with the player at 5 and the bubble at 4 it is
            // 1, so a bubble moving right shoves. At equal x it is 0, and the player is squeezed
            // but not shoved.
            float away = MathF.Sign(HitBox.Position.X - bubble.HitBox.Position.X);
            if (away * bubble.MoveDirection.X > 0f || away * bubble.OtherBubbelPushDrection.X > 0f)
            {
                // Pushes from opposite sides cancel out: 1 and -1 leave 0.
                bubblePushDirection.X += away;
            }

            isBubblePush = true;
        }

        return true;
    }

    private bool CheckBottomBubble(IReadOnlyList<Bubble> bubbles)
    {
        for (int i = 0; i < bubbles.Count; i++)
        {
            if (bubbles[i].IsJumpBase() && bubbles[i].HitBox.IsObjectOverlapping(bottomBubbleCheckBox))
            {
                return true;
            }
        }

        return false;
    }

    private Vector2 GetBubblePushPosition(in Frame frame)
    {
        var (from, map) = (HitBox.Position, frame.Map);
        // Normalizing drops the number of bubbles. Three pushes to the right sum to 3 but still
        // move the player at one walking speed.
        float moveX = bubblePushDirection.Normalized.X * WalkSpeed * Time.Delta;
        // In free air a wall ahead blocks the shove. A box that only grazes a wall may be shoved
        // on, but one overlapping it beyond the set percentage is held.
        bool isBlocked = moveX != 0f
            && (ReachesSideLimit(moveX) || (SeesWall(map, moveX) && (moveBox.IsInFreeAir(map) || IsWalledIn(map))));
        return new Vector2(isBlocked ? from.X : from.X + moveX, WrapY(frame, from.Y));
    }

    private bool IsWalledIn(Map map) =>
        moveBox.CheckOverlapping(map, Config.Object.Map.Chip.WALL_AND_FRAME, Boxes.MoveBox.SideWallCheck.CheckOverlapping.PERCENT);

    /// <summary>A squeezed player is narrower. When it fills out again it steps back from a wall that it would then be stuck in.</summary>
    private void UpdateSqueeze(Map map)
    {
        // A new push sets the full time again, so the player stays narrow as long as bubbles keep
        // pressing.
        if (isBubblePush)
        {
            crushAnimationTimer = CRUSH_ANIMATION_TIME;
            isBubblePush = false;
        }

        if (crushAnimationTimer <= 0f)
        {
            return;
        }

        moveBox.ChangeSize(-SQUEEZE_WIDTH, 0f, Vector2.Zero);
        crushAnimationTimer = CountDown(crushAnimationTimer);
        if (crushAnimationTimer > 0f)
        {
            return;
        }

        // Tested while the box is still narrow, and the step comes before ResetSize. In the other
        // order the wide box could already overlap the wall, and IsAtWall, which needs free air,
        // would miss it.
        if (IsAtWall(map, SQUEEZE_RECOIL))
        {
            SetPosition(HitBox.Position + Vector2.Left * SQUEEZE_RECOIL, map);
        }
        else if (IsAtWall(map, -SQUEEZE_RECOIL))
        {
            SetPosition(HitBox.Position + Vector2.Right * SQUEEZE_RECOIL, map);
        }

        moveBox.ResetSize();
    }
}
