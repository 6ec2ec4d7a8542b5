namespace Frothwick;

/// <summary>What stands in for a rewarded video: a play tip that counts as watched after five seconds, and can be closed before.</summary>
public sealed class TipCard : ScreenBase
{
    private const string TIPS = "Text/Tips";
    private const string KEY_NEXT_TIP = "next_tip";
    private const float DURATION = 5;

    private Action<bool>? finished;
    private float timer;

    [Wired]
    public required Label Tip { get; init; }

    /// <summary>Grows to its full width as the time passes.</summary>
    [Wired]
    public required SceneObject Progress { get; init; }

    /// <param name="finished">Told whether the card was watched to its end.</param>
    public void Show(Action<bool> finished)
    {
        this.finished = finished;
        timer = 0;
        if (Json.Load<string[]>(TIPS) is [_, ..] tips)
        {
            int index = (int)((uint)Preferences.GetInt(KEY_NEXT_TIP) % tips.Length);
            Tip.Text = tips[index];
            Preferences.SetInt(KEY_NEXT_TIP, index + 1);
            Preferences.Save();
        }

        Screens.SetActive(this, true);
    }

    public override void AndroidBack() => Finish(isWatched: false);

    protected override void OnFrame()
    {
        if (!IsActive)
        {
            return;
        }

        timer += Time.Delta;
        Progress.LocalScale = new Vector2(Maths.Clamp01(timer / DURATION), 1);
        if (timer >= DURATION)
        {
            Finish(isWatched: true);
        }
    }

    private void Finish(bool isWatched)
    {
        Screens.SetActive(this, false);
        finished?.Invoke(isWatched);
    }
}
