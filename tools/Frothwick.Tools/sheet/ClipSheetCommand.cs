/*
 * Films templates from the data folder, with one strip for each clip. Run finds the files, stages
 * a template to learn its clips, then stages a fresh copy for every clip it films, so that no clip
 * starts from the pose the last one left. Film steps the copy's own world and takes frames at even
 * distances, and a ContactSheet gathers the strips.
 */
namespace Frothwick.Tools.Sheet;

/// <summary>Shows each state of some templates as a strip of frames.</summary>
internal sealed class ClipSheetCommand : ICommand
{
    public string Name => "sheet clips";

    public string Usage =>
        "[filter ...] [--states=A,B] [--frames=5] [--scale=36] [--show=node,...] [--hide=node,...] - templates in motion";

    public int Run(string[] arguments)
    {
        var options = new Options(arguments);
        using var sheet = new ContactSheet("clips");
        IEnumerable<string> files = Directory.GetFiles(Repository.Data, "*.template", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal);
        // Gives the template's path as Resources expects it and as filters are matched: relative
        // to the data folder, without extension and with forward slashes on any platform.
        IEnumerable<string> paths = files
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Repository.Data, file), null).Replace('\\', '/'));
        foreach (string path in paths.Where(options.Selects))
        {
            SceneObject shown = Stage(path, options);
            // Several outer animators can have a clip of the same name. One entry stands for them
            // all, and its length and looping set the pace for the strip.
            List<ClipData> clips = [.. OuterAnimators(shown).SelectMany(animator => animator.Clips).DistinctBy(clip => clip.Name)];
            float scale = options.Number("scale", 36);
            // A template without clips still gets one picture at rest, whatever --states says.
            if (clips.Count == 0)
            {
                sheet.AddStrip(shown.Name, [new DrawList().Build(shown)], scale);
            }

            foreach (ClipData clip in clips.Where(clip => !options.Has("states") || options.List("states").Contains(clip.Name)))
            {
                sheet.AddStrip($"{shown.Name} {clip.Name}", Film(Stage(path, options), clip, (int)options.Number("frames", 5)), scale);
            }
        }

        return sheet.Save();
    }

    /// <summary>A copy of a template, alone in a world of its own and past its start step.</summary>
    public static SceneObject Stage(string path, Options options)
    {
        // Instantiate is handed no world, so this one must be made first for the copy to land in
        // it.
        var world = new World(Repository.Resources);
        SceneObject shown = Resources.Instantiate(path) ?? throw new FormatException($"There is no template {path}.");
        foreach (SceneObject node in shown.SelfAndDescendants().ToList())
        {
            // --show wins over --hide and also wakes a node that the template leaves inactive.
            // Nodes named in neither keep their state.
            node.SetActive(options.List("show").Contains(node.Name) || (node.IsActive && !options.List("hide").Contains(node.Name)));
        }

        // Comes after the switching, so that the start step runs with the nodes as they will be
        // shown.
        world.Tick();
        return shown;
    }

    /// <summary>The animators that no other one directs.</summary>
    public static IEnumerable<Animator> OuterAnimators(SceneObject node) =>
        !node.IsActive ? [] : node.GetComponent<Animator>() is { } animator ? [animator] : node.Children.SelectMany(OuterAnimators);

    private static List<DrawList> Film(SceneObject shown, ClipData clip, int count)
    {
        // All outer animators get the same clip name, so that parts with animators of their own
        // move together.
        OuterAnimators(shown).ToList().ForEach(animator => animator.Play(clip.Name, 0));
        List<DrawList> frames = [];
        // Ticks between frames. For 5 frames of a 60-tick clip, a loop gives 12, so the frames
        // fall at 0, 12, 24, 36 and 48 and the start is not repeated. Otherwise 60 / 4.1 is about
        // 14.6, which puts the last frame at tick 58, just before the end. The 0.9 also keeps the
        // divisor above 0 when one frame is asked for.
        float spacing = clip.Length * Time.TICKS_PER_SECOND / (clip.Loops ? count : count - 0.9f);
        for (int tick = 0; frames.Count < count; tick++)
        {
            // A loop and not a single test, because with a spacing below one tick several frames
            // fall on the same tick.
            while (frames.Count < count && tick + 1 > frames.Count * spacing)
            {
                frames.Add(new DrawList().Build(shown));
            }

            shown.World.Tick();
        }

        return frames;
    }
}
