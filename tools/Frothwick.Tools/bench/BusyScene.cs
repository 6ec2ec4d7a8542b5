using Frothwick.Controller;
using Frothwick.Tools.Headless;

namespace Frothwick.Tools.Bench;

/// <summary>A map kept as busy as play can make it: twenty bubbles afloat and, unless it has a boss, the star tiara's rain.</summary>
internal sealed class BusyScene(GameHost host, uint roundId, Master.Record.Map map)
{
    private const uint PLAIN_BUBBLE_ID = 1;

    private readonly RandomGenerator random = new((int)map.Id);

    // Only to tell a map begun again from the one before: a scene visited long ago must not keep its map alive.
    private readonly WeakReference<Model.Map?> staged = new(null);

    public string Name { get; } = $"round {roundId} {map.Name}";

    public bool HasBoss { get; } = IsArena(map);

    private static Master.Tables Tables => Master.Tables.Current;

    /// <summary>Round by round, the map with the most enemies and every arena.</summary>
    public static BusyScene[] All(GameHost host) =>
    [
        .. from round in Tables.Round.FindAll()
           let maps = Pilot.Campaign.MapsOf(round.Id).OrderByDescending(map => Tables.EnemyMap.FindAll(map.Id).Count)
           from map in maps.Where(map => !IsArena(map)).Take(1).Concat(maps.Where(IsArena))
           select new BusyScene(host, round.Id, map),
    ];

    /// <summary>Prepares the next tick. A map that has been cleared is begun again.</summary>
    /// <returns>Whether the scene is in play.</returns>
    public bool Stage()
    {
        if (!host.IsPlaying)
        {
            host.Hold(Buttons.Skip & ~host.Held);
            return false;
        }

        GameController game = host.MakeInvincible().Game;
        if (game.Stage.MapId != map.Id || game.IsGameEnd)
        {
            host.LeaveFor(map.Id);
            return false;
        }

        if (!(staged.TryGetTarget(out Model.Map? earlier) && earlier == game.Map) && !HasBoss)
        {
            host.Give(Tables.Item.FindAll().First(item => item.EffectType == Model.Item.EffectType.StartTiara).Id);
        }

        staged.SetTarget(game.Map);
        if (game.Field.Bubbles.Count < Config.BRAKE_BUBBLE_BORDER)
        {
            var position = new Vector2(random.Range(4f, 36f), random.Range(2f, 22f));
            game.Field.CreateBubble(new Model.Export.Bubble(PLAIN_BUBBLE_ID, position, Vector2.Right, Model.Bubble.Type.Normal, 0, 0, false));
        }

        return true;
    }

    private static bool IsArena(Master.Record.Map map) => Tables.BossMap.FindAll(map.Id).Count > 0;
}
