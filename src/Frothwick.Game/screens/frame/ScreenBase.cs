namespace Frothwick;

/// <summary>A screen: objects that are shown and hidden together, and an answer to the back key.</summary>
public abstract class ScreenBase : Component
{
    /// <summary>A screen without an id is opened by whoever holds it, not through the registry.</summary>
    public virtual SCREEN_ID ScreenID => SCREEN_ID.NONE;

    public bool IsActive => MainObj[0].IsActive;

    /// <summary>The manager that loaded this screen.</summary>
    protected ScreenManager Screens => World.Service<ScreenManager>() ?? throw new InvalidOperationException("There is no screen manager.");

    protected static BackUpDefine.SystemBackupData Saved => BackUpDataCall.SystemBackupData;

    [Wired]
    private SceneObject[] MainObj { get; set; } = [];

    public virtual void SetActive(bool active) => SetActive(MainObj, active);

    /// <summary>Unless a screen knows better, going back closes it.</summary>
    public virtual void AndroidBack() => Screens.SetActive(this, false);

    protected static void SetActive(SceneObject[] objects, bool active)
    {
        foreach (SceneObject each in objects)
        {
            each.SetActive(active);
        }
    }

    protected static void ShowEither(bool showFirst, SceneObject first, SceneObject second)
    {
        first.SetActive(showFirst);
        second.SetActive(!showFirst);
    }

    protected sealed override void OnCreate() => RegisterScreen();

    protected virtual void RegisterScreen()
    {
        if (ScreenID != SCREEN_ID.NONE)
        {
            World.Service<ScreenManager>()?.SetScreen(ScreenID, this);
        }
    }
}
