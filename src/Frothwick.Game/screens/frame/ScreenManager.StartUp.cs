/*
 * Starts the game: registers the manager, starts the services, loads the first screens and leads
 * the player to the logo. InitScreenViews chooses the next step from two flags, consent before
 * GDPR before logo. FinishConcent and FinishGdpr each clear their flag and call it again, so the
 * steps follow one another without knowing their successor.
 */
using System.Collections;
using System.Globalization;

namespace Frothwick;

public sealed partial class ScreenManager
{
    private bool isConcenting;
    private bool isGdpr;
    /// <summary>
    /// Decides what a refusal does: before the logo the game quits, afterwards the player is asked
    /// first.
    /// </summary>
    private bool hasReachedLogo;

    public void FinishGdpr()
    {
        isGdpr = false;
        InitScreenViews();
    }

    public void FinishConcent()
    {
        isConcenting = false;
        SetActive(SCREEN_ID.CONCENT, false);
        InitScreenViews();
    }

    /// <summary>Leaves the in-game screen, which is never hidden, alone on the stack.</summary>
    public void ResetViews()
    {
        Back.ClearViews();
        if (GetIngameManager() is { } ingame)
        {
            Back.AddView(ingame);
        }
    }

    protected override void RegisterInstance()
    {
        base.RegisterInstance();
        if (!IsAlive)
        {
            return;
        }

        // Has to come before any screen is loaded, since screens look the manager up as a service
        // to register themselves.
        World.Provide(this);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-us");
        // If the table cannot be loaded, the empty one stays.
        screenData = Json.Load<ScreenTable>(ScreenTable.RESOURCE) ?? screenData;
        StartServices();
        StartRoutine(MainScene());
    }

    protected override void OnStart()
    {
        GoogleplayserviceManager.Instance.init();
        GoogleplayserviceManager.Instance.SilentSignin();
    }

    private void StartServices()
    {
        Backends.Current.Analytics.Start(status =>
        {
            if (status is not null)
            {
                Log.Error($"[ERROR] Analytics are not available: {status}");
            }
        });
        ZK.FacebookManager.Instance.initFacebook();
        Backends.Current.SecondAds.Start(null);

        var store = Zorvane.IAP.InappManager.Instance;
        foreach (string pid in ConstantData.INAPP_PIDS)
        {
            store.RegistProduct(pid, null);
        }

        // Set before Init, so that the handler is in place for whatever Init reports.
        store.OnInitPrice = OnInitPrice;
        store.Init();

        Zorvane.AdmobManager.Instance.Reported += OnAdReport;
        Zorvane.AdmobManager.Instance.InitAdmob();
        // Read before MainScene starts, because InitScreenViews tests this flag first.
        isConcenting = Zorvane.AgreeManager.Instance.IsAgreeSceneView();
        Zorvane.MoreGame.MoreManager.Instance.Init(ConstantData.PACKAGE_NAME, null);
    }

    private IEnumerator MainScene()
    {
        // The remaining screens are loaded by SetActive when they are first needed.
        foreach (ScreenTable.Screen row in screenData.ScreenDataList.Where(row => row.IsFastLoad))
        {
            AddScreen(row.SceneName);
        }

        // The save record is loaded by then.
        yield return null;
        isGdpr = ZK.GdprManager.Instance.checkGdprOn();
        InitScreenViews();
    }

    private void InitScreenViews()
    {
        ResetViews();
        if (isConcenting)
        {
            Zorvane.AgreeManager.Instance.LoadAgreeScene(FinishConcent, OnDisagree);
        }
        else if (isGdpr)
        {
            SetActive(SCREEN_ID.GDPR, true);
        }
        else
        {
            hasReachedLogo = true;
            SetActive(SCREEN_ID.LOGO, true);
        }
    }

    private void OnDisagree()
    {
        if (hasReachedLogo)
        {
            SetActive(SCREEN_ID.CLOSE, true);
        }
        else
        {
            World.IsQuitRequested = true;
        }
    }
}
