namespace Frothwick;

/// <summary>A client that records named events, for analytics or for a social network.</summary>
public interface IEventClient
{
    bool IsStarted { get; }

    /// <summary>Starts the client; hands over what is wrong with it, or null when it is available.</summary>
    void Start(Action<string?> started);

    void Send(string name, params IReadOnlyList<(string Name, object Value)> parameters);
}
