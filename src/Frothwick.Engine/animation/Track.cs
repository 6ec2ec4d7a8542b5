/*
 * Moves a scene object by one keyed channel of a clip. The track keeps no memory of the node, so
 * the caller takes a Capture before the first Apply, hands that Rest to each Apply and gives it to
 * Restore at the end. Apply samples the keys at the given time and combines the value with the
 * rest: position and rotation add to it, scale multiplies it, colours and flags replace it. Sprite
 * and state keys hold an index into the track's names.
 */
namespace Frothwick.Engine;

/// <summary>Plays one <see cref="ClipData.Track"/> on a scene object. A value, as clips hold tens of thousands of them.</summary>
internal readonly struct Track(ClipData.Track data, ResourceStore resources)
{
    /// <summary>
    /// Looked up once here, so that Apply only has to index. Tracks of other channels get an empty
    /// array.
    /// </summary>
    private readonly Sprite?[] sprites = data.Channel == Channel.Sprite ? [.. data.Names.Select(resources.Sprite)] : [];

    public int Node => data.Node;

    /// <summary>What the node holds in this track's channel now.</summary>
    public Rest Capture(SceneObject node) => new(node.Sprite, data.Channel switch
    {
        Channel.X => node.LocalPosition.X,
        Channel.Y => node.LocalPosition.Y,
        Channel.Rotation => node.Rotation,
        Channel.ScaleX => node.LocalScale.X,
        Channel.ScaleY => node.LocalScale.Y,
        Channel.Red => node.Color.R,
        Channel.Green => node.Color.G,
        Channel.Blue => node.Color.B,
        Channel.Alpha => node.Color.A,
        Channel.Active => node.IsActive ? 1 : 0,
        Channel.Mirrored => node.IsMirrored ? 1 : 0,
        _ => 0,
    });

    /// <summary>
    /// Works from the rest and not from what the node holds now, so repeated calls don't pile up:
    /// rest X 5 and sample 2 give 7 each time.
    /// </summary>
    public void Apply(SceneObject node, Rest rest, float time)
    {
        // With a period of 1 and a shift of 0.25, time 2.5 wraps to 0.75. Without a period the
        // shift is ignored.
        float value = Sample(data.Period > 0 ? (time + data.Shift) % data.Period : time);
        switch (data.Channel)
        {
            case Channel.X or Channel.Y or Channel.Rotation:
                Write(node, rest.Value + value);
                break;
            case Channel.ScaleX or Channel.ScaleY:
                Write(node, rest.Value * value);
                break;
            case Channel.Sprite:
                node.Sprite = sprites[(int)value];
                break;
            case Channel.State:
                node.GetComponent<Animator>()?.Direct(data.Names[(int)value]);
                break;
            default:
                Write(node, value);
                break;
        }
    }

    /// <summary>
    /// A State track restores nothing, as Write has no case for it.
    /// </summary>
    public void Restore(SceneObject node, Rest rest)
    {
        if (data.Channel == Channel.Sprite)
        {
            node.Sprite = rest.Sprite;
        }
        else
        {
            Write(node, rest.Value);
        }
    }

    /// <summary>
    /// Needs at least one key, sorted by time. Before the first key and after the last the end
    /// value holds.
    /// </summary>
    private float Sample(float time)
    {
        ClipData.Key[] keys = data.Keys;
        int next = 0;
        // Of keys at the same time the last wins, and the next key is then strictly later, so the
        // division below can't be by zero.
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[next == 0 ? 0 : next - 1].Value;
        }

        ClipData.Key from = keys[next - 1], to = keys[next];
        // The ease is that of the key being approached. It gets the share of time passed: 0.5 at
        // time 2 between keys at 1 and 3.
        return from.Value + (to.Value - from.Value) * to.Ease.Apply((time - from.Time) / (to.Time - from.Time));
    }

    private void Write(SceneObject node, float value)
    {
        switch (data.Channel)
        {
            case Channel.X:
                node.LocalPosition = node.LocalPosition with { X = value };
                break;
            case Channel.Y:
                node.LocalPosition = node.LocalPosition with { Y = value };
                break;
            case Channel.Rotation:
                node.Rotation = value;
                break;
            case Channel.ScaleX:
                node.LocalScale = node.LocalScale with { X = value };
                break;
            case Channel.ScaleY:
                node.LocalScale = node.LocalScale with { Y = value };
                break;
            case Channel.Red:
                node.Color = node.Color with { R = value };
                break;
            case Channel.Green:
                node.Color = node.Color with { G = value };
                break;
            case Channel.Blue:
                node.Color = node.Color with { B = value };
                break;
            case Channel.Alpha:
                node.Color = node.Color with { A = value };
                break;
            case Channel.Active:
                node.SetActive(value > 0);
                break;
            case Channel.Mirrored:
                node.IsMirrored = value > 0;
                break;
        }
    }

    /// <summary>What a channel held before a clip took it over.</summary>
    public readonly record struct Rest(Sprite? Sprite, float Value);
}
