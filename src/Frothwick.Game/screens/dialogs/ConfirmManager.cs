namespace Frothwick;

/// <summary>The one dialog that every screen opens, for a question, a message or a picture.</summary>
public sealed class ConfirmManager : SingleTonBehaviour<ConfirmManager>
{
    private Action? callback;
    private Action? declined;

    [Wired]
    public required ConfirmSceneManager Scene { get; init; }

    [Wired]
    public required SceneObject Yes { get; init; }

    [Wired]
    public required SceneObject No { get; init; }

    [Wired]
    public required SceneObject Close { get; init; }

    public bool getActive() => Scene.IsActive;

    /// <summary>Asks a question. <paramref name="declined"/> runs on no and on the back key.</summary>
    public void Display(string text, Action? callback, bool black, Action? declined = null)
    {
        Scene.SetText(text);
        Open(isQuestion: true, black, declined);
        this.callback = callback;
    }

    /// <summary>Shows a message. <paramref name="callback"/> runs when its button closes it.</summary>
    public void Result(string text, Action? callback, bool black)
    {
        Scene.SetText(text);
        Open(isQuestion: false, black, null);
        this.callback = callback;
    }

    /// <summary>Shows a picture, and leaves the callback as it is.</summary>
    public void Result(Sprite picture, bool black)
    {
        Scene.SetImage(picture);
        Open(isQuestion: false, black, null);
    }

    public void Callback() => callback?.Invoke();

    public void Decline() => declined?.Invoke();

    private void Open(bool isQuestion, bool black, Action? declined)
    {
        this.declined = declined;
        Scene.SetBlackimage(black);
        Yes.SetActive(isQuestion);
        No.SetActive(isQuestion);
        Close.SetActive(!isQuestion);
        ScreenManager.Instance?.SetActive(SCREEN_ID.CONFIRM, true);
    }
}
