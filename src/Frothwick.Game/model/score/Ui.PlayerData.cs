/*
 * Keeps the tally of one side, of which Ui holds two. Both start with NO_STOCK, and RefillStock
 * brings a side into play by giving it a character and the default lives together.
 */
namespace Frothwick.Model;

public sealed partial class Ui
{
    /// <summary>One side's character, score, lives and letters of the bonus word.</summary>
    public sealed class PlayerData
    {
        public const int EXTEND_COUNT = 6;

        /// <summary>The stock of a side that does not play.</summary>
        public const int NO_STOCK = -1;

        private readonly int[] extends = new int[EXTEND_COUNT];

        public PlayerData(uint playerId)
        {
            ResetStock(playerId);
            ResetExtend();
        }

        public uint PlayerId { get; private set; }

        public uint Score { get; private set; }

        public int Stock { get; private set; }

        public IReadOnlyList<int> Extends => extends;

        public void AddScore(uint score) => Score += score;

        public void ResetScore() => Score = 0;

        public void AddStock() => Stock++;

        public void RemoveStock()
        {
            // Stops at zero and also leaves NO_STOCK untouched, so a side that does not play stays
            // at -1.
            if (Stock > 0)
            {
                Stock--;
            }
        }

        public void RefillStock(uint playerId) => (PlayerId, Stock) = (playerId, Config.DEFAULT_STOCK_COUNT);

        public void ResetStock(uint playerId) => (PlayerId, Stock) = (playerId, NO_STOCK);

        /// <summary>
        /// The index must be 0 to 5, or the array throws. Collecting a letter twice changes
        /// nothing.
        /// </summary>
        public void AddExtend(int extendIndex) => extends[extendIndex] = COLLECTED;

        public void ResetExtend() => Array.Fill(extends, MISSING);
    }
}
