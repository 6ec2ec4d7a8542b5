using Frothwick.Model.Base;
using Frothwick.Model.Bosses;
using Frothwick.Tests.ModelTests;
using Frothwick.Tests.ShotTests;
using MoveType = Frothwick.Master.Boss.MoveType;

namespace Frothwick.Tests.BossTests;

/// <summary>A boss just past its entrance, in an empty room. Every hit costs it a life point, and hold shot n is shot 200 + n.</summary>
internal sealed class Sparring
{
    public const uint FIRST_SHOT_ID = 200;

    public Sparring(MoveType kind, Vector2 start, uint life, uint minLife = 3)
    {
        var row = new Master.Record.Boss { Id = (uint)kind, MoveType = kind, DamageCount = 1 };
        for (uint index = 0; index < 16; index++)
        {
            Master.Tables.Current.BossShot.Add(new() { Id = index + 1, BossId = row.Id, ShotId = FIRST_SHOT_ID + index });
        }

        uint[] uniqIds = [.. Enumerable.Range(50, BossFactory.UniqIdCount(kind)).Select(id => (uint)id)];
        Boss? boss = BossFactory.Create(uniqIds, row, new(new() { Life = life, MinLife = minLife, StartPosition = start }));
        Assert.NotNull(boss);
        Boss = boss;
        Boss.AnimationEnd();
        Step();
    }

    public ShootingRange Room { get; } = new();

    public Boss Boss { get; }

    public Vector2 Position => Boss.HitBox.Position;

    public string State => Boss.ExportAnimation.StatusName;

    /// <summary>Which of its hold shots these are.</summary>
    public static IEnumerable<uint> Indexes(IEnumerable<Model.Export.Shot> shots) => shots.Select(shot => shot.ShotId - FIRST_SHOT_ID);

    public void PutPlayer(Vector2 at) => Room.PutPlayer(at).HitBox.SetPosition(at);

    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Boss.Update(Room.Player, Room.Enemies, Room.Map, Room.Shots);
        }
    }

    /// <summary>Hits it several times within one step, and tells how much life that took.</summary>
    public uint Hit(int count = 1)
    {
        uint life = Boss.Life;
        for (int i = 0; i < count; i++)
        {
            Boss.Damage(Boss);
        }

        return life - Boss.Life;
    }

    /// <summary>Returns the seconds that it took; fails after 20.</summary>
    public float StepUntil(Func<bool> condition) => Steps.Until(condition, () => Step(), patience: 20) * Time.TICK;

    public float StepUntil(string state) => StepUntil(() => State == state);

    /// <summary>The shots of the next step in which it fires.</summary>
    public Model.Export.Shot[] NextVolley()
    {
        Boss.ExportShots.Clear();
        StepUntil(() => Boss.ExportShots.Count > 0);
        return [.. Boss.ExportShots];
    }
}
