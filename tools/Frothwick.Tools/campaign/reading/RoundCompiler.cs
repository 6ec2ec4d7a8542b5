/*
 * Compiles one round in two passes over its lines. The constructor reads only the heading, so that
 * the rounds can be sorted by number before any of them takes ids. Compile then adds the round,
 * reads settings, groups and round exits from top to bottom and compiles each map as its group
 * lists it. The exits of groups follow in a second pass, when the names in groups and maps are
 * complete, and last come the map files that no group has listed.
 */
using Frothwick.Master.Record;
using Frothwick.Tools.TableBake;

namespace Frothwick.Tools.Campaign;

/// <summary>Turns a round file into its Round row, its groups with their maps, and their exits.</summary>
internal sealed class RoundCompiler
{
    // The game has a rule of its own for the map with this id.
    private const uint SPECIAL_MAP_ID = 156;
    /// <summary>
    /// A sign without a place of its own hangs this far above the door, and at least the margin
    /// away from either side of the map.
    /// </summary>
    private const float SIGNBOARD_HEIGHT = 5f;
    private const float SIGNBOARD_MARGIN = 8f;

    private readonly string file;
    private readonly ContentSource content;
    private readonly MasterData data;
    private readonly Mistakes mistakes;
    private readonly IReadOnlyList<Outline> lines;
    private readonly string name;
    /// <summary>
    /// Changes as the lines are read, so a setting applies to the groups below it and not to those
    /// above.
    /// </summary>
    private readonly MapSettings settings = new();
    /// <summary>
    /// Keeps the group's line as well, because its exits are read from it in the second pass.
    /// </summary>
    private readonly Dictionary<string, (uint Id, Outline Line)> groups = [];
    /// <summary>
    /// Keyed by file name without extension; the group id tells where an exit to the map leads and
    /// whether a secret door may open on it.
    /// </summary>
    private readonly Dictionary<string, (uint Id, uint GroupId)> maps = [];

    public RoundCompiler(string file, ContentSource content, MasterData data, Mistakes mistakes)
    {
        (this.file, this.content, this.data, this.mistakes) = (file, content, data, mistakes);
        lines = content.Read(file);
        // The title may have any number of words. A passed check also means that there is a first
        // line, which Compile and AddRound rely on.
        if (lines is not [{ Words: ["round", string number, .. string[] title] }, ..])
        {
            throw new FormatException("A round file begins with a line such as: round 1 Lantern Night");
        }

        Number = Values.Count(number);
        name = Values.Text(string.Join(' ', title));
    }

    public uint Number { get; }

    private IEnumerable<string> MapFiles => content.Beside(file, ContentSource.MAP);

    public void Compile()
    {
        // A number that is taken is noted as a mistake, and the rest of the round is still read.
        mistakes.Try(lines[0].Place, AddRound);
        Statement.ReadAll(lines.Skip(1), mistakes, Read);

        // Exits may name groups and maps that come further down.
        foreach ((uint id, Outline line) in groups.Values)
        {
            Statement.ReadAll(line.Children.Where(child => child.Words[0] != "maps"), mistakes, exit => ReadGroupExit(exit, id));
        }

        // A map with mistakes of its own counts as listed, since AddMap enters its name before
        // compiling it.
        foreach (string map in MapFiles.ExceptBy(maps.Keys, Path.GetFileNameWithoutExtension))
        {
            mistakes.Try(new Place(map, 1), () => throw new FormatException($"No group in {Path.GetFileName(file)} lists this map."));
        }
    }

    private void AddRound()
    {
        if (data.Rows<Round>().Any(round => round.Id == Number))
        {
            throw new FormatException($"There is a round {Number} already.");
        }

        data.Add(new Round { Id = Number, Name = name }, lines[0].Place);
    }

    /// <summary>
    /// Group and exit are tried before the settings; a line that none of them knows is a mistake.
    /// </summary>
    private void Read(Statement line)
    {
        if (line.Keyword == "group")
        {
            ReadGroup(line);
        }
        else if (line.Keyword == "exit")
        {
            ReadRoundExit(line);
        }
        else if (!settings.Read(line, content, data))
        {
            throw line.Unknown();
        }
    }

    private void ReadGroup(Statement line)
    {
        bool isSecret = line.Flag("secret");
        Vector2 direction = MapGrid.Direction(Values.Member<Flow>(line.Option("next") ?? "down"));
        string groupName = line.Next("a name");
        uint id = data.NextId<MapGroup>();
        // Only lines that name at least one map count. The other children of the group are left
        // for the second pass.
        Outline[] lists = [.. line.Line.Children.Where(child => child.Words is ["maps", _, ..])];
        // The lists are checked first, so a group without maps does not take up its name.
        if (lists.Length == 0 || !groups.TryAdd(groupName, (id, line.Line)))
        {
            throw new FormatException("A group needs a name of its own and a maps line below it.");
        }

        var group = new MapGroup { Id = id, RoundId = Number, Note = groupName, MapMoveDirection = direction, IsBonusMapGroup = isSecret };
        data.Add(group, line.Place);
        // A wrong name is one mistake: the maps after it are still listed, so they are not reported as in no group.
        Statement.ReadAll(lists, mistakes, list =>
        {
            while (list.HasMore)
            {
                string mapName = list.Next("a map");
                mistakes.Try(list.Place, () => AddMap(mapName, group));
            }
        });
    }

    private void AddMap(string mapName, MapGroup group)
    {
        string mapFile = MapFiles.FirstOrDefault(map => Path.GetFileNameWithoutExtension(map) == mapName)
            ?? throw new FormatException($"There is no {mapName}{ContentSource.MAP} in this folder.");
        // Leaves out the special id: 155 stays 155, but 156 becomes 157, and later numbers move up
        // by one as well.
        uint id = data.NextId<Map>() is var next && next < SPECIAL_MAP_ID ? next : next + 1;
        // A map has one id and one group, so a second listing is refused, even in another group.
        if (!maps.TryAdd(mapName, (id, group.Id)))
        {
            throw new FormatException($"{mapName} is listed twice. Let both ways lead to one group instead.");
        }

        // The map gets a copy of the settings, so that its own lines do not carry over to the next
        // map. The compiler is new as well, since it keeps the map's values in fields.
        new MapCompiler(content, data, mistakes, settings with { }).Compile(mapFile, id, group.Id, group.IsBonusMapGroup);
    }

    /// <summary>
    /// A door and a secret have a door with a kind, a sound and a place; a warp has none, so those
    /// values are 0 or default and no place is read. A secret also names the map it opens on.
    /// </summary>
    private void ReadGroupExit(Statement line, uint groupId)
    {
        if (line.Keyword is not ("door" or "warp" or "secret"))
        {
            throw line.Unknown();
        }

        (bool hasDoor, bool isSecret) = (line.Keyword != "warp", line.Keyword == "secret");
        (uint toGroup, uint toMap) = Target(line.Required("to"));
        (uint Id, uint GroupId) host = isSecret ? maps.GetValueOrDefault(line.Required("on")) : (0, groupId);
        // An unknown map gives (0, 0), which fails here like a map of another group. Exits that
        // are not secret carry their own group id and pass.
        if (host.GroupId != groupId)
        {
            throw new FormatException("A secret door opens on a map of its own group.");
        }

        data.Add(
            new MapGroupWarp
            {
                Id = data.NextId<MapGroupWarp>(),
                FromMapGroupId = groupId,
                ToMapGroupId = toGroup,
                ToMapId = toMap,
                DoorId = hasDoor ? DoorKind(line, isSecret ? "moon-door" : "stage-door") : 0,
                IsBonus = isSecret,
                BonusDoorMapId = host.Id,
                BounusDoorDelayTime = isSecret ? line.Option("after", 6f) : 0f,
                DoorInSENumber = hasDoor ? data.Sounds.Effect(line.Option("sound") ?? (isSecret ? "secret-door" : "door")) : 0,
                IsAutoTranslation = line.Flag("auto"),
                Score = Values.Count(line.Option("score") ?? "0"),
                Position = hasDoor ? Values.Point(line.Next("the door's place")) : default,
            },
            line.Place);
    }

    /// <summary>
    /// The target is stored as a number and not looked up, so these exits can be read in the first
    /// pass, before later rounds are compiled.
    /// </summary>
    private void ReadRoundExit(Statement line)
    {
        uint toRound = Values.Count(line.Required("to"));
        bool isLocked = line.Flag("locked");
        uint door = DoorKind(line, isLocked ? "locked-gate" : "arch-door");
        uint score = Values.Count(line.Option("score") ?? "0");
        string? signText = line.Option("sign");
        Vector2 place = Values.Point(line.Next("the door's place"));
        // A door at (3, 2) gets its sign at (8, 7): x is held 8 away from the sides and y is 5
        // higher.
        Vector2 sign = signText is null
            ? new Vector2(Math.Clamp(place.X, SIGNBOARD_MARGIN, MapGrid.WIDTH - SIGNBOARD_MARGIN), place.Y + SIGNBOARD_HEIGHT)
            : Values.Point(signText);
        // The sign's index is one less than the target round, so round 3 has index 2; a locked
        // exit has -1. The sign points left in the left half of the map and right otherwise.
        data.Add(
            new RoundWarp
            {
                Id = data.NextId<RoundWarp>(),
                FromRoundId = Number,
                ToRoundId = toRound,
                DoorId = door,
                Position = place,
                SignboardIndex = isLocked ? -1 : (int)toRound - 1,
                SignboardPosition = sign,
                SignboardDirection = place.X < MapGrid.WIDTH / 2f ? Vector2.Left : Vector2.Right,
                IsDoorInBGM = true,
                DoorInSENumber = data.Sounds.Effect("door"),
                Score = score,
            },
            line.Place);
    }

    private uint DoorKind(Statement line, string usual) => data.IdOf<Door>(line.Option("kind") ?? usual);

    /// <summary>
    /// Groups are searched first, so a group hides a map of the same name. A group gives map id 0,
    /// while a map gives its own id together with its group's.
    /// </summary>
    private (uint GroupId, uint MapId) Target(string target) =>
        groups.TryGetValue(target, out (uint Id, Outline) group) ? (group.Id, 0)
        : maps.TryGetValue(target, out (uint Id, uint GroupId) map) ? (map.GroupId, map.Id)
        : throw new FormatException($"This round has no group or map named '{target}'.");
}
