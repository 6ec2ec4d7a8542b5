/*
 * Gathers the field's objects afresh at each call and wraps them as targets for the tactics, the
 * hunter and the gunner. They share its one radar, which needs an earlier look at an object to
 * tell its step, so sightings should come from the same instance throughout a map.
 */
using Frothwick.Controller;

namespace Frothwick.Tools.Pilot;

/// <summary>Turns what is on one map into targets. It only ever reads the game.</summary>
internal sealed class Lookout(GameController game)
{
    private const float SURE_TOUCH = -0.2f;

    private readonly Radar radar = new();

    public GameController Game => game;

    public PlayField Field => game.Field;

    /// <summary>
    /// The masks are built once, here, so they show the map's cells as they were at construction.
    /// </summary>
    public Terrain Terrain { get; } = new(game.Map);

    public IEnumerable<Model.Bubble> Floating => Field.Bubbles.Where(bubble => bubble.CanBrake());

    public IEnumerable<Model.Bubble> Weapons => Floating.Where(bubble => Model.Bubble.IsWeapon(bubble.BubbleType));

    public Sighting See(Model.Base.Object model) => radar.See(model);

    public bool IsLoaded(Model.Bubble bubble) => Field.Enemies.Any(enemy => enemy.RelationUniqId == bubble.UniqId && !enemy.IsGameEnd());

    public Drift DriftOf(Model.Bubble bubble) => new(game.Map, bubble, IsLoaded(bubble));

    /// <summary>
    /// Without a strike, a bubble may be burst from any side that the needles allow.
    /// </summary>
    public Target[] Bursts(IEnumerable<Model.Bubble> bubbles, Strike? strike = null) =>
        [.. bubbles.Select(bubble => new Burst(DriftOf(bubble), strike))];

    public Target[] Touches(IEnumerable<Model.Base.Object> models) => [.. models.Select(model => new Touch(See(model), SURE_TOUCH))];

    public Target[] LinesOfFire(IEnumerable<Model.Base.Object> models, Model.Player player) =>
        [.. models.Select(model => new LineOfFire(See(model), Terrain, player.GetShotRange(), player.GetShotSpeed()))];
}
