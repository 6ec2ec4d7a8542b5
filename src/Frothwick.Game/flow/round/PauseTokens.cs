namespace Frothwick.Controller;

/// <summary>Hands out or takes back a pause token, so that one walk over the round serves both directions.</summary>
internal static class PauseTokens
{
    public static void SetPause(this Model.Base.Object model, int token, bool paused)
    {
        if (paused)
        {
            model.AnimationPause(token);
        }
        else
        {
            model.AnimationUnPause(token);
        }
    }

    public static void SetPause(this View.Pausable view, int token, bool paused)
    {
        if (paused)
        {
            view.Pause(token);
        }
        else
        {
            view.UnPause(token);
        }
    }
}
