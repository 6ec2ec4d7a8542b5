namespace Frothwick;

/// <summary>What an advertisement can report.</summary>
public enum AdEvent
{
    Loaded,
    FailedToLoad,
    Opening,
    FailedToShow,
    Impression,
    Paid,
    RewardEarned,
    Closed,
}
