/*
 * Builds an identifier string from the clock and random draws. M_Create_UUID spreads a tick count
 * over the first three groups, derives the fourth from the current whole second, and takes the
 * last from RandomNode, so two calls within one tick can differ only in the node.
 */
using System.Buffers.Binary;

namespace Frothwick.ZK;

/// <summary>Makes time-based identifiers in the layout of RFC 4122 version 1, with a random node.</summary>
public static class UUID
{
    private const ulong TICKS_FROM_1582_TO_1970 = 0x01B21DD213814000;
    private const int NODE_DRAWS = 7;
    private const int NODE_LENGTH = 6;

    public static string M_Create_UUID()
    {
        long sinceEpoch = Time.Now.Ticks - DateTime.UnixEpoch.Ticks;
        ulong time = (ulong)sinceEpoch + TICKS_FROM_1582_TO_1970;
        string node = RandomNode();
        ulong clockSequence = ClockSequence((ulong)(sinceEpoch / TimeSpan.TicksPerSecond));

        ulong timeHighAndVersion = ((time >> 48) & 0x0FFF) | 0x1000;
        ulong sequenceAndVariant = (clockSequence & 0x3FFF) | 0x8000;
        return $"{(uint)time:X8}-{(ushort)(time >> 32):X4}-{timeHighAndVersion:X4}-{sequenceAndVariant:X4}-{node}";
    }

    private static string RandomNode()
    {
        // Seven draws fill 14 bytes but only the first six are kept; a different draw count would
        // shift what Rng gives later callers.
        Span<byte> bytes = stackalloc byte[NODE_DRAWS * sizeof(ushort)];
        for (int i = 0; i < bytes.Length; i += sizeof(ushort))
        {
            BinaryPrimitives.WriteUInt16LittleEndian(bytes[i..], (ushort)Rng.Range(0, ushort.MaxValue));
        }

        // The multicast bit marks a node that is not a network card's address.
        bytes[0] |= 1;
        return Convert.ToHexString(bytes[..NODE_LENGTH]);
    }

    private static ulong ClockSequence(ulong seed) => (((seed * 214013) + 2531011) >> 16) & 0x7FFF;
}
