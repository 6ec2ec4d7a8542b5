using System.Globalization;

namespace Frothwick.Tools.Check;

/// <summary>
/// Asks things of one node of a template, and reports a fault for each that does not hold. Calls can be chained; on a template or
/// node that is missing, which has been reported already, they do nothing.
/// </summary>
internal sealed class TemplateProbe(Inspection game, string path, TemplateData? data, int node = 0)
{
    /// <summary>The event by which a view tells its model that a clip is over.</summary>
    public const string MOTION_END = nameof(View.Parts.ObjectReceiver.OnMotionEnd);

    private const string DOUBLED = "doubled";
    private const string TRUE = "true";

    // The renderers whose colour a view writes.
    private static readonly string[] COLOURED =
        [nameof(View.Object.SpriteRenderer), nameof(View.Object.SubSpriteRenderer), nameof(View.Object.AddSpriteRenderers)];

    /// <summary>The clips of the first animator at or below the node: for an object's view, that of its main image.</summary>
    public IReadOnlyList<ClipData> Clips => Animated?.Clips ?? [];

    /// <summary>Of those, the one that plays by itself.</summary>
    public ClipData? DefaultClip => Wired(Animated, nameof(Animator.Default)) is [var state] ? Clip(state) : Clips.ElementAtOrDefault(0);

    /// <summary>The clips of every animator at or below the node.</summary>
    private IEnumerable<ClipData> AllClips => Subtree.SelectMany(below => below.Clips);

    private IEnumerable<TemplateData.Node> Subtree => data?.Nodes.Where((_, index) => IsInSubtree(data, index)) ?? [];

    private TemplateData.Node? Animated => Subtree.FirstOrDefault(below => below.Clips.Count > 0);

    public ClipData? Clip(string state) => Clips.FirstOrDefault(clip => clip.Name == state);

    /// <summary>What a component of the node has wired to a property: one value, or a list's elements.</summary>
    public IReadOnlyList<string> Wired(string property) => Wired(data?.Nodes[node], property);

    /// <summary>The node that a property is wired to, such as a view's sub image, or one element of a list, such as an option.</summary>
    public TemplateProbe Follow(string property, int element = 0)
    {
        if (int.TryParse(Wired(property).ElementAtOrDefault(element), NumberStyles.None, CultureInfo.InvariantCulture, out int target))
        {
            return new TemplateProbe(game, path, data, target);
        }

        Require(false, $"{property} is not wired", "name a node for it");
        return new TemplateProbe(game, path, null);
    }

    /// <summary>Each of these properties is wired. The views do without a part that is not, so nothing else would tell of it.</summary>
    public TemplateProbe HasWired(params string[] properties)
    {
        foreach (string property in properties)
        {
            Follow(property);
        }

        return this;
    }

    /// <summary>The node has a component of this type, or of one derived from it.</summary>
    public TemplateProbe Is<TComponent>() => Require(
        data?.Nodes[node].Components.Any(component => Type.GetType(component.Type)?.IsAssignableTo(typeof(TComponent)) == true) == true,
        $"it is no {typeof(TComponent).FullName}",
        "add that component");

    public TemplateProbe HasStates(params IEnumerable<string> states)
    {
        string[] missing = [.. states.Where(state => Clip(state) is null)];
        return Require(missing.Length == 0, $"it lacks the states {string.Join(", ", missing)}", "add a clip for each");
    }

    /// <summary>The state exists, does not loop, and fires these events in this order.</summary>
    public TemplateProbe HasEvents(string state, params string[] events) =>
        Clip(state) is { } clip ? Fires(clip, events) : HasStates(state);

    /// <summary>The same for the state that plays by itself.</summary>
    public TemplateProbe HasDefaultEvents(params string[] events) => DefaultClip is { } clip
        ? Fires(clip, events)
        : Require(false, "it has no clip", $"add one that fires {string.Join(", ", events)}");

    /// <summary>The state, if it exists, is at least this long.</summary>
    public TemplateProbe Lasts(string state, float seconds) =>
        Require(
            !(Clip(state)?.Length < seconds),
            $"{state} is shorter than {seconds.ToString("0.##", CultureInfo.InvariantCulture)} s",
            "lengthen it");

    /// <summary>The state, if it exists, plays once and then goes on to another, so that asking for it again replays it.</summary>
    public TemplateProbe LeadsTo(string state, string next) => Require(
        Clip(state) is not { } clip || (!clip.Loops && clip.Next == next),
        $"{state} does not go on to {next}",
        $"end it with then={next}");

    /// <summary>The state, if it exists, plays once and then holds its last frame, as the model moves on without sending another.</summary>
    public TemplateProbe HoldsLastFrame(string state) => Require(
        Clip(state) is not { } clip || (!clip.Loops && clip.Next.Length == 0),
        $"{state} does not hold its last frame",
        "let it play once, without then=");

    /// <summary>
    /// The renderers that an object's view colours double their colour. Players, enemies, bosses and shots rest at half colour
    /// and flash at full, so a plain renderer would draw them half dark.
    /// </summary>
    public TemplateProbe DoublesItsColours()
    {
        string[] plain =
        [
            .. COLOURED.SelectMany(Wired)
                .Select(target => int.Parse(target, NumberStyles.None, CultureInfo.InvariantCulture))
                .Where(target => data?.Nodes[target].Settings.LastOrDefault(setting => setting.Name == DOUBLED)?.Values is not [TRUE])
                .Select(target => data?.Nodes[target].Name ?? ""),
        ];
        return Require(plain.Length == 0, $"{string.Join(", ", plain)} would be drawn half dark", "mark the renderer doubled");
    }

    /// <summary>No clip of the template changes this node's sprite, which the model chooses by itself.</summary>
    public TemplateProbe KeepsItsSprite()
    {
        string[] keying =
        [
            .. (data?.Nodes ?? []).SelectMany(owner => owner.Clips)
                .Where(clip => clip.Tracks.Any(track => track.Node == node && track.Channel == Channel.Sprite))
                .Select(clip => clip.Name)
                .Distinct(),
        ];
        return Require(keying.Length == 0, $"{string.Join(", ", keying)} would replace the picture that the model chooses", "key another node");
    }

    /// <summary>No state but these fires the event, on any animator at or below the node.</summary>
    public TemplateProbe FiresOnlyIn(string eventName, params IEnumerable<string> states)
    {
        string[] stray =
            [.. AllClips.Where(clip => clip.Events.Any(fired => fired.Name == eventName)).Select(clip => clip.Name).Except(states)];
        return Require(stray.Length == 0, $"{eventName} must not be fired by {string.Join(", ", stray)}", "remove that event");
    }

    /// <summary>A wired list, such as a view's options or hold sprites, has exactly this length.</summary>
    public TemplateProbe HasCount(string property, int count) =>
        Require(Wired(property).Count == count, $"it has {Wired(property).Count} {property}", $"wire exactly {count}");

    public TemplateProbe Require(bool holds, string problem, string remedy)
    {
        if (!holds && data is not null)
        {
            game.Fault($"template {path}{(node == 0 ? "" : $", node {data.Nodes[node].Name}")}", problem, remedy);
        }

        return this;
    }

    private static IReadOnlyList<string> Wired(TemplateData.Node? owner, string property) => owner?.Components
        .SelectMany(component => component.Settings)
        .LastOrDefault(setting => setting.Name.Equals(property, StringComparison.OrdinalIgnoreCase))?.Values ?? [];

    private TemplateProbe Fires(ClipData clip, string[] events) => Require(
        !clip.Loops && clip.Events.Select(fired => fired.Name).Where(events.Contains).Distinct().SequenceEqual(events),
        $"{clip.Name} must play once and fire {string.Join(", then ", events)}",
        "add the events to a clip that does not loop");

    private bool IsInSubtree(TemplateData template, int index) =>
        index == node || (index > node && IsInSubtree(template, template.Nodes[index].Parent));
}
