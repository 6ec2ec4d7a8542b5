namespace Frothwick;

/// <summary>An event client that writes to the log and nowhere else.</summary>
public sealed class LoggedEvents(string channel) : IEventClient
{
    public bool IsStarted { get; private set; }

    public void Start(Action<string?> started)
    {
        IsStarted = true;
        started(null);
    }

    public void Send(string name, params IReadOnlyList<(string Name, object Value)> parameters) =>
        Log.Info($"[{channel}] {name}{string.Concat(parameters.Select(parameter => $" {parameter.Name}={parameter.Value}"))}");
}
