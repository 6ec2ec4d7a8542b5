/*
 * Refreshes the options each time the screen is shown and routes its button names to the settings,
 * web pages, reward request and consent popup. The visible objects also hold state: which social
 * picture is active decides both the next picture and the page that opens. A reward request
 * returns through RewardCallback, which credits the gems.
 */
using System.Globalization;

namespace Frothwick;

/// <summary>The options: sound, help, the maker's pages, the reward code and, in Europe, withdrawing consent.</summary>
public sealed class OptionManager : ScreenBase
{
    public override SCREEN_ID ScreenID => SCREEN_ID.OPTION;

    /// <summary>Shows the reward code, and nothing else: its text is what is sent.</summary>
    [Wired]
    public required Label Reward { get; init; }

    [Wired]
    public required SceneObject SoundOn { get; init; }

    [Wired]
    public required SceneObject SoundOff { get; init; }

    /// <summary>The button that shows the two social pictures in turn.</summary>
    [Wired]
    public required SceneObject Social { get; init; }

    [Wired]
    public required SceneObject Facebook { get; init; }

    [Wired]
    public required SceneObject Youtube { get; init; }

    [Wired]
    public required SceneObject Gdpr { get; init; }

    [Wired]
    public required OptionGdprPopup GdprPopup { get; init; }

    [Wired]
    public required Label Text { get; init; }

    [Wired]
    public required ZK.Reward RewardScript { get; init; }

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        if (!active)
        {
            return;
        }

        Text.Text = ZorvaneLocalize.Translate("This game was developed for mobile.");
        Reward.Text = ZK.SupportTools.UUID_SHORT();
        ShowEither(SavedOptions.SoundOn, SoundOn, SoundOff);
        // Flips the picture at each opening: if Facebook was active, Youtube is shown now, and the
        // other way round.
        ShowEither(!Facebook.IsActive, Facebook, Youtube);
        Addresses addresses = Backends.Current.Addresses;
        // Must follow the flip above, since it checks the address that belongs to the picture now
        // showing. An empty address hides the whole button for this opening, and the next one
        // tries the other picture.
        Social.SetActive((Youtube.IsActive ? addresses.VideoChannel : addresses.SocialPage).Length > 0);
        Gdpr.SetActive(ZK.GdprManager.Instance.IsEu);
    }

    public void OnClickButton(string name)
    {
        switch (name)
        {
            case "sound":
                SavedOptions.SoundOn = !SavedOptions.SoundOn;
                // The switch was changed just above, so this shows the new state.
                ShowEither(SavedOptions.SoundOn, SoundOn, SoundOff);
                break;
            case "review":
                Pages.OpenStore(ConstantData.PACKAGE_NAME);
                break;
            case "help":
                ZK.SupportTools.openHelpPage();
                break;
            case "reward":
                RewardScript.connect(Reward.Text, ConstantData.GAME_ID, RewardCallback);
                break;
            case "share":
                Dialogs.Share();
                break;
            // The guarded case has to stand before the plain one, which takes the remaining
            // clicks, those made while the Youtube picture is not active.
            case "social" when Youtube.IsActive:
                ZK.SupportTools.openYoutubePage();
                break;
            case "social":
                ZK.SupportTools.openFacebookPage();
                break;
            case "gdpr":
                GdprPopup.SetActive(true);
                break;
        }
    }

    public void RewardCallback(string value)
    {
        // The reply must be a whole number: "50" asks for a credit of 50 gems, while "0", an empty
        // reply, "12.5" or a number too large for an int gives the message instead. The invariant
        // culture keeps the device's regional settings out of the parsing.
        if (int.TryParse(value, CultureInfo.InvariantCulture, out int gems) && gems != 0)
        {
            Dialogs.ReportGems(Gems.Credit(gems));
        }
        else
        {
            Dialogs.Tell("There is no reward to receive");
        }
    }

    public override void AndroidBack()
    {
        // While the popup is open it takes the back press, so the player steps back through its
        // panels before leaving the options.
        if (GdprPopup.SceneObject.IsActive)
        {
            GdprPopup.AndroidBack();
        }
        else
        {
            base.AndroidBack();
        }
    }
}
