/*
 * Opens the template of each player, bubble and door row, and of a fixed set of effects, and asks
 * it for animation states and for the event that ends a clip. Actor does the part common to all:
 * the template must be a View.Object with a receiver wired to it. EndsOnly then ties the end event
 * to the states that may raise it, and the probe it returns is chained into the demands of each
 * kind.
 */
using System.Reflection;
using Frothwick.Model.Effects;
using static Frothwick.Tools.Check.TemplateProbe;
using Folder = Frothwick.Config.FolderDirectoryName;
using Names = Frothwick.Config.Object;

namespace Frothwick.Tools.Check.Views;

/// <summary>Players, bubbles, doors and effects have the states that their models ask for, and end the clips that those wait on.</summary>
internal sealed class ActorTemplateRule : IRule
{
    private const string OPTIONS = nameof(View.Object.OptionSceneNodes);

    // The last of the key lamps lights after 5.117 s.
    private const float MIN_UNLOCKING_TIME = 5.2f;

    // The game ends a little after a refusal's clip, and before that the hero is to be seen wondering.
    private const float MIN_REFUSAL_TIME =
        Model.Player.QUESTION_SHOW_TIME - Model.Player.QUESTION_HEAD_START - Model.Base.Door.UNLOCK_FAILURE_TIME;

    public void Check(Inspection game)
    {
        foreach (Master.Record.Player player in game.Tables.Player.FindAll())
        {
            // A player row names two templates, and the human one has to meet the same demands as
            // the other.
            CheckPlayer(Actor(game, Folder.PLAYER_PREFABS + player.PrefabName, player));
            CheckPlayer(Actor(game, Folder.PLAYER_PREFABS + player.HumanPrefabName, player));
        }

        foreach (Master.Record.Bubble bubble in game.Tables.Bubble.FindAll())
        {
            // The states come from the constants of the model's own class, so a new name there is
            // demanded here at once. SHOW alone is not asked for.
            EndsOnly(Actor(game, Folder.BUBBLE_PREFABS + bubble.PrefabName, bubble), Names.Bubble.AnimationName.PHASE_5)
                .HasStates(StatesIn(typeof(Names.Bubble.AnimationName)).Except([Names.Bubble.AnimationName.SHOW]));
        }

        foreach (Master.Record.Door door in game.Tables.Door.FindAll())
        {
            CheckDoor(Actor(game, Folder.DOOR_PREFABS + door.PrefabName, door), door);
        }

        CheckEffects(game);
    }

    /// <summary>
    /// GetRawConstantValue throws on a static field that is not a constant, so these classes may
    /// hold nothing but constants among their public static fields. Constants that are not strings
    /// are dropped.
    /// </summary>
    private static IEnumerable<string> StatesIn(Type names) =>
        names.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetRawConstantValue()).OfType<string>();

    private static TemplateProbe Actor(Inspection game, string path, Master.Record.Row? row = null)
    {
        TemplateProbe actor = game.Template(path, row).Is<View.Object>();
        actor.Follow(nameof(View.Object.ObjectReceiver)).Is<View.Parts.ObjectReceiver>();
        return actor;
    }

    /// <summary>
    /// The event is demanded in every state given and refused in all others, since a stray one
    /// would end a wait too soon. With no states given, it may fire nowhere.
    /// </summary>
    private static TemplateProbe EndsOnly(TemplateProbe actor, params string[] states)
    {
        Array.ForEach(states, state => actor.HasEvents(state, MOTION_END));
        return actor.FiresOnlyIn(MOTION_END, states);
    }

    private static void CheckPlayer(TemplateProbe player)
    {
        string[] states = [.. StatesIn(typeof(Names.Player.AnimationName))];
        // Dying states are picked by the start of their name, so another one that begins with DIE
        // must end its clip too.
        EndsOnly(player, [.. states.Where(state => state.StartsWith(Names.Player.AnimationName.DIE, StringComparison.Ordinal))])
            .HasStates(states)
            .HasCount(OPTIONS, 1)
            .DoublesItsColours();
    }

    private static void CheckDoor(TemplateProbe template, Master.Record.Door door)
    {
        if (door.IsLock)
        {
            // A locked door plays just two scenes that are waited for. Each must last long enough
            // and then hold its last frame, and there is one option node for each big key.
            template.HasEvents(Names.Door.AnimationName.FULL_OPEN, MOTION_END)
                .HasEvents(Names.Door.AnimationName.FAILURE, MOTION_END)
                .HoldsLastFrame(Names.Door.AnimationName.FULL_OPEN)
                .HoldsLastFrame(Names.Door.AnimationName.FAILURE)
                .Lasts(Names.Door.AnimationName.FULL_OPEN, MIN_UNLOCKING_TIME)
                .Lasts(Names.Door.AnimationName.FAILURE, MIN_REFUSAL_TIME)
                .HasCount(OPTIONS, Model.Ui.BIG_KEY_COUNT);
        }
        else
        {
            // An ordinary door ends its three moving clips; the two waiting states must exist but
            // may not raise the end event.
            EndsOnly(template, Names.Door.AnimationName.SHOW, Names.Door.AnimationName.OPEN, Names.Door.AnimationName.CLOSE)
                .HasStates(Names.Door.AnimationName.OPEN_WAIT, Names.Door.AnimationName.CLOSE_WAIT);
        }
    }

    private static void CheckEffects(Inspection game)
    {
        EndsOnly(
                Effect(CarryBubbleEffect.PREFAB_NAME),
                Names.Effect.CarryBubbleEffect.AnimationName.SHOW,
                Names.Effect.CarryBubbleEffect.AnimationName.REMOVE)
            .HasStates(Names.Effect.CarryBubbleEffect.AnimationName.IDLE);
        EndsOnly(Effect(ItemLockBubbleEffect.PREFAB_NAME), Names.Effect.ItemLockBubble.AnimationName.REMOVE)
            .HasStates(Names.Effect.ItemLockBubble.AnimationName.IDLE);
        EndsOnly(Effect(RodChangeEffect.PREFAB_NAME));

        // The names come from the effect's own input, built for each value of the enum, so a new
        // size of smoke is checked without a change here.
        IEnumerable<string> smokes = Enum.GetValues<SmokeEffect.EffectInput.Type>()
            .Select(size => new SmokeEffect.EffectInput(size).PrefabName);
        foreach (string name in smokes.Concat([DynamiteExplosionEffect.PREFAB_NAME, HolyCupEffect.PREFAB_NAME]))
        {
            // These are asked for the event without naming a state.
            Effect(name).HasDefaultEvents(MOTION_END);
        }

        TemplateProbe Effect(string name) => Actor(game, Folder.EFFECT_PREFABS + name);
    }
}
