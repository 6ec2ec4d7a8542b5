namespace Frothwick.Engine;

/// <summary>Counted lists, the one building block of the baked formats.</summary>
internal static class BinaryLists
{
    public static byte[] ToBytes(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }

    public static void WriteList<T>(this BinaryWriter writer, IReadOnlyCollection<T> items, Action<T> write)
    {
        writer.Write7BitEncodedInt(items.Count);
        foreach (T item in items)
        {
            write(item);
        }
    }

    /// <summary>For the names of nodes, clips and sprites, which repeat in every copy of a puppet.</summary>
    public static string ReadName(this BinaryReader reader) => string.Intern(reader.ReadString());

    public static T[] ReadList<T>(this BinaryReader reader, Func<T> read)
    {
        T[] items = reader.Read7BitEncodedInt() is > 0 and var count ? new T[count] : [];
        for (int i = 0; i < items.Length; i++)
        {
            items[i] = read();
        }

        return items;
    }
}
