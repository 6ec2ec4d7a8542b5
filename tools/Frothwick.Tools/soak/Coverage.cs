/*
 * Gathers the distinct maps and scenes a run has visited, and how often its screens opened. Each
 * run notes its host into its own instance after every tick; the instances are then added into one
 * total, which prints as the summary.
 */
using Frothwick.Tools.Headless;

namespace Frothwick.Tools.Soak;

/// <summary>Where a soak has been, so that a clean one is known to have gone somewhere.</summary>
internal sealed class Coverage
{
    private readonly HashSet<(uint RoundId, uint MapId, bool IsSuperMode)> maps = [];
    private readonly HashSet<MainDirecter.Type> scenes = [];
    private readonly Dictionary<ScreenManager.SCREEN_ID, int> openings = [];
    private ScreenBase? top;
    private int continues;

    public void Note(GameHost host)
    {
        scenes.Add(host.Directer.State);
        if (host.IsPlaying)
        {
            maps.Add((host.Game.RoundId, host.Game.Stage.MapId, host.Game.IsSuperMode));
        }

        // Only a change of the top screen counts. An empty stack does not reset the memory, so A,
        // nothing, A is one opening, while A, B, A is three.
        if (host.Screens.Back.Top is { } opened && opened != top)
        {
            top = opened;
            // This replaces the count with the saved running total, so an instance that others
            // were added to must not note a host afterwards.
            continues = BackUpDataCall.SystemBackupData.GamesData.Sum(mode => (int)mode.TotalContinueCount);
            openings[opened.ScreenID] = openings.GetValueOrDefault(opened.ScreenID) + 1;
        }
    }

    public void Add(Coverage other)
    {
        maps.UnionWith(other.maps);
        scenes.UnionWith(other.scenes);
        continues += other.continues;
        foreach ((ScreenManager.SCREEN_ID id, int count) in other.openings)
        {
            openings[id] = openings.GetValueOrDefault(id) + count;
        }
    }

    public override string ToString()
    {
        // A round with several maps counts once.
        int rounds = maps.DistinctBy(map => map.RoundId).Count();
        int superMaps = maps.Count(map => map.IsSuperMode);
        return $"""
            played  {rounds} rounds, {maps.Count - superMaps} maps in normal mode and {superMaps} in super mode, {continues} continues
            scenes  {string.Join(", ", scenes.Order())}
            screens {string.Join(", ", openings.OrderBy(screen => screen.Key).Select(screen => $"{screen.Key} {screen.Value}"))}
            """;
    }
}
