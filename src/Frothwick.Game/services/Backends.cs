namespace Frothwick;

/// <summary>What stands behind the service wrappers. Unless replaced, each is a local stand-in and nothing leaves the machine.</summary>
public sealed class Backends
{
    public static Backends Current => World.Current.Shared<Backends>();

    public Addresses Addresses { get => field ??= Json.Load<Addresses>(Addresses.RESOURCE) ?? new Addresses(); set; }

    public IStorePlugin Store { get => field ??= LocalStore.Instance; set; }

    public IAdNetwork Ads { get => field ??= LocalAds.Instance; set; }

    public IAdNetwork SecondAds { get => field ??= LocalAds.Instance; set; }

    public IEventClient Analytics { get; set; } = new LoggedEvents("analytics");

    public IEventClient Social { get; set; } = new LoggedEvents("social");

    /// <summary>The country of the cellular network, which a desktop does not have.</summary>
    public string NetworkCountry { get; set; } = "";

    public IReadOnlyList<string> InstalledApps { get; set; } = [];
}
