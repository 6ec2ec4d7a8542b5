using System.Collections;

namespace Frothwick;

public sealed partial class ScreenManager
{
    public const float FADE_SPEED = 2;

    /// <summary>The breath that a screen takes for its interstitial advertisement before it fades.</summary>
    public const float LEAVING_DELAY = 0.4f;

    private const int FADE_WAITING_FRAMES = 3;

    private Routine? fading;

    /// <summary>True from a request to cover the screen until it is covered.</summary>
    public bool IsFade { get; private set; }

    [Wired]
    public required SceneObject FadeImage { get; init; }

    /// <summary>Shows or hides the overlay, and tells whether it was shown.</summary>
    public bool SetFadeActive(bool active)
    {
        bool wasActive = FadeImage.IsActive;
        FadeImage.SetActive(active);
        return wasActive;
    }

    /// <summary>Starts to cover the screen.</summary>
    public void CallFadeIn(float speed = FADE_SPEED, bool isEnforce = false, Color? color = null) =>
        StartFade(true, speed, isEnforce, color);

    /// <summary>Starts to uncover the screen.</summary>
    public void CallFadeOut(float speed = FADE_SPEED, bool isEnforce = false, Color? color = null) =>
        StartFade(false, speed, isEnforce, color);

    public void Fade(float speed = FADE_SPEED, bool isEnforce = false, Color? color = null) => CallFadeOut(speed, isEnforce, color);

    /// <summary>Covers the screen and waits until it is covered.</summary>
    public IEnumerator Cover(float speed = FADE_SPEED)
    {
        CallFadeIn(speed);
        while (IsFade)
        {
            yield return null;
        }
    }

    public IEnumerator IEFade(float speed)
    {
        yield return Cover(speed);
        CallFadeOut(speed);
        yield return fading;
    }

    /// <summary>Changes screens behind a fade. Buttons and the back key are dead until the new screen begins to show.</summary>
    /// <param name="covered">Runs as soon as the screen is covered, a frame before <paramref name="swap"/>.</param>
    public void Transition(Action swap, float delay = 0, Action? covered = null)
    {
        Back.Lock();
        StartRoutine(Steps());

        IEnumerator Steps()
        {
            if (delay > 0)
            {
                yield return Wait.Seconds(delay);
            }

            yield return Cover();
            covered?.Invoke();
            yield return null;
            swap();
            Back.UnLock();
            CallFadeOut();
        }
    }

    /// <summary>Leaves a screen after an interstitial advertisement.</summary>
    public void Leave(Action swap)
    {
        Zorvane.AdmobManager.Instance.ShowInterstitial();
        Transition(swap, LEAVING_DELAY);
    }

    private void StartFade(bool covers, float speed, bool isEnforce, Color? color)
    {
        if (IsFade && !isEnforce)
        {
            return;
        }

        IsFade |= covers;
        fading?.Stop();
        fading = StartRoutine(RunFade(covers, speed, color ?? Color.Black));
    }

    private IEnumerator RunFade(bool covers, float speed, Color color)
    {
        FadeImage.Color = color.WithAlpha(covers ? 0 : 1);
        FadeImage.SetActive(true);
        for (int frame = 0; frame < FADE_WAITING_FRAMES; frame++)
        {
            yield return null;
        }

        for (float value = 0; value < 1;)
        {
            value = Maths.Clamp01(value + Time.Delta * speed);
            FadeImage.Color = color.WithAlpha(covers ? value : 1 - value);
            if (value < 1)
            {
                yield return null;
            }
        }

        FadeImage.SetActive(covers);
        IsFade = false;
    }
}
