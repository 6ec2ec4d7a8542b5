/*
 * Notices that a map is won, clears it and leads on from there. CheckGameEnd tests for the win,
 * and SetGameEndFlag tidies the field and raises IsGameEnd, without which UpdateEndTime does
 * nothing. From then on UpdateEndTime moves to the next map of the group after a wait, or on the
 * last map offers doors to another group, failing that to another round, and failing that the game
 * clear tally, which pays its scores before the ending.
 */
using EffectType = Frothwick.Model.Base.Effect.Type;
using Se = Frothwick.Config.Sound.SE.Number;

namespace Frothwick.Controller;

// The end of a map and what follows it: the next map, the exits of the group or the round, or the end of the game.
public sealed partial class GameController
{
    private const float GAME_CLEAR_EFFECT_GENERATE_TIME = 3;

    private static readonly Vector2 BIG_FOOD_POSITION = new(20, 25);

    /// <summary>By the digit that the score shows in both its tens and its hundreds.</summary>
    private static readonly uint[] ROUND_BONUS_FOOD_IDS = [29, 28, 31, 32, 33, 34, 40, 30, 27, 22];

    /// <summary>
    /// Seconds since the map was won. A finished bonus game sets it to the full wait, so no further
    /// waiting is needed.
    /// </summary>
    private float mapTranslateWaitTimer;
    private float translateShowDoorTimer;
    private float gameClearEffectGenerateTimer;
    private uint bonusFoodScore;

    /// <summary>The current map is cleared.</summary>
    internal bool IsGameEnd { get; private set; }

    private bool AreAllEnemiesBeaten => Field.Enemies.All(static enemy => enemy.IsGameEnd());

    private bool AreAllBoxesOpen => Field.TreasureBoxes.All(static box => box.IsOpend());

    internal static uint GetRoundBonusFoodId(uint score)
    {
        // A score of 1330 has 3 in both places and gives entry 3, food 32; 1230 gives 0, meaning
        // no food. The lower bound of 100 keeps a score such as 5 from matching through two
        // missing digits that both read as 0.
        uint tens = score / 10 % 10;
        return score >= 100 && tens == score / 100 % 10 ? ROUND_BONUS_FOOD_IDS[tens] : 0;
    }

    private void CheckGameEnd()
    {
        // On a boss stage a missing boss counts as beaten, but bosses still held back by the map
        // delay the win. Other enemies do not matter there.
        bool isWon = IsBossStage ? (Field.Boss?.IsFlow() ?? true) && Map.HoldBosses.Count == 0 : AreAllEnemiesBeaten;
        // The bonus game empties the field, which would otherwise look like a win while its cards
        // are still out.
        if (isWon && !IsGameEnd && !Views.Bonus.IsShown)
        {
            SetGameEndFlag(canExportShot: true);
        }
    }

    private void SetGameEndFlag(bool canExportShot)
    {
        // The field is cleared on the first call only. A repeated call drops no second big food
        // either, because the ids are set to 0 below, after ClearField has read the small one.
        if (!IsGameEnd)
        {
            ClearField(canExportShot);
        }

        if (bonusBigFoodId != 0)
        {
            Field.CreateFood(
                bonusBigFoodId, BIG_FOOD_POSITION, Model.Food.Type.RoundClear, Model.Food.MoveType.FallBottom, Se.GET_SPECIAL_FOOD);
            SoundCall.SePlay(Se.FALL_BONUS_BIG_FOOD);
        }

        bonusFoodId = bonusBigFoodId = 0;
        backdrop.RemoveBackgroundEffects(isGameEnd: true);
        IsGameEnd = true;
        timeStopTimer = 0;
        SoundCall.SeStop(Config.Sound.SE.Track.LOOP_SE2);
    }

    private void ClearField(bool canExportShot)
    {
        RemoveTimeLimitEnemy();
        FlowOrdinaryEnemies();
        Field.TreasureBoxes.RemoveAll();
        // Boss stages and bonus maps keep their items and bubbles.
        if (!IsBossStage && !Map.IsBonusMap)
        {
            RemoveMapClearItems();
            BurstBubblesIntoFood(canExportShot);
        }

        foreach (Model.MapGroupDoor door in Field.MapGroupDoors)
        {
            // A bonus door that is already being entered stays, so that the walk through it can
            // finish.
            if (door.IsBonus && !door.IsDoorIn)
            {
                Field.CreateEffect(EffectType.SmokeEffect_Medium, door.HitBox.Position - Vector2.One);
                door.Remove();
            }
        }

        isHurryUp = false;
        hurryUpTimer = timeLimitEnemyExportTimer = 0;
    }

    private void RemoveMapClearItems()
    {
        foreach (Model.Item item in Field.Items)
        {
            if (item.IsRemoveMapClear)
            {
                Field.CreateEffect(EffectType.SmokeEffect_Item, item.HitBox.Position);
                item.Remove();
            }
        }
    }

    private void BurstBubblesIntoFood(bool canExportShot)
    {
        // The item's food comes before the map's own, and the one from the score's digits is used
        // last. If all are 0 the bubbles leave no food, and only then may their decay export
        // shots.
        uint foodId = bonusFoodId != 0 ? bonusFoodId : Map.BonusFoodId != 0 ? Map.BonusFoodId : GetRoundBonusFoodId(bonusFoodScore);
        foreach (Model.Bubble bubble in Field.Bubbles)
        {
            if (foodId != 0)
            {
                Field.CreateFood(foodId, bubble.HitBox.Position, Model.Food.Type.RoundClear, Model.Food.MoveType.Fall);
            }

            Decay(bubble, Field.Player?.ImageDirection ?? Vector2.Right, canExportShot && foodId == 0);
        }
    }

    private void UpdateEndTime()
    {
        if (!IsGameEnd || Field.Player is not { } player)
        {
            return;
        }

        Map.CreateCrearTreasureBox();
        if (NextMap is { } next)
        {
            mapTranslateWaitTimer += Time.Delta;
            // The timer runs on while something holds the player back, so the map changes in the
            // first step in which CanLeaveMap agrees.
            if (mapTranslateWaitTimer >= Config.MAP_TRANSLATE_WAIT_TIME && CanLeaveMap(player))
            {
                TranslationMap(next.Id);
            }
        }
        else if (AreAllBoxesOpen && IsTimeForExits())
        {
            OfferExits(player);
        }
    }

    /// <summary>The next map would cut short a walk through a door, or a spell for which the rods are already spent.</summary>
    private bool CanLeaveMap(Model.Player player) =>
        CanInterrupt && !player.IsDoorIn() && !Views.Rod.IsShown && Field.TreasureBoxes.Count == 0 && Map.ExportTreasureBoxes.Count == 0;

    /// <summary>
    /// Asking moves the timer on, so this must be asked once per step. The caller tests the boxes
    /// first, which means the time runs only while all of them are open. A bonus map uses no timer
    /// and waits for its food to be gone.
    /// </summary>
    private bool IsTimeForExits() =>
        Map.IsBonusMap ? Field.Foods.Count == 0 : (translateShowDoorTimer += Time.Delta) >= Config.TRANSLATE_SHOW_DOOR_TIME;

    private void OfferExits(Model.Player player)
    {
        if (MapGroup.HasNextMapGroup())
        {
            MapGroup.CreateNextMapGroupDoorsAndWarp();
            WatchExits(Field.MapGroupDoors, MapGroup.ExportMapGroupDoors.Count, View.NextAreaEffect.Type.MapGroup, player);
        }
        else if (roundModel.HasNextRound())
        {
            roundModel.CreatedNextRoundDoors();
            WatchExits(Field.RoundDoors, roundModel.ExportRoundDoors.Count, View.NextAreaEffect.Type.Round, player);
        }
        else if ((gameClearEffectGenerateTimer += Time.Delta) >= GAME_CLEAR_EFFECT_GENERATE_TIME)
        {
            Views.GameClear.Show(SceneObject)?.SetParam(Stock, playerIndex, playerId, IsSuperMode, IsHumanMode);
            UpdateGameClearEffect(Views.GameClear.View);
        }
    }

    private void UpdateGameClearEffect(View.GameClearEffect? tally)
    {
        // The tally raises a flag for each score; paying it and then calling the matching End
        // method keeps it from being added again in the next step.
        if (tally is { BaseScoreFlag: true })
        {
            AddScore(tally.GetBaseScore());
            tally.EndBaseScore();
        }

        if (tally is { StockScoreFlag: true })
        {
            AddScore(tally.GetStockScore());
            tally.EndStockScore();
        }

        // Without a view there is nothing to wait for, so the game goes straight on to the ending.
        if (tally is null or { EndFlag: true })
        {
            Views.GameClear.Destroy();
            Transition(MainDirecter.Type.Ending);
        }
    }
}
