namespace Frothwick.Model;

public sealed partial class Map
{
    /// <summary>A source that lets a bubble drift onto the field every so often.</summary>
    public sealed class BubbleGenerater
    {
        private const float MAX_PERCENT = 100f;
        private const float TICKETS_PER_PERCENT = 1000f;

        private readonly Master.Record.BubbleMap source;

        // How many tickets each type has in the bag that a bubble's type is drawn from.
        private readonly (Bubble.Type Type, int Tickets)[] bag;
        private readonly int bagSize;
        private float intervalTimer;

        public BubbleGenerater(Master.Record.BubbleMap bubbleMap)
        {
            source = bubbleMap;
            bag =
            [
                (Bubble.Type.Normal, ToTickets(source.NormalPercent)),
                (Bubble.Type.Fire, ToTickets(source.FirePercent)),
                (Bubble.Type.Thunder, ToTickets(source.ThunderPercent)),
                (Bubble.Type.Water, ToTickets(source.WaterPercent)),
                (Bubble.Type.Rainbow, ToTickets(source.RainbowPercent)),
                (Bubble.Type.Cycron, ToTickets(source.CycronPercent)),
            ];
            foreach (var share in bag)
            {
                bagSize += share.Tickets;
            }
        }

        public List<Export.Bubble> ExportBubbles { get; } = [];

        public void Update(bool isGenerateStart, bool isGenerateEffectBubble)
        {
            if (!isGenerateStart || !Motion.Elapse(ref intervalTimer, source.IntervalTime))
            {
                return;
            }

            Rng.SeedFromClock((int)source.Id);
            if (Rng.Range(0f, MAX_PERCENT) <= source.GeneratePercent)
            {
                CreateBubble(isGenerateEffectBubble ? DrawType() : Bubble.Type.Normal);
            }
        }

        public void CreateBubble(Bubble.Type type) => ExportBubbles.Add(
            new Export.Bubble(source.BubbleId, source.Position, source.Direction, type, shotRange: 0f, shotSpeed: 0f, isFirstCheck: false));

        private static int ToTickets(float percent) => Math.Max(0, (int)MathF.Round(percent * TICKETS_PER_PERCENT));

        /// <summary>An empty bag gives a normal bubble.</summary>
        private Bubble.Type DrawType()
        {
            Rng.SeedFromClock(bagSize);
            int ticket = Rng.Range(0, bagSize);
            foreach (var (type, tickets) in bag)
            {
                if (ticket < tickets)
                {
                    return type;
                }

                ticket -= tickets;
            }

            return Bubble.Type.Normal;
        }
    }
}
