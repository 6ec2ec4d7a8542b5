namespace Frothwick.Controller;

// The start of a map: the picture, the player and the enemies slide into place, the name shows and the enemies are let go.
public sealed partial class GameController
{
    private const float MAP_NAME_VIEW_TIME = 0.5f;
    private const float ENEMY_MOVE_WAIT_TIME = 0.5f;
    private const float FIRST_PLAYER_START_MOVE_TIME = 1;
    private const float PLAYER_START_MOVE_TIME = 3.25f;
    private const float PLAYER_START_MOVE_SPEED = 7.737f;
    private const float MAP_START_MOVE_X_SPEED = 15.193f;
    private const float MAP_START_MOVE_Y_SPEED = 15.143f;

    private float playerStartMoveTimer;
    private float stageNameTimer;
    private float enemyMoveStartWaitTimer;
    private float mapBubbleGenerateTimer;
    private bool isViewMapName;
    private bool isGeneratedAttackItemAlert;

    private float PlayerStartMoveTime => Map.IsBonusMap ? 0 : isFirstMap ? FIRST_PLAYER_START_MOVE_TIME : PLAYER_START_MOVE_TIME;

    internal static Vector2 GetMapStartMovePosition(Vector2 nowPosition, Vector2 endPosition) =>
        Model.Motion.Approach(nowPosition, endPosition, new Vector2(MAP_START_MOVE_X_SPEED, MAP_START_MOVE_Y_SPEED));

    private static Vector2 GetPlayerStartMovePosition(Vector2 nowPosition, Vector2 endPosition) =>
        Model.Motion.Approach(nowPosition, endPosition, Vector2.One * PLAYER_START_MOVE_SPEED);

    private void UpdateStartWait()
    {
        if (Field.Player is { IsMuteki: true } player)
        {
            player.Muteki();
        }

        ResetTimer();
        playerStartMoveTimer += Time.Delta;
        if (scroll.IsReady && IsPlayerReady() && (isFirstMap || IsAllEnemiesReady()))
        {
            StartPlay();
        }

        UpdateStartWaitModel();
    }

    private void ResetTimer()
    {
        ResetHurryUp();
        translateShowDoorTimer = enemyMoveStartWaitTimer = mapTranslateWaitTimer = 0;
        SetAllEnemyAttackMode(false);
        IsGameEnd = isViewMapName = false;
    }

    private void StartPlay()
    {
        // The first press of play is read before the first play step, so the map's own rule on bubbles must hold already.
        isBubbleGenerate = CanPlayerBubbleGenerate;
        UpdateMapOpening();
        itemPopCondition.ExportReset();
        if (Map.IsBonusMap)
        {
            AchievementCall.Set(Config.Achievement.SERCRET_ROUND_INDEX);
        }

        Status = GameStatus.Play;
    }

    private void UpdateStartWaitModel()
    {
        scroll.Slide();
        if (Field.Player is { } player)
        {
            Vector2 position = GetPlayerStartMovePosition(player.HitBox.Position, Config.GetPlayerStartPosition(playerIndex));
            player.SetStartPosition(position, IsBossStage);
        }

        UpdateEnemiesAndBoss();
        UpdateEffects();
    }

    /// <summary>On arrival the bubble that carried the player is told to burst, and the player is ready once it has gone.</summary>
    private bool IsPlayerReady()
    {
        if (Field.Player is not { } player
            || player.HitBox.Position != Config.GetPlayerStartPosition(playerIndex)
            || playerStartMoveTimer < PlayerStartMoveTime)
        {
            return false;
        }

        bool isCarried = false;
        foreach (Model.Base.Effect effect in Field.Effects)
        {
            if (effect.NowType == Model.Base.Effect.Type.CarryBubbleEffect && effect.RelationUniqId == player.UniqId)
            {
                effect.RemoveAnimation();
                isCarried = true;
            }
        }

        return !isCarried;
    }

    private bool IsAllEnemiesReady() => Field.Enemies.All(static enemy => enemy.IsEnemyReady());

    /// <summary>Counts up to the moment of the stage name; the alert and the map's bubble sources wait for it.</summary>
    private void UpdateMapOpening()
    {
        if (!isViewMapName && (stageNameTimer += Time.Delta) >= MAP_NAME_VIEW_TIME)
        {
            stageNameTimer = 0;
            isViewMapName = true;
            if (Map.IsViewName)
            {
                Views.StageName.Show(scroll.Anchor)?.Initilize(Map, UiModel.NotePanelIndexs);
            }
        }

        if (isViewMapName)
        {
            UpdateAttackItemAlertEffect();
            mapBubbleGenerateTimer += Time.Delta;
        }
    }

    private void UpdateAttackItemAlertEffect()
    {
        if (!isAttackItemAlert || isGeneratedAttackItemAlert)
        {
            return;
        }

        isGeneratedAttackItemAlert = true;
        if (itemPopCondition.CheckItemAttackAlert() && !IsBossStage && !Map.IsBonusMap && !HasExportBonusDoor)
        {
            Views.AttackItemAlert.Show(SceneObject);
        }
    }

    /// <summary>True in every step, from the release on, in which no enemy is still sliding to its place.</summary>
    private bool ReleaseEnemies()
    {
        if (!isViewMapName || !IsAllEnemiesReady() || (enemyMoveStartWaitTimer += Time.Delta) < ENEMY_MOVE_WAIT_TIME)
        {
            return false;
        }

        foreach (Model.Base.Enemy enemy in Field.Enemies)
        {
            enemy.MoveStart();
        }

        isFirstMap = false;
        return true;
    }
}
