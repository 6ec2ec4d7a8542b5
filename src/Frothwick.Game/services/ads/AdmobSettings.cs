namespace Frothwick.Zorvane;

/// <summary>The advertisement units of the game. A kind whose unit id is empty is never shown.</summary>
public sealed record AdmobSettings(AdmobSettings.Data Android)
{
    public const string RESOURCE = "AdmobSettings";

    /// <summary>The units of one platform.</summary>
    public sealed record Data(
        string BannerUnitId = "",
        string BannerPosition = "",
        string MediumUnitId = "",
        string MediumPosition = "",
        string InterstitialUnitId = "",
        string RewardUnitId = "");
}
