namespace Frothwick;

/// <summary>Asks for a review in the store.</summary>
public sealed class ReviewManager : ScreenBase
{
    private bool translated;

    public override SCREEN_ID ScreenID => SCREEN_ID.REVIEW;

    /// <summary>Holds the message's English text until it is first shown.</summary>
    [Wired]
    public required Label Translate { get; init; }

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        if (!translated)
        {
            Translate.Text = ZorvaneLocalize.Translate(Translate.Text);
            translated = true;
        }
    }

    public void ClickReview() => Pages.OpenStore(ConstantData.PACKAGE_NAME);
}
