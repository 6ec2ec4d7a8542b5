namespace Frothwick.Model;

public sealed partial class Map
{
    /// <summary>A food that appears after a while. Which one it is depends on how fast the map before was cleared.</summary>
    public sealed class MapTimer
    {
        private const float MAX_CLEAR_TIME = 180f;

        public MapTimer(Master.Record.MapTimer mapTimer, float beforeClearTime)
        {
            Position = mapTimer.Position;
            ViewTime = mapTimer.ViewTime;
            Log.Info(FormattableString.Invariant($"Before Map Clear Time:{beforeClearTime}s"));

            var tiers = Master.Tables.Current.MapTimerFood.FindAll();
            tiers.Sort(Master.Record.MapTimerFood.SortClearTime);
            float upperBound = MAX_CLEAR_TIME;
            foreach (var tier in tiers)
            {
                if (tier.ClearTime <= beforeClearTime && beforeClearTime < upperBound)
                {
                    FoodId = tier.FoodId;
                }

                upperBound = tier.ClearTime;
            }
        }

        public Vector2 Position { get; }

        public float ViewTime { get; }

        /// <summary>0 when the time falls into no tier.</summary>
        public uint FoodId { get; }

        public bool IsCreated { get; private set; }

        public void SetCreated(bool active) => IsCreated = active;
    }
}
