namespace Frothwick.Tools.Pilot;

/// <summary>Something that the pilot must manage in a game of its own.</summary>
/// <param name="kind">What it is counted among in the summary, such as "maps".</param>
internal abstract class Trial(string name, string kind)
{
    public string Name => name;

    public string Kind => kind;

    protected virtual string Scene => Launcher.ARCADE_SCENE;

    public Outcome Run(Sortie.Settings settings)
    {
        var sortie = new Sortie(name, Scene, settings);
        string? failure = null;
        try
        {
            Play(sortie);
        }
        catch (Exception exception)
        {
            failure = $"{(exception is TimeoutException or TrialException ? exception.Message : exception)}\n{sortie.Account()}";
        }

        string[] errors = [.. sortie.Host.Errors, .. sortie.Host.UnknownStates.Select(state => $"No such animation state: {state}")];
        return new Outcome(this, sortie.SecondsFlown, failure, errors);
    }

    protected abstract void Play(Sortie sortie);
}
