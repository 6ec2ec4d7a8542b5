/*
 * Keeps the two agreements in the visibility of their marks and polls them until the game may go
 * on. Each change goes through Tick, which redraws the marks and restarts checkAgree. That routine
 * saves through AgreeManager once both items are ticked and agreeAll has been pressed.
 */
using System.Collections;

namespace Frothwick.Zorvane;

/// <summary>The terms-agreement screen: two items to tick, and a button that agrees to both and starts the game.</summary>
public sealed class AgreeScene : ScreenBase
{
    private const float CHECK_INTERVAL = 1;

    /// <summary>
    /// Set by agreeAll and not cleared again. Ticking both items by hand is not enough without it,
    /// but after one press, unticking and reticking an item lets the check pass.
    /// </summary>
    private bool isOkToStart;
    private Routine? checking;

    public override SCREEN_ID ScreenID => SCREEN_ID.CONCENT;

    [Wired]
    public required SceneObject ServiceMark { get; init; }

    [Wired]
    public required SceneObject PersonalMark { get; init; }

    /// <summary>Shown while both items are agreed.</summary>
    [Wired]
    public required SceneObject AgreeAll1 { get; init; }

    [Wired]
    public required SceneObject AgreeAll2 { get; init; }

    private bool AreBothAgreed => ServiceMark.IsActive && PersonalMark.IsActive;

    public void agreeService() => Tick(!ServiceMark.IsActive, PersonalMark.IsActive);

    public void agreePersonal() => Tick(ServiceMark.IsActive, !PersonalMark.IsActive);

    public void agreeAll()
    {
        isOkToStart = true;
        Tick(service: true, personal: true);
    }

    public void clickServicePolicy() => AgreeManager.Instance.clickServicePolicy();

    public void clickPersonalPolicy() => AgreeManager.Instance.clickPersonalPolicy();

    public override void AndroidBack()
    {
        // With both items agreed, the back press does nothing.
        if (!AreBothAgreed)
        {
            AgreeManager.Instance.Disagree();
        }
    }

    private void Tick(bool service, bool personal)
    {
        ServiceMark.SetActive(service);
        PersonalMark.SetActive(personal);
        ShowEither(AreBothAgreed, AgreeAll1, AgreeAll2);
        // Stops the earlier check so that only one runs, and the full interval starts anew with
        // each tick.
        checking?.Stop();
        checking = StartRoutine(checkAgree());
    }

    private IEnumerator checkAgree()
    {
        // The wait comes before the first test, which leaves a second of real time to untick an
        // item after agreeing to all.
        do
        {
            yield return Wait.RealSeconds(CHECK_INTERVAL);
        }
        while (!(AreBothAgreed && isOkToStart));

        AgreeManager.Instance.CdnDataSave();
    }
}
