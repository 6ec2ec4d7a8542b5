/*
 * Takes the saucer through waiting, crossing the field, and either leaving at the far side or,
 * once Damage has registered a hit, falling, dropping food, bouncing and sinking below zero. Both
 * ways lead through End, which silences the flight sound, parks the saucer at the origin and goes
 * back to Wait. Update carries this on step by step. The wait runs only while the boss is
 * parading, but a flight already begun is finished in either form.
 */
using static Frothwick.Config.Object.Boss;
using static Frothwick.Config.Sound.SE;

namespace Frothwick.Model.Bosses;

public sealed partial class GiantCorrant
{
    public const uint UFO_FOOD_ID = 99;

    private const float UFO_WIDTH = 4f;
    private const float UFO_HEIGHT = 2f;
    private static readonly Vector2 UFO_OFFSET = new(0f, 7f);

    /// <summary>The tea saucer, which crosses above the parade now and then and leaves a treat when it is shot down.</summary>
    private sealed class UFOMoveParam(GiantCorrant boss, Part saucer)
    {
        private const float WAIT_TIME = 20.017f;
        private const float SPEED = 7.586207f;
        private const float FALL_ACCELARIATION = 20f;
        private const float BRAKE_JUMP_SPEED = 10.466f;
        private const float MIDDLE_X = 20f;
        private static readonly Vector2 LEFT_START_POSITION = new(2f, 21f);
        private static readonly Vector2 RIGHT_START_POSITION = new(34f, 21f);

        private MoveStatus moveStatus;
        private Vector2 speed;
        private float waitTimer;

        private enum MoveStatus
        {
            Wait,
            Show,
            Hit,
            Brake,
            End,
        }

        private Vector2 Position => saucer.HitBox.Position;

        private bool IsAtFarSide => Field.ReachesLimitAhead(Position.X, speed.X, UFO_WIDTH);

        public void Update(float playerX)
        {
            // Reads the status left by the last step, so the saucer becomes active one step after
            // Wait launches it. Damage checks IsActive too, and takes no hit before then.
            saucer.SetActive(moveStatus is not (MoveStatus.Wait or MoveStatus.End));
            switch (moveStatus)
            {
                case MoveStatus.Wait:
                    Wait(playerX);
                    // Leaves ahead of the move at the bottom, so that a saucer just launched stays
                    // exactly at its start position for this step.
                    return;
                case MoveStatus.Show:
                    moveStatus = IsAtFarSide ? MoveStatus.End : moveStatus;
                    break;
                case MoveStatus.Hit:
                    Fall();
                    break;
                case MoveStatus.Brake:
                    speed.Y -= FALL_ACCELARIATION * Time.Delta;
                    moveStatus = Position.Y < 0f ? MoveStatus.End : moveStatus;
                    break;
                case MoveStatus.End:
                    SoundCall.SeStop(Track.SE2);
                    moveStatus = MoveStatus.Wait;
                    saucer.HitBox.SetPosition(Vector2.Zero);
                    return;
            }

            saucer.HitBox.SetPosition(Position + speed * Time.Delta);
        }

        public void Damage(Base.Object objectModel)
        {
            if (moveStatus == MoveStatus.Show && saucer.IsActive && saucer.HitBox.IsObjectOverlapping(objectModel.HitBox))
            {
                SoundCall.SeStop(Track.SE2);
                SoundCall.SePlay(Number.GIANT_CORRANT_UFO_DESTOY);
                moveStatus = MoveStatus.Hit;
            }
        }

        public void UpdateAnimation()
        {
            if (moveStatus is MoveStatus.Show or MoveStatus.Brake)
            {
                string state = moveStatus == MoveStatus.Show ? AnimationName.MOVE_00 : AnimationName.ACTION_00;
                saucer.SetExportAnimation(state, PLAY_SPEED, isDamage: false);
            }
        }

        private void Wait(float playerX)
        {
            // IsParading is checked first, so the clock stands still outside the parade.
            if (boss.IsParading && Motion.Elapse(ref waitTimer, WAIT_TIME))
            {
                SoundCall.SePlay(Number.GIANT_CORRANT_UFO_MOVE);
                moveStatus = MoveStatus.Show;
                // The saucer enters on the side away from the player: at playerX 12 it starts at x
                // 34 and flies left. A player at exactly 20 brings it in from the left.
                bool comesFromRight = playerX < MIDDLE_X;
                speed = (comesFromRight ? Vector2.Left : Vector2.Right) * SPEED;
                saucer.SetPosition(comesFromRight ? RIGHT_START_POSITION : LEFT_START_POSITION, Vector2.Right);
            }
        }

        private void Fall()
        {
            speed.Y -= FALL_ACCELARIATION * Time.Delta;
            // The sideways speed is kept during the fall, so at the edge x is set back to half a
            // width inside the field, again in each step that finds it there.
            if (IsAtFarSide)
            {
                float x = speed.X < 0f ? Config.MIN_X_POSITION + UFO_WIDTH / 2f : Config.MAX_X_POSITION - UFO_WIDTH / 2f;
                saucer.HitBox.SetPosition(new Vector2(x, Position.Y));
            }

            if (Position.Y <= Config.MIN_Y_POSITION)
            {
                // Thrown up at 10.466 against a pull of 20, it peaks after about half a second,
                // some 2.7 units higher, and then sinks. The change of status also keeps the food
                // to one piece a flight.
                speed.Y = BRAKE_JUMP_SPEED;
                moveStatus = MoveStatus.Brake;
                boss.DropFood(UFO_FOOD_ID, Position, Food.MoveType.Hold);
            }
        }
    }
}
