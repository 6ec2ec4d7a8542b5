namespace Frothwick.Engine;

/// <summary>Writes to whoever listens to <see cref="World.Logged"/> of the current world.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Write(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Write(LogLevel.Error, message);

    /// <summary>For faults that would otherwise be reported every step: each distinct message is written once.</summary>
    public static void ErrorOnce(string message)
    {
        if (World.Current.Shared<Reported>().Messages.Add(message))
        {
            Error(message);
        }
    }

    private sealed class Reported
    {
        public HashSet<string> Messages { get; } = [];
    }
}
