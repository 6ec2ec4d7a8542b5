/*
 * Takes the game to another round, map group or map. A translation writes the target ids into
 * Stage and sets initilizeStatus back to the first stage of work that must be redone.
 * LoadAndGenerate then runs from that stage to the end: lists, map, objects, and last the timers
 * and music of the new map. When the target is not found the status stays short of Finished, so
 * the next call tries again.
 */
namespace Frothwick.Controller;

// Going from map to map. A translation only names the target; the load runs at the start of the next fixed step.
public sealed partial class GameController
{
    private readonly Model.Round roundModel = new();
    private IReadOnlyList<Model.MapGroup> mapGroupModels = [];
    private IReadOnlyList<Model.Map> mapModels = [];

    // An arena's bosses, their later forms and their shots may first be drawn in the middle of the fight.
    private byte[]?[] bossPages = [];
    private InitilizeStatus initilizeStatus;
    private int mapGroupIndex;
    private int mapIndex;
    private bool isFirstMap;
    private float mapPlayTimer;

    /// <summary>
    /// A value names the work that is due next, not the work just done; each finished stage moves
    /// the status on.
    /// </summary>
    private enum InitilizeStatus
    {
        LoadRound,
        LoadMapGroup,
        LoadMap,
        GenerateMaps,
        GenerateObjects,
        Finished,
    }

    public StageInfo Stage { get; } = new();

    /// <summary>False from a translation until its target is loaded.</summary>
    internal bool IsLoaded => initilizeStatus == InitilizeStatus.Finished;

    internal bool IsBossStage { get; private set; }

    /// <summary>
    /// Valid only when LocateStage has answered true, since a failed search leaves the index at -1.
    /// The same holds for MapGroup.
    /// </summary>
    internal Model.Map Map => mapModels[mapIndex];

    private Model.MapGroup MapGroup => mapGroupModels[mapGroupIndex];

    /// <summary>
    /// Null on the last map of the group, which UpdateEndTime takes as the sign to offer exits.
    /// </summary>
    private Model.Map? NextMap => mapIndex + 1 < mapModels.Count ? mapModels[mapIndex + 1] : null;

    internal void TranslationRound(uint roundId, uint mapGroupId, uint mapId)
    {
        Stage.SetRound(roundId, mapGroupId, mapId);
        RequestLoad(InitilizeStatus.LoadRound);
    }

    private void TranslationMapGroup(uint mapGroupId, uint mapId)
    {
        Stage.SetMapGroup(mapGroupId, mapId);
        RequestLoad(InitilizeStatus.LoadMapGroup);
    }

    /// <summary>
    /// Stays within the loaded group, so the lists are kept and the work starts at GenerateMaps.
    /// The old map's objects go at once rather than waiting for the load.
    /// </summary>
    private void TranslationMap(uint mapId)
    {
        ResetMapContents();
        Stage.SetMap(mapId);
        RequestLoad(InitilizeStatus.GenerateMaps);
    }

    private void RequestLoad(InitilizeStatus from)
    {
        // A special bubble type won from an item does not outlast the map; all three translations
        // pass through here.
        Field.Player?.SetBubbleType(Model.Bubble.Type.Normal);
        initilizeStatus = from;
    }

    /// <summary>Finds the stage's group and map in the loaded lists; where an id repeats, the last one counts.</summary>
    private bool LocateStage()
    {
        mapGroupIndex = mapGroupModels.Count - 1;
        // MapGroup reads mapGroupIndex, so each decrement makes the test look at another entry.
        // The bound comes first so that -1 is never used as an index. With ids 3, 5, 5 and target
        // 5 the search stops at index 2.
        while (mapGroupIndex >= 0 && MapGroup.Id != Stage.MapGroupId)
        {
            mapGroupIndex--;
        }

        mapIndex = mapModels.Count - 1;
        while (mapIndex >= 0 && Map.Id != Stage.MapId)
        {
            mapIndex--;
        }

        return mapGroupIndex >= 0 && mapIndex >= 0;
    }

    private void LoadAndGenerate()
    {
        if (IsLoaded)
        {
            return;
        }

        Views.Ui.Show(SceneObject, Config.Other.UI_POSITION);
        if (!itemPopCondition.IsInitilize)
        {
            itemPopCondition.Load();
        }

        if (!LoadStage())
        {
            Log.ErrorOnce($"[ERROR] Stage Not Found: {Stage}");
            return;
        }

        ResetItemEffects();
        GenerateMaps();
        SoundCall.SeStopAll();
        GenerateObjects();
        BeginMap();
    }

    private bool LoadStage()
    {
        // These are separate ifs, not alternatives: each block sets the status that the next one
        // tests, so a single call can go from LoadRound all the way to GenerateMaps.
        if (initilizeStatus == InitilizeStatus.LoadRound)
        {
            roundModel.Load(Master.Tables.Current.Round.Find(Stage.RoundId));
            initilizeStatus = InitilizeStatus.LoadMapGroup;

            // Play makes so little garbage that the collector would keep for good the room that menus and loading took.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        if (initilizeStatus == InitilizeStatus.LoadMapGroup)
        {
            // A round that failed to load has the first round's id, but none of its groups.
            mapGroupModels = roundModel.Id == Stage.RoundId ? roundModel.GetMapGroups() : [];
            Stage.CheckMapGroupId(mapGroupModels);
            initilizeStatus = InitilizeStatus.LoadMap;
        }

        // Needed here for the group index, which the next block uses to fetch the maps. The map
        // index may still refer to the former group's list, so the search is repeated at the end
        // with the new maps.
        LocateStage();
        if (initilizeStatus == InitilizeStatus.LoadMap && mapGroupIndex >= 0)
        {
            mapModels = MapGroup.GetMaps(IsSuperMode);
            Stage.CheckMapId(mapModels);
            scroll.Reset();
            isFirstMap = true;
            initilizeStatus = InitilizeStatus.GenerateMaps;
        }

        return LocateStage();
    }

    private void GenerateMaps()
    {
        if (IsClassicMode && !MapGroup.IsBonusMapGroup)
        {
            backdrop.Hide();
        }
        else
        {
            backdrop.Show(Map);
        }

        // The count is tested before it is lowered, so a count of 3 shows the boxes on this map
        // and the two after it.
        Map.SetTresureBoxData(viewSecretBoxCount > 0);
        viewSecretBoxCount = Math.Max(viewSecretBoxCount - 1, 0);
        // Still the time from before this load, as BeginMap sets the timer to 0 only after this
        // method has run.
        Map.SetBeforeClearTime(mapPlayTimer);
        scroll.Enter(Map, NextMap, MapGroup.MapMoveDirection);
        initilizeStatus = InitilizeStatus.GenerateObjects;
    }

    private void GenerateObjects()
    {
        // A player who is still there is carried over, and no stock is taken for the new map.
        if (Field.Player is null)
        {
            CreatePlayer(isRespawn: false);
        }

        if (mapIndex == 0)
        {
            Field.Player?.SetStartPosition(Config.GetPlayerRoundStartPosition(playerIndex, Map.IsBonusMap), IsBossStage);
        }

        // Must come before the creation calls below, or it would wipe what they add. The player
        // was added earlier and is used again further down, so the reset has to leave him in the
        // field.
        ResetMapContents();
        Map.CreateEnemies(IsSuperMode);
        CreateEnemies();
        Map.CreateBoss();
        CreateBosses();
        // Read from the field, so it is right only after CreateBosses has run.
        IsBossStage = Field.Boss is not null;
        // Filled pages are kept from one boss map to the next and dropped on a map without a boss,
        // so they are fetched only on entering such a stage.
        bossPages = !IsBossStage ? [] : bossPages.Length > 0 ? bossPages : HeldPages.Below(Launcher.BOSS_SPRITES, World.Resources);
        Map.CreateTreasureBoxes();
        CreateTreasureBoxes();
        Map.CreateItems(isLargeThunderBubble, playerIndex);
        CreateItems();
        CreateFoods();
        Field.CreateEffect(new Model.Export.Effect(Model.Base.Effect.Type.CarryBubbleEffect, Field.Player));
        initilizeStatus = InitilizeStatus.Finished;
    }

    private void BeginMap()
    {
        mapPlayTimer = playerStartMoveTimer = mapBubbleGenerateTimer = stageNameTimer = kelvaraBGMTimer = 0;
        isGeneratedAttackItemAlert = doorInBonusFlag = doorInSEFlag = false;
        Field.Player?.ResetClossOfFire();
        // A negative index means that the map shows no such effect.
        if (Map.SkullThrimmEffectIndex >= 0)
        {
            Views.SkullThrimm.Show(SceneObject)?.SetKeyType(Map.SkullThrimmEffectIndex);
        }

        UiModel.AddRound();
        itemPopCondition.SetTotalRoundCount();
        itemPopCondition.SetTotalMapCount();
        itemPopCondition.SetExportItem();
        Status = GameStatus.StartWait;
        bgmInfo = BGMInfo.Normal;
        // Needs the map to be located already, since the map's own tunes are among those prepared.
        PrepareBGM();
    }

    /// <summary>Every life, the first included, is taken from the stock.</summary>
    private void CreatePlayer(bool isRespawn)
    {
        UiModel.RemoveStock(playerIndex);
        var player = new Model.Player(Field.GetUniqId(), playerId, playerIndex, isRespawn, IsHumanMode, IsPowerUp);
        player.Load(Master.Tables.Current.Player.Find(playerId));
        player.SetStartPosition(Config.GetPlayerStartPosition(playerIndex), IsBossStage);
        Field.AddPlayer(player);
    }

    private void ResetMapContents()
    {
        Field.ResetAllObjects();
        backdrop.RemoveBackgroundEffects(isGameEnd: false);
        Views.ResetForMap();
        popups.Reset();
    }
}
