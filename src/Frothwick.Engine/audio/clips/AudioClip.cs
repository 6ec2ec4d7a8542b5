/*
 * Wraps a WAV file whose samples stay packed until they are read. FromSamples builds header and
 * blocks, and FromFile accepts just what that layout would give for the same sample count.
 * ToSamples unpacks everything at once, while Block hands out single packed blocks for reading
 * piece by piece. Header and DataBytes define the layout for both directions, so a change there
 * makes files written earlier fail to load.
 */
using System.Buffers.Binary;

namespace Frothwick.Engine;

/// <summary>A mono sound at the mixer's rate, held as the packed WAV file that the bake writes. Immutable, so games share it.</summary>
public sealed class AudioClip
{
    public const string EXTENSION = ".wav";
    private const int HEADER_BYTES = 90;
    /// <summary>
    /// Follows from the order of writes in Header, and has to move with them.
    /// </summary>
    private const int SAMPLE_COUNT_OFFSET = 78;
    private const short ADPCM_FORMAT = 2;

    private readonly byte[] file;

    private AudioClip(byte[] file, int sampleCount)
    {
        this.file = file;
        SampleCount = sampleCount;
    }

    public int SampleCount { get; }

    /// <summary>The length in seconds.</summary>
    public double Length => (double)SampleCount / Mixer.SAMPLE_RATE;

    public ReadOnlySpan<byte> File => file;

    /// <summary>Takes over the bytes of a file made by <see cref="FromSamples"/>; anything else gives no clip.</summary>
    public static AudioClip? FromFile(byte[] file)
    {
        // Also makes sure that the sample count can be read below.
        if (file.Length <= HEADER_BYTES)
        {
            return null;
        }

        int count = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(SAMPLE_COUNT_OFFSET));
        bool isWhole = count > 0 && file.Length == HEADER_BYTES + DataBytes(count);
        // Comparing with a freshly made header checks format, rate, sizes and predictors in one
        // go. The array is kept without a copy, so the caller must not change it afterwards.
        return isWhole && file.AsSpan().StartsWith(Header(count)) ? new AudioClip(file, count) : null;
    }

    /// <summary>Packs samples that lie between -1 and 1.</summary>
    public static AudioClip FromSamples(ReadOnlySpan<float> samples)
    {
        // A clip has at least one sample, which the padding below relies on.
        ArgumentOutOfRangeException.ThrowIfZero(samples.Length);
        byte[] file = new byte[HEADER_BYTES + DataBytes(samples.Length)];
        Header(samples.Length).CopyTo(file, 0);
        Span<short> block = stackalloc short[Adpcm.BLOCK_SAMPLES];
        for (int start = 0, at = HEADER_BYTES; start < samples.Length; start += block.Length, at += Adpcm.BLOCK_BYTES)
        {
            for (int i = 0; i < block.Length; i++)
            {
                // The last sample is repeated to fill the last block: of 501 samples, the second
                // block holds one and 499 repeats. The clamp keeps louder input from overflowing.
                block[i] = (short)(Math.Clamp(samples[Math.Min(start + i, samples.Length - 1)], -1f, 1f) * short.MaxValue);
            }

            Adpcm.Encode(block, file.AsSpan(at, Adpcm.BLOCK_BYTES));
        }

        return new AudioClip(file, samples.Length);
    }

    /// <summary>Unpacks the whole clip.</summary>
    public float[] ToSamples()
    {
        float[] samples = new float[SampleCount];
        Span<short> block = stackalloc short[Adpcm.BLOCK_SAMPLES];
        for (int start = 0; start < samples.Length; start += block.Length)
        {
            Adpcm.Decode(Block(start / block.Length), block);
            // The second condition leaves out the padding of the last block.
            for (int i = 0; i < block.Length && start + i < samples.Length; i++)
            {
                samples[start + i] = block[i] * (1f / short.MaxValue);
            }
        }

        return samples;
    }

    /// <summary>
    /// A view into the file, not a copy. An index past the last block throws.
    /// </summary>
    internal ReadOnlySpan<byte> Block(int index) => file.AsSpan(HEADER_BYTES + (index * Adpcm.BLOCK_BYTES), Adpcm.BLOCK_BYTES);

    /// <summary>
    /// Rounds up to whole blocks: 500 samples take 256 bytes, 501 take 512.
    /// </summary>
    private static int DataBytes(int sampleCount) => (((sampleCount - 1) / Adpcm.BLOCK_SAMPLES) + 1) * Adpcm.BLOCK_BYTES;

    private static byte[] Header(int sampleCount)
    {
        byte[] header = new byte[HEADER_BYTES];
        // The stream can't grow beyond the array, so the writes must come to exactly HEADER_BYTES.
        using var writer = new BinaryWriter(new MemoryStream(header));
        short extraBytes = (short)(4 + (2 * Adpcm.Predictors.Length));
        writer.Write("RIFF"u8);
        // A RIFF size leaves out the first eight bytes of the file.
        writer.Write(HEADER_BYTES - 8 + DataBytes(sampleCount));
        writer.Write("WAVEfmt "u8);
        writer.Write(18 + extraBytes);
        writer.Write(ADPCM_FORMAT);
        writer.Write((short)1);
        writer.Write(Mixer.SAMPLE_RATE);
        // The average bytes per second, here 22579.
        writer.Write(Mixer.SAMPLE_RATE * Adpcm.BLOCK_BYTES / Adpcm.BLOCK_SAMPLES);
        writer.Write((short)Adpcm.BLOCK_BYTES);
        writer.Write((short)4);
        writer.Write(extraBytes);
        writer.Write((short)Adpcm.BLOCK_SAMPLES);
        writer.Write((short)(Adpcm.Predictors.Length / 2));
        foreach (short weight in Adpcm.Predictors)
        {
            writer.Write(weight);
        }

        writer.Write("fact"u8);
        writer.Write(sizeof(int));
        writer.Write(sampleCount);
        writer.Write("data"u8);
        writer.Write(DataBytes(sampleCount));
        return header;
    }
}
