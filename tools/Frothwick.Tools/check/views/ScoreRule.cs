/*
 * Compares the scores in the game's tables with what the two kinds of pop-up can draw. CheckPopUps
 * first makes sure that each colour's template has as many sprites as its value lists have
 * entries; Check then passes every row's scores to Require, which reports the ones that cannot be
 * drawn. Both halves lean on the value lists of MiniScore and BigScore, so a value added there
 * also demands a sprite in all four colours.
 */
using Frothwick.View;
using Frothwick.View.Parts.Base;
using static Frothwick.Config.PrefabName;

namespace Frothwick.Tools.Check.Views;

/// <summary>Every score that pops up is one that the pop-ups can draw; any other would rise as a blank.</summary>
internal sealed class ScoreRule : IRule
{
    public void Check(Inspection game)
    {
        CheckPopUps(game);
        foreach (Master.Record.Food food in game.Tables.Food.FindAll().Where(food => food.IsScoreView))
        {
            Require(game, food, food.IsBigScore, food.TimerScore, food.EnemyScore, food.RoundClearScore, food.BounusScore);
        }

        game.Tables.Item.FindAll().ForEach(item => Require(game, item, item.IsBigScore, item.Score));
        game.Tables.BossMap.FindAll().ForEach(boss => Require(game, boss, isBig: true, boss.Score));
        // Warps are not asked for a size flag as food and items are; the door they use decides it.
        game.Tables.RoundWarp.FindAll().ForEach(warp => Require(game, warp, IsBigDoor(warp.DoorId), warp.Score));
        game.Tables.MapGroupWarp.FindAll().ForEach(warp => Require(game, warp, IsBigDoor(warp.DoorId), warp.Score));
    }

    private static bool IsBigDoor(uint doorId) => doorId == Controller.GameController.DOOR_BIG_DOOR_ID;

    private static void Require(Inspection game, Master.Record.Row row, bool isBig, params uint[] scores)
    {
        // A score of 0 is passed over, and any other must pass CanDraw for the row's size. A row
        // with scores 0, 0 and 7 gives one fault if 7 cannot be drawn.
        foreach (uint score in scores.Where(score => score > 0 && !(isBig ? BigScore.CanDraw(score) : MiniScore.CanDraw(score))))
        {
            string choice = isBig
                ? $"a multiple of 10000 or one of {string.Join(' ', BigScore.Values.ToArray())}"
                : $"one of {string.Join(' ', MiniScore.Values.ToArray())}";
            game.Fault(row, $"the {(isBig ? "big" : "small")} pop-up cannot draw {score}", $"score {choice}");
        }
    }

    private static void CheckPopUps(Inspection game)
    {
        foreach (string path in (string[])[MINI_GREEN_SCORE, MINI_BLUE_SCORE, MINI_YELLOW_SCORE, MINI_RED_SCORE])
        {
            game.Template(path).Is<MiniScore>().HasCount(nameof(MiniScore.MiniSprites), MiniScore.Values.Length);
        }

        foreach (string path in (string[])[BIG_GREEN_SCORE, BIG_BLUE_SCORE, BIG_YELLOW_SCORE, BIG_RED_SCORE])
        {
            // The arrays are counted separately: one sprite for each plain value, one for each
            // doubled value and one for each digit.
            game.Template(path).Is<BigScore>()
                .HasCount(nameof(BigScore.ValueSprites), BigScore.Values.Length)
                .HasCount(nameof(BigScore.MultiplySprites), BigScore.DoubledValues.Length)
                .HasCount(nameof(BigScore.LeftAlignedValueSprites), Font.DIGITS.Length);
        }
    }
}
