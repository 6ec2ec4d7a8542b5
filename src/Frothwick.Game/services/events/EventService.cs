namespace Frothwick;

/// <summary>A wrapper of an event client, some of whose events are sent once per installation.</summary>
public abstract class EventService<T> : Service<T>
    where T : EventService<T>, new()
{
    protected abstract IEventClient Client { get; }

    public bool isRecorded(string key) => Preferences.GetInt(key) != 0;

    public void setRecorded(string key)
    {
        Preferences.SetInt(key, 1);
        Preferences.Save();
    }

    protected void SendOnce(string key, string name, params IReadOnlyList<(string Name, object Value)> parameters)
    {
        if (!isRecorded(key))
        {
            Client.Send(name, parameters);
            setRecorded(key);
        }
    }
}
