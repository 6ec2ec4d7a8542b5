/*
 * Runs one step of play and holds the flags that step hands to the models. UpdateModelInput passes
 * the buttons on first, using the isBubbleGenerate left by StartPlay or by the previous step.
 * UpdatePlay then refreshes the flags, opens the map, brings back a dead player and moves the
 * models through UpdateModelData, before it drains their requests and settles hits, doors, timers
 * and the end of the map. The order matters, because later calls read positions, counts and flags
 * that earlier ones have just written.
 */
namespace Frothwick.Controller;

// One step of play, in its order: the models move, their requests become objects, touches are settled, and the map may end.
public sealed partial class GameController
{
    /// <summary>
    /// Compared with mapBubbleGenerateTimer, which stands still until the moment of the stage name
    /// has come.
    /// </summary>
    private const float MAP_GENERATE_BUBBLES_TIME = 3.75f;

    private static readonly Vector2 PLAYER_DIE_RANDOM_BOX_POSITION_DIFF = new(0, 5.9f);

    /// <summary>
    /// Whether the player may blow bubbles. It is worked out ahead of the input that uses it.
    /// </summary>
    private bool isBubbleGenerate = true;
    /// <summary>
    /// Renewed in each play step from ReleaseEnemies, so it can fall back to false when an enemy is
    /// again sliding to its place.
    /// </summary>
    private bool isEnemyMoveStart;

    private bool HasExportBonusDoor => MapGroup.HasExportBonusDoor(Map, isNoContinue, IsOriginalMode);

    /// <summary>
    /// A shown bonus view decides alone until it has finished; without one,
    /// gameClearEffectGenerateTimer must be at 0 or below. A bonus map rules bubbles out in either
    /// case.
    /// </summary>
    private bool CanPlayerBubbleGenerate =>
        !Map.IsBonusMap && (Views.Bonus.View is { } bonus ? !bonus.IsFinised() : gameClearEffectGenerateTimer <= 0);

    /// <summary>
    /// A weapon bubble that has begun to burst no longer counts, which frees its place under the
    /// limit at once.
    /// </summary>
    private static bool IsFloatingWeapon(Model.Bubble bubble) => !bubble.IsBraking() && Model.Bubble.IsWeapon(bubble.BubbleType);

    private void UpdateModelInput(in InputController.InputObject inputObject)
    {
        Field.Player?.UpdateInput(
            inputObject, Map, Field.Shots, Field.Bubbles, IsBossStage, isBubbleGenerate, UiModel, playerIndex, itemPopCondition,
            isShotScore, isWalkScore, isJumpScore);
        foreach (Model.Base.Helper helper in Field.Helpers)
        {
            helper.UpdateInput(inputObject, Map, Field.Player, Field.Enemies);
        }
    }

    private void UpdatePlay()
    {
        // Both values freeze once IsGameEnd is set, so points won after the end do not change
        // bonusFoodScore.
        if (!IsGameEnd)
        {
            bonusFoodScore = GetScore();
            mapPlayTimer += Time.Delta;
        }

        isBubbleGenerate = CanPlayerBubbleGenerate;
        // Must come before ReleaseEnemies, which lets nobody go until isViewMapName is set here.
        UpdateMapOpening();
        isEnemyMoveStart = ReleaseEnemies();
        CreateRepopPlayer();
        UpdateTimeStop();
        UpdateMuteki();
        UpdateModelData();

        UpdateCharacterSelectView();
        CheckNextBoss();
        CheckEnemiesAttackMode();
        CheckExtendBubbleGenerate();
        DrainExports();

        CheckHits();
        CheckDoors();
        backdrop.CreateBackgroundEffects(Field.Boss);
        CheckFoodUnLock();

        CheckHurryUpTimer();
        CheckRodComplete();
        CheckExtendComplete();
        CheckTimeLimitEnemyExport();
        Map.CreateTreasureBoxes();
        UpdateRodEffect();

        UpdateItemOverlays();
        CheckItemFoodLock();
        CheckBubbleCount();
        CheckMoveSpeedDownTimer();
        CountDown(ref airFlowSpeedDownTimer);

        CheckGameEnd();
        UpdateEndTime();
    }

    /// <summary>Once a dead player has left the field, brings the next life or asks whether to continue.</summary>
    private void CreateRepopPlayer()
    {
        // After a continue the stock is refilled when a character is chosen. Going on while that
        // view is open would find the stock still empty and ask again.
        if (Field.Player is not null || Views.CharacterSelect.IsShown)
        {
            return;
        }

        ResetScoreEffects();
        if (Stock < 1)
        {
            Vector2 position = Config.GetPlayerStartPosition(playerIndex) + PLAYER_DIE_RANDOM_BOX_POSITION_DIFF;
            Field.CreateRouletBox(position, playerIndex == 0 ? Vector2.Left : Vector2.Right);
            Field.Helpers.RemoveAll();
            // The remaining calls of UpdatePlay still run in this step; play halts from the next
            // update on.
            Status = GameStatus.ContinueWait;
            return;
        }

        ResetHurryUp();
        // A single remaining enemy keeps its attack mode when the player returns.
        if (Field.Enemies.Count > 1)
        {
            SetAllEnemyAttackMode(false);
        }

        Map.CreateItems(isLargeThunderBubble, playerIndex);
        CreatePlayer(isRespawn: true);
    }

    private void UpdateCharacterSelectView()
    {
        if (Views.CharacterSelect.View is not { } select)
        {
            return;
        }

        select.UpdateData();
        // The new playerId and the refilled stock must be in place before the view goes, because
        // its absence lets CreateRepopPlayer make the player in the next step.
        if (select.Selected())
        {
            playerId = select.PlayerId;
            UiModel.RefillStock(select.PlayerIndex, playerId);
            Views.CharacterSelect.Destroy();
        }
    }

    private void UpdateModelData()
    {
        // Null while a continue is being asked for or a character chosen, so the updates below
        // must accept a missing player.
        Model.Player? player = Field.Player;
        bool canExportMapBubble = isViewMapName && mapBubbleGenerateTimer >= MAP_GENERATE_BUBBLES_TIME;
        // Counted before the bubbles move, so one that bursts in this step still takes a place.
        // With a limit of 3, two afloat allow another and three do not.
        bool canExportEffectMapBubble = Field.Bubbles.CountOf(IsFloatingWeapon) < Config.MAX_EFFECT_BUBBLE_COUNT;

        UpdateEnemiesAndBoss();
        foreach (Model.Base.Shot shot in Field.Shots)
        {
            shot.Update(Map, player, Field.Enemies, Field.Boss, Field.Helpers, Field.Shots, isEnemyMoveStart, IsGameEnd, IsBossStage);
        }

        foreach (Model.Bubble bubble in Field.Bubbles)
        {
            // A bubble blown into a wall bursts in its own step, and so may free enemies.
            CreditBurst(bubble.Update(
                player, Field.Enemies, Field.Boss, Map, Field.Bubbles, UiModel, airFlowSpeedDownTimer, isEnemyMoveStart, true,
                itemPopCondition));
        }

        foreach (Model.Food food in Field.Foods)
        {
            food.Update(Map);
        }

        UpdateDoors(Field.MapGroupDoors);
        UpdateDoors(Field.RoundDoors);
        UpdateDoors(Field.SummonDoors);
        foreach (Model.Item item in Field.Items)
        {
            item.Update(Map);
        }

        foreach (Model.TreasureBox box in Field.TreasureBoxes)
        {
            box.Update();
        }

        foreach (Model.Base.Helper helper in Field.Helpers)
        {
            helper.Update(Map, player, Field.Enemies);
        }

        UpdateEffects();
        foreach (Model.RouletBox box in Field.RouletBoxes)
        {
            box.Update();
        }

        Map.Update(IsGameEnd, Field.Bubbles.Count, canExportMapBubble, canExportEffectMapBubble);
        MapGroup.Update(Map, isNoContinue, IsOriginalMode);
        // Comes last because it reads the pop position and the bonus door after Map and MapGroup
        // have been updated.
        itemPopCondition.Update(Map.ItemPopPosition, IsGameEnd, HasExportBonusDoor, IsBossStage, Map.IsBonusMap);
    }

    /// <summary>
    /// UpdateStartWait calls this too, so whatever is added here also runs before play has begun.
    /// </summary>
    private void UpdateEnemiesAndBoss()
    {
        foreach (Model.Base.Enemy enemy in Field.Enemies)
        {
            enemy.Update(Field.Player, Map, Field.Shots, Field.Bubbles);
        }

        Field.Boss?.Update(Field.Player, Field.Enemies, Map, Field.Shots);
    }

    private void UpdateDoors<T>(Family<T> doors)
        where T : Model.Base.Door
    {
        foreach (T door in doors)
        {
            door.Update(Field.Player);
        }
    }

    private void UpdateEffects()
    {
        foreach (Model.Base.Effect effect in Field.Effects)
        {
            effect.Update(Field.Player, Field.Items);
        }
    }

    /// <summary>With too many bubbles afloat, some of the newest plain and empty ones burst.</summary>
    private void CheckBubbleCount()
    {
        // Exactly BRAKE_BUBBLE_BORDER bubbles are still tolerated. Special bubbles and those tied
        // to an enemy may count here although the loop below spares them, so the number can stay
        // above the border.
        if (Field.Bubbles.CountOf(static bubble => !bubble.IsBraking() && !bubble.CanCatch()) <= Config.BRAKE_BUBBLE_BORDER)
        {
            return;
        }

        int decayed = 0;
        // The newest bubbles are at the end. Spared ones do not use up the quota, and the
        // inclusive test lets a quota of 2 burst three.
        for (int i = Field.Bubbles.Count - 1; i >= 0 && decayed <= Config.BRAKE_BUBBLE_COUNT; i--)
        {
            Model.Bubble bubble = Field.Bubbles[i];
            if (bubble.IsNormal() && !bubble.CanCatch() && !Field.Enemies.IsAnyTiedTo(bubble))
            {
                Decay(bubble, Vector2.Right);
                decayed++;
            }
        }
    }

    /// <summary>
    /// Gives bursts from the bubble limit and from shots the same enemies, boss and release flag of
    /// the current step.
    /// </summary>
    private void Decay(Model.Bubble bubble, Vector2 direction, bool canExportShot = true) =>
        bubble.Decay(direction, Field.Enemies, Field.Boss, isEnemyMoveStart, canExportShot);
}
