/*
 * Pays out the items a player touches and applies their effects. An effect is offered in turn to
 * UpgradePlayer, StartLastingEffect and StartOverlay, which answer true once they have taken it;
 * what all three decline goes to ActAtOnce. The two lock checks at the end work together: lock
 * effects are told to leave once no food remains, and a food-locked item stays shut while an
 * effect is still tied to it.
 */
using Effect = Frothwick.Model.Item.EffectType;
using EffectType = Frothwick.Model.Base.Effect.Type;

namespace Frothwick.Controller;

// Picking up an item, and the effects that act at once.
public sealed partial class GameController
{
    private const uint ENERGY_BALL_SHOT_ID = 98;
    private const uint PILVET_ENEMY_ID = 1;
    /// <summary>
    /// Upper end of the item values that serve directly as a food id when bubbles turn into food.
    /// </summary>
    internal const int MAX_BUBBLE_BRAKE_FOOD_ID = 6;

    /// <summary>By the item's value, from 1: the guest for the first and for the second side.</summary>
    internal static readonly (uint First, uint Second)[] SUMMONED_HELPER_IDS =
        [(1, 1), (2, 2), (3, 3), (4, 5), (6, 6), (7, 7), (8, 8), (9, 9), (11, 10), (12, 13)];

    /// <summary>By the item's value, from 1: soda ice, chocolate ice, orange, melon, eclair, cake and three diamonds.</summary>
    internal static readonly (uint Small, uint Big)[] BONUS_FOOD_IDS =
        [(22, 88), (21, 89), (16, 90), (20, 91), (59, 92), (33, 93), (79, 84), (82, 87), (81, 86)];

    private void CheckPlayerAndItemHit(Model.Player player)
    {
        foreach (Model.Item item in Field.Items)
        {
            if (!item.IsGetting() || !Touches(item, player))
            {
                continue;
            }

            popups.Show(item.Score, item.HitBox.Position, item.IsBigScore);
            AddScore(item.Score);
            itemPopCondition.SetGettingItem(item.Id);
            // The chain stops at the first handler that answers true, so one item never runs
            // through two of them. A BonusFood value outside its table is declined by all three
            // and has no case in ActAtOnce either, which leaves just score, count and sound.
            if (!UpgradePlayer(item.NowEffectType, item.NowEffectValue, player)
                && !StartLastingEffect(item.NowEffectType, item.NowEffectValue)
                && !StartOverlay(item.NowEffectType, item.NowEffectValue, item.HitBox.Position))
            {
                ActAtOnce(item, player);
            }

            SoundCall.SePlay(item.SENumber);
            // Removed after the effect has run, because the handlers above still read the item's
            // value and position.
            item.Remove();
        }
    }

    private static bool UpgradePlayer(Effect effect, int value, Model.Player player)
    {
        switch (effect)
        {
            case Effect.BubbleChange:
                // The cast does not check the number, so the item's value must be a defined bubble
                // type.
                player.SetBubbleType((Model.Bubble.Type)value);
                return true;
            case Effect.AddShotRange:
                player.AddBubbleShotRange();
                return true;
            case Effect.AddShotSpeed:
                player.AddBubbleShotSpeed();
                return true;
            case Effect.AddShotInterval:
                player.AddBubbleShotInterval();
                return true;
            case Effect.FullCandy:
                player.AddBubbleShotRange();
                player.AddBubbleShotSpeed();
                player.AddBubbleShotInterval();
                return true;
            case Effect.AddSpeed:
                player.AddMoveSpeed();
                return true;
            case Effect.AddFullSpeed:
                player.AddMoveFullSpeed();
                return true;
            case Effect.ClossOfFire:
                player.GetClossOfFire();
                return true;
            default:
                return false;
        }
    }

    private void ActAtOnce(Model.Item item, Model.Player player)
    {
        int value = item.NowEffectValue;
        switch (item.NowEffectType)
        {
            case Effect.NotePanel:
                UiModel.AddNotePanel(value, player.HitBox.Position);
                break;
            case Effect.BigKey:
                UiModel.AddBigKey(value);
                break;
            case Effect.OneUp:
                UiModel.AddStock(playerIndex);
                break;
            case Effect.ExportExtendBubble:
                // Added to the count rather than assigned, so several pickups before the bubbles
                // come out add up.
                generateExtendBubbleCount += value;
                break;
            // Values count from 1 and the table from 0: value 4 reads entry 3, which gives guest 4
            // to player index 0 and guest 5 to the other side. Values outside 1 to 10 match no
            // case and summon nothing.
            case Effect.Summon when value >= 1 && value <= SUMMONED_HELPER_IDS.Length:
                (uint first, uint second) = SUMMONED_HELPER_IDS[value - 1];
                Map.CreateSummonDoor(playerIndex == 0 ? first : second);
                break;
            case Effect.EnergyBall:
                // Y grows upwards here, so the ball leaves diagonally down towards the side the
                // player faces. Facing X = 1 gives about (0.71, -0.71).
                Vector2 direction = new Vector2(player.ImageDirection.X, -1).Normalized;
                Field.CreateShot(new Model.Export.Shot(ENERGY_BALL_SHOT_ID, item.HitBox.Position, direction, Vector2.Right, 0, false));
                break;
            case Effect.ChangePilvet:
                ChangeEnemiesToPilvet();
                break;
            case Effect.BubbleBrakeFood:
                // Values 1 to 6 are food ids as they stand; any other value is passed on as 0.
                ChangeBubblesToFood(value is >= 1 and <= MAX_BUBBLE_BRAKE_FOOD_ID ? (uint)value : 0, player.ImageDirection);
                break;
        }
    }

    private void ChangeEnemiesToPilvet()
    {
        // The count is fixed before the loop so that enemies added by CreateEnemy are not visited
        // and changed again. The index moves on after Remove as well, so the loop relies on
        // removed enemies keeping their place in the list until later.
        int present = Field.Enemies.Count;
        for (int i = 0; i < present; i++)
        {
            Model.Base.Enemy enemy = Field.Enemies[i];
            if (enemy.CanCatch() && !IsTimeLimitEnemy(enemy))
            {
                Vector2 position = enemy.HitBox.Position;
                Field.CreateEnemy(new Model.Export.Enemy(PILVET_ENEMY_ID, position, position, enemy.ImageDirection, false, 0));
                Field.CreateEffect(EffectType.SmokeEffect_Medium, position);
                enemy.Remove();
            }
        }
    }

    private void ChangeBubblesToFood(uint foodId, Vector2 direction)
    {
        foreach (Model.Bubble bubble in Field.Bubbles)
        {
            Field.CreateFood(foodId, bubble.HitBox.Position, Model.Food.Type.RoundClear, Model.Food.MoveType.Fall);
            Decay(bubble, direction);
            // Bubble and enemy are linked by id alone, so the enemies are searched for each
            // bubble. Without the release an enemy would stay tied to a bubble that has decayed.
            foreach (Model.Base.Enemy enemy in Field.Enemies)
            {
                // One that is flying off still names the bubble it came from, and must not come back to life.
                if (enemy.RelationUniqId == bubble.UniqId && !enemy.IsGameEnd())
                {
                    enemy.Release();
                }
            }
        }
    }

    /// <summary>The bubbles around locked items burst once no food is left.</summary>
    private void CheckFoodUnLock()
    {
        foreach (Model.Base.Effect effect in Field.Effects)
        {
            // The food count is that of the whole field, so a single piece left anywhere keeps all
            // the locks closed.
            if (effect.NowType == EffectType.ItemLockEffect && Field.Foods.Count == 0)
            {
                effect.RemoveAnimation();
            }
        }
    }

    /// <summary>
    /// Works out the lock afresh on each call instead of remembering it. Items without IsFoodLock
    /// always take the unlocking branch, and a locked one opens on the first call that finds no
    /// effect tied to it.
    /// </summary>
    private void CheckItemFoodLock()
    {
        foreach (Model.Item item in Field.Items)
        {
            if (item.IsFoodLock && Field.Effects.IsAnyTiedTo(item))
            {
                item.Lock();
            }
            else
            {
                item.UnLock();
            }
        }
    }
}
