/*
 * Checks that the template of each shot offers what its move type plays and shows. States works
 * out the required animation states from the row, with Charging and WaterStates settling the cases
 * that depend on charge time or id. Check probes the template for them, demands that a charging
 * shot begin in its charge state, and then applies the extra demands of single kinds, such as
 * sprite counts or an event at the end of a motion. Two shots that share a template can ask
 * different things of it, since the demands come from the row.
 */
using Frothwick.Model.Shots;
using static Frothwick.Config.Object.Shot.AnimationName;
using static Frothwick.Master.Shot;
using static Frothwick.Tools.Check.TemplateProbe;
using Names = Frothwick.Config.Object.Shot;

namespace Frothwick.Tools.Check.Shots;

/// <summary>A shot's template has the states, events, sprites and extra images that its move type asks for.</summary>
internal sealed class ShotTemplateRule : IRule
{
    public void Check(Inspection game)
    {
        foreach (Master.Record.Shot shot in game.Tables.Shot.FindAll())
        {
            string[] states = States(shot);
            TemplateProbe template = game.Template(Config.FolderDirectoryName.SHOT_PREFABS + shot.PrefabName, shot)
                .Is<View.Object>()
                .HasStates(states)
                .DoublesItsColours();
            // Passes at once when the shot has no charge state. Otherwise a template without a
            // default clip fails as well, because null does not equal CHARGE.
            template.Require(
                !states.Contains(CHARGE) || template.DefaultClip?.Name == CHARGE,
                "it is drawn in flight for a frame before it charges",
                $"make {CHARGE} its default state");
            switch (shot.MoveType)
            {
                // The closing state of a ground fire, like that of a Cycron, is not in the list
                // from States; it is asked for here together with its event.
                case MoveType.GroundFire:
                    EndsWith(template, Names.GroundFire.AnimationName.END);
                    break;
                case MoveType.Cycron:
                    EndsWith(template, Names.Cycron.AnimationName.REMOVE);
                    break;
                case MoveType.Water:
                    template.HasCount(nameof(View.Object.OptionSceneNodes), 1);
                    break;
                case MoveType.Note:
                    template.HasCount(nameof(View.Object.HoldSprites), Note.SPRITE_COUNT);
                    break;
                case MoveType.BoundShot:
                    template.HasCount(nameof(View.Object.HoldSprites), BoundShot.SPRITE_COUNT);
                    break;
                case MoveType.LurrinShot:
                    template.HasCount(nameof(View.Object.HoldSprites), LurrinShot.SPRITE_COUNT);
                    break;
                // The second image is held to the same states as the main one, including CHARGE
                // when the row has a charge time and the kind is Nyoro.
                case MoveType.Hat or MoveType.Nyoro:
                    template.Follow(nameof(View.Object.SubImageObject)).HasStates(states);
                    break;
                // States demands nothing of this kind, so the default clip is what counts: it has
                // to exist and loop.
                case MoveType.TobbishBoundShot:
                    template.Require(template.DefaultClip is { Loops: true }, "only its default state ever plays", "make that one loop");
                    break;
            }
        }
    }

    /// <summary>
    /// Works in both directions: the state must fire the event, and no other state may, so that the
    /// event can only mean that this motion is over.
    /// </summary>
    private static void EndsWith(TemplateProbe template, string state) =>
        template.HasEvents(state, MOTION_END).FiresOnlyIn(MOTION_END, state);

    /// <summary>
    /// The order of the arms matters: the hat with its own id comes before the general Hat, and the
    /// two ids without a HIT state come before the default. Kinds with a list of their own never
    /// pass through Charging, so an ObstacleShot needs only SHOT although it has a charge time.
    /// </summary>
    private static string[] States(Master.Record.Shot shot) => shot.MoveType switch
    {
        MoveType.BoundShot or MoveType.TobbishBoundShot => [],
        MoveType.ObstacleShot => [SHOT],
        MoveType.Hat when shot.Id == Hat.PLOMBERG_HAT => [SHOT],
        MoveType.Hat => [SHOT, Names.Hat.AnimationName.FALL, Names.Hat.AnimationName.Idle],
        MoveType.GroundFire => [Names.GroundFire.AnimationName.FALL, Names.GroundFire.AnimationName.GROUND],
        MoveType.Thunder => [Names.Thunder.AnimationName.HIDE, Names.Thunder.AnimationName.IDLE, Names.Thunder.AnimationName.PLAYER_HIT],
        MoveType.Water => WaterStates(shot.Id),
        MoveType.Rainbow => [Names.Rainbow.AnimationName.SHOW, Names.Rainbow.AnimationName.FALL],
        MoveType.Cycron => [Names.Cycron.AnimationName.IDLE],
        MoveType.Note => [Names.Note.AnimationName.NOTE],
        _ when shot.Id is StraightShot.QUESSIL_SHURIKEN or StraightShot.HYPER_GRALLOW_BOTTOLE_ICE => Charging(shot, SHOT),
        _ => Charging(shot, SHOT, HIT),
    };

    /// <summary>Some kinds show their charge during their first moves, even when the row has no charge time.</summary>
    private static string[] Charging(Master.Record.Shot shot, params string[] states)
    {
        // A default shot with a charge time of 0.5 needs CHARGE, SHOT and HIT; with 0 it needs
        // SHOT and HIT. The three kinds named here need CHARGE in both cases.
        bool charges = shot.ChargeTime > 0f
            || shot.MoveType is MoveType.HyperGrallowBottle or MoveType.KelvaraZeroFighterShot or MoveType.KelvaraEnergyBallShot;
        return charges ? [CHARGE, .. states] : states;
    }

    private static string[] WaterStates(uint id)
    {
        string[] straight = [Names.Water.AnimationName.HORIZONTAL_MOVE, Names.Water.AnimationName.VERTICAL_MOVE];
        string[] bent = [Names.Water.AnimationName.HORIZONTAL_CURVE_MOVE, Names.Water.AnimationName.VERTICAL_CURVE_MOVE];
        // Only the shot with the centre id needs the curve states, four in all; the other water
        // shots need the two straight ones.
        return id == Names.Water.CENTER_ID ? [.. straight, .. bent] : straight;
    }
}
