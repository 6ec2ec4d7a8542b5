/*
 * Compiles a clip's lines into the data that plays it. Compile passes each line to Add, which
 * records an event or builds a track for each channel of each target node. Track splits the words
 * into options and keys, and Value turns each key's text into a number. After the last line,
 * Compile checks the clip to go on to and sorts tracks and events.
 */
namespace Frothwick.Tools.Bake;

/// <summary>Turns one clip's lines into tracks of single channels on single nodes, and its events.</summary>
internal sealed class ClipCompiler(ArtLibrary art, NodeDraft owner, ClipDraft clip)
{
    private static readonly Dictionary<string, Channel[]> CHANNELS = new()
    {
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["position"] = [Channel.X, Channel.Y],
        ["rotation"] = [Channel.Rotation],
        ["scale"] = [Channel.ScaleX, Channel.ScaleY],
        ["scaleX"] = [Channel.ScaleX],
        ["scaleY"] = [Channel.ScaleY],
        ["color"] = [Channel.Red, Channel.Green, Channel.Blue],
        ["alpha"] = [Channel.Alpha],
        ["active"] = [Channel.Active],
        ["mirrored"] = [Channel.Mirrored],
        ["sprite"] = [Channel.Sprite],
        ["state"] = [Channel.State],
    };

    /// <summary>
    /// One track per node and channel: a later line for the same pair replaces the earlier track.
    /// </summary>
    private readonly OrderedDictionary<(int Node, Channel Channel), ClipData.Track> tracks = [];
    private readonly List<ClipData.Event> events = [];

    public ClipData Compile()
    {
        foreach (ScopedLine line in clip.Lines)
        {
            line.Place.Blame(() => Add(line.Words));
        }

        string next = clip.Options.GetValueOrDefault("then", "");
        if (next.Length > 0 && !owner.Clips.ContainsKey(next))
        {
            throw clip.Place.Fault($"there is no clip '{next}' to go on to");
        }

        // A state track speaks last, so that it reaches an actor whom the same frame has switched on.
        return new ClipData(
            clip.Name,
            clip.Length,
            clip.Options.ContainsKey("loop"),
            next,
            clip.Options.GetValueOrDefault("speed", ""),
            [.. tracks.Values.OrderBy(track => track.Channel == Channel.State)],
            [.. events.OrderBy(item => item.Time)]);
    }

    /// <summary>
    /// In a length of 2 s, "end" is 2, "25%" is 0.5 and a bare number is taken as it stands.
    /// </summary>
    private static float Moment(string text, float length) =>
        text == "end" ? length : text is [.. var share, '%'] ? Maths.Parse(share) / 100 * length : Maths.Parse(text);

    private Ease ParseEase(string text) => (Ease?)Wiring.Parse(typeof(Ease), text, art.Resources) ?? default;

    private void Add(string[] words)
    {
        if (words is ["event", var time, var method])
        {
            AddEvent(Moment(time, clip.Length), method);
        }
        else if (words is [var targets, var name, _, ..] && CHANNELS.TryGetValue(name, out Channel[]? channels))
        {
            foreach (NodeDraft target in targets.Split(',').SelectMany(Targets))
            {
                // The same words are read once per channel and node: "position" makes two tracks,
                // of which Value takes X for one and Y for the other. Clip names are also checked
                // against each target by itself.
                Array.ForEach(channels, channel => tracks[(target.Index, channel)] = Track(target, channel, words[2..]));
            }
        }
        else
        {
            throw new FormatException($"write 'event time Method' or 'target channel keys'; channels: {string.Join(", ", CHANNELS.Keys)}");
        }
    }

    private void AddEvent(float time, string method)
    {
        // Both ends count as inside, so an event may sit at 0 or at the very end.
        if (time < 0 || time > clip.Length)
        {
            throw new FormatException($"the event lies outside the {clip.Length} s of '{clip.Name}' and would never be sent");
        }

        events.Add(owner.Components.Keys.Any(type => Wiring.FindMethod(type, method, 0) is not null)
            ? new ClipData.Event(time, method)
            : throw new FormatException($"no component on '{owner.Name}' has a method {method}"));
    }

    private NodeDraft[] Targets(string path)
    {
        // A trailing "?" marks a target as optional: if no node matches, the line adds nothing
        // instead of failing.
        NodeDraft[] found = [.. owner.Select(path.TrimEnd('?'))];
        return found.Length > 0 || path.EndsWith('?')
            ? found
            : throw new FormatException($"there is no node '{path}' below '{owner.Name}' in {owner.Resolve("/").Name}");
    }

    private ClipData.Track Track(NodeDraft target, Channel channel, string[] words)
    {
        // A word with "=" is an option and any other is a key. Of a repeated option the first
        // counts.
        var options = words.Where(word => word.Contains('=')).Select(Outline.Setting).DistinctBy(option => option.Name).ToDictionary();
        string[] written = [.. words.Where(word => !word.Contains('='))];
        // Each option is removed as it is read, so whatever remains below is unknown and rejected.
        // A share in "every" is of the clip, but a share in "shift" or in a key's time is of the
        // period, if there is one.
        float period = Moment(options.Remove("every", out string? every) ? every : "0", clip.Length);
        float length = period > 0 ? period : clip.Length;
        float shift = Moment(options.Remove("shift", out string? start) ? start : "0", length);
        string usualEase = options.Remove("ease", out string? ease) ? ease : nameof(Ease.Smooth);
        if (options.Count > 0 || written.Length == 0)
        {
            throw new FormatException("a track takes keys, and the options ease=, every= and shift=");
        }

        // Values that jump each get an equal slot; values that glide reach the last one at the very end.
        bool jumps = channel >= Channel.Active;
        // Over 2 s, four jumping keys fall at 0, 0.5, 1 and 1.5, while five gliding keys fall at
        // 0, 0.5, 1, 1.5 and 2. Max keeps a single gliding key from dividing by zero.
        float spacing = length / Math.Max(jumps ? written.Length : written.Length - 1, 1);
        List<string> names = [];
        // A key is written "time:value~ease", with time and ease optional. One without a time
        // takes the slot of its index, counting the timed keys before it too. Jumping channels
        // ignore a written ease. The array is filled here at once, which also fills the names that
        // the track copies below.
        ClipData.Key[] keys = [.. written.Select((word, index) =>
        {
            string[] eased = word.Split('~');
            string[] timed = eased[0].Split(':');
            return new ClipData.Key(
                timed.Length > 1 ? Moment(timed[0], length) : index * spacing,
                Value(target, channel, timed[^1], names),
                jumps ? Ease.Step : ParseEase(eased.ElementAtOrDefault(1) ?? usualEase));
        })];
        // Equal times pass, so a value can change abruptly between two keys. A shifted track
        // without "every" gets the clip's length as its period.
        return keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time)
            ? new ClipData.Track(target.Index, channel, shift > 0 ? length : period, shift, keys, [.. names])
            : throw new FormatException("the keys' times must rise");
    }

    /// <summary>
    /// Sprites and states are not numbers, so their key holds an index into the track's own names:
    /// the second name added gives 1.
    /// </summary>
    private float Value(NodeDraft target, Channel channel, string text, List<string> names)
    {
        return channel switch
        {
            Channel.X or Channel.ScaleX => Wiring.ParseVector(text).X,
            Channel.Y or Channel.ScaleY => Wiring.ParseVector(text).Y,
            Channel.Red => Color.Parse(text).R,
            Channel.Green => Color.Parse(text).G,
            Channel.Blue => Color.Parse(text).B,
            Channel.Active or Channel.Mirrored => text switch { "on" => 1, "off" => 0, _ => throw new FormatException("write on or off") },
            Channel.Sprite => Named(art.SpritePath(text)),
            Channel.State when target.Clips.ContainsKey(text) => Named(text),
            Channel.State => throw new FormatException($"'{target.Name}' has no clip '{text}'"),
            _ => Maths.Parse(text),
        };

        int Named(string name)
        {
            names.Add(name);
            return names.Count - 1;
        }
    }
}
