/*
 * Handles the two sets a player can complete, the rods and a side's letters. A check method finds
 * a full set, stops the round through Interrupt and shows an overlay; the matching update method
 * waits for that overlay, empties the set and hands the same token to Resume. After the rods, play
 * goes on under a second overlay, whose cues UpdateRodEffect follows until the player is in human
 * mode.
 */
using EffectType = Frothwick.Model.Base.Effect.Type;

namespace Frothwick.Controller;

// The three rods and the bonus word. Like the hurry-up, each stops the round with its own token while its overlay plays.
public sealed partial class GameController
{
    private const uint ROD_ENEMY_FOOD_ID = 81;

    /// <summary>An interruption that began on top of another, or of a load, would never get to take its token back.</summary>
    private bool CanInterrupt => Status == GameStatus.Play && IsLoaded;

    /// <summary>
    /// A negative entry marks a missing letter, so 0, 2, -1 is incomplete; an empty list counts as
    /// complete.
    /// </summary>
    private static bool IsComplete(IReadOnlyList<int> letters)
    {
        for (int i = 0; i < letters.Count; i++)
        {
            if (letters[i] < 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Test CanInterrupt first. The new status makes it false, so no second interruption can start
    /// before Resume.
    /// </summary>
    private void Interrupt(GameStatus status, int token)
    {
        Status = status;
        PauseAllObject(token);
    }

    /// <summary>
    /// Needs the token that Interrupt was given. The music state goes back to normal, whatever it
    /// was before.
    /// </summary>
    private void Resume(int token)
    {
        UnPauseAllObject(token);
        Status = GameStatus.Play;
        bgmInfo = BGMInfo.Normal;
    }

    private void CheckRodComplete()
    {
        if (CanInterrupt && IsComplete(UiModel.Rods))
        {
            Interrupt(GameStatus.RodComplete, Config.Pause.ROD);
            Views.RodComplete.Show(SceneObject);
        }
    }

    private void UpdateRodComplete()
    {
        if (!Views.RodComplete.IsShown)
        {
            // A set left full would pass CheckRodComplete again as soon as play resumed.
            UiModel.ResetRod();
            Resume(Config.Pause.ROD);
            Field.Player?.RodEffectStart();
            Views.Rod.Show(SceneObject);
        }
    }

    /// <summary>
    /// Each step asks the overlay whether its moment has come, and reports back once the work is
    /// done.
    /// </summary>
    private void UpdateRodEffect()
    {
        if (Views.Rod.View is not { } overlay)
        {
            return;
        }

        if (overlay.CanAddPlayerEffect())
        {
            Field.CreateEffect(new Model.Export.Effect(EffectType.RodChangeEffect, Field.Player));
            overlay.AddPlayerEffect();
        }

        if (overlay.CanRemoveAllEnemy())
        {
            // Walks the whole family, so the chaser flies off too, unlike in FlowOrdinaryEnemies.
            foreach (Model.Base.Enemy enemy in Field.Enemies)
            {
                if (enemy.CanFlow())
                {
                    enemy.SetFoodId(ROD_ENEMY_FOOD_ID);
                    enemy.Flow();
                }
            }

            overlay.RemovedAllEnemy();
        }

        if (overlay.CanPlayerChangeHuman())
        {
            BecomeHuman();
            overlay.ChangedHuman();
        }
    }

    private void BecomeHuman()
    {
        foreach (Model.Base.Effect effect in Field.Effects)
        {
            if (effect.NowType == EffectType.RodChangeEffect)
            {
                effect.Remove();
            }
        }

        Field.Player?.RodEffectEnd();
        SetHumanMode(true);
        AchievementCall.Set(Config.Achievement.ROD_COMPLEATE_INDEX);
    }

    /// <summary>
    /// The view is rebuilt last, when the player model already has the new mode.
    /// </summary>
    private void SetHumanMode(bool isHuman)
    {
        IsHumanMode = isHuman;
        Field.Player?.SetHumanMode(isHuman);
        Field.RebuildPlayerView();
    }

    private void CheckExtendComplete()
    {
        for (int side = 0; side < Config.MAX_PLAYER_COUNT; side++)
        {
            // CanInterrupt is read anew for each side: if both words are full, side 0 goes first
            // and the other waits for a check after Resume.
            if (CanInterrupt && IsComplete(UiModel.Players[side].Extends))
            {
                Interrupt(GameStatus.Extend, Config.Pause.EXTEND);
                Views.Extend.Show(SceneObject)?.SetPlayerIndex(side, playerId);
            }
        }
    }

    private void UpdateExtend()
    {
        View.ExtendEffectObject? overlay = Views.Extend.View;
        int side = overlay?.PlayerIndex ?? playerIndex;
        if (overlay is not null && overlay.CanAddStock())
        {
            UiModel.AddStock(side);
            overlay.AddStock();
        }

        // Only an overlay that is still busy holds the round; if it is gone, the code below runs
        // and the round can't hang.
        if (overlay is { CanRemove: false })
        {
            return;
        }

        UiModel.Players[side].ResetExtend();
        Views.Extend.Destroy();
        Resume(Config.Pause.EXTEND);

        // The word clears an ordinary map, but a boss has to be beaten.
        if (!IsBossStage || IsGameEnd)
        {
            Field.Enemies.RemoveAll();
            SetGameEndFlag(canExportShot: false);
            mapTranslateWaitTimer = Config.MAP_TRANSLATE_WAIT_TIME;
        }
    }
}
