using static Frothwick.Config.Object.Boss.AnimationName;
using static Frothwick.Config.Sound.SE.Number;

namespace Frothwick.Model.Bosses;

public sealed partial class HyperGrallow
{
    /// <summary>Looses a blizzard, shoots up off the screen, and comes down on the player's column in two rings of fire.</summary>
    private sealed class ThirdForm(HyperGrallow boss) : IForm
    {
        private const float MOVE_TIME = 0.45f;
        private const float HORIZONTAL_SPEED = 10f;
        private const float SHOT_TIME = 1.117f;
        private const int BOSS_SHOT_BLIZERD_CURVE_INDEX = 13;
        private const int BLIZERD_SHOT_COUNT = 15;
        private const float RISE_SPEED = 60f;
        private const float RISE_Y_POSITION = 35f;
        private const float FALL_WAIT_TIME = 1.083f;
        private const float FALL_SPEED = -60f;
        private const float BACK_WAIT_TIME = 1.667f;
        private const int BOSS_SHOT_FIRE_SMALL_INDEX = 14;
        private const int BOSS_SHOT_FIRE_BIG_INDEX = 15;
        private const int FIRE_SHOT_COUNT = 12;
        private const float FIRE_BIG_BASE_ANGLE = 7.5f;
        private const float FIRE_SMALL_BASE_ANGLE = 22.5f;
        private const float BACK_SPEED = 15f;
        private const float BACK_Y_POSITION = 9f;

        private readonly Change change = Change.ToThirdForm(boss);
        private Phase status;
        private Vector2 moveDirection;
        private float phaseTimer;
        private Cast cast;

        private enum Phase
        {
            Move,
            Shot,
            Rise,
            FallWait,
            Fall,
            BackWait,
            Back,
        }

        public bool IsVulnerable => change.IsDone && status != Phase.FallWait;

        public string StateName => status switch
        {
            _ when !change.IsDone => change.StateName,
            Phase.Move or Phase.Back => MOVE_02,
            Phase.Shot or Phase.Rise => SHOT_02,
            _ => SHOT_03,
        };

        public void Update(Vector2 playerPosition, IReadOnlyList<Base.Enemy> enemies)
        {
            if (!change.IsDone)
            {
                change.Update();
                moveDirection = boss.SideOf(playerPosition);
                return;
            }

            switch (status)
            {
                case Phase.Move:
                    boss.Pace(ref moveDirection, HORIZONTAL_SPEED);
                    Wait(MOVE_TIME, Phase.Shot);
                    break;
                case Phase.Shot:
                    CastBlizzard();
                    break;
                case Phase.Rise when boss.Position.Y < RISE_Y_POSITION:
                    boss.VerticalSpeed = RISE_SPEED;
                    break;
                case Phase.Rise:
                    status = Phase.FallWait;
                    break;
                case Phase.FallWait:
                    boss.SetPosition(new Vector2(playerPosition.X, boss.Position.Y));
                    Wait(FALL_WAIT_TIME, Phase.Fall);
                    break;
                case Phase.Fall:
                    Fall();
                    break;
                case Phase.BackWait:
                    Land();
                    break;
                default:
                    boss.VerticalSpeed = BACK_SPEED;
                    status = boss.Position.Y >= BACK_Y_POSITION ? Phase.Move : Phase.Back;
                    break;
            }
        }

        private void Wait(float seconds, Phase next) => status = Motion.Elapse(ref phaseTimer, seconds) ? next : status;

        private void CastBlizzard()
        {
            if (cast.Advance())
            {
                FireSpiral(Vector2.Right);
                FireSpiral(Vector2.Left);
                SoundCall.SePlay(HYPER_GRALLOW_BLIZERD);
            }

            if (cast.End(SHOT_TIME))
            {
                status = Phase.Rise;
                SoundCall.SePlay(HYPER_GRALLOW_RISE);
            }
        }

        private void Fall()
        {
            boss.VerticalSpeed = FALL_SPEED;
            if (boss.Position.Y <= Config.MIN_Y_POSITION)
            {
                SoundCall.SePlay(HYPER_GRALLOW_SPEAR_ATTACK);
                status = Phase.BackWait;
            }
        }

        private void Land()
        {
            if (phaseTimer == 0f)
            {
                FireRing(BOSS_SHOT_FIRE_BIG_INDEX, FIRE_BIG_BASE_ANGLE);
                FireRing(BOSS_SHOT_FIRE_SMALL_INDEX, FIRE_SMALL_BASE_ANGLE);
            }

            Wait(BACK_WAIT_TIME, Phase.Back);
        }

        /// <summary>The shots curve to the side that they face.</summary>
        private void FireSpiral(Vector2 facing)
        {
            Vector2 position = boss.GetShotPosition(BOSS_SHOT_BLIZERD_CURVE_INDEX, facing);
            for (int i = 0; i < BLIZERD_SHOT_COUNT; i++)
            {
                boss.Fire(BOSS_SHOT_BLIZERD_CURVE_INDEX, position, Vector2.FromDegrees(i * 360f / BLIZERD_SHOT_COUNT), facing);
            }
        }

        private void FireRing(int holdShotIndex, float baseAngle)
        {
            for (int i = 0; i < FIRE_SHOT_COUNT; i++)
            {
                boss.Fire(holdShotIndex, Vector2.FromDegrees(-baseAngle - i * 360f / FIRE_SHOT_COUNT));
            }
        }
    }
}
