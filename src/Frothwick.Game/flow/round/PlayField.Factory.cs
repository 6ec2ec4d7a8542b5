/*
 * Each Create method follows one path: it finds the table row named by the request, draws a fresh
 * id, builds the model and hands it to the family that keeps it beside its view. The player and
 * the boss belong to no family; they are held in fields of their own, the boss with its life bar.
 * Sync in the other half of the class then updates and removes what was made here. Ids are checked
 * only against objects already in play, so a model has to join the field before the id of the next
 * one is drawn.
 */
using EffectType = Frothwick.Model.Base.Effect.Type;
using Folder = Frothwick.Config.FolderDirectoryName;
using Se = Frothwick.Config.Sound.SE.Number;
using SmokeInput = Frothwick.Model.Effects.SmokeEffect.EffectInput;

namespace Frothwick.Controller;

// Turns requests into models with their views. A request whose id names no row is dropped without a word.
internal sealed partial class PlayField
{
    /// <summary>
    /// Read anew at each use, so a request is always matched against the tables that are current at
    /// that moment.
    /// </summary>
    private static Master.Tables Tables => Master.Tables.Current;

    public void AddPlayer(Model.Player player)
    {
        // The model is stored first because the rebuild takes the template name from it. If that
        // template cannot be made, Player is null again when this method returns.
        Player = player;
        RebuildPlayerView();
    }

    /// <summary>Gives the player the view of the form it has now.</summary>
    public void RebuildPlayerView()
    {
        // The old view goes before the new one is made, so two forms of the player never stand
        // side by side.
        playerView?.SceneObject.Destroy();
        if (Player is not null)
        {
            playerView = Prefabs.Create<View.Object>(Folder.PLAYER_PREFABS + Player.GetPrefabName(), runner.SceneObject);
            // A player without a view is not kept. The rest of the field then sees no player at
            // all, rather than one that nobody can see.
            Player = playerView is null ? null : Player;
        }
    }

    public void CreateEnemy(Model.Export.Enemy request)
    {
        // The id is drawn only once the row is found, and a factory that answers null ends the
        // request just as a missing row does.
        if (Tables.Enemy.Find(request.EnemyId) is { } row && Model.Enemies.EnemyFactory.Create(GetUniqId(), row, request) is { } enemy)
        {
            // The view is moved to the hit box at once, so its place does not depend on the next
            // Sync.
            Enemies.Add(enemy, enemy.PrefabName)?.SceneObject.LocalPosition = enemy.HitBox.Position;
        }
    }

    public void CreateBoss(Model.Export.Boss request)
    {
        // The steps run from row to ids to model to view, and the first that fails ends the
        // request with Boss and bossView untouched. The view comes last, so a failed boss leaves
        // no view behind. A boss takes several ids, as many as its move type calls for, because
        // its parts carry ids too.
        if (Tables.Boss.Find(request.BossId) is not { } row
            || Model.Bosses.BossFactory.Create(GetUniqIds(Model.Bosses.BossFactory.UniqIdCount(row.MoveType)), row, request) is not { } boss
            || Prefabs.Create<View.Boss>(Folder.BOSS_PREFABS + boss.GetPrefabName(), runner.SceneObject) is not { } view)
        {
            return;
        }

        (Boss, bossView) = (boss, view);
        // Show does nothing if a bar is already up; SyncBoss feeds whichever bar the slot holds
        // with the life of the current boss.
        bossHpView.Show(runner.SceneObject, Config.Other.BOSS_HP_POSITION);
    }

    public void CreateShot(Model.Export.Shot request)
    {
        // A row without IsSameTimeExist allows one shot of its id at a time. With one such shot in
        // play HasShot is true, the condition stops there, and neither an id nor a model is made;
        // once that shot has left its family the next request passes.
        if (Tables.Shot.Find(request.ShotId) is { } row
            && (row.IsSameTimeExist || !HasShot(row.Id))
            && Model.Shots.ShotFactory.Create(GetUniqId(), request, row) is { } shot)
        {
            Shots.Add(shot, shot.PrefabName);
        }
    }

    public void CreateBubble(Model.Export.Bubble request)
    {
        if (Tables.Bubble.Find(request.BubbleId) is { } row)
        {
            Bubbles.Add(new Model.Bubble(GetUniqId(), request, row), row.PrefabName);
        }
    }

    public void CreateFood(Model.Export.Food request)
    {
        if (Tables.Food.Find(request.FoodId) is { } row)
        {
            Foods.Add(new Model.Food(GetUniqId(), request, row), row.PrefabName);
        }
    }

    /// <summary>A food that the round itself hands out: it starts at rest, can be taken at once and never expires.</summary>
    public void CreateFood(uint foodId, Vector2 position, Model.Food.Type type, Model.Food.MoveType moveType, int seNumber = Se.GET_FOOD) =>
        CreateFood(new Model.Export.Food(foodId, position, Vector2.Zero, type, moveType, 0, false, false, 0, seNumber));

    public void CreateItem(Model.Export.Item request)
    {
        if (Tables.Item.Find(request.Id) is not { } row)
        {
            return;
        }

        var item = new Model.Item(GetUniqId(), request, row);
        // The lock depends on the view: an item whose template is missing is neither locked nor
        // given a bubble. The item joins its family before the effect is requested, so the
        // effect's id is drawn with the item already in play.
        if (Items.Add(item, row.PrefabName) is not null && item.IsFoodLock)
        {
            item.Lock();
            CreateEffect(new Model.Export.Effect(EffectType.ItemLockEffect, item));
        }
    }

    public void CreateMapGroupDoor(Model.Export.MapGroupDoor request, bool[] keyFlags)
    {
        // All three kinds of door share one table, and the key flags are passed on to the model as
        // they came.
        if (Tables.Door.Find(request.DoorId) is { } row)
        {
            MapGroupDoors.Add(new Model.MapGroupDoor(GetUniqId(), row, request, keyFlags), row.PrefabName);
        }
    }

    public void CreateRoundDoor(Model.Export.RoundDoor request, bool[] keyFlags)
    {
        if (Tables.Door.Find(request.DoorId) is { } row)
        {
            RoundDoors.Add(new Model.RoundDoor(GetUniqId(), row, request, keyFlags), row.PrefabName);
        }
    }

    /// <summary>
    /// A signboard has no model and no id. It hangs under the parent the caller gives, so it goes
    /// when that parent is destroyed, or earlier when the field removes or resets its objects.
    /// </summary>
    public void CreateSignboard(Model.Export.RoundDoor request, SceneObject parent) => signboardViews
        .Add<View.Signboard>(Config.PrefabName.SIGNBOARD, parent, request.SignboardPosition)
        ?.Initilize(request.SignboardIndex, request.SignboardDirection);

    public void CreateSummonDoor(Model.Export.SummonDoor request, bool[] keyFlags)
    {
        // The row is fixed here and not named by the request, so every summon door uses the same
        // table entry.
        if (Tables.Door.Find(Config.Object.Door.SUMMON_DOOR_ID) is { } row)
        {
            SummonDoors.Add(new Model.SummonDoor(GetUniqId(), row, request, keyFlags), row.PrefabName);
        }
    }

    public void CreateTreasureBox(Model.Export.TreasureBox request)
    {
        if (Tables.TreasureBox.Find(request.Id) is { } row)
        {
            var box = new Model.TreasureBox(GetUniqId(), request, row);
            // Load runs before the box joins its family, so no Sync meets a box that has not been
            // loaded.
            box.Load();
            TreasureBoxes.Add(box, row.PrefabName);
        }
    }

    /// <summary>
    /// No table is asked, so unlike the other objects this one cannot be dropped for want of a row.
    /// </summary>
    public void CreateRouletBox(Vector2 position, Vector2 flowDirection) =>
        RouletBoxes.Add(new Model.RouletBox(GetUniqId(), position, flowDirection), Config.PrefabName.REPOP_ROULET_BOX);

    public void CreateHelper(Model.Export.Helper request)
    {
        if (Tables.Helper.Find(request.HelperId) is { } row && Model.Helpers.HelperFactory.Create(GetUniqId(), row, request) is { } helper)
        {
            Helpers.Add(helper, row.PrefabName);
        }
    }

    public void CreateEffect(EffectType type, Vector2 position) => CreateEffect(new Model.Export.Effect(type, position));

    public void CreateEffect(Model.Export.Effect request)
    {
        // The type picks the class directly, with no table between. An unknown type is logged
        // rather than dropped in silence; the id drawn for it is not lost, since ids are held only
        // by objects in play.
        if (GetEffectType(GetUniqId(), request) is { } effect)
        {
            Effects.Add(effect, effect.PrefabName);
        }
        else
        {
            Log.Error("[ERROR] Effect Type Not Found");
        }
    }

    /// <summary>
    /// The three smokes share one class and differ only in their input. A new effect type needs an
    /// arm here, or its requests end in the null arm and the error log.
    /// </summary>
    private static Model.Base.Effect? GetEffectType(uint uniqId, Model.Export.Effect request) => request.Type switch
    {
        EffectType.SmokeEffect_Item => new Model.Effects.SmokeEffect(uniqId, request, new SmokeInput(SmokeInput.Type.Item)),
        EffectType.SmokeEffect_Medium => new Model.Effects.SmokeEffect(uniqId, request, new SmokeInput(SmokeInput.Type.Medium)),
        EffectType.SmokeEffect_Large => new Model.Effects.SmokeEffect(uniqId, request, new SmokeInput(SmokeInput.Type.Large)),
        EffectType.RodChangeEffect => new Model.Effects.RodChangeEffect(uniqId, request),
        EffectType.ItemLockEffect => new Model.Effects.ItemLockBubbleEffect(uniqId, request),
        EffectType.CarryBubbleEffect => new Model.Effects.CarryBubbleEffect(uniqId, request),
        EffectType.DynamiteExplosion => new Model.Effects.DynamiteExplosionEffect(uniqId, request),
        EffectType.HolyCupExplosion => new Model.Effects.HolyCupEffect(uniqId, request),
        _ => null,
    };

    /// <summary>
    /// The id is handed to CountOf as an argument, which lets the lambda stay static and capture
    /// nothing.
    /// </summary>
    private bool HasShot(uint shotId) => Shots.CountOf(shotId, static (shot, id) => shot.Id == id) > 0;
}
