/*
 * Brake is the full burst: it frees held enemies, hands over a letter, lets Decay set Phase5 and
 * queue a shot in ExportShots, then calls itself on floating bubbles whose hit box meets chainBox.
 * Setting Phase5 before the recursion is what makes the chain end, because CanBrake then refuses
 * this bubble. Sound and score come last, once the number of releases in this branch of the chain
 * is known.
 */
using ShotConfig = Frothwick.Config.Object.Shot;
using Sounds = Frothwick.Config.Sound.SE.Number;

namespace Frothwick.Model;

// Bursting: what comes out, what is collected, and the chain through touching bubbles.
public sealed partial class Bubble
{
    private const int BIG_CHAIN_COUNT = 3;

    /// <summary>A note is only worth playing while there is someone left to hit.</summary>
    public static bool CanExportNote(IReadOnlyList<Base.Enemy> enemies, Base.Boss? boss, bool isEnemyMoveStart)
    {
        bool hasTarget = boss is not null;
        for (int i = 0; i < enemies.Count && !hasTarget; i++)
        {
            // One enemy that is not flowing is enough, and the loop then stops. With no boss and
            // an empty list, or with every enemy flowing, the result is false.
            hasTarget = !enemies[i].IsFlow();
        }

        return isEnemyMoveStart && hasTarget;
    }

    /// <summary>Bursts this bubble and every floating one that it touches, and theirs in turn.</summary>
    /// <returns>How many of them released an enemy.</returns>
    public int Brake(
        Vector2 extraBubbleDirection,
        IReadOnlyList<Bubble> others,
        IReadOnlyList<Base.Enemy> enemies,
        Base.Boss? boss,
        Ui ui,
        int playerIndex,
        bool isEnemyMoveStart,
        bool canExportShot,
        Controller.ItemPopCondition itemPopCondition)
    {
        itemPopCondition.SetBrakingBubble(BubbleType);
        bool hasReleased = ReleaseEnemies(enemies);
        CollectLetter(ui, playerIndex);
        Decay(extraBubbleDirection, enemies, boss, isEnemyMoveStart, canExportShot);

        int total = hasReleased ? 1 : 0;
        for (int i = 0; i < others.Count; i++)
        {
            // The list may hold this bubble too, but it is in Phase5 by now and is skipped, as are
            // bubbles burst deeper in the recursion. The enlarged box is compared with the plain
            // hit box of the other, so a small gap still counts as touching.
            if (others[i].CanBrake() && others[i].HitBox.IsObjectOverlapping(chainBox))
            {
                total += others[i].Brake(
                    extraBubbleDirection, others, enemies, boss, ui, playerIndex, isEnemyMoveStart, canExportShot, itemPopCondition);
            }
        }

        if (hasReleased)
        {
            // Inner calls finish first, each with the total of its own branch. If A sets off B and
            // B sets off C, each holding an enemy, C counts 1, B 2 and A 3, so only A plays the
            // three-enemy sound.
            SoundCall.SePlay(total < BIG_CHAIN_COUNT ? Sounds.BRAKE_BUBBLE_WITH_ENEMY : Sounds.BRAKE_BUBBLE_WITH_THREE_ENEMYS);
        }
        else
        {
            ui.AddScore(Config.BUBBLE_BRAKE_SCORE, playerIndex);
            PlayEmptyBurst();
        }

        return total;
    }

    /// <summary>Bursts into its attack, if it has one, and nothing more: no release, letter, score, sound or chain.</summary>
    public void Decay(
        Vector2 extraBubbleDirection,
        IReadOnlyList<Base.Enemy> enemies,
        Base.Boss? boss,
        bool isEnemyMoveStart,
        bool canExportShot)
    {
        Status = StatusType.Phase5;
        // The phase is already set, so a shot held back here still leaves the bubble bursting.
        if (canExportShot && (BubbleType != Type.Melody || CanExportNote(enemies, boss, isEnemyMoveStart)))
        {
            ExportAttack(extraBubbleDirection);
        }
    }

    private void ExportAttack(Vector2 ahead)
    {
        // Only X is mirrored: (1, 0) becomes (-1, 0), while any vertical part is kept.
        var back = new Vector2(-ahead.X, ahead.Y);
        (uint ShotId, Vector2 Direction, Vector2 Facing)? attack = BubbleType switch
        {
            Type.Fire => (ShotConfig.GroundFire.ID, ahead, ahead),
            Type.Thunder => (ShotConfig.Thunder.ID, ahead, ahead),
            Type.SuperThunder => (ShotConfig.SuperThunder.ID, ahead, ahead),
            Type.Water => (ShotConfig.Water.RIGHT_ID, back, ahead),
            Type.Rainbow => (ShotConfig.Rainbow.ID, back, back),
            Type.Cycron => (ShotConfig.Cycron.ID, back, ahead),
            Type.Melody => (ShotConfig.Note.ID, Vector2.Right, Vector2.Right),
            _ => null,
        };
        // Normal and letter bubbles give null, which this pattern does not match, so they queue no
        // shot.
        if (attack is var (shotId, direction, facing))
        {
            var shot = new Export.Shot(shotId, HitBox.Position, direction, facing, relationUniqId: 0, isAttackMode: false);
            shot.SetOptions(isChild: false, chainCount: 1, isBubble: true, delayTime: 0f, trakkingOffset: Vector2.Zero);
            ExportShots.Add(shot);
        }
    }

    private bool ReleaseEnemies(IReadOnlyList<Base.Enemy> enemies)
    {
        bool hasReleased = false;
        for (int i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            // A relation id of 0 means no link, so it is ruled out before the ids are compared.
            if (enemy.RelationUniqId != 0 && enemy.RelationUniqId == UniqId && enemy.CanFlow())
            {
                enemy.Flow();
                hasReleased = true;
            }
        }

        return hasReleased;
    }

    private void CollectLetter(Ui ui, int playerIndex)
    {
        if (IsRod)
        {
            // The subtraction gives a zero-based index: RodOfR is 0, RodOfO 1 and RodOfD 2. It
            // relies on the letters standing in a row in Type.
            ui.AddRod(BubbleType - Type.RodOfR);
        }
        else if (IsExtend(BubbleType))
        {
            ui.Players[playerIndex].AddExtend(BubbleType - Type.Extend1);
        }
    }

    /// <summary>A special bubble bursts silently, since its attack makes a sound of its own.</summary>
    private void PlayEmptyBurst()
    {
        if (IsNormal())
        {
            SoundCall.SePlay(Sounds.BRAKE_BUBBLE);
        }
        else if (IsRod)
        {
            SoundCall.SePlay(Sounds.BRAKE_BUBBLE_WITH_ROD);
        }
        else if (IsExtend(BubbleType))
        {
            SoundCall.SePlay(Sounds.BRAKE_BUBBLE_WITH_EXTEND);
        }
    }
}
