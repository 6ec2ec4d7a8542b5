/*
 * Settles the contacts of one step and pays for them. CheckHits sets the order: bubbles catch
 * enemies before the player bursts bubbles, shots come next, then what the player touches, and the
 * boss in its bubble last. A burst passes its count to CreditBurst, which hands out foods, letters
 * and points. As spent objects stay in their lists for the rest of the step, the checks ask for an
 * object's state as well as for an overlap.
 */
using DieType = Frothwick.Model.Player.DieType;
using Se = Frothwick.Config.Sound.SE.Number;

namespace Frothwick.Controller;

// What touched what in this step, and the points it wins. What a check removes stays in its list until the step's end.
public sealed partial class GameController
{
    private const int CHAIN_LENGTH_WITHOUT_LETTERS = 2;
    private const int DOUBLE_POINT_FACTOR = 2;

    /// <summary>
    /// Compares one hit box with another; contacts with the boss go through its own
    /// IsObjectOverlappings instead.
    /// </summary>
    private static bool Touches(Model.Base.Object a, Model.Base.Object b) => a.HitBox.IsObjectOverlapping(b.HitBox);

    private void CheckHits()
    {
        Model.Player? player = Field.Player;
        CheckEnemiesBubbleCatch();
        if (player is not null)
        {
            CheckPlayerBubbleBrake(player);
            CheckShotsAndPlayerHit(player);
        }

        CheckShotAndEnemyHit();
        CheckShotAndBossHit();
        if (player is not null)
        {
            CheckPlayerAndFoodHit(player);
            CheckPlayerAndItemHit(player);
            CheckPlayerAndEnemyHit(player);
            CheckPlayerAndBossHit(player);
            CheckPlayerAndBoxes(player);
        }

        // Runs without a player too, because the boss's followers fly off either way.
        CheckBossCatch(player);
    }

    private void CheckEnemiesBubbleCatch()
    {
        foreach (Model.Bubble bubble in Field.Bubbles)
        {
            foreach (Model.Base.Enemy enemy in Field.Enemies)
            {
                // Both are asked again for every pair, so what Catch changed in an earlier pair
                // counts at once.
                if (bubble.CanCatch() && enemy.CanCatch() && Touches(enemy, bubble))
                {
                    bubble.Catch();
                    enemy.Catch(bubble.UniqId);
                }
            }
        }
    }

    private void CheckPlayerBubbleBrake(Model.Player player)
    {
        foreach (Model.Bubble bubble in Field.Bubbles)
        {
            // Asked bubble by bubble, since an earlier Brake is given the whole family and may
            // have changed this one.
            if (player.IsBreakBubble(bubble) && bubble.CanBrake())
            {
                CreditBurst(bubble.Brake(
                    player.ImageDirection, Field.Bubbles, Field.Enemies, Field.Boss, UiModel, playerIndex, isEnemyMoveStart, true,
                    itemPopCondition));
            }
        }
    }

    /// <summary>Pays for a chain of bubbles that freed so many enemies: foods, letters, points and the chain bonus.</summary>
    private void CreditBurst(int count)
    {
        // A bubble that freed nobody pays nothing.
        if (count <= 0)
        {
            return;
        }

        HandOutEnemyFoods();
        // Letters start with the third enemy: a chain of 2 earns none, a chain of 5 earns 3.
        generateExtendBubbleCount += Math.Max(count - CHAIN_LENGTH_WITHOUT_LETTERS, 0);
        AddScore((uint)count * Config.ENEMY_FLOW_SCORE);
        if (count == 1)
        {
            return;
        }

        // The bonus doubles with each further enemy: 2 enemies give twice the base, 3 give four
        // times, up to the maximum chain count.
        uint bonus = Config.ENEMY_CHAIN_FLOW_BONUS_SCORE << (Math.Min(count, Config.MAX_ENEMY_CHAIN_COUNT) - 1);
        int factor = isDoublePoint ? DOUBLE_POINT_FACTOR : 1;
        AddScore(bonus * (uint)factor);
        if (Field.Player is { } player)
        {
            var addInfo = isDoublePoint ? View.BigScore.AddInfoType.Multiply : View.BigScore.AddInfoType.None;
            // Shows the plain bonus with its factor beside it, while the score above got the
            // product. Double points don't touch the score for each enemy.
            popups.ShowBig(bonus, player.HitBox.Position, addInfo, factor);
        }
    }

    /// <summary>The enemies flying off without a food get the table's foods in turn; the last one repeats.</summary>
    private void HandOutEnemyFoods()
    {
        IReadOnlyList<Master.Record.EnemyFood> rows = Master.Tables.Current.EnemyFood.FindAll();
        int next = 0;
        foreach (Model.Base.Enemy enemy in Field.Enemies)
        {
            if (enemy.IsFlow() && !enemy.HasExportFoodId() && rows.Count > 0)
            {
                // With two rows, three enemies get rows 0, 1 and 1. The count starts afresh with
                // each burst and moves only for an enemy that is served.
                enemy.SetFoodId(rows[Math.Min(next++, rows.Count - 1)].FoodId);
            }
        }
    }

    /// <summary>
    /// Deaths go through here so that isNoContinue is cleared along with the animation.
    /// </summary>
    private void KillPlayer(Model.Player player, DieType dieType)
    {
        player.DieAnimation(dieType);
        isNoContinue = false;
    }

    private void CheckPlayerAndFoodHit(Model.Player player)
    {
        foreach (Model.Food food in Field.Foods)
        {
            if (!food.IsGetting || !Touches(food, player))
            {
                continue;
            }

            // Decides only about the popup; the score counts in either case.
            if (food.IsScoreView)
            {
                popups.Show(food.Score, food.HitBox.Position, food.IsBigScore);
            }

            AddScore(food.Score);
            itemPopCondition.SetGettingFood(food.FoodType, food.IsTreasure);
            if (View.BonusEffect.IsCard(food.Id))
            {
                // Cards count only while the bonus overlay exists.
                Views.Bonus.View?.AddFoodCount(playerIndex);
            }

            food.Remove();
            SoundCall.SePlay(food.SENumber);
        }
    }

    private void CheckPlayerAndEnemyHit(Model.Player player)
    {
        foreach (Model.Base.Enemy enemy in Field.Enemies)
        {
            if (!Touches(enemy, player))
            {
                continue;
            }

            // Tested first, so a weakened enemy flies off at a touch and can't hurt the player.
            if (enemy.IsDebuff())
            {
                enemy.Flow();
                enemy.SetFimbroHeartFoodId();
                SoundCall.SePlay(Se.BRAKE_BUBBLE_WITH_ENEMY);
            }
            else if (enemy.CanAttack() && player.CanEnemyHit())
            {
                mutekiTimer = 0;
                KillPlayer(player, DieType.Normal);
                RemoveTimeLimitEnemy();
            }
        }
    }

    private void CheckPlayerAndBossHit(Model.Player player)
    {
        if (Field.Boss is { } boss && boss.CanAttack() && player.CanBossHit() && boss.IsObjectOverlappings(player))
        {
            KillPlayer(player, DieType.Normal);
        }
    }

    private void CheckPlayerAndBoxes(Model.Player player)
    {
        foreach (Model.TreasureBox box in Field.TreasureBoxes)
        {
            if (Touches(box, player) && !box.IsOpend() && box.CanOpen())
            {
                // The sideways part is mirrored: a player facing (1, 0) opens the box with (-1,
                // 0).
                box.Open(new Vector2(-player.ImageDirection.X, player.ImageDirection.Y));
            }
        }

        foreach (Model.RouletBox box in Field.RouletBoxes)
        {
            if (Touches(box, player) && box.CanStop())
            {
                box.Stop();
            }
        }
    }

    /// <summary>A boss in its bubble loses its followers, and the player's touch sends it flying.</summary>
    private void CheckBossCatch(Model.Player? player)
    {
        if (Field.Boss is not { } boss || !boss.CanFlow())
        {
            return;
        }

        // Repeated on each call while the boss can fly off, so followers that arrive late go as
        // well.
        FlowOrdinaryEnemies();
        if (player is not null && boss.IsObjectOverlappings(player))
        {
            boss.Flow(player.HitBox.Position, player.ImageDirection);
            AddScore(boss.Score);
            popups.Show(boss.Score, boss.HitBox.Position, isBig: true);
        }
    }
}
