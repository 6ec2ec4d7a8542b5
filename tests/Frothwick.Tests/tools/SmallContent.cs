/*
 * Holds the text of a small campaign by file name, and compiles it without touching the disk. A
 * test starts from the four constants, replaces files with With or extends them with Plus, and
 * then calls Bake for an Inspection to run rules on, or Mistakes when the content should not
 * compile.
 */
using Frothwick.Tools;
using Frothwick.Tools.Check;
using Frothwick.Tools.TableBake;

namespace Frothwick.Tests.ToolTests;

/// <summary>A tiny, sound campaign in memory, for a test to change, bake and load as the game would.</summary>
internal sealed class SmallContent
{
    public const string KINDS = """
        [Enemy] horizontalSpeed=5
        name    moveType
        walker  WalkingTypeA
        brute   WalkingTypeF
        flyer   FlyingTypeA
        ghost   FlyingTypeI
        [Door]
        name         isLock
        stage-door
        arch-door
        moon-door
        locked-gate  yes
        [Bubble]
        name
        clear-bubble
        [Food]
        name
        pear
        [Item]
        name    effectType    isRemoveMapClear
        flame   BubbleChange
        cards   BonusRound    yes
        [Boss] damageCount=1
        name    moveType
        king    KingThrimm
        """;

    public const string ROUND = """
        round 1 Test
        tune jig
        group main
          maps first last
        """;

    public const string FIRST = """
        air gather 20,8
        enemy 30,1 walker / flyer
        grid
          5 ..........########|
        """;

    public const string LAST = """
        calm
        air gather 20,4
        enemy 30,1 walker / flyer
        grid
          5 ....####..........|
        """;

    private readonly Dictionary<string, string> files = new()
    {
        ["kinds.table"] = KINDS,
        ["one/one.round"] = ROUND,
        ["one/first.map"] = FIRST,
        ["one/last.map"] = LAST,
    };

    /// <summary>
    /// Replaces the whole file, or adds it if the name is new, and returns this same object, so
    /// calls can be chained.
    /// </summary>
    public SmallContent With(string file, string text)
    {
        files[file] = text;
        return this;
    }

    /// <summary>Adds lines, separated by semicolons, to the end of a file.</summary>
    public SmallContent Plus(string file, string lines) => With(file, files.GetValueOrDefault(file) + "\n" + lines.Replace(';', '\n'));

    public Inspection Bake()
    {
        // The only sounds that the content may name: ROUND plays jig, so that must stay in the
        // list.
        var sounds = new SoundNames(["none", "jig", "jig-hurry"], ["none", "door", "secret-door"]);
        var data = MasterData.Compile(new ContentSource(files.Keys, file => files[file]), sounds);
        var resources = new ResourceStore();
        foreach ((string path, byte[] bytes) in data.Files())
        {
            // Resources are looked up without their extension, so it is dropped from the path
            // here.
            resources.Add(Path.ChangeExtension(path, null), bytes);
        }

        return new Inspection(resources, data);
    }

    /// <summary>
    /// Fails if the content compiles after all, or if one of the gathered errors is not a
    /// ContentException.
    /// </summary>
    public ContentException[] Mistakes() => [.. Assert.Throws<AggregateException>(Bake).InnerExceptions.Cast<ContentException>()];
}
