/*
 * Keeps the map's clock and makes its enemies angry. When CheckHurryUpTimer reaches the limit, a
 * map with a warning stops the round until UpdateHurryUpWait sees the overlay gone, and other maps
 * go straight on. Either way RunOutOfTime starts a delay, after which CheckTimeLimitEnemyExport
 * calls the chaser. ResetHurryUp undoes all this and lets the clock start again.
 */
namespace Frothwick.Controller;

// What makes enemies angry, and the chaser that comes when the map's time has run out.
public sealed partial class GameController
{
    private const float TIME_LIMIT_ENEMY_EXPORT_TIME = 5.05f;

    private float hurryUpTimer;
    private float timeLimitEnemyExportTimer;
    private bool isHurryUp;

    /// <summary>
    /// The chaser is known only by the present map's id for it.
    /// </summary>
    private bool IsTimeLimitEnemy(Model.Base.Enemy enemy) => enemy.Id == Map.TimeLimitEnemyId;

    /// <summary>Acts on every enemy but the chaser.</summary>
    private void ForOrdinaryEnemies(Action<Model.Base.Enemy> act)
    {
        foreach (Model.Base.Enemy enemy in Field.Enemies)
        {
            if (!IsTimeLimitEnemy(enemy))
            {
                act(enemy);
            }
        }
    }

    private void FlowOrdinaryEnemies() => ForOrdinaryEnemies(static enemy =>
    {
        if (enemy.CanFlow())
        {
            enemy.Flow();
        }
    });

    private void SetAllEnemyAttackMode(bool isAtackMode) =>
        ForOrdinaryEnemies(isAtackMode ? static enemy => enemy.SetAttackMode(true) : static enemy => enemy.SetAttackMode(false));

    /// <summary>The last enemy left turns angry.</summary>
    private void CheckEnemiesAttackMode()
    {
        // The chaser isn't counted, so one enemy beside it is still the last one.
        int left = Field.Enemies.CountOf(this, static (enemy, game) => !enemy.IsGameEnd() && !game.IsTimeLimitEnemy(enemy));
        if (left == 1 && !IsBossStage)
        {
            SetAllEnemyAttackMode(true);
        }
    }

    private void CheckHurryUpTimer()
    {
        // The clock stands still for the tests before it, but not for CanInterrupt behind it: a
        // limit reached at a bad moment is kept and acted on at the first check that can
        // interrupt.
        if (isHurryUp || Views.Bonus.IsShown || Field.Player is null || timeStopTimer > 0
            || (hurryUpTimer += Time.Delta) < Map.TimeLimit || !CanInterrupt)
        {
            return;
        }

        hurryUpTimer = 0;
        // Stays set until ResetHurryUp, so the time runs out only once between resets.
        isHurryUp = isHurryUpBGM = true;
        itemPopCondition.SetHurryUpCount();
        if (Map.IsHurryUp)
        {
            Interrupt(GameStatus.HurryUpWait, Config.Pause.HURRY_UP);
            SoundCall.Audio_Pause();
            Views.HurryUp.Show(SceneObject);
            SetAllEnemyAttackMode(true);
        }
        else
        {
            RunOutOfTime();
        }
    }

    private void UpdateHurryUpWait()
    {
        if (!Views.HurryUp.IsShown)
        {
            SoundCall.Audio_UnPause();
            Resume(Config.Pause.HURRY_UP);
            RunOutOfTime();
        }
    }

    private void RunOutOfTime()
    {
        Map.CreateRodBubble();
        timeLimitEnemyExportTimer = TIME_LIMIT_ENEMY_EXPORT_TIME;
    }

    /// <summary>Restarts the map's time and sends the chaser away.</summary>
    private void ResetHurryUp()
    {
        isHurryUp = isHurryUpBGM = false;
        hurryUpTimer = timeLimitEnemyExportTimer = 0;
        // Looks for the id of the present map, so call this before Map changes to one with another
        // chaser.
        RemoveTimeLimitEnemy();
    }

    private void CheckTimeLimitEnemyExport()
    {
        // The countdown comes after the first three tests, so the delay waits during a bonus or
        // without a player. An id of 0 means that the map has no chaser.
        if (isHurryUp && !Views.Bonus.IsShown && Field.Player is { } player
            && CountDown(ref timeLimitEnemyExportTimer) && Map.TimeLimitEnemyId != 0)
        {
            CreateTimeLimitEnemy(player);
        }
    }

    /// <summary>Calls the chaser, unless it is here already.</summary>
    private void CreateTimeLimitEnemy(Model.Player player)
    {
        // A dying chaser counts until it leaves the list, so two are never there together.
        if (Field.Enemies.CountOf(this, static (enemy, game) => game.IsTimeLimitEnemy(enemy)) > 0)
        {
            return;
        }

        Map.CreateTimeLimitEnemies(player.HitBox.Position, Map.IsBonusMap);
        itemPopCondition.SetCreatingTimeLimitEnemy();
        timeLimitEnemyBGMTimer = TIME_LIMIT_ENEMY_BGM_TIME;
        bgmInfo = BGMInfo.TimeLimitEnemy;
    }

    private void RemoveTimeLimitEnemy()
    {
        foreach (Model.Base.Enemy enemy in Field.Enemies)
        {
            if (IsTimeLimitEnemy(enemy))
            {
                enemy.Die();
            }
        }
    }
}
