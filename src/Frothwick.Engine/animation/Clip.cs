namespace Frothwick.Engine;

/// <summary>A clip with its sprites looked up, shared by every copy of its template.</summary>
internal sealed class Clip(ClipData data, ResourceStore resources)
{
    public ClipData Data { get; } = data;

    public Track[] Tracks { get; } = [.. data.Tracks.Select(track => new Track(track, resources))];

    public ClipData.Event[] Events { get; } = [.. data.Events];
}
