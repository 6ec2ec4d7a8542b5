/*
 * Settles shots against the player, the enemies and the boss, in one pass for each kind of target.
 * A pass looks for active shots that overlap the target, then lets the shot's effect type and the
 * target's own state decide what happens. Shots that do not pass through their target are told of
 * the hit through HitPlayer, HitEnemy or HitBoss. Enemy hits also add score and report shots that
 * came from bubbles to itemPopCondition.
 */
using DieType = Frothwick.Model.Player.DieType;
using EnemyEffect = Frothwick.Master.Shot.EnemyEffectType;
using PlayerEffect = Frothwick.Master.Shot.PlayerEffectType;
using Se = Frothwick.Config.Sound.SE.Number;
using ShotConfig = Frothwick.Config.Object.Shot;

namespace Frothwick.Controller;

// What shots do to the player, the enemies and the boss.
public sealed partial class GameController
{
    private void CheckShotsAndPlayerHit(Model.Player player)
    {
        foreach (Model.Base.Shot shot in Field.Shots)
        {
            // The order of the tests matters: StrikePlayer already changes the player, so it must
            // follow the overlap test. CanShotHit is asked again for every shot because an earlier
            // one may have changed the player's state.
            if (shot.IsHit() && player.CanShotHit() && Touches(shot, player) && StrikePlayer(shot, player) && !shot.IsPlayerThrough)
            {
                shot.HitPlayer();
            }
        }
    }

    /// <summary>Carries out the shot's effect; true when it killed or stunned.</summary>
    private bool StrikePlayer(Model.Base.Shot shot, Model.Player player)
    {
        switch (shot.PlayerEffectType)
        {
            case >= PlayerEffect.Die and <= PlayerEffect.DieThunder:
                // The distance from Die is carried over to DieType: Die itself gives Normal, the
                // next effect gives the value after Normal. Both enums must therefore list these
                // deaths in the same order.
                KillPlayer(player, DieType.Normal + (shot.PlayerEffectType - PlayerEffect.Die));
                return true;
            case PlayerEffect.Incapacitated when player.CanIncapacitated():
                player.Incapacitated();
                return true;
            // Returns false so that HitPlayer is not called on the shot that now carries the
            // player.
            case PlayerEffect.CarriedAway when player.CanCarriedAway() && !IsBossStage:
                shot.CarriedAwayPlayer();
                player.CarriedAway();
                return false;
            default:
                return false;
        }
    }

    private void CheckShotAndEnemyHit()
    {
        foreach (Model.Base.Enemy enemy in Field.Enemies)
        {
            foreach (Model.Base.Shot shot in Field.Shots)
            {
                if (!shot.IsHit() || !Touches(shot, enemy))
                {
                    continue;
                }

                if (shot.EnemyEffectType == EnemyEffect.Flow && enemy.CanFlow())
                {
                    StrikeEnemy(shot, enemy);
                }
                else if (shot.EnemyEffectType == EnemyEffect.CarriedAway && enemy.CanCatch() && enemy.IsHit())
                {
                    // The enemy keeps the id of the shot that carries it. HitEnemy is not called
                    // in this case.
                    CountBubbleShotHit(shot);
                    enemy.CarriedAway(shot.UniqId);
                    enemy.SetFoodId(shot.EnemyFoodId);
                    AddScore(Config.ENEMY_FLOW_SCORE);
                }
            }
        }
    }

    private void StrikeEnemy(Model.Base.Shot shot, Model.Base.Enemy enemy)
    {
        if (!shot.IsEnemyThrough)
        {
            shot.HitEnemy();
        }

        // A shot is told of its hit and counted even if the enemy turns out to be shielded by its
        // bubble below.
        CountBubbleShotHit(shot);
        bool isInBubble = !enemy.IsHit();
        // An enemy that cannot be hit is taken to sit in a bubble, and a shot not meant for such
        // enemies leaves it there without score.
        if (isInBubble && !shot.IsBubbleEnemyTarget)
        {
            return;
        }

        foreach (Model.Bubble bubble in Field.Bubbles)
        {
            // The enemy's RelationUniqId names the bubble that holds it. That bubble bursts before
            // FlyOff, which then has the last word on the enemy's state.
            if (isInBubble && bubble.UniqId == enemy.RelationUniqId)
            {
                Decay(bubble, shot.ImageDirection);
            }
        }

        FlyOff(enemy, shot.EnemyFoodId);
        AddScore(Config.ENEMY_FLOW_SCORE);
    }

    private static void FlyOff(Model.Base.Enemy enemy, uint foodId)
    {
        enemy.Flow();
        enemy.SetFoodId(foodId);
        SoundCall.SePlay(Se.BRAKE_BUBBLE_WITH_ENEMY);
    }

    private void CountBubbleShotHit(Model.Base.Shot shot)
    {
        Model.Bubble.Type? source = shot.Id switch
        {
            ShotConfig.GroundFire.ID => Model.Bubble.Type.Fire,
            ShotConfig.Thunder.ID => Model.Bubble.Type.Thunder,
            ShotConfig.Water.LEFT_ID or ShotConfig.Water.CENTER_ID or ShotConfig.Water.RIGHT_ID => Model.Bubble.Type.Water,
            ShotConfig.Rainbow.ID => Model.Bubble.Type.Rainbow,
            ShotConfig.Cycron.ID => Model.Bubble.Type.Cycron,
            _ => null,
        };
        // Both conditions are needed: a shot with a listed id that did not come from a bubble is
        // not counted, nor is a bubble shot with an unlisted id.
        if (shot.IsBubble && source is { } type)
        {
            itemPopCondition.SetHittingBubbleShot(type);
        }
    }

    private void CheckShotAndBossHit()
    {
        // Until its HP can be shown, the boss takes no damage and shots are not used up on it.
        if (Field.Boss is not { } boss || !boss.CanShowHP())
        {
            return;
        }

        foreach (Model.Base.Shot shot in Field.Shots)
        {
            if (!shot.IsHit() || !boss.IsShotOverlappings(shot) || shot.BossEffectType != Master.Shot.BossEffectType.Damage)
            {
                continue;
            }

            // A boss that cannot be damaged just now still stops the shot, since HitBoss below
            // does not depend on this test.
            if (boss.CanDamage())
            {
                boss.Damage(shot);
            }

            if (!shot.IsBossThrough)
            {
                shot.HitBoss();
            }
        }
    }
}
