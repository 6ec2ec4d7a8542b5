namespace Frothwick;

/// <summary>A store. It answers later, by calling methods of the named scene object by name with one text.</summary>
public interface IStorePlugin
{
    void Init(string receiverName, string[] products, string[] nonConsumables);

    void Purchase(string pid);

    void Disconnect();
}
