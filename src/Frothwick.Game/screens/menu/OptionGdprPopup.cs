/*
 * Drives a popup of two panels, of which ShowPanel shows exactly one. Refusing on the first leads
 * to the second, and confirming there records the refusal, closes the popup and opens the consent
 * screen.
 */
namespace Frothwick;

/// <summary>Withdraws privacy consent in two steps: the offer, then "are you sure".</summary>
public sealed class OptionGdprPopup : Component
{
    [Wired]
    public required SceneObject Panel01 { get; init; }

    [Wired]
    public required SceneObject Panel02 { get; init; }

    public void SetActive(bool active)
    {
        SceneObject.SetActive(active);
        ShowPanel(isFirst: true);
    }

    public void Close() => SceneObject.SetActive(false);

    public void OnClickMore() => ZK.GdprManager.Instance.goDetailView();

    public void OnClickDisagree() => ShowPanel(isFirst: false);

    public void OnClickYes()
    {
        ZK.GdprManager.Instance.setDisAgree();
        Close();
        ScreenManager.Instance?.SetActive(SCREEN_ID.GDPR, true);
    }

    /// <summary>
    /// Back on the second panel reopens the popup at the first; back on the first closes it.
    /// </summary>
    public void AndroidBack() => SetActive(!Panel01.IsActive);

    private void ShowPanel(bool isFirst)
    {
        Panel01.SetActive(isFirst);
        Panel02.SetActive(!isFirst);
    }
}
