namespace Frothwick.Model;

// The letter bubbles that the map lets out through its bubble sources.
public sealed partial class Map
{
    private bool isAlreadyGeneratedRodBubble;

    public List<BubbleGenerater> BubbleGeneraters { get; } = [];

    public static Bubble.Type GetRandomExtendType() => Bubble.Type.Extend1 + Rng.Range(0, Ui.PlayerData.EXTEND_COUNT);

    /// <returns>False when the map has no source to let them out of.</returns>
    public bool CreateExtendBubble(int generateCount)
    {
        if (BubbleGeneraters.Count == 0)
        {
            return false;
        }

        for (int i = 0; i < generateCount; i++)
        {
            DrawGenerater().CreateBubble(GetRandomExtendType());
        }

        return true;
    }

    /// <summary>The letters of the bonus word that are requested but not yet on the field.</summary>
    public int GetHoldExtendBubbleCount()
    {
        int count = 0;
        foreach (var generater in BubbleGeneraters)
        {
            foreach (var request in generater.ExportBubbles)
            {
                count += Bubble.IsExtend(request.Type) ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>Lets out the map's rod letter, once.</summary>
    public void CreateRodBubble()
    {
        if (BubbleGeneraters.Count == 0 || isAlreadyGeneratedRodBubble)
        {
            return;
        }

        isAlreadyGeneratedRodBubble = true;
        var generater = DrawGenerater();
        Bubble.Type? letter = record?.RodBubbleType switch
        {
            Master.Map.RodBubbleType.R => Bubble.Type.RodOfR,
            Master.Map.RodBubbleType.O => Bubble.Type.RodOfO,
            Master.Map.RodBubbleType.D => Bubble.Type.RodOfD,
            _ => null,
        };
        if (letter is { } type)
        {
            generater.CreateBubble(type);
        }
    }

    private BubbleGenerater DrawGenerater()
    {
        Rng.SeedFromClock((int)Id);
        return BubbleGeneraters[Rng.Range(0, BubbleGeneraters.Count)];
    }
}
