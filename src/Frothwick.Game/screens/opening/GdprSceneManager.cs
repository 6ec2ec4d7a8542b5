namespace Frothwick;

/// <summary>Asks for privacy consent. Only agreeing leads on, and always to the logo.</summary>
public sealed class GdprSceneManager : FrontScreen
{
    public override SCREEN_ID ScreenID => SCREEN_ID.GDPR;

    public void ClickAgree()
    {
        ZK.GdprManager.Instance.setAgree();
        Next();
    }

    public void ClickMore() => ZK.GdprManager.Instance.goDetailView();

    /// <summary>The refusal. The screen stays.</summary>
    public void Close()
    {
        ZK.GdprManager.Instance.setDisAgree();
        BackUpDataCall.BackUpDataMainSave();
    }

    public void Next()
    {
        Screens.SetActive(SCREEN_ID.GDPR, false);
        Screens.SetActive(SCREEN_ID.OPTION, false);
        Screens.SetActive(SCREEN_ID.MENU, false);
        Screens.FinishGdpr();
    }
}
