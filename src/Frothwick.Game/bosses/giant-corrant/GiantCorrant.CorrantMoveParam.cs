namespace Frothwick.Model.Bosses;

public sealed partial class GiantCorrant
{
    /// <summary>How far one member of the parade has come. It counts its own steps and never looks for a wall.</summary>
    private struct CorrantMoveParam(float startWaitTime)
    {
        private const float MOVE_RANGE_X = 1f;
        private const float MOVE_RANGE_Y = 1f;
        private const float MOVE_TIME = 0.75f;
        private const float MOVE_TIME_PER_HIT = 0.033f;
        private const float TURN_HORIZONTAL_RANGE = 16f;
        private const float MOVE_END_VERTICAL_RANGE = 9f;
        private const float HIT_TIME = 0.15f;

        private Vector2 moveDirection = Vector2.Right;
        private float totalHorizontalMoveRange = TURN_HORIZONTAL_RANGE / 2f;
        private float totalVerticalMoveRange;
        private float startWaitTimer;
        private float moveTimer;
        private float hitTimer;

        public bool IsHit { get; set; }

        public bool IsOddStep { get; private set; }

        public readonly bool IsAtBottom => totalVerticalMoveRange >= MOVE_END_VERTICAL_RANGE;

        /// <summary>Moves the box when a step is due, and tells whether one was.</summary>
        public bool March(Base.CheckBox box, int marchersLost)
        {
            if (startWaitTimer < startWaitTime)
            {
                startWaitTimer += Time.Delta;
                return false;
            }

            if (!Motion.Elapse(ref moveTimer, MOVE_TIME - MOVE_TIME_PER_HIT * marchersLost))
            {
                return false;
            }

            IsOddStep = !IsOddStep;
            if (totalHorizontalMoveRange >= TURN_HORIZONTAL_RANGE)
            {
                moveDirection = -moveDirection;
                totalHorizontalMoveRange = 0f;
                totalVerticalMoveRange += MOVE_RANGE_Y;
                box.SetPosition(box.Position + Vector2.Down * MOVE_RANGE_Y);
            }
            else
            {
                totalHorizontalMoveRange += MOVE_RANGE_X;
                box.SetPosition(box.Position + moveDirection * MOVE_RANGE_X);
            }

            return true;
        }

        /// <summary>Lets a destroyed marcher's blast go on, and tells whether it still shows.</summary>
        public bool Burst()
        {
            hitTimer += Time.Delta;
            return hitTimer < HIT_TIME;
        }
    }
}
