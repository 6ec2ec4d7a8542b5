namespace Frothwick;

/// <summary>A source of advertisements. It reports on the main thread.</summary>
public interface IAdNetwork
{
    /// <summary>Starts the network; once it is up, hands over one line about each of its mediation adapters.</summary>
    void Start(Action<IReadOnlyList<string>>? started);

    IAd Create(AdKind kind, string unitId, string position, Action<AdEvent> report);
}
