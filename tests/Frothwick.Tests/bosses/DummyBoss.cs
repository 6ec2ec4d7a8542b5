/*
 * Gives the tests of the common boss code a boss with fixed numbers and no attacks of its own. The
 * constructor leaves it in its entrance; InBattle goes on to end that, and Step then moves it on
 * without a player or enemies. Fight and ResetParam are empty, so what it does comes from the base
 * class, apart from the choice of flight in UpdateFlow.
 */
using Frothwick.Model.Base;

namespace Frothwick.Tests.BossTests;

/// <summary>A 6 x 6 boss with 3 life, 2 hits a point, one part and one hold shot, which does nothing of its own but fly off.</summary>
internal sealed class DummyBoss : Boss
{
    public const uint SHOT_ID = 37;

    private readonly Model.Map map = new();

    public DummyBoss(Vector2 start)
        : base(
            CreateRow(),
            new(new() { Life = 3, MinLife = 1, StartPosition = start }),
            new(10, Vector2.Left, 150, 151, false),
            new(Vector2.Zero, 6, 6),
            Config.Object.Boss.TOP_CATCH_POSITION)
    {
        Parts.Add(new Part(new(11, 152, 153), new(start, 2, 2), new(5, 1), isActive: true));
    }

    public bool FliesInACircle { get; set; }

    protected override int Achievement => Config.Achievement.KILL_SUPER_GRALLOW_INDEX;

    protected override string StateName => "Move0";

    /// <summary>
    /// The step after AnimationEnd is needed: only then is the boss at its start and able to
    /// attack.
    /// </summary>
    public static DummyBoss InBattle(Vector2 start)
    {
        var boss = new DummyBoss(start);
        boss.AnimationEnd();
        boss.Step();
        return boss;
    }

    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Update(null, [], map, []);
        }
    }

    /// <summary>
    /// Passes missing indexes on as they are, so that a test can provoke the error.
    /// </summary>
    public void Shoot(int index) => Fire(index, GetShotPosition(index, ImageDirection), ImageDirection, ImageDirection);

    protected override void Fight(Model.Player? player, IReadOnlyList<Enemy> enemies)
    {
    }

    protected override void ResetParam()
    {
    }

    protected override void UpdateFlow() => SetPosition(FliesInACircle ? GetRoundFlowPosition() : GetFlowSpeedPosition());

    /// <summary>
    /// Runs as an argument of the base constructor, hence static, and enters the hold shot before
    /// the base class starts its work.
    /// </summary>
    private static Master.Record.Boss CreateRow()
    {
        Master.Tables.Current.BossShot.Add(new() { BossId = 1, ShotId = SHOT_ID, Offset = new(2, 3) });
        return new() { Id = 1, PrefabName = "Dummy", DamageCount = 2 };
    }
}
