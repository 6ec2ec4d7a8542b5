/*
 * Turns requests into objects of the field. DrainExports goes through the kinds in order, each
 * Create method visits its sources, and Drain makes the objects of a list and empties it; a source
 * with a single request has it cleared by hand. The order decides when a request is served: an
 * enemy made in this pass can have its food made in the same pass, but its shots wait for the next
 * one. The letter bubbles owed for chains are also paced here.
 */
namespace Frothwick.Controller;

// Objects never make one another. They leave requests, which become objects here, in a fixed order of kinds and sources.
public sealed partial class GameController
{
    private const float EXPORT_EXTEND_BUBBLE_INTERVAL_TIME = 0.2f;
    private const int MAX_EXTEND_BUBBLE_BOTH_COUNT = 6;

    /// <summary>
    /// Bubbles still owed: CreditBurst adds to it, and CheckExtendBubbleGenerate takes one off for
    /// each that is let out.
    /// </summary>
    private int generateExtendBubbleCount;
    private float exportExtendBubbleTimer;

    private bool[] KeyFlags => UiModel.GetBigKeyFlags();

    /// <summary>
    /// Asks the map only while the field has no boss; CreateBosses then picks up whatever
    /// Map.ExportBoss holds.
    /// </summary>
    private void CheckNextBoss()
    {
        if (Field.Boss is null)
        {
            Map.CreateBoss();
        }
    }

    /// <summary>Lets out the letter bubbles that chains have earned, one at a time.</summary>
    private void CheckExtendBubbleGenerate()
    {
        // The order matters: the timer runs only while a bubble is owed and the map goes on. With
        // steps of 0.06 the fourth, at 0.24, gets through.
        if (generateExtendBubbleCount <= 0 || IsGameEnd || (exportExtendBubbleTimer += Time.Delta) < EXPORT_EXTEND_BUBBLE_INTERVAL_TIME)
        {
            return;
        }

        // Restarts even if the bubble is refused below, so the next try comes a full interval
        // later.
        exportExtendBubbleTimer = 0;
        int afloat = Field.Bubbles.CountOf(static bubble => Model.Bubble.IsExtend(bubble.BubbleType) && !bubble.IsBraking());
        // Letters afloat and those the map still holds share one limit: 4 and 1 let another out, 5
        // and 1 don't. The debt shrinks only if the map did make the bubble.
        if (afloat + Map.GetHoldExtendBubbleCount() < MAX_EXTEND_BUBBLE_BOTH_COUNT && Map.CreateExtendBubble(1))
        {
            generateExtendBubbleCount--;
        }
    }

    private void DrainExports()
    {
        CreateShots();
        CreateBubbles();
        CreateEnemies();
        CreateBosses();
        CreateTreasureBoxes();
        CreateFoods();
        CreateItems();
        CreateDoors();
        CreateHelpers();
        CreateEffects();
    }

    private void CreateShots()
    {
        Drain(Field.Player?.ExportShots);
        foreach (Model.Base.Enemy enemy in Field.Enemies)
        {
            Drain(enemy.ExportShots);
        }

        Drain(Field.Boss?.ExportShots);
        foreach (Model.Bubble bubble in Field.Bubbles)
        {
            Drain(bubble.ExportShots);
        }

        // Shots may ask for more shots, so this family can grow during the walk. Its enumerator
        // reads the count at every step and reaches the new ones too.
        foreach (Model.Base.Shot shot in Field.Shots)
        {
            Drain(shot.ExportShots);
        }

        foreach (Model.Base.Helper helper in Field.Helpers)
        {
            Drain(helper.ExportShots);
        }

        // An overlay that isn't there gives null, which Drain takes as an empty list.
        Drain(Views.ClossOfThunder.View?.ExportShots);
        Drain(Views.StartTiara.View?.ExportShots);
    }

    private void CreateBubbles()
    {
        Drain(Field.Player?.ExportBubbles);
        for (int i = 0; i < Map.BubbleGeneraters.Count; i++)
        {
            Drain(Map.BubbleGeneraters[i].ExportBubbles);
        }
    }

    private void CreateEnemies()
    {
        Drain(Map.ExportEnemys);
        Drain(Field.Boss?.ExportEnemies);
        foreach (Model.Base.Shot shot in Field.Shots)
        {
            Drain(shot.ExportEnemies);
        }
    }

    private void CreateBosses()
    {
        if (Map.ExportBoss is { } request)
        {
            Field.CreateBoss(request);
            // Without this the next pass would make the same boss again.
            Map.ExportBoss = null;
        }
    }

    private void CreateTreasureBoxes() => Drain(Map.ExportTreasureBoxes, static (game, request) => game.Field.CreateTreasureBox(request));

    private void CreateFoods()
    {
        Drain(Map.ExportFoods);
        foreach (Model.Base.Enemy enemy in Field.Enemies)
        {
            if (enemy.ExportFood is { } request)
            {
                Field.CreateFood(request);
                // An enemy holds one request, not a list, so it has to be reset here or the food
                // would be made again in each pass.
                enemy.ResetFood();
            }
        }

        Drain(Field.Boss?.ExportFoods);
        foreach (Model.TreasureBox box in Field.TreasureBoxes)
        {
            Drain(box.ExportFoods);
        }

        Drain(UiModel.ExportFoods);
    }

    private void CreateItems()
    {
        CreateDebugItem();
        if (itemPopCondition.ExportItem is { } popped)
        {
            Field.CreateItem(popped);
            itemPopCondition.ExportItem = null;
        }

        foreach (Model.TreasureBox box in Field.TreasureBoxes)
        {
            Drain(box.ExportItems);
        }

        // Once the map has ended its own item requests stay in their list, while the other sources
        // are still served.
        if (!IsGameEnd)
        {
            Drain(Map.ExportItems);
        }

        Drain(UiModel.ExportItems);
        foreach (Model.RouletBox box in Field.RouletBoxes)
        {
            if (box.ExportItem is { } prize)
            {
                Field.CreateItem(prize);
                box.ExportItem = null;
            }
        }
    }

    private void CreateDoors()
    {
        Drain(roundModel.ExportRoundDoors, static (game, request) =>
        {
            game.Field.CreateRoundDoor(request, game.KeyFlags);
            // Zero is a valid signboard; a negative index means none.
            if (request.SignboardIndex >= 0)
            {
                game.Field.CreateSignboard(request, game.scroll.Anchor);
            }
        });
        Drain(MapGroup.ExportMapGroupDoors, static (game, request) => game.Field.CreateMapGroupDoor(request, game.KeyFlags));
        Drain(Map.ExportSummonDoors, static (game, request) => game.Field.CreateSummonDoor(request, game.KeyFlags));
    }

    private void CreateHelpers()
    {
        foreach (Model.SummonDoor door in Field.SummonDoors)
        {
            // The sound is played once for each helper, not once for each door.
            Drain(door.ExportHelpers, static (game, request) =>
            {
                game.Field.CreateHelper(request);
                SoundCall.SePlay(Config.Sound.SE.Number.SUMMON_HELPER);
            });
        }
    }

    /// <summary>
    /// Comes last, so items, foods and doors made earlier in this pass have their effects made at
    /// once.
    /// </summary>
    private void CreateEffects()
    {
        foreach (Model.Item item in Field.Items)
        {
            Drain(item.ExportEffects);
        }

        foreach (Model.Food food in Field.Foods)
        {
            Drain(food.ExportEffects);
        }

        foreach (Model.MapGroupDoor door in Field.MapGroupDoors)
        {
            Drain(door.ExportEffects);
        }
    }

    private void Drain(List<Model.Export.Shot>? requests) => Drain(requests, static (game, request) => game.Field.CreateShot(request));

    private void Drain(List<Model.Export.Bubble>? requests) => Drain(requests, static (game, request) => game.Field.CreateBubble(request));

    private void Drain(List<Model.Export.Enemy>? requests) => Drain(requests, static (game, request) => game.Field.CreateEnemy(request));

    private void Drain(List<Model.Export.Food>? requests) => Drain(requests, static (game, request) => game.Field.CreateFood(request));

    private void Drain(List<Model.Export.Item>? requests) => Drain(requests, static (game, request) => game.Field.CreateItem(request));

    private void Drain(List<Model.Export.Effect>? requests) => Drain(requests, static (game, request) => game.Field.CreateEffect(request));

    private void Drain<T>(List<T>? requests, Action<GameController, T> create)
    {
        // The index loop also serves requests that are added while it runs, where foreach over a
        // List would throw. For null the comparison is false and nothing happens.
        for (int i = 0; i < requests?.Count; i++)
        {
            create(this, requests[i]);
        }

        requests?.Clear();
    }
}
