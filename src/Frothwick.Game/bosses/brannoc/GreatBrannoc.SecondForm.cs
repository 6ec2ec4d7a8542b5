/*
 * Runs the second attack: a timed transformation, then a repeating circle with falling coals and
 * summoned enemies. Update chooses between Transform and Circle by initTimer alone, and the owner
 * reads IsInit to shield the boss meanwhile. Reset rewinds that timer but the owner keeps its
 * form, so a boss that resumes the battle after a capture in this form transforms again.
 */
namespace Frothwick.Model.Bosses;

public sealed partial class GreatBrannoc
{
    /// <summary>Vanishes, comes back high up, and circles the whole field while coals fall in rows.</summary>
    private sealed class SecondForm(GreatBrannoc boss)
    {
        private const float INIT_TIME = 3.05f;
        private const float MOVE_LOOP_RANGE = 15f;
        private const float MOVE_LOOP_TIME = 4.333f;
        private const float SHOT_INTERVAL_TIME = 1.936f;
        private const float ENEMY_INTERVAL_TIME = 3.392f;
        private const int MAX_ENEMY_COUNT = 4;
        private const float ROCK_SPACING = 10f;
        private const float ROCK_Y_POSITION = 22f;

        private static readonly Vector2 BASE_POSITION = new(19f, 21f);

        private float initTimer;
        private float moveTimer;
        private float shotIntervalTimer;
        private float enemyIntervalTimer;

        public bool IsInit => initTimer < INIT_TIME;

        public void Reset() => initTimer = moveTimer = shotIntervalTimer = enemyIntervalTimer = 0f;

        public void Update(IReadOnlyList<Base.Enemy> enemies)
        {
            Rng.SeedFromClock((int)boss.Id);
            if (IsInit)
            {
                Transform();
            }
            else
            {
                Circle();
            }

            // Elapse comes before the count so that the clock runs in every step once the change
            // is over. If four are already about, the due enemy is dropped, not held back.
            if (!IsInit && Motion.Elapse(ref enemyIntervalTimer, ENEMY_INTERVAL_TIME)
                && CountOf(enemies, static enemy => enemy.Id == ENEMY_ID && !enemy.IsFlow()) < MAX_ENEMY_COUNT)
            {
                boss.ExportEnemies.Add(new Export.Enemy(ENEMY_ID, boss.Position, boss.Position, boss.ImageDirection, false, 0));
            }
        }

        private void Transform()
        {
            initTimer += Time.Delta;
            // For the first half, about 1.5 s, he stays where the change found him; after that he
            // is held at the new place until the circle starts.
            if (initTimer >= INIT_TIME / 2f)
            {
                boss.SetPosition(BASE_POSITION);
            }
        }

        private void Circle()
        {
            // The minus sign makes the circle open at (-15, 0), leftward from its top.
            boss.Velocity = Motion.Heading(moveTimer * MathF.Tau / MOVE_LOOP_TIME) * -MOVE_LOOP_RANGE;
            Motion.Elapse(ref moveTimer, MOVE_LOOP_TIME);
            if (Motion.Elapse(ref shotIntervalTimer, SHOT_INTERVAL_TIME))
            {
                DropRocks();
            }

            boss.Move();
        }

        /// <summary>Three or four, counted from the side behind him. The outer ones may miss the field.</summary>
        private void DropRocks()
        {
            Vector2 facing = boss.ImageDirection;
            int count = Rng.Range(2, 4) + 1;
            // Facing right with first = 4, three coals fall at x = 4, 14 and 24. Facing left, they
            // count down from the right edge instead.
            float first = facing == Vector2.Right ? Rng.Range(-2, 10) : Config.Object.Map.WIDTH - Rng.Range(2, 12);
            for (int i = 0; i < count; i++)
            {
                boss.Fire(HOLD_SHOT_INDEX, new Vector2(first + facing.X * ROCK_SPACING * i, ROCK_Y_POSITION), Vector2.Down, facing);
            }
        }
    }
}
