using Boxes = Frothwick.Config.Object.Player;
using Chips = Frothwick.Config.Object.Map.Chip;

namespace Frothwick.Model;

// Where a move ends. Only the thin box at the feet meets the terrain, so the player jumps through everything from below.
public sealed partial class Player
{
    public const float BASE_BOTTOM_CHECK_RANGE = 0.25f;
    public const int CUSTOM_HORIZONTAL_CHECK_LINE_COUNT = 11;
    public const float JUMP_CHECK_OVERLAPPING_PERCENT = 70f;
    public const uint ADD_WALK_SCORE = 10;

    internal const float HEIGHT_ABOVE_FLOOR = 0.25f;

    private readonly AttachedBox moveBox = new(Boxes.MoveBox.OFFSET, Boxes.MoveBox.WIDTH, Boxes.MoveBox.HEIGHT);

    public static float GetCheckBottomBaseRange(float moveDiffY) => MathF.Max(MathF.Abs(moveDiffY), BASE_BOTTOM_CHECK_RANGE);

    /// <summary>With a map, a player who comes down near a floor is set onto it.</summary>
    public void SetPosition(Vector2 position, Map? map)
    {
        if (position != HitBox.Position)
        {
            sleepTimer = 0f;
        }

        var move = position - HitBox.Position;
        if (map is not null && move.Y <= 0f && !IsLeaping && IsOnFloor(map, move))
        {
            position.Y = MathF.Round(position.Y) + HEIGHT_ABOVE_FLOOR;
        }

        UpdateObjects(position);
    }

    private void UpdateObjects(Vector2 position)
    {
        HitBox.SetPosition(position);
        moveBox.Follow(this);
        bottomBubbleCheckBox.Follow(this);
        pushBox.Follow(this);
        topNeedleBox.Follow(this);
        sideNeedleBox.Follow(this);
        bottomNeedleBox.Follow(this);
    }

    /// <summary>Where the present speeds lead in this frame. Walking is counted and scored on the way.</summary>
    private Vector2 GetPosition(in Frame frame)
    {
        var (from, move) = (HitBox.Position, Move);
        bool isBlocked = move.X != 0f && (IsDeepInWall(frame.Map, move.Y) || IsAtWall(frame.Map, move.X) || ReachesSideLimit(move.X));
        var to = new Vector2(isBlocked ? from.X : from.X + move.X, WrapY(frame, from.Y + move.Y));
        if (to.X != from.X && Status == StatusType.Normal && IsOnFloor(frame.Map, move))
        {
            frame.Counters.SetMovingDistance(from.X - to.X);
            if (frame.IsWalkScore)
            {
                frame.AddScore(ADD_WALK_SCORE);
            }
        }

        return to;
    }

    private float WrapY(in Frame frame, float y)
    {
        float wrapped = Field.WrapY(y, HitBox.Height);
        if (wrapped != y)
        {
            frame.Counters.SetThroughVent();
        }

        return wrapped;
    }

    private bool IsOnFloor(Map map, Vector2 move) => moveBox.IsOnGround(map, GetCheckBottomBaseRange(move.Y), move.X);

    /// <summary>One who rises or falls through a wall cannot steer inside it.</summary>
    private bool IsDeepInWall(Map map, float moveY) =>
        moveY != 0f && (moveY > 0f ? HitBox : moveBox).CheckOverlapping(map, Chips.WALL_AND_FRAME, JUMP_CHECK_OVERLAPPING_PERCENT);

    private bool IsAtWall(Map map, float moveX) => SeesWall(map, moveX) && moveBox.IsInFreeAir(map);

    private bool SeesWall(Map map, float moveX) => moveX > 0f
        ? moveBox.CheckRightChips(map, moveX, Chips.WALL_AND_FRAME, CUSTOM_HORIZONTAL_CHECK_LINE_COUNT)
        : moveBox.CheckLeftChips(map, -moveX, Chips.WALL_AND_FRAME, CUSTOM_HORIZONTAL_CHECK_LINE_COUNT);

    private bool ReachesSideLimit(float moveX)
    {
        float x = HitBox.Position.X + moveX;
        return moveX > 0f ? Field.ReachesRightLimit(x, HitBox.Width) : Field.ReachesLeftLimit(x, HitBox.Width);
    }

    /// <summary>A probe that keeps its place on the player, whichever way the player faces.</summary>
    private sealed class AttachedBox(Vector2 offset, float width, float height) : Base.CheckBox(new(offset, width, height))
    {
        public void Follow(Player player) =>
            SetPosition(player.HitBox.Position + new Vector2(offset.X * player.ImageDirection.X, offset.Y));
    }
}
