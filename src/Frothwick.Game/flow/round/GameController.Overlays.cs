/*
 * Opens an overlay for items whose effect waits on an animation, and carries the effect out when
 * the cue comes. StartOverlay shows the view, and UpdateItemOverlays has to run in each step to
 * poll the open ones, act on the enemies and then acknowledge or destroy the overlay. Enemies
 * brought by the time limit are spared by the overlays that clear enemies. The bonus game also
 * empties the field and deals cards at its start, and tidies and scores at its end.
 */
using Effect = Frothwick.Model.Item.EffectType;
using EffectType = Frothwick.Model.Base.Effect.Type;

namespace Frothwick.Controller;

// Item effects that an overlay plays out. Its animation raises a cue, which is acted on once and acknowledged.
public sealed partial class GameController
{
    private const int MAX_CARD_COUNT = 57;
    private const int CARD_BLOCK_SIZE = 3;
    private const int CARD_TOP_MARGIN = 7;
    private const int CARD_SIDE_MARGIN = 2;

    private bool StartOverlay(Effect effect, int value, Vector2 position)
    {
        switch (effect)
        {
            case Effect.BonusRound:
                CreateBounsGameEffect(View.BonusEffect.GetFoodId(value));
                return true;
            case Effect.Dynamite:
                ShowWithExplosion(Views.Dynamite, EffectType.DynamiteExplosion, position);
                return true;
            case Effect.HolyCup:
                ShowWithExplosion(Views.HolyCup, EffectType.HolyCupExplosion, position);
                return true;
            case Effect.ClossOfWater:
                Views.ClossOfWater.Show(SceneObject);
                return true;
            case Effect.ClossOfThunder:
                Views.ClossOfThunder.Show(SceneObject);
                return true;
            case Effect.StartTiara:
                Views.StartTiara.Show(SceneObject);
                return true;
            case Effect.BookOfDeath:
                Views.BookOfDeath.Show(SceneObject);
                return true;
            case Effect.MoonTiara:
                Views.MoonTiara.Show(SceneObject);
                return true;
            case Effect.GoldSkull:
                Views.GoldSkull.Show(SceneObject);
                return true;
            case Effect.SilverSkull:
                Views.SilverSkull.Show(SceneObject);
                return true;
            default:
                return false;
        }
    }

    private void ShowWithExplosion<T>(ViewSlot<T> overlay, EffectType explosion, Vector2 position)
        where T : Component
    {
        // The explosion appears only if Show hands back a view, so it never comes without its
        // overlay.
        if (overlay.Show(SceneObject) is not null)
        {
            Field.CreateEffect(explosion, position);
        }
    }

    private void UpdateItemOverlays()
    {
        UpdateBounsGameEffect();
        UpdateEnemyFlow(Views.Dynamite.View);
        UpdateEnemyFlow(Views.ClossOfWater.View);
        UpdateShotRain(Views.ClossOfThunder.View);
        UpdateShotRain(Views.StartTiara.View);
        UpdateEnemyFlow(Views.BookOfDeath.View);
        UpdateMoonTiaraEffect();
        UpdateSkullEffects();
        UpdateEnemyFlow(Views.HolyCup.View);
    }

    private void UpdateEnemyFlow(View.EnemyFlowEffect? overlay)
    {
        // Null simply means that this overlay is not open, so closed ones can be passed in each
        // step.
        if (overlay is null || !overlay.CanEnemyFlow())
        {
            return;
        }

        foreach (Model.Base.Enemy enemy in Field.Enemies)
        {
            // Enemies already flying off are skipped, or they would be sent off a second time.
            if (!enemy.IsFlow() && !IsTimeLimitEnemy(enemy))
            {
                FlyOff(enemy, overlay.EnemyFoodId);
            }
        }

        // Acknowledged after the loop, so that one cue serves all the enemies and is not acted on
        // again in the next step.
        overlay.EnemyFlow();
    }

    private void UpdateShotRain(View.ShotRainEffect? overlay)
    {
        // Ends the rain once there is nobody left to hit; it does not wait for the animation.
        if (overlay is not null && AreAllEnemiesBeaten)
        {
            overlay.End();
        }
    }

    // Nothing drains their requests while the game waits for a continue.
    private void SuspendShotRains(bool suspended)
    {
        Views.ClossOfThunder.View?.IsSuspended = suspended;
        Views.StartTiara.View?.IsSuspended = suspended;
    }

    private void UpdateMoonTiaraEffect()
    {
        if (Views.MoonTiara.View is not { } overlay || !overlay.CanEnemyChange())
        {
            return;
        }

        foreach (Model.Base.Enemy enemy in Field.Enemies)
        {
            if (!enemy.IsFlow() && !IsTimeLimitEnemy(enemy))
            {
                // The position is read first and used for both smoke and food. Here the enemy is
                // removed outright and replaced by falling food, instead of flying off.
                Vector2 position = enemy.HitBox.Position;
                Field.CreateEffect(EffectType.SmokeEffect_Item, position);
                Field.CreateFood(View.MoonTiaraEffect.ENEMY_FOOD_ID, position, Model.Food.Type.Enemy, Model.Food.MoveType.Fall);
                enemy.Remove();
                SoundCall.SePlay(Config.Sound.SE.Number.ITEM_MOON_TIALA);
            }
        }

        overlay.EnemyChange();
    }

    private void UpdateSkullEffects()
    {
        // The chaser comes from the side away from the player, so this cue waits until there is one.
        if (Views.SilverSkull.View is { CanEffect: true } && Field.Player is { } player)
        {
            CreateTimeLimitEnemy(player);
            // Destroying the view takes the cue with it, so only one chaser comes from each item.
            Views.SilverSkull.Destroy();
        }

        if (Views.GoldSkull.View is { CanEffect: true })
        {
            // Puts the timer straight at the map's limit, as if the whole time had been used up.
            hurryUpTimer = Map.TimeLimit;
            Views.GoldSkull.Destroy();
        }
    }

    private void CreateBounsGameEffect(uint foodId)
    {
        // If no view is opened, the field and the music stay untouched.
        if (Views.Bonus.Show(SceneObject) is not { } overlay)
        {
            return;
        }

        // Must come before the cards are dealt, since it would remove them as well.
        Field.RemoveAllObjects();
        backdrop.RemoveBackgroundEffects(isGameEnd: false);
        bgmInfo = BGMInfo.Bonus;
        // The player's id goes into the place for his side and 0 into the other.
        overlay.Initilize(DealCards(foodId), playerIndex == 0 ? playerId : 0, playerIndex == 1 ? playerId : 0);
    }

    /// <summary>Lays a card in every free block of the map, from the top, and answers how many.</summary>
    private int DealCards(uint foodId)
    {
        int count = 0;
        // With 28 rows and 36 columns, y runs from 21 down to 6 and x from 2 up to 32. That makes
        // 6 rows of 11 blocks, 66 in all, of which at most 57 get a card. As dealing starts at the
        // top, the limit leaves out blocks at the bottom.
        for (int y = Map.RowCount - CARD_TOP_MARGIN; y > CARD_BLOCK_SIZE; y -= CARD_BLOCK_SIZE)
        {
            for (int x = CARD_SIDE_MARGIN; x < Map.ColumnCount - CARD_SIDE_MARGIN; x += CARD_BLOCK_SIZE)
            {
                if (count < MAX_CARD_COUNT && IsFreeBlock(x, y))
                {
                    // Half a block is added to reach the middle: the block starting at 2 gets its
                    // card at 3.5.
                    Field.CreateFood(foodId, new Vector2(x + CARD_BLOCK_SIZE / 2f, y), Model.Food.Type.Bounus, Model.Food.MoveType.Hold);
                    count++;
                }
            }
        }

        return count;
    }

    /// <summary>
    /// Both ends are included, hence the minus 1: a block starting at column 2 covers columns 2 to
    /// 4. One wall, ceiling or frame chip among its nine is enough to rule it out.
    /// </summary>
    private bool IsFreeBlock(int left, int bottom) => !Map.HasChip(
        left, left + CARD_BLOCK_SIZE - 1, bottom, bottom + CARD_BLOCK_SIZE - 1, Config.Object.Map.Chip.WALL_AND_CEILING_AND_FRAME);

    private void UpdateBounsGameEffect()
    {
        if (Views.Bonus.View is not { } overlay || !overlay.IsFinised())
        {
            return;
        }

        foreach (Model.Food food in Field.Foods)
        {
            // Takes away the cards that were not collected and leaves other food alone.
            if (View.BonusEffect.IsCard(food.Id))
            {
                food.Remove();
            }
        }

        // Sets the wait as already served, so the map can be left as soon as nothing else holds
        // the player.
        mapTranslateWaitTimer = Config.MAP_TRANSLATE_WAIT_TIME;
        // A finished overlay may still be open in the next step, so the flag makes sure the
        // perfect score is paid once. Without a player it is not paid.
        if (overlay.IsPerfect() && !overlay.AddPerfectScoreFlag && Field.Player is not null)
        {
            AddScore(Config.BONUS_PERFECT_SCORE);
            overlay.AddPerfectScore();
        }

        overlay.ShowResult();
    }
}
