/*
 * Packs 500 samples into 256 bytes and back. A block's header holds a predictor, a first step and
 * two whole samples; each later sample is a four-bit count of steps away from the prediction.
 * Decode and Encode both drive a Coder, which starts from the header and adapts its step after
 * each code. The encoder follows the decoded values rather than the true ones, so both sides stay
 * in the same state and rounding errors are corrected instead of adding up.
 */
using System.Buffers.Binary;

namespace Frothwick.Engine;

/// <summary>The four-bit adaptive coding of WAV format 2, mono. Every block decodes on its own, so clips stay packed in memory.</summary>
internal static class Adpcm
{
    public const int BLOCK_BYTES = 256;
    /// <summary>
    /// Two samples from the header and two from each of the other 249 bytes make 500.
    /// </summary>
    public const int BLOCK_SAMPLES = 2 + (2 * (BLOCK_BYTES - HEADER_BYTES));
    private const int HEADER_BYTES = 7;
    private const int MIN_STEP = 16;
    private const int OPENING_SAMPLES = 10;

    /// <summary>The format's seven predictors: weights of the last sample and of the one before, in 256ths.</summary>
    public static ReadOnlySpan<short> Predictors => [256, 0, 512, -256, 0, 0, 192, 64, 240, 0, 460, -208, 392, -232];

    /// <summary>
    /// Factors for the step in 256ths, indexed by the code: small errors shrink it to 230/256,
    /// while code 8, which means -8, triples it.
    /// </summary>
    private static ReadOnlySpan<short> StepScales => [230, 230, 230, 230, 307, 409, 512, 614, 768, 614, 512, 409, 307, 230, 230, 230];

    public static void Decode(ReadOnlySpan<byte> block, Span<short> samples)
    {
        var coder = new Coder(block);
        samples[0] = (short)coder.Older;
        samples[1] = (short)coder.Last;
        for (int i = 0; i < BLOCK_SAMPLES - 2; i++)
        {
            int pair = block[HEADER_BYTES + (i >> 1)];
            // The high half of a byte comes first.
            samples[i + 2] = coder.Next((i & 1) == 0 ? pair >> 4 : pair & 15);
        }
    }

    public static void Encode(ReadOnlySpan<short> samples, Span<byte> block)
    {
        // The first step is a guess from how sharply the wave bends at the start of the block.
        int bend = 0;
        for (int i = 2; i < OPENING_SAMPLES; i++)
        {
            // Samples 0, 100 and 400 bend by 400 - 200 + 0 = 200, which gives a first step of 66.
            bend = Math.Max(bend, Math.Abs(samples[i] - (2 * samples[i - 1]) + samples[i - 2]));
        }

        // The codes are merged in with OR, so old bits must be gone.
        block.Clear();
        block[0] = (byte)BestPredictor(samples);
        BinaryPrimitives.WriteInt16LittleEndian(block[1..], (short)Math.Clamp(bend / 3, MIN_STEP, short.MaxValue));
        BinaryPrimitives.WriteInt16LittleEndian(block[3..], samples[1]);
        BinaryPrimitives.WriteInt16LittleEndian(block[5..], samples[0]);
        // Only now, since the coder reads its starting state from the finished header.
        var coder = new Coder(block);
        for (int i = 0; i < BLOCK_SAMPLES - 2; i++)
        {
            int code = coder.CodeFor(samples[i + 2]);
            coder.Next(code);
            block[HEADER_BYTES + (i >> 1)] |= (byte)((i & 1) == 0 ? code << 4 : code);
        }
    }

    /// <summary>Picks the predictor with the least squared error, which follows from the block's autocorrelation.</summary>
    private static int BestPredictor(ReadOnlySpan<short> samples)
    {
        // The sums run over 498 products of up to 2^30 each, too much for an int.
        long lastLast = 0, lastOlder = 0, olderOlder = 0, nowLast = 0, nowOlder = 0;
        for (int i = 2; i < BLOCK_SAMPLES; i++)
        {
            int now = samples[i], last = samples[i - 1], older = samples[i - 2];
            lastLast += last * last;
            lastOlder += last * older;
            olderOlder += older * older;
            nowLast += now * last;
            nowOlder += now * older;
        }

        int best = 0;
        double least = double.MaxValue;
        for (int predictor = 0; predictor < Predictors.Length / 2; predictor++)
        {
            double a = Predictors[2 * predictor] / 256.0, b = Predictors[(2 * predictor) + 1] / 256.0;
            // The squared error multiplied out, less the sum of the squared samples. That sum is
            // the same for all predictors, so the ranking holds, though the result may be
            // negative.
            double error = (a * a * lastLast) + (b * b * olderOlder) + (2 * ((a * b * lastOlder) - (a * nowLast) - (b * nowOlder)));
            if (error < least)
            {
                (best, least) = (predictor, error);
            }
        }

        return best;
    }

    private struct Coder(ReadOnlySpan<byte> header)
    {
        /// <summary>
        /// The remainder keeps a predictor number beyond the table inside it: 9 gives index 4.
        /// </summary>
        private readonly int lastWeight = Predictors[2 * header[0] % Predictors.Length];
        private readonly int olderWeight = Predictors[(2 * header[0] % Predictors.Length) + 1];
        private int step = BinaryPrimitives.ReadInt16LittleEndian(header[1..]);

        public int Last { get; private set; } = BinaryPrimitives.ReadInt16LittleEndian(header[3..]);

        public int Older { get; private set; } = BinaryPrimitives.ReadInt16LittleEndian(header[5..]);

        private readonly int Prediction => ((Last * lastWeight) + (Older * olderWeight)) >> 8;

        public readonly int CodeFor(int sample)
        {
            int error = sample - Prediction;
            // Rounds to the nearest step: with step 16 an error of -40 gives -3, stored as 13.
            return Math.Clamp((error + (error < 0 ? -step / 2 : step / 2)) / step, -8, 7) & 15;
        }

        public short Next(int code)
        {
            // Turns the four bits back into a signed number: 13 becomes 5, then -3.
            int sample = Prediction + (((code ^ 8) - 8) * step);
            (Older, Last) = (Last, Math.Clamp(sample, short.MinValue, short.MaxValue));
            step = Math.Max(MIN_STEP, (StepScales[code] * step) >> 8);
            return (short)Last;
        }
    }
}
