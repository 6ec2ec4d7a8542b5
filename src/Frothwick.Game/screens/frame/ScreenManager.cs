/*
 * Holds the screens by id and keeps their visibility in step with the back stack. SetActive by id
 * loads a screen's scene on first use; the screen then registers itself through SetScreen and is
 * found by a second lookup. Rewarded videos use state kept here too: SetRewardType notes who
 * asked, and the earned report counts the reward, credits the gems and clears the note.
 */
namespace Frothwick;

/// <summary>Keeps the registry of screens, shows and hides them, and runs the fades between them.</summary>
public sealed partial class ScreenManager : SingleTonBehaviour<ScreenManager>
{
    private readonly Dictionary<SCREEN_ID, ScreenBase> screenViewList = [];
    private readonly Dictionary<string, SceneObject?> scenes = [];
    private ScreenTable screenData = new([]);
    /// <summary>
    /// Set before a video is shown and cleared once it is paid, so it also tells whether a reward
    /// is still owed.
    /// </summary>
    private RewardType rewardType;

    /// <summary>
    /// The values from TITLE on are row indexes into ScreenDataList, so SHOP, which is 8, takes its
    /// scene name from row 8. A change of order here needs the same change in the table; NONE has
    /// no row.
    /// </summary>
    public enum SCREEN_ID
    {
        NONE = -1,
        TITLE,
        MENU,
        START,
        INGAME,
        CONCENT,
        GDPR,
        MOREGAMES,
        OPTION,
        SHOP,
        GAME,
        REVIEW,
        CONFIRM,
        CLOSE,
        RESULT,
        LOGO,
        PAUSE,
        SCORE,
        MANUAL,
    }

    /// <summary>The screen that started a rewarded advertisement.</summary>
    public enum RewardType
    {
        None,
        Main,
        Continue,
        Result,
    }

    [Wired]
    public required AndroidBackManager Back { get; init; }

    public void SetScreen(SCREEN_ID id, ScreenBase screen) => screenViewList[id] = screen;

    public ScreenBase? GetScreen(SCREEN_ID id) => screenViewList.GetValueOrDefault(id).Alive();

    public IngameManager? GetIngameManager() => GetScreen(SCREEN_ID.INGAME) as IngameManager;

    public ResultManager? GetResultManager() => GetScreen(SCREEN_ID.RESULT) as ResultManager;

    public bool IsActive(SCREEN_ID id) => GetScreen(id) is { IsActive: true };

    public void SetActive(SCREEN_ID id, bool active)
    {
        // Hiding a screen that was never loaded loads it too. An id without a row in the table
        // throws here.
        if (GetScreen(id) is null)
        {
            AddScreen(screenData.ScreenDataList[(int)id].SceneName);
        }

        // Asks again because loading only helps if the scene held a screen that registered under
        // this id; otherwise nothing is shown.
        if (GetScreen(id) is { } screen)
        {
            SetActive(screen, active);
        }
    }

    /// <summary>The stack comes first, so that whatever the screen opens as it appears lies above it.</summary>
    public void SetActive(ScreenBase screen, bool active)
    {
        if (active)
        {
            Back.AddView(screen);
        }
        else
        {
            Back.RemoveView(screen);
        }

        screen.SetActive(active);
    }

    public void Swap(SCREEN_ID closing, SCREEN_ID opening)
    {
        // Closing comes first, so the opened screen is added to the stack after the other has left
        // it.
        SetActive(closing, false);
        SetActive(opening, true);
    }

    public void AddScreen(string scene) => scenes[scene] = World.LoadScene(scene);

    public void ChangeScreen(string scene) => AddScreen(scene);

    public void DeleteScreen(string scene) => scenes.GetValueOrDefault(scene)?.Destroy();

    public void ButtonReverseCheck() => GetIngameManager()?.ButtonReverseCheck();

    public void ScreenCheck() => GetIngameManager()?.ScreenCheck();

    public void SetRewardType(RewardType type) => rewardType = type;

    public void OnInitPrice() => Zorvane.IAP.InappManager.Instance.IsInitPrice = true;

    protected override void OnSuspend(bool suspended)
    {
        // Pauses only when play itself is on top: a dialog or menu above it prevents this, and so
        // does a fade that is still covering the screen, since a change of screens may be under
        // way.
        if (suspended && !IsFade && Back.Top is { ScreenID: SCREEN_ID.INGAME })
        {
            SetActive(SCREEN_ID.PAUSE, true);
        }
    }

    private void OnAdReport(AdKind kind, AdEvent report)
    {
        switch (kind, report)
        {
            // Only the earned report pays. Closing the video is merely logged, so one that is
            // closed without that report brings no gems.
            case (AdKind.Reward, AdEvent.RewardEarned):
                OnReward();
                break;
            case (AdKind.Reward, AdEvent.Closed):
                Log.Info("[Zorvane]OnRewardClosed:");
                break;
            case (AdKind.Banner, AdEvent.FailedToLoad):
                Log.Info("[Zorvane]OnBannerLoadedFailed:");
                break;
        }
    }

    private void OnReward()
    {
        Log.Info("[Zorvane]OnReward:");
        switch (rewardType)
        {
            case RewardType.Main:
                ZK.FirebaseManager.Instance.EarnAdRewardMain();
                break;
            case RewardType.Continue:
                ZK.FirebaseManager.Instance.EarnAdRewardContinue();
                break;
            case RewardType.Result:
                ZK.FirebaseManager.Instance.EarnAdRewardResult();
                break;
            default:
                // No video was asked for, or this one has been paid already.
                return;
        }

        // Cleared before the gems are credited, so that a second report for the same video ends in
        // the default case.
        rewardType = RewardType.None;
        // The dialog shows the number that Credit returns.
        Dialogs.ReportGems(Gems.Credit(ConstantData.REWARD_DIA_COUNT));
    }
}
