namespace Frothwick.Engine;

/// <summary>A baked clip: one state of an animator.</summary>
/// <param name="Next">The state that follows a clip that does not loop; empty to hold the last frame.</param>
/// <param name="SpeedParameter">The animator's float parameter that multiplies this clip's speed; empty for none.</param>
/// <param name="Events">In the order of their times.</param>
public sealed record ClipData(
    string Name,
    float Length,
    bool Loops,
    string Next,
    string SpeedParameter,
    IReadOnlyList<ClipData.Track> Tracks,
    IReadOnlyList<ClipData.Event> Events)
{
    internal static ClipData Read(BinaryReader reader, ClipSharing shared) => new(
        reader.ReadName(),
        reader.ReadSingle(),
        reader.ReadBoolean(),
        reader.ReadName(),
        reader.ReadName(),
        reader.ReadList(() => shared.Track(new Track(
            reader.ReadInt32(),
            (Channel)reader.ReadByte(),
            reader.ReadSingle(),
            reader.ReadSingle(),
            shared.Keys(reader.ReadList(() => new Key(reader.ReadSingle(), reader.ReadSingle(), (Ease)reader.ReadByte()))),
            shared.Names(reader.ReadList(reader.ReadName))))),
        reader.ReadList(() => new Event(reader.ReadSingle(), reader.ReadName())));

    internal void Write(BinaryWriter writer)
    {
        writer.Write(Name);
        writer.Write(Length);
        writer.Write(Loops);
        writer.Write(Next);
        writer.Write(SpeedParameter);
        writer.WriteList(Tracks, track =>
        {
            writer.Write(track.Node);
            writer.Write((byte)track.Channel);
            writer.Write(track.Period);
            writer.Write(track.Shift);
            writer.WriteList(track.Keys, key =>
            {
                writer.Write(key.Time);
                writer.Write(key.Value);
                writer.Write((byte)key.Ease);
            });
            writer.WriteList(track.Names, writer.Write);
        });
        writer.WriteList(Events, clipEvent =>
        {
            writer.Write(clipEvent.Time);
            writer.Write(clipEvent.Name);
        });
    }

    /// <summary>One channel of one node over time.</summary>
    /// <param name="Period">Above 0, the keys repeat this often, starting <paramref name="Shift"/> seconds in.</param>
    /// <param name="Names">The sprites or states that the keys' values index.</param>
    public sealed record Track(int Node, Channel Channel, float Period, float Shift, Key[] Keys, string[] Names);

    /// <summary>A value at a time.</summary>
    public readonly record struct Key(float Time, float Value, Ease Ease);

    /// <summary>Calls the method of this name on the components beside the animator.</summary>
    public readonly record struct Event(float Time, string Name);
}
