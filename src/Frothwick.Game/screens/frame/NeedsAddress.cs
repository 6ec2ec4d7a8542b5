namespace Frothwick;

/// <summary>Hides a button that would lead nowhere, because its service has no address.</summary>
public sealed class NeedsAddress : Component
{
    public enum Kind
    {
        Store,
        RewardServer,
        ContentHost,
    }

    [Wired]
    private Kind Of { get; set; }

    protected override void OnCreate()
    {
        Addresses addresses = Backends.Current.Addresses;
        string address = Of switch
        {
            Kind.Store => addresses.Store,
            Kind.RewardServer => addresses.RewardServer,
            _ => addresses.ContentHost,
        };
        SceneObject.SetActive(address.Length > 0);
    }
}
