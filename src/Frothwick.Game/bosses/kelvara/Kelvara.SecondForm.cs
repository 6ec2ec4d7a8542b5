/*
 * Runs the second phase as a state machine: a charge into a wall, a knockback, a roll under the
 * player and a leap, after which NextWait chooses between another leap and a new charge. Update
 * sends jumps to UpdateJump, rolls and the waits before a leap to PrepareJump, and the rest to
 * UpdateCharge after the turn and fan checks. The methods steer through boss.Velocity and do not
 * set a position themselves. The timed states share statusTimer, so each must run its wait out
 * before the next begins.
 */
using static Frothwick.Config.Object.Boss.AnimationName;
using static Frothwick.Config.Sound.SE;

namespace Frothwick.Model.Bosses;

public sealed partial class Kelvara
{
    /// <summary>The bare engine: she rams a wall, rolls under the player and leaps, and once in each such round fires a fan.</summary>
    private sealed class SecondForm(Kelvara boss)
    {
        private const float GRAVITY = 98f;
        private const int REPEAT_PARGE_02_COUNT = 23;
        private const float SHOT_TIME = 2.017f;
        private const float TURN_TIMER = 2.017f;
        private const float INIT_TIME = 3.016f;
        private const float ATTACK_WAIT_TIME = 3.016f;
        private const float ATTACK_SPEED = 15f;
        private const float KNOCKBACK_FIRST_JUMP_SPEED = 15f;
        private const float ATTACK_KNOCKBACK_WAIT_TIME = 1.016f;
        private const float BACK_SPEED = 7.5f;
        private const float SEARCH_JUMP_WAIT_TIME = 0.517f;
        private const float JUMP_SPEED = 50f;
        private const float JUMP_HORIZONTAL_SPEED = 10f;
        private const float BACK_TIME = 1.067f;
        private const float BACK_JUMP_WAIT_TIME = 3.016f;
        private const int BOSS_MAP_ENERGY_BALL_INDEX = 2;
        private const int SHOT_GENERATE_COUNT = 7;
        private const float SHOT_DIRECTION_ANGLE = 30f;
        private const float SHOT_DELAY_TIME = 0.283f;
        private const float LANDING_TIME = 0.033f;

        private Status status;
        private float statusTimer;
        /// <summary>
        /// True once the opening has played. Reset leaves it set, which is what sends a later Init
        /// straight to the jump.
        /// </summary>
        private bool firstInit;
        private bool pargeSEFlag;
        private bool isShotGenerated;
        private float shotTimer;
        /// <summary>
        /// She has made her turn during the current wait; while this is true, turnTimer does not
        /// advance.
        /// </summary>
        private bool isTurnCheck;
        private float turnTimer;
        private float landingTimer;

        private enum Status
        {
            Init,
            InitJump,
            AttackWait,
            Attack,
            AttackKnockback,
            AttackKnockbackWait,
            SearchJumpBack,
            SearchJumpWait,
            SearchJump,
            Back,
            BackJumpWait,
            BackJump,
        }

        public bool IsVulnerable => status is not (Status.Init or Status.InitJump);

        /// <summary>
        /// The order of the arms matters: the landing pose wins over any status for 0.033 s, and
        /// the opening pose shows only until firstInit is set.
        /// </summary>
        public string StateName => status switch
        {
            _ when landingTimer > 0f => boss.IsWeak ? ACTION_05 : ACTION_04,
            Status.Init when !firstInit => ACTION_03,
            Status.Attack => boss.IsWeak ? MOVE_04 : MOVE_02,
            Status.SearchJumpBack or Status.Back => boss.IsWeak ? MOVE_05 : MOVE_03,
            _ => boss.IsWeak ? ACTION_02 : ACTION_01,
        };

        /// <summary>
        /// The product is negative only if TurnAtSides reversed the horizontal direction: 15 turned
        /// into -15 gives -225. Standing still gives 0, so it never counts as hitting a wall.
        /// </summary>
        private bool IsRunningIntoWall => boss.TurnAtSides(boss.Velocity).X * boss.HorizonSpeed < 0f;

        /// <summary>The opening is played only once; after an escape she leaps back to the floor instead.</summary>
        public void Reset()
        {
            status = Status.Init;
            statusTimer = 0f;
            isShotGenerated = false;
            shotTimer = 0f;
            isTurnCheck = false;
            turnTimer = 0f;
        }

        public void Update(Player? player)
        {
            landingTimer = MathF.Max(landingTimer - Time.Delta, 0f);
            switch (status)
            {
                case Status.InitJump or Status.SearchJump or Status.BackJump:
                    UpdateJump(player);
                    break;
                case Status.SearchJumpBack or Status.SearchJumpWait or Status.Back or Status.BackJumpWait:
                    PrepareJump(player);
                    break;
                default:
                    // Both checks run on timers of 2.017 s, so in a wait of 3.016 s the turn and
                    // the fan come about a second before she charges.
                    CheckTurn(player);
                    CheckFan(player);
                    UpdateCharge(player);
                    break;
            }
        }

        private void UpdateCharge(Player? player)
        {
            switch (status)
            {
                case Status.Init when firstInit:
                    Jump(Status.InitJump);
                    break;
                case Status.Init:
                    ShedDecks();
                    break;
                case Status.AttackWait when Stand(ATTACK_WAIT_TIME):
                    status = Status.Attack;
                    break;
                case Status.Attack when IsRunningIntoWall:
                    // Must read the velocity before the next line replaces it. Ramming the right
                    // wall at (15, 0) gives a direction of (-1, 0) and then a velocity of (-15,
                    // 15), back and up.
                    boss.moveDirection = -boss.Velocity.Normalized;
                    boss.Velocity = new Vector2(boss.moveDirection.X * ATTACK_SPEED, KNOCKBACK_FIRST_JUMP_SPEED);
                    status = Status.AttackKnockback;
                    break;
                case Status.Attack:
                    boss.Velocity = boss.moveDirection * ATTACK_SPEED;
                    break;
                // The speed test keeps the hop from ending while she is still rising, even if she
                // counts as on the floor.
                case Status.AttackKnockback when boss.IsOnFloor && boss.VerticalSpeed <= 0f:
                    boss.Velocity = boss.moveDirection * ATTACK_SPEED;
                    status = Status.AttackKnockbackWait;
                    break;
                case Status.AttackKnockback:
                    Fly(ATTACK_SPEED);
                    break;
                case Status.AttackKnockbackWait when Stand(ATTACK_KNOCKBACK_WAIT_TIME):
                    // A new round starts here: clearing both flags allows one more fan and another
                    // turn in the waits to come.
                    isShotGenerated = false;
                    isTurnCheck = false;
                    status = player is null ? Status.Back : Status.SearchJumpBack;
                    break;
            }
        }

        private void PrepareJump(Player? player)
        {
            switch (status)
            {
                case Status.SearchJumpBack:
                    RollUnder(player);
                    break;
                case Status.SearchJumpWait:
                    // Zero marks the first step of the wait, so she turns once and then keeps her
                    // facing. The test has to precede Stand, which advances the timer.
                    if (statusTimer == 0f)
                    {
                        TurnToward(player);
                    }

                    if (Stand(SEARCH_JUMP_WAIT_TIME))
                    {
                        Jump(Status.SearchJump);
                    }

                    break;
                // Stand clears the velocity even when the time is not up, so the next case must
                // set it again. The roll covers about 8 units, 7.5 for 1.067 s.
                case Status.Back when Stand(BACK_TIME):
                    status = NextWait(player);
                    break;
                case Status.Back:
                    boss.Velocity = boss.moveDirection * -BACK_SPEED;
                    break;
                case Status.BackJumpWait:
                    // Update does not run these checks for this status, so they are called here; a
                    // fan fired now is not repeated in the attack wait after the leap.
                    CheckFan(player);
                    CheckTurn(player);
                    if (Stand(BACK_JUMP_WAIT_TIME))
                    {
                        Jump(Status.BackJump);
                    }

                    break;
            }
        }

        private void UpdateJump(Player? player)
        {
            if (boss.IsOnFloor)
            {
                boss.Velocity = Vector2.Zero;
                landingTimer = LANDING_TIME;
                // Landing from the opening jump or the back jump allows a new turn in the attack
                // wait, while a search jump leaves the flag as it was.
                isTurnCheck &= status == Status.SearchJump;
                status = status == Status.SearchJump ? NextWait(player) : Status.AttackWait;
                return;
            }

            // Comes before Fly, so the horizontal speed of this same step already leads away from
            // the wall.
            if (IsRunningIntoWall)
            {
                boss.SetImageDirection(-boss.Velocity);
                boss.moveDirection = boss.ImageDirection;
            }

            // The opening jump has no horizontal speed and goes straight up.
            Fly(status == Status.InitJump ? 0f : JUMP_HORIZONTAL_SPEED);
        }

        private void ShedDecks()
        {
            if (!pargeSEFlag)
            {
                pargeSEFlag = true;
                SoundCall.SePlay(Number.KELVARA_PARGE_02);
                boss.Rattle(REPEAT_PARGE_02_COUNT, isOpenEnded: false);
            }

            if (Stand(INIT_TIME))
            {
                firstInit = true;
                // The opening leads directly into a charge, without the attack wait that comes
                // before later ones.
                status = Status.Attack;
            }
        }

        private void RollUnder(Player? player)
        {
            Vector2 side = boss.SideOf(player);
            // With no player, or one exactly level with her, she keeps her direction instead of
            // taking a zero one.
            boss.moveDirection = player is null || side == Vector2.Zero ? boss.moveDirection : side;
            // The hitboxes overlap horizontally, touching edges included: 10 to 16 and 16 to 18
            // count as there. A missing player also counts, so she goes on to the leap and does
            // not roll forever.
            bool isThere = player is null
                || (boss.HitBox.MinPositionX <= player.HitBox.MaxPositionX && player.HitBox.MinPositionX <= boss.HitBox.MaxPositionX);
            boss.Velocity = isThere ? Vector2.Zero : boss.moveDirection * BACK_SPEED;
            status = isThere ? Status.SearchJumpWait : status;
        }

        /// <summary>Stands still, and tells whether the status has lasted that long.</summary>
        private bool Stand(float seconds)
        {
            boss.Velocity = Vector2.Zero;
            return Motion.Elapse(ref statusTimer, seconds);
        }

        private void Jump(Status jump)
        {
            boss.Velocity = Vector2.Up * JUMP_SPEED;
            status = jump;
        }

        private void Fly(float speed)
        {
            // Gravity is taken off the current vertical speed, so a leap at 50 stops rising after
            // about 0.51 s.
            boss.Velocity = new Vector2(boss.moveDirection.X * speed, boss.VerticalSpeed - GRAVITY * Time.Delta);
        }

        /// <summary>
        /// A player on the side she faces gets a leap, one behind her a charge. Exactly level, the
        /// side is zero and matches no facing, so she charges.
        /// </summary>
        private Status NextWait(Player? player) => boss.SideOf(player) == boss.ImageDirection ? Status.BackJumpWait : Status.AttackWait;

        private void TurnToward(Player? player)
        {
            Vector2 side = boss.SideOf(player);
            if (side != Vector2.Zero)
            {
                boss.moveDirection = side;
                boss.SetImageDirection(side);
            }
        }

        private void CheckTurn(Player? player)
        {
            if (!isTurnCheck && Motion.Elapse(ref turnTimer, TURN_TIMER))
            {
                isTurnCheck = true;
                TurnToward(player);
            }
        }

        private void CheckFan(Player? player)
        {
            if (isShotGenerated || !Motion.Elapse(ref shotTimer, SHOT_TIME))
            {
                return;
            }

            // Shots go out at 0, 30 and so on up to 180 degrees, each delayed 0.283 s more than
            // the last: the fourth goes at 90 degrees after about 0.85 s. With no player nothing
            // is fired, but the fan still counts as used for this round.
            for (int i = 0; player is not null && i < SHOT_GENERATE_COUNT; i++)
            {
                boss.Fire(BOSS_MAP_ENERGY_BALL_INDEX, Vector2.FromDegrees(SHOT_DIRECTION_ANGLE * i))
                    ?.SetOptions(isChild: false, chainCount: 0, isBubble: false, SHOT_DELAY_TIME * i, Vector2.Zero);
            }

            SoundCall.SePlay(Number.KELVARA_ENERGY_BALL_GENERATE);
            isShotGenerated = true;
        }
    }
}
