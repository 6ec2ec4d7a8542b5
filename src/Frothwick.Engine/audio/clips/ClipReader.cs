/*
 * Gives random access to a clip's samples as floats and keeps the last unpacked block, so reading
 * onwards decodes once per block. Without a clip it reads as silence.
 */
namespace Frothwick.Engine;

/// <summary>Reads single samples of a packed clip, unpacking one block at a time.</summary>
internal sealed class ClipReader
{
    /// <summary>
    /// So far below zero that index 0 and up fall outside the block.
    /// </summary>
    private const int NO_BLOCK = -Adpcm.BLOCK_SAMPLES;

    private readonly short[] block = new short[Adpcm.BLOCK_SAMPLES];
    private int blockStart = NO_BLOCK;

    public AudioClip? Clip
    {
        get;
        set
        {
            field = value;
            // The kept samples belong to the clip before.
            blockStart = NO_BLOCK;
        }
    }

    public float this[int index]
    {
        get
        {
            // As unsigned, an index before the block becomes huge and fails the same test.
            if ((uint)(index - blockStart) >= Adpcm.BLOCK_SAMPLES)
            {
                if (Clip is null)
                {
                    return 0f;
                }

                int number = index / Adpcm.BLOCK_SAMPLES;
                Adpcm.Decode(Clip.Block(number), block);
                blockStart = number * Adpcm.BLOCK_SAMPLES;
            }

            return block[index - blockStart] * (1f / short.MaxValue);
        }
    }
}
