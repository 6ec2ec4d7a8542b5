namespace Frothwick;

/// <summary>Where the online services live. An empty address means that there is no such service: no request, and no button.</summary>
public sealed record Addresses
{
    public const string RESOURCE = "Services/Addresses";

    /// <summary>The host of the store's app pages.</summary>
    public string Store { get; init; } = "";

    public string Refund { get; init; } = "";

    public string SocialPage { get; init; } = "";

    public string VideoChannel { get; init; } = "";

    /// <summary>The reward server's scheme, host and port.</summary>
    public string RewardServer { get; init; } = "";

    /// <summary>The host of the policy list and the promotion list.</summary>
    public string ContentHost { get; init; } = "";

    public string Reward => Join(RewardServer, "/ZorvaneGameData/GameReward.aspx");

    public string PolicyList => Join(ContentHost, "/policy_ver_check/policy.json");

    public string PromotionList => Join(ContentHost, "/moregame/main.json");

    public string StorePage(string packageName) => Join(Store, "/store/apps/details?id=" + Uri.EscapeDataString(packageName));

    private static string Join(string host, string path) => host.Length == 0 ? "" : host.TrimEnd('/') + path;
}
