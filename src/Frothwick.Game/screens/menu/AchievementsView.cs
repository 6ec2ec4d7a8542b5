namespace Frothwick;

/// <summary>The local profile's cabinet: a medal for each achievement, and the story of the one that has the focus.</summary>
public sealed class AchievementsView : ScreenBase
{
    public const string TEXTS = "Text/Achievements";

    private Entry[] entries = [];

    /// <summary>In achievement order.</summary>
    [Wired]
    public required Button[] Slots { get; init; }

    /// <summary>Shown in a slot once its achievement is earned.</summary>
    [Wired]
    public required SceneObject[] Medals { get; init; }

    [Wired]
    public required Label Count { get; init; }

    [Wired]
    public required Label Title { get; init; }

    [Wired]
    public required Label HowToEarn { get; init; }

    [Wired]
    public required SceneObject Earned { get; init; }

    protected override void RegisterScreen() => World.Shared<LocalProfile>().AchievementsRequested += Open;

    protected override void OnFrame()
    {
        for (int i = 0; IsActive && i < Slots.Length; i++)
        {
            if (Slots[i].HasFocus)
            {
                Describe(i);
            }
        }
    }

    private void Open()
    {
        entries = Json.Load<Entry[]>(TEXTS) ?? [];
        for (int i = 0; i < Medals.Length; i++)
        {
            Medals[i].SetActive(AchievementCall.Get(i));
        }

        Count.Text = $"{Medals.Count(medal => medal.IsActive)} of {Medals.Length} earned";
        Describe(0);
        Screens.SetActive(this, true);
    }

    private void Describe(int index)
    {
        (Title.Text, HowToEarn.Text) = entries[index];
        Earned.SetActive(Medals[index].IsActive);
    }

    /// <summary>The words of one achievement.</summary>
    public sealed record Entry(string Title, string HowToEarn);
}
