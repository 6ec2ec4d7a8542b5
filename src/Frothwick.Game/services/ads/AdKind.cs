namespace Frothwick;

/// <summary>The four kinds of advertisement.</summary>
public enum AdKind
{
    Banner,
    Medium,
    Interstitial,
    Reward,
}
