using System.Buffers.Binary;
using System.Globalization;
using System.Numerics;
using System.Text;

namespace Frothwick.Engine;

/// <summary>
/// The list of the files that the bake made, with each one's size and hash, which ships beside them. A file without a size and a
/// hash may be changed where the game is installed, and is checked only by the code that reads it.
/// </summary>
public static class DataLedger
{
    public const string FILE = "ledger.txt";

    /// <summary>
    /// A ledger larger than this was not made by the bake, and is not read. The bake writes a line a file: a size, a hash, two tabs
    /// and the file's path below the data folder, which must open on every system that the game runs on, and some take no path
    /// longer than 1 KiB. The data holds under 2,000 files, in lines under 80 bytes: room for 65,536 files with lines of 1 KiB each
    /// is far more than any bake makes, and still little to read.
    /// </summary>
    public const long MAX_BYTES = 65_536 * 1024;

    private const string NONE = "-";
    private const string END = "end";
    private const int HASH_DIGITS = 8;

    /// <summary>A class, not a struct, so that the collections of it need no code compiled as the game starts.</summary>
    public sealed record Entry(string File, long? Size, string? Hash);

    public static Entry Of(string file, ReadOnlySpan<byte> bytes) => new(file, bytes.Length, Hash(bytes));

    /// <summary>
    /// The CRC-32C of the bytes, which the processor computes faster than the disk reads them and which needs no library to be loaded
    /// as the game starts. It finds damage, not intent: whoever can change the data can change its ledger too.
    /// </summary>
    public static string Hash(ReadOnlySpan<byte> bytes)
    {
        uint crc = uint.MaxValue;
        int at = 0;
        for (; at + sizeof(ulong) <= bytes.Length; at += sizeof(ulong))
        {
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes[at..]));
        }

        for (; at < bytes.Length; at++)
        {
            crc = BitOperations.Crc32C(crc, bytes[at]);
        }

        return (~crc).ToString($"X{HASH_DIGITS}", CultureInfo.InvariantCulture);
    }

    /// <summary>One line a file, then a last line with their number, so that a ledger cut short is seen to be.</summary>
    public static byte[] ToBytes(IEnumerable<Entry> entries)
    {
        var text = new StringBuilder();
        int count = 0;
        foreach (Entry entry in entries.OrderBy(entry => entry.File, StringComparer.Ordinal))
        {
            text.Append(CultureInfo.InvariantCulture, $"{entry.Size?.ToString(CultureInfo.InvariantCulture) ?? NONE}\t{entry.Hash ?? NONE}\t{entry.File}\n");
            count++;
        }

        return Encoding.UTF8.GetBytes(text.Append(CultureInfo.InvariantCulture, $"{END}\t{count}\n").ToString());
    }

    /// <summary>The entries, or null when the bytes are not a whole ledger.</summary>
    public static List<Entry>? Read(byte[] bytes)
    {
        string[] lines = Encoding.UTF8.GetString(bytes).Split('\n');
        List<Entry> entries = [];
        foreach (string line in lines.AsSpan(0, Math.Max(0, lines.Length - 2)))
        {
            string[] cells = line.Split('\t');
            if (cells is not [string size, string hash, { Length: > 0 } file] || (size == NONE) != (hash == NONE))
            {
                return null;
            }

            if (size == NONE)
            {
                entries.Add(new Entry(file, null, null));
            }
            else if (long.TryParse(size, NumberStyles.None, CultureInfo.InvariantCulture, out long length) && hash.Length == HASH_DIGITS)
            {
                entries.Add(new Entry(file, length, hash));
            }
            else
            {
                return null;
            }
        }

        bool isWhole = lines is [.., string last, ""] && last == $"{END}\t{entries.Count}";
        return isWhole ? entries : null;
    }
}
