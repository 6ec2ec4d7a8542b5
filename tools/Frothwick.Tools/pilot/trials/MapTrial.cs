namespace Frothwick.Tools.Pilot;

/// <summary>Clears one map, or empties it if it is a secret room, and leaves it.</summary>
/// <param name="exitIndex">Which of its exits to take, if it has several.</param>
internal sealed class MapTrial(string name, Master.Record.Map map, bool isSuperMode, int exitIndex) : Trial(name, KindOf(map))
{
    /// <summary>Each mode plays the map once, and between them they try every exit.</summary>
    public static IEnumerable<Trial> All(string name, Master.Record.Map map, string[] modes)
    {
        int exits = Math.Max(Exit.After(map.Id).Length, 1);
        for (int run = 0; run < Math.Max(modes.Length, exits); run++)
        {
            (string mode, int exit) = (modes[run % modes.Length], run % exits);
            yield return new MapTrial(exits > 1 ? $"{name}, {mode}, exit {exit + 1}" : $"{name}, {mode}", map, mode == "super", exit);
        }

        if (Exit.SecretOn(map.Id).Length > 0)
        {
            yield return new SecretDoorTrial($"{name}, secret door", map.Id);
        }
    }

    protected override void Play(Sortie sortie)
    {
        sortie.StartGame(isSuperMode).JumpTo(map.Id);
        sortie.FlyMap(new Orders { ChooseExit = exits => exits[exitIndex] });
    }

    private static string KindOf(Master.Record.Map map) =>
        map.IsBonusMap ? "secret rooms" : Master.Tables.Current.BossMap.FindAll(map.Id).Count > 0 ? "boss fights" : "maps";
}
