namespace Frothwick.Engine;

/// <summary>A clip with its sprites looked up, shared by every copy of its template.</summary>
/// <param name="trackOf">Plays a track; equal tracks may share one.</param>
internal sealed class Clip(ClipData data, Func<ClipData.Track, Track> trackOf)
{
    public ClipData Data { get; } = data;

    public Track[] Tracks { get; } = [.. data.Tracks.Select(trackOf)];

    public ClipData.Event[] Events { get; } = [.. data.Events];
}
