/*
 * Plays each shipped boss map from the boss's entrance to the end of the game, with an autopilot
 * at the buttons. Arenas supplies the maps, the theory sets up host, pilot and shelters once per
 * map, and Fight takes one boss at a time through its phases. The local Play drives a phase and
 * notes, step by step, the boss's state and the places under attack. Those notes are judged at the
 * end: states and achievement per boss, shelters per arena.
 */
using Frothwick.Model.Base;
using Frothwick.Tools.Check;
using Frothwick.Tools.Headless;
using Frothwick.Tools.Pilot;
using static Frothwick.Config.Achievement;
using MoveType = Frothwick.Master.Boss.MoveType;

namespace Frothwick.Tests.BossTests;

/// <summary>
/// The pilot wins every shipped arena with the weapon that it finds there, and lets each boss escape once on the way.
/// Throughout the battle some place on the floors stays clear of every attack for a while, so there is always somewhere to dodge to.
/// </summary>
public sealed class ArenaFightTests
{
    /// <summary>
    /// The limit holds for one Play wait, not for a whole battle, since it starts anew with each
    /// phase.
    /// </summary>
    private const float LONGEST_FIGHT = 420;

    /// <summary>How long a place must stay clear to count as a shelter: a second.</summary>
    private const int SHELTER_STEPS = 60;

    /// <summary>For each kind, its achievement and states of the body that between them show every form.</summary>
    private static readonly Dictionary<MoveType, (int? Achievement, string[] States)> KINDS = new()
    {
        [MoveType.SuperGrallow] = (KILL_SUPER_GRALLOW_INDEX, ["Move0", "Action0", "Action1", "Action2", "Move3"]),
        [MoveType.PuppetSuperGrallow] = (null, ["Move0", "Action0"]),
        [MoveType.HyperGrallow] = (KILL_HYPER_GRALLOW_INDEX, ["Shot0", "Action2", "Shot1", "Action3", "Shot2", "Shot3", "Action4"]),
        [MoveType.GreatBrannoc] = (KILL_GREAT_BRANNOC_INDEX, ["Move0", "Shot0", "Action0", "Move1"]),
        [MoveType.KingThrimm] = (KILL_KING_THRIMM_INDEX, ["Move0"]),
        [MoveType.MechaPimmet] = (KILL_MECHA_PIMMOT_INDEX, ["Move0", "Move1"]),
        [MoveType.GiantCorrant] = (KILL_GIANT_CORRANT_INDEX, ["Move0", "Move2", "Move3", "Action0"]),
        [MoveType.Wendel] = (KILL_WENDEL_INDEX, ["Move0", "Shot0", "Move1"]),
        [MoveType.Tobbish] = (KILL_TOBBISH_INDEX, ["Move0", "Shot0", "Action3"]),
        [MoveType.Kelvara] = (KILL_KELVARA_INDEX, ["Move0", "Action3", "Move2"]),
    };

    /// <summary>
    /// The cases are gathered before a test has started its host, so the tables come from
    /// LoadTables and not from Master.Tables.Current. Maps without a boss row are left out.
    /// </summary>
    public static TheoryData<uint, string> Arenas()
    {
        Master.Tables tables = Shipped.LoadTables();
        TheoryData<uint, string> arenas = [];
        foreach (Master.Record.Map map in tables.Map.FindAll().Where(map => tables.BossMap.FindAll(map.Id).Count > 0))
        {
            arenas.Add(map.Id, map.Name);
        }

        return arenas;
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void TheArenaIsWonAfterOneEscape(uint mapId, string name)
    {
        GameHost host = new GameHost().StartGame().MakeInvincible().JumpTo(mapId);
        var pilot = new AutoPilot(host, new Orders());
        var stage = new Stage(Master.Tables.Current, Master.Tables.Current.Map.Find(mapId)!);
        // One record serves the whole arena, so the exposure checked at the end covers all its
        // bosses.
        var shelters = new Shelters(stage.OnFoot.Floors, host.Player.HitBox);

        // The bosses must come in the order of these rows, as the id of the one on the field is
        // compared with the current row.
        foreach (Master.Record.BossMap row in Master.Tables.Current.BossMap.FindAll(mapId))
        {
            host.WaitUntil(() => host.Game.Field.Boss is not null, $"the boss of {name} has come", step: pilot.Step);
            Boss? boss = host.Game.Field.Boss;
            Assert.Equal(row.BossId, boss?.Id);
            Assert.NotNull(boss);
            Fight(host, pilot, shelters, boss, row);
        }

        host.WaitUntil(() => host.Game.IsGameEnd, $"{name} has ended");
        host.AssertSound();
        int exposure = shelters.LongestExposure(SHELTER_STEPS);
        Assert.True(exposure == 0, $"On {name}, for {exposure} steps no place stays clear for a second");
    }

    private static void Fight(GameHost host, AutoPilot pilot, Shelters shelters, Boss boss, Master.Record.BossMap row)
    {
        // A kind without an entry in KINDS makes the lookup throw, so a new kind of boss needs its
        // row there first.
        MoveType kind = Master.Tables.Current.Boss.Find(row.BossId)?.MoveType ?? MoveType.None;
        (int? achievement, string[] states) = KINDS[kind];
        // Taken before the fight, so that achievements won from earlier bosses drop out of the
        // comparison at the end.
        int[] earned = Shipped.Achievements;
        HashSet<string> seen = [];

        Play(() => !boss.IsStartWait(), "has entered", pilot.Step);
        Play(() => boss.Life == 0, "is beaten", pilot.Step);
        // The puppet falls at its last hit without being caught, so it has no escape to wait for.
        if (kind != MoveType.PuppetSuperGrallow)
        {
            Play(boss.CanFlow, "is caught", KeepAway);
            Play(boss.CanNormalUpdate, "has escaped", KeepAway);
            // An escaped boss comes back with the life of its row's MinLife, and the first defeat
            // alone must earn nothing.
            Assert.Equal(row.MinLife, boss.Life);
            Assert.Equal(earned, Shipped.Achievements);
            Play(boss.IsFlow, "is sent off", pilot.Step);
        }

        host.Hold(Buttons.None);
        Play(() => boss.CanRemove, "has gone", host.World.Tick);
        host.Tick();

        // The listed states must all have been seen; further ones do no harm.
        Assert.Superset(states.ToHashSet(), seen);
        Assert.Equal(achievement is { } index ? [index] : [], Shipped.Achievements.Except(earned));

        void Play(Func<bool> condition, string what, Action step) => host.WaitUntil(condition, $"{kind} {what}", LONGEST_FIGHT, () =>
        {
            step();
            // Read after every step, so even a state that lasts a single step is noted.
            seen.Add(boss.ExportAnimation.StatusName);
            if (boss.CanNormalUpdate() && host.Game.Field is { } field)
            {
                shelters.Record(boss, field.Enemies, field.Shots);
            }
        });

        // Puts the player back at the far side in each step, 3.5 or 36.5, both 16.5 from the
        // middle at 20, so that no touch sends the caught boss off before it escapes.
        void KeepAway()
        {
            host.Hold(Buttons.None);
            host.Player.HitBox.SetPosition(new Vector2(boss.HitBox.Position.X > 20 ? 3.5f : 36.5f, 1));
            host.Tick();
        }
    }
}
