using Folder = Frothwick.Config.FolderDirectoryName;

namespace Frothwick.Controller;

/// <summary>Every object in play, each with its view. Objects enter through the factory and leave in <see cref="Sync"/>.</summary>
internal sealed partial class PlayField
{
    private const int MAX_UNIQ_ID = 99_999;

    private readonly Component runner;
    private readonly IFamily[] families;
    private readonly ViewSlot<View.BossHP> bossHpView = new(Config.PrefabName.BOSS_HP);
    private readonly ViewList<View.Signboard> signboardViews = new();
    private View.Object? playerView;
    private View.Boss? bossView;

    public PlayField(Component runner)
    {
        this.runner = runner;
        families =
        [
            Enemies = new(runner, Folder.ENEMY_PREFABS),
            Shots = new(runner, Folder.SHOT_PREFABS),
            Bubbles = new(runner, Folder.BUBBLE_PREFABS),
            Foods = new(runner, Folder.FOOD_PREFABS),
            MapGroupDoors = new(runner, Folder.DOOR_PREFABS),
            RoundDoors = new(runner, Folder.DOOR_PREFABS),
            SummonDoors = new(runner, Folder.DOOR_PREFABS),
            Items = new(runner, Folder.ITEM_PREFABS),
            TreasureBoxes = new(runner, Folder.TREASUREBOX_PREFABS),
            Helpers = new(runner, Folder.HELPER_PREFABS),
            Effects = new(runner, Folder.EFFECT_PREFABS),
            RouletBoxes = new(runner, ""),
        ];
    }

    /// <summary>Null from the end of a death until the next life.</summary>
    public Model.Player? Player { get; private set; }

    public Model.Base.Boss? Boss { get; private set; }

    public Family<Model.Base.Enemy> Enemies { get; }
    public Family<Model.Base.Shot> Shots { get; }
    public Family<Model.Bubble> Bubbles { get; }
    public Family<Model.Food> Foods { get; }
    public Family<Model.MapGroupDoor> MapGroupDoors { get; }
    public Family<Model.RoundDoor> RoundDoors { get; }
    public Family<Model.SummonDoor> SummonDoors { get; }
    public Family<Model.Item> Items { get; }
    public Family<Model.TreasureBox> TreasureBoxes { get; }
    public Family<Model.Base.Helper> Helpers { get; }
    public Family<Model.Base.Effect> Effects { get; }
    public Family<Model.RouletBox> RouletBoxes { get; }

    /// <summary>Every model in play, for those who inspect the game. Not for use in the tick.</summary>
    public IEnumerable<Model.Base.Object> Everything() => families.SelectMany(family => (IEnumerable<Model.Base.Object>)family)
        .Append(Player)
        .Append(Boss)
        .OfType<Model.Base.Object>();

    /// <summary>An id that no object in play holds.</summary>
    public uint GetUniqId()
    {
        Rng.SeedFromClock();
        return DrawUniqId([]);
    }

    /// <summary>Distinct ids for a boss and its parts. Only the first draw reseeds: the clock may not move between draws.</summary>
    public uint[] GetUniqIds(int createUniqIdCount)
    {
        uint[] ids = new uint[createUniqIdCount];
        Rng.SeedFromClock();
        for (int i = 0; i < ids.Length; i++)
        {
            ids[i] = DrawUniqId(ids.AsSpan(0, i));
        }

        return ids;
    }

    /// <summary>Shows every model once more, and then destroys those that asked to leave together with their views.</summary>
    public void Sync()
    {
        SyncPlayer();
        SyncBoss();
        foreach (IFamily family in families)
        {
            family.Sync();
        }
    }

    /// <summary>Asks everything but the player to leave at the next sync.</summary>
    public void RemoveAllObjects()
    {
        Boss?.Remove();
        signboardViews.Destroy();
        Array.ForEach(families, static family => family.RemoveAll());
    }

    /// <summary>Destroys everything but the player at once.</summary>
    public void ResetAllObjects()
    {
        ResetBoss();
        signboardViews.Destroy();
        Array.ForEach(families, static family => family.Reset());
    }

    public void ResetPlayer()
    {
        playerView?.SceneObject.Destroy();
        (Player, playerView) = (null, null);
    }

    /// <summary>Summon doors and treasure boxes take no token.</summary>
    public void SetPause(int token, bool paused)
    {
        Player?.SetPause(token, paused);
        Boss?.SetPause(token, paused);
        bossHpView.SetPause(token, paused);
        foreach (IFamily family in families)
        {
            if (family != SummonDoors && family != TreasureBoxes)
            {
                family.SetPause(token, paused);
            }
        }
    }

    private void SyncPlayer()
    {
        if (Player is not null)
        {
            playerView?.Update(Player);
            if (Player.CanRemove)
            {
                ResetPlayer();
            }
        }
    }

    private void SyncBoss()
    {
        if (Boss is null || bossView is null)
        {
            return;
        }

        bossView = Prefabs.FollowLook(Boss, bossView, Folder.BOSS_PREFABS);
        bossView.Update(Boss);
        bossHpView.View?.Update(Boss.Life, Boss.CanShowHP());
        if (Boss.CanRemove)
        {
            ResetBoss();
        }
    }

    private void ResetBoss()
    {
        bossView?.SceneObject.Destroy();
        bossHpView.Destroy();
        (Boss, bossView) = (null, null);
    }

    private uint DrawUniqId(ReadOnlySpan<uint> promised)
    {
        uint id;
        do
        {
            id = (uint)Rng.Range(1, MAX_UNIQ_ID + 1);
        }
        while (promised.Contains(id) || IsHeld(id));

        return id;
    }

    private bool IsHeld(uint id)
    {
        bool held = Player?.UniqId == id || Boss?.UniqId == id;
        for (int i = 0; !held && i < Boss?.Parts.Count; i++)
        {
            held = Boss.Parts[i].UniqId == id;
        }

        for (int i = 0; !held && i < families.Length; i++)
        {
            held = families[i] != RouletBoxes && families[i].Holds(id);
        }

        return held;
    }
}
