/*
 * Builds a contact sheet of menu screens. Each view pairs a name, which the filter words select
 * by, with an action that opens it. A new host is started for each selected view and sized, the
 * action runs, and after a wait the picture is taken.
 */
using Frothwick.Tools.Headless;
using SCREEN_ID = Frothwick.ScreenManager.SCREEN_ID;

namespace Frothwick.Tools.Sheet;

/// <summary>Shows the menu screens as they open over a game in play, and the manual page by page.</summary>
internal sealed class ScreenSheetCommand : ICommand
{
    private const string SOME_ADDRESS = "http://localhost";

    public string Name => "sheet screens";

    public string Usage => "[filter ...] [--size=620,349] [--online] - the menu screens; --online adds the buttons that need an address";

    public int Run(string[] arguments)
    {
        var options = new Options(arguments);
        using var sheet = new ContactSheet("screens");
        foreach ((string name, Action<ScreenManager> open) in Views().Where(view => options.Selects(view.Name)))
        {
            GameHost host = new GameHost(scene: Launcher.MENU_SCENE, prepare: options.Has("online") ? GoOnline : null).StartFromMenus();
            host.World.Viewport.Size = Wiring.ParseVector(options["size"] ?? "620,349");
            open(host.Screens);
            host.Wait(1);
            sheet.Add(name, sheet.Painter.Screenshot(host.World));
            // Page 1 is already on the sheet, so numbering starts at 2. The right key is tapped
            // while the manual's next button is active; a screen of another type adds no pages.
            for (int page = 2; host.Screens.Back.Top is ManualManager { NextButton.IsActive: true }; page++)
            {
                host.Tap(Key.Right);
                sheet.Add($"{name} {page}", sheet.Painter.Screenshot(host.World));
            }
        }

        return sheet.Save();
    }

    private static void GoOnline(World world) => Backends.Current.Addresses =
        new Addresses { Store = SOME_ADDRESS, RewardServer = SOME_ADDRESS, SocialPage = SOME_ADDRESS, ContentHost = SOME_ADDRESS };

    private static IEnumerable<(string Name, Action<ScreenManager> Open)> Views()
    {
        // CONFIRM is left out here because it is opened below by a purchase check instead of by
        // its id.
        foreach (SCREEN_ID id in Enum.GetValues<SCREEN_ID>().Except([SCREEN_ID.NONE, SCREEN_ID.CONFIRM]))
        {
            yield return ($"{id}", screens => screens.SetActive(id, true));
        }

        // These last views ignore the screen manager they are given and act through static
        // members, so they too must run only after the host has started.
        yield return ("CONFIRM", _ => Dialogs.CanAfford(int.MaxValue, PurchaseOrigin.Shop));
        yield return ("tip", _ => Zorvane.AdmobManager.Instance.ShowRewardAd());
        yield return ("achievements", _ => ShowCabinet(earned: 0));
        yield return ("achievements earned", _ => ShowCabinet(AchievementCall.COUNT));
    }

    private static void ShowCabinet(int earned)
    {
        // Marks indexes 0 to earned - 1 before the cabinet opens; with 0 it marks none.
        for (int index = 0; index < earned; index++)
        {
            AchievementCall.Set(index);
        }

        GoogleplayserviceManager.Instance.ShowAchievements();
    }
}
