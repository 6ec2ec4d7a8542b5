/*
 * Plays doors and effects together with their shipped views until the model says that it is
 * finished. The models learn from the view that a clip has ended, so neither side can be tested
 * here without the other. Every pass goes through Step, which updates the model and then the view,
 * and Run adds a tick of the world after it. A clip that fails to report its end leaves the
 * awaited condition false, and the test fails.
 */
using Frothwick.Model.Effects;
using EffectType = Frothwick.Model.Base.Effect.Type;

namespace Frothwick.Tests.ViewTests;

/// <summary>Doors and effects wait for the ends of their clips, so these run them with their shipped views until they are done.</summary>
public sealed class ClipEndTests : ViewTest
{
    private static readonly Vector2 PLACE = new(20, 5);

    /// <summary>
    /// The tests read door rows and build models from the current tables, so these have to be
    /// loaded first.
    /// </summary>
    public ClipEndTests()
    {
        Master.Tables.Current.LoadAll();
        SoundCall.Listen();
    }

    [Fact]
    public void EveryShippedDoorGoesThroughToItsEnd()
    {
        var doors = Master.Tables.Current.Door.FindAll();
        // These two assertions keep the loop honest: without a locked and a plain door in the
        // data, their branches would be skipped and the test would still pass.
        Assert.Contains(doors, door => door.IsLock);
        Assert.Contains(doors, door => !door.IsLock && door.Id != Config.Object.Door.SUMMON_DOOR_ID);
        foreach (Master.Record.Door door in doors)
        {
            if (door.Id == Config.Object.Door.SUMMON_DOOR_ID)
            {
                // The summoning door has a model of its own, which ends by being removable and
                // must have exported exactly one helper by then.
                var summon = new Model.SummonDoor(1, door, new Model.Export.SummonDoor(7, PLACE, Vector2.Right), new bool[4]);
                RunUntil(summon, door, () => summon.CanRemove, () => summon.Update(null));
                Assert.Single(summon.ExportHelpers);
            }
            else if (door.IsLock)
            {
                // A locked door has two endings, so it is played twice, each time with a new model
                // and view. With all four keys it opens and runs until it can close, and with none
                // it runs until the unlocking has failed.
                Model.MapGroupDoor open = ToGroup(door, keys: [true, true, true, true]);
                RunUntil(open, door, open.CanClose, () => open.Update(null));
                Model.MapGroupDoor shut = ToGroup(door, keys: new bool[4]);
                RunUntil(shut, door, shut.IsUnlockFailure, () => shut.Update(null));
            }
            else
            {
                Model.MapGroupDoor plain = ToGroup(door, keys: new bool[4]);
                // The view is kept because a plain door has two stages. It first has to become
                // ready to open, and after Open the same model and view go on until it can close.
                View.Object view = RunUntil(plain, door, plain.CanOpen, () => plain.Update(null));
                plain.Open();
                Run(plain, view, plain.CanClose, () => plain.Update(null));
            }
        }
    }

    [Theory]
    [InlineData(EffectType.CarryBubbleEffect)]
    [InlineData(EffectType.ItemLockEffect)]
    [InlineData(EffectType.SmokeEffect_Item)]
    [InlineData(EffectType.SmokeEffect_Medium)]
    [InlineData(EffectType.SmokeEffect_Large)]
    [InlineData(EffectType.DynamiteExplosion)]
    [InlineData(EffectType.HolyCupExplosion)]
    public void AnEffectThatIsDoneLeaves(EffectType type)
    {
        var player = new Model.Player(1, 1, 0, false, false, false);
        var request = new Model.Export.Effect(type, player);
        // The last arm takes whatever is not named above. A new effect type in the cases needs its
        // own arm, or it would be built as a HolyCupEffect.
        Model.Base.Effect effect = type switch
        {
            EffectType.CarryBubbleEffect => new CarryBubbleEffect(2, request),
            EffectType.ItemLockEffect => new ItemLockBubbleEffect(2, request),
            EffectType.SmokeEffect_Item => new SmokeEffect(2, request, new(SmokeEffect.EffectInput.Type.Item)),
            EffectType.SmokeEffect_Medium => new SmokeEffect(2, request, new(SmokeEffect.EffectInput.Type.Medium)),
            EffectType.SmokeEffect_Large => new SmokeEffect(2, request, new(SmokeEffect.EffectInput.Type.Large)),
            EffectType.DynamiteExplosion => new DynamiteExplosionEffect(2, request),
            _ => new HolyCupEffect(2, request),
        };
        View.Object view = Make<View.Object>(Config.FolderDirectoryName.EFFECT_PREFABS + effect.PrefabName);

        // The carry bubble stays until the runner sees the player stand at the start.
        Wait(2, () => Step(effect, view, () => effect.Update(player, [])));
        // Called after two seconds of play for all the types, so those that leave by themselves
        // must bear it as well.
        effect.RemoveAnimation();

        Run(effect, view, () => effect.CanRemove, () => effect.Update(player, []));
    }

    /// <summary>
    /// Only the id, the place and the keys matter to these tests, and the remaining arguments are
    /// fixed. The four flags in keys decide whether a locked door opens.
    /// </summary>
    private static Model.MapGroupDoor ToGroup(Master.Record.Door door, bool[] keys) =>
        new(1, door, new Model.Export.MapGroupDoor(door.Id, PLACE, 1, 1, false, false, 0, false, 0), keys);

    /// <summary>
    /// The model goes first, so the view shows the state of this step and not that of the one
    /// before.
    /// </summary>
    private static void Step(Model.Base.Object model, View.Object view, Action update)
    {
        update();
        view.Update(model);
    }

    private View.Object RunUntil(Model.Base.Object model, Master.Record.Door door, Func<bool> isDone, Action update)
    {
        View.Object view = Make<View.Object>(Config.FolderDirectoryName.DOOR_PREFABS + door.PrefabName);
        Run(model, view, isDone, update);
        return view;
    }

    /// <summary>
    /// The tick moves the animators on. Without it no clip would reach its end, and isDone would
    /// stay false.
    /// </summary>
    private void Run(Model.Base.Object model, View.Object view, Func<bool> isDone, Action update) => ModelTests.Steps.Until(isDone, () =>
    {
        Step(model, view, update);
        World.Tick();
    });
}
