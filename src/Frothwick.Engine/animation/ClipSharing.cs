using System.Runtime.InteropServices;

namespace Frothwick.Engine;

/// <summary>
/// Hands out one instance of each distinct track, key list and name list in a template's clips. The copies of a puppet repeat
/// them all, and a template may hold hundreds of copies.
/// </summary>
internal sealed class ClipSharing
{
    private readonly Dictionary<ClipData.Key[], ClipData.Key[]> keys = new(new SequenceComparer<ClipData.Key>());
    private readonly Dictionary<string[], string[]> names = new(new SequenceComparer<string>());

    // Once its lists are shared, a track's own equality compares it whole.
    private readonly Dictionary<ClipData.Track, ClipData.Track> tracks = [];

    public ClipData.Key[] Keys(ClipData.Key[] read) => Share(keys, read);

    public string[] Names(string[] read) => Share(names, read);

    public ClipData.Track Track(ClipData.Track read) => Share(tracks, read);

    private static T Share<T>(Dictionary<T, T> held, T read)
        where T : notnull
    {
        ref T? slot = ref CollectionsMarshal.GetValueRefOrAddDefault(held, read, out bool exists);
        if (!exists)
        {
            slot = read;
        }

        return slot!;
    }

    private sealed class SequenceComparer<T> : IEqualityComparer<T[]>
        where T : IEquatable<T>
    {
        public bool Equals(T[]? x, T[]? y) => x.AsSpan().SequenceEqual(y);

        public int GetHashCode(T[] items)
        {
            var hash = new HashCode();
            foreach (T item in items)
            {
                hash.Add(item);
            }

            return hash.ToHashCode();
        }
    }
}
