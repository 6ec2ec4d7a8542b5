/*
 * Checks that the rules for templates notice when a view no longer delivers what its model waits
 * for. Most tests start from the shipped content and spoil one detail: InspectWith swaps the text
 * of one source file, compiles one template from it, and lays the result over the shipped
 * resources. The rules then run on that Inspection, and the tests search the reports for the
 * expected words. The flash counter is also tested alone on made-up curves, and the score test
 * spoils table rows instead of a template.
 */
using Frothwick.Tools;
using Frothwick.Tools.Bake;
using Frothwick.Tools.Check;
using Frothwick.Tools.Check.PickUps;
using Frothwick.Tools.Check.Views;
using Frothwick.Tools.TableBake;

namespace Frothwick.Tests.ToolTests;

public sealed class ViewRuleTests
{
    /// <summary>
    /// The flash rule is left out, as its own test runs it separately.
    /// </summary>
    private static readonly IRule[] RULES =
        [new ActorTemplateRule(), new InterfaceRule(), new ScoreRule(), new PickUpTemplateRule(), new OverlayRule(), new SceneRule()];

    private static string Templates => Path.Combine(Repository.Content, "templates");

    /// <summary>
    /// Each case gives the file, the shipped text, its broken replacement, the template to bake
    /// again and the expected complaint. Some take away a cue or the clip that should follow,
    /// others change a length or a count. For example, Failure cut from 10 s to 8 s falls below the
    /// 8.7 s that the rule demands, and one colour fewer leaves three nodes.
    /// </summary>
    [Theory]
    [InlineData("heroes.tpl", "for death in Die ", "for death in Walk Die ", "Players/Pimmot_Pr", "OnMotionEnd must not be fired by Walk")]
    [InlineData("heroes.tpl", "    ObjectReceiver\n    node body doubled", "    ObjectReceiver\n    node body", "Players/Pimmot_Pr",
        "body would be drawn half dark")]
    [InlineData("bubbles.tpl", "      event end OnMotionEnd\n    for", "    for", "Bubbles/GreenBubble_Pr",
        "Phase5 must play once and fire OnMotionEnd")]
    [InlineData("doors.tpl", "    clip Open 0.45", "    clip Open 0.45 loop", "Doors/ArchDoor_Pr", "Open must play once")]
    [InlineData("doors.tpl", "    clip Failure 10", "    clip Failure 8", "Doors/LockedGate_Pr", "Failure is shorter than 8.7 s")]
    [InlineData("doors.tpl", "optionSceneNodes=[green blue yellow red]", "optionSceneNodes=[green blue red]", "Doors/LockedGate_Pr",
        "it has 3 OptionSceneNodes")]
    [InlineData("doors.tpl", "    clip FullOpen 7.5", "    clip FullOpen 7.5 then=Failure", "Doors/LockedGate_Pr",
        "FullOpen does not hold its last frame")]
    [InlineData("pickups.tpl", "      wheel rotation 0 -360 ease=linear", "      wheel rotation 0 -360 ease=linear\n      prize sprite pickups/items/wheel",
        "RepopRouletteBox_Pr", "Idle would replace the picture that the model chooses")]
    [InlineData("hud.tpl", "clip Earthquake 0.6 then=Idle", "clip Earthquake 0.6", "Map_Pr", "Earthquake does not go on to Idle")]
    [InlineData("overlays/events.tpl", "    event end OnMotionEnd\n\ntemplate Prefabs/MapEffect/RodComplete",
        "\ntemplate Prefabs/MapEffect/RodComplete", "MapEffect/HurryUpEffect_Pr", "Show must play once and fire OnMotionEnd")]
    [InlineData("overlays/events.tpl", "    event 0.5 OnAddPlayerEffect\n    event 1.8 OnRemoveAllEnemy",
        "    event 0.5 OnRemoveAllEnemy\n    event 1.8 OnAddPlayerEffect", "MapEffect/RodEffectObject_Pr",
        "Show must play once and fire OnAddPlayerEffect, then OnRemoveAllEnemy")]
    [InlineData("overlays/events.tpl", "    event 3.3 OnPlayerChange", "    event 4.3 OnPlayerChange", "MapEffect/RodEffectObject_Pr",
        "it may be gone before the round has acted on its last cue")]
    [InlineData("overlays/events.tpl", " heroes/dovvan/dragon@close] \\\n      nice01Sprites", "] \\\n      nice01Sprites",
        "MapEffect/ExtendEffectObject_Pr", "it has 3 Nice00Sprites")]
    [InlineData("scenes/title.tpl", "  clip Opening 4.4 then=Idle", "  clip Opening 4.4", "Controllers/TitleController_Pr",
        "its opening never leads on, so no story follows")]
    [InlineData("scenes/house.tpl", "    event end OnAnimationEnd", "", "Controllers/EndingController_Pr",
        "Idle must play once and fire OnAnimationEnd")]
    public void ATemplateWithoutWhatItsModelWaitsForIsReported(string file, string shipped, string broken, string template, string problem)
    {
        string path = Path.Combine(Templates, file);
        string text = File.ReadAllText(path);
        // Replace does nothing when the text is not found. This assertion makes a case whose
        // shipped text has since changed fail here, with a clear cause.
        Assert.Contains(shipped, text);

        IReadOnlyList<Fault> faults = InspectWith(path, text.Replace(shipped, broken), template).Run(RULES);

        Assert.Contains(faults, fault => fault.ToString().Contains(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void AnOverlayThatFlashesTheViewIsReported()
    {
        string path = Path.Combine(Templates, "overlays", "items.tpl");
        const string SHIPPED = "    blaze alpha 0:0 0.15:1 0.7:0.8 end:0";
        string text = File.ReadAllText(path);
        Assert.Contains(SHIPPED, text);
        // Thirty keys 0.06 s apart switch the alpha between 0 and 1 up to 1.74 s, so a full cycle
        // takes only 0.12 s.
        string strobe = "    blaze alpha " + string.Join(' ', Enumerable.Range(0, 30).Select(n => $"{n * 0.06:0.00}:{n % 2}"));

        IReadOnlyList<Fault> faults = InspectWith(path, text.Replace(SHIPPED, strobe), "MapEffect/DynamiteEffect_Pr").Run([new FlashRule()]);

        Assert.Contains(faults, fault => fault.ToString().Contains("DynamiteEffect_Pr: error CHECK: the overlay flashes", StringComparison.Ordinal));
    }

    /// <summary>
    /// A half period of 0.5 s gives one flash a second, and 0.1 s gives five. The last two cases
    /// are just as fast but count as none: one rises by only 0.07, and the other swings by 0.14
    /// while its darker half is already bright at 0.85.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.5f, 0.5f, 1)]
    [InlineData(0.05f, 0.5f, 0.1f, 5)]
    [InlineData(0.05f, 0.12f, 0.1f, 0)]
    [InlineData(0.85f, 0.99f, 0.1f, 0)]
    public void AFlashIsALargeRiseAndFallOfLuminance(float low, float high, float halfPeriod, int flashes)
    {
        const float SAMPLE = 1f / 30;
        // Six seconds of samples at 30 a second, starting with the low value and changing sides
        // after each half period.
        float[] curve = [.. Enumerable.Range(0, 180).Select(i => (int)(i * SAMPLE / halfPeriod) % 2 == 0 ? low : high)];

        Assert.Equal(flashes, FlashRule.MostFlashesInASecond(curve, SAMPLE));
    }

    [Fact]
    public void AScoreThatNoPopUpCanDrawIsReported()
    {
        Inspection game = Inspection.OfShippedData();
        // The rows are added before the rules run and borrow the names of pear and flame prefabs.
        // The two flags choose the pop-up: IsScoreView the small one, IsBigScore the big one.
        game.Tables.Food.Add(new() { Id = 900, PrefabName = "Pear_Pr", Width = 1, Height = 1, IsScoreView = true, EnemyScore = 1234 });
        game.Tables.Item.Add(new() { Id = 900, PrefabName = "Flame_Pr", Width = 1, Height = 1, IsBigScore = true, Score = 3000 });

        string report = string.Join('\n', game.Run(RULES));

        Assert.Contains("the small pop-up cannot draw 1234", report);
        Assert.Contains("the big pop-up cannot draw 3000", report);
    }

    // The shipped data with one template baked again from changed lines.
    private static Inspection InspectWith(string file, string text, string template)
    {
        // All source files go into the library, since a template may build on families from other
        // files. Only the given file takes its lines from the changed text.
        IEnumerable<Outline> sources = Directory.GetFiles(Templates, "*.tpl", SearchOption.AllDirectories)
            .SelectMany(other => other == file ? Outline.Parse(file, text) : Outline.Read(other));
        var resources = new ResourceStore(Repository.Data);
        var art = new ArtLibrary(resources);
        string fullPath = Config.FolderDirectoryName.PREFABS + template;
        byte[] bytes = new TemplateCompiler(art).Compile(new TemplateExpander(new FamilyLibrary(sources), art).Expand(fullPath)).ToBytes();
        // Added under the template's full resource path, so the rules find this version in place
        // of the shipped one. Other templates in the changed file keep their shipped bake.
        resources.Add(fullPath, bytes);
        return new Inspection(
            resources, MasterData.Compile(ContentSource.InFolder(Repository.Content), SoundNames.InFolder(Repository.Data)));
    }
}
