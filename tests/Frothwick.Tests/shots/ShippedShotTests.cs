/*
 * Fires each shot in the shipped tables in the real game and compares what happens with its row:
 * the effect on enemies, the player and the boss, and whether it moves and ends. The per-shot test
 * runs on a ProvingGround; the boss test starts its own host in the first map that has a boss.
 * Shots are created directly on the field and read back as its last entry.
 */
using Frothwick.Model.Base;
using Frothwick.Tools.Headless;
using static Frothwick.Master.Shot;
using PlayerStatus = Frothwick.Model.Player.StatusType;

namespace Frothwick.Tests.ShotTests;

public sealed class ShippedShotTests
{
    private static readonly Vector2 MUZZLE = new(20, 8);

    private readonly ProvingGround ground = new();

    public static TheoryData<string> Names => [.. Shipped.LoadTables().Shot.FindAll().Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ItMovesEndsAndHitsWhomItsRowSays(string name)
    {
        Master.Record.Shot row = Master.Tables.Current.Shot.FindAll().Single(shot => shot.Name == name);

        // The player comes last because many shots kill him, and the earlier checks need the game
        // to go on.
        HitsEnemies(row);
        MovesAndEnds(row);
        HitsThePlayer(row);

        ground.Host.AssertSound();
    }

    [Fact]
    public void OnlyTheShotsWhoseRowsSaySoHurtTheBoss()
    {
        Master.Tables tables = Master.Tables.Current;
        Master.Record.Map arena = tables.Map.FindAll().First(map => tables.BossMap.FindAll(map.Id).Count > 0);
        GameHost host = new GameHost().StartGame().MakeInvincible().JumpTo(arena.Id);
        host.WaitUntil(() => host.Game.Field.Boss?.CanShowHP() == true, "the boss has entered", 60);
        Boss boss = host.Game.Field.Boss!;
        List<string> hurting = [];

        foreach (Master.Record.Shot row in tables.Shot.FindAll())
        {
            // A boss that has just been hurt can't be hurt again for a while. Shots are cleared on
            // each tick of the wait, so that an earlier one can't hit it and be counted for the
            // next row.
            host.WaitUntil(boss.CanDamage, "the boss can be hurt again", step: () =>
            {
                host.Game.Field.Shots.RemoveAll();
                host.Tick();
            });
            var request = new Model.Export.Shot(row.Id, MUZZLE, Vector2.Right, Vector2.Right, 0, false);
            request.SetOptions(false, 1, false, 0, Vector2.Zero);
            host.Game.Field.CreateShot(request);
            Shot shot = host.Game.Field.Shots[^1];
            host.WaitUntil(shot.IsHit, $"{row.Name} is harmful");
            // The shot is put on the boss only once it is harmful, and gets a single tick to take
            // effect.
            shot.HitBox.SetPosition(boss.HitBox.Position);
            host.Tick();
            // The boss could be hurt just before, so being unable to now means that this shot did
            // it.
            if (!boss.CanDamage())
            {
                hurting.Add(row.Name);
            }
        }

        // Both lists follow the table's order, so the comparison also names which shot is missing
        // or extra.
        Assert.Equal(tables.Shot.FindAll().Where(row => row.BossEffectType == BossEffectType.Damage).Select(row => row.Name), hurting);
        host.AssertSound();
    }

    private void HitsEnemies(Master.Record.Shot row)
    {
        Shot shot = FireAndWaitUntilHarmful(row);
        // The target appears right on the shot, so one tick is enough for the hit.
        Enemy target = ground.AddTarget(shot.HitBox.CenterBottomPosition);

        ground.Host.Tick();

        Assert.Equal(row.EnemyEffectType == EnemyEffectType.Flow, target.IsFlow());
        Assert.Equal(row.EnemyEffectType == EnemyEffectType.CarriedAway, target.Status == Enemy.StatusType.CarriedAway);
        Assert.Equal(row.EnemyFoodId, target.ExportFoodId);
        target.Remove();
        ClearShots();
    }

    private void MovesAndEnds(Master.Record.Shot row)
    {
        ground.Host.MakeInvincible();
        // A hat needs an owner whose end will finish it, so the keeper is given as its owner; the
        // other shots have none.
        Shot shot = Fire(row, row.MoveType == MoveType.Hat ? ground.Keeper.UniqId : 0);
        // Counted from the end of the charge, so that a slow starter also gets 1.5 s to leave the
        // muzzle.
        ground.Host.Wait(row.ChargeTime + 1.5f);
        // The three kinds named here must still be exactly at the muzzle, and the others must have
        // left it.
        Assert.Equal(
            row.MoveType is MoveType.ElectricalDischarge or MoveType.VoskHumer or MoveType.GiantCorrantBigBeam,
            shot.HitBox.Position == MUZZLE);

        // These three have no end of their own: a note has to hit, and the others last as long as their enemies.
        if (row.MoveType == MoveType.Note)
        {
            ground.AddTarget(shot.HitBox.Position);
        }
        else if (row.MoveType is MoveType.Hat or MoveType.EnergyBall)
        {
            // Five more seconds show that the shot doesn't end by itself while the keeper is
            // there.
            ground.Host.Wait(5);
            Assert.False(shot.CanRemove, "The shot has gone.");
            ground.Keeper.Flow();
            ground.Host.WaitUntil(() => shot.CanRemove, "the shot has gone with the last enemy", 1);
        }

        ground.Host.WaitUntil(() => ground.Field.Shots.Count == 0, "the shot and all that it left have ended", 20);
        // The player has to be vulnerable again here, since HitsThePlayer runs next and expects
        // some shots to kill him.
        ground.Host.Player.DebugMuteki();
    }

    private void HitsThePlayer(Master.Record.Shot row)
    {
        Model.Player player = ground.Host.Player;
        Shot shot = FireAndWaitUntilHarmful(row);
        // Moves him onto the shot after it has turned harmful, so that the next tick decides the
        // outcome.
        player.SetStartPosition(shot.HitBox.CenterBottomPosition, isBossStage: false);

        ground.Host.Tick();

        PlayerStatus expected = row.PlayerEffectType switch
        {
            PlayerEffectType.None => PlayerStatus.Normal,
            PlayerEffectType.Incapacitated => PlayerStatus.Incapacitated,
            PlayerEffectType.CarriedAway => PlayerStatus.CarriedAway,
            _ => PlayerStatus.Die,
        };
        Assert.Equal(expected, player.Status);
        ground.Host.Tick(2);
    }

    private Shot FireAndWaitUntilHarmful(Master.Record.Shot row)
    {
        Shot shot = Fire(row);
        ground.Host.Tick();
        ground.Host.WaitUntil(shot.IsHit, "the shot is harmful");
        return shot;
    }

    private Shot Fire(Master.Record.Shot row, uint owner = 0)
    {
        // GreatBrannoc is fired diagonally, the others straight to the right.
        Vector2 direction = row.MoveType == MoveType.GreatBrannoc ? Vector2.One : Vector2.Right;
        var request = new Model.Export.Shot(row.Id, MUZZLE, direction, Vector2.Right, owner, false);
        request.SetOptions(false, 1, false, 0, Vector2.Zero);
        ground.Field.CreateShot(request);
        return ground.Field.Shots[^1];
    }

    /// <summary>
    /// Removal is repeated before each tick, so that shots left behind by others are cleared as
    /// well.
    /// </summary>
    private void ClearShots() => ground.Host.WaitUntil(() => ground.Field.Shots.Count == 0, "the field is clear", step: () =>
    {
        ground.Field.Shots.RemoveAll();
        ground.Host.Tick();
    });
}
