/*
 * Checks the values in one stage's map row: both names, the clock, the wind and bubble time, the
 * chaser and the two background effects. Each test stands alone, so one row can draw several
 * faults. RequireLegible and RequireEffect hold the tests that are made on two fields each.
 */
namespace Frothwick.Tools.Check.Maps;

/// <summary>A map's name can be drawn, its effects exist, and its clock leaves time to play.</summary>
internal sealed class MapSettingsRule : MapRule
{
    private const int MAX_NAME_LENGTH = 27;
    private const int MAX_SUB_NAME_LENGTH = 36;

    // The clock starts again when the map ends, and must outlast the wait for the next one by far.
    private const float MIN_TIME_LIMIT = 2f * Config.MAP_TRANSLATE_WAIT_TIME;

    protected override void Check(Inspection game, Stage stage)
    {
        Master.Record.Map map = stage.Map;
        RequireLegible(game, map, map.Name, MAX_NAME_LENGTH);
        RequireLegible(game, map, map.SubName, MAX_SUB_NAME_LENGTH);
        if (map.TimeLimit < MIN_TIME_LIMIT)
        {
            game.Fault(map, "the hurry-up comes before anyone could clear the map", $"allow {MIN_TIME_LIMIT:0} s or more");
        }

        if (map.AirFlowSpeed <= 0f || map.BubblePhase01Time <= 0f)
        {
            game.Fault(map, "bubbles would stand still or burst at once", "give wind and bubbles values above 0");
        }

        // An id that finds no enemy does not match the pattern and is not reported here. Only an
        // enemy that exists and has another move type is.
        if (game.Tables.Enemy.Find(map.TimeLimitEnemyId) is { MoveType: not Master.Enemy.MoveType.FlyingTypeI } chaser)
        {
            game.Fault(map, $"{chaser.Name} would come as an enemy that cannot be beaten and never leaves", "name a FlyingTypeI chaser");
        }

        RequireEffect(game, map, map.BackgroundEffectPrefabName01);
        RequireEffect(game, map, map.BackgroundEffectPrefabName02);
    }

    private static void RequireLegible(Inspection game, Master.Record.Map map, string text, int maxLength)
    {
        // A text of exactly maxLength passes, and so does an empty one, since All holds when there
        // is no character to test.
        if (text.Length > maxLength || !text.All(View.Parts.TextUS.FONT.Characters.Contains))
        {
            game.Fault(map, $"the banner cannot show \"{text}\"", $"use up to {maxLength} plain letters, digits and stops");
        }
    }

    private static void RequireEffect(Inspection game, Master.Record.Map map, string name)
    {
        // An empty name means that the slot is not used. Without this test the bare folder would
        // be looked up as a template.
        if (name.Length > 0)
        {
            game.Template(Config.FolderDirectoryName.MAP_EFFECT_PREFABS + name, map);
        }
    }
}
