/*
 * Fills the cabinet when the local profile raises AchievementsRequested, then follows the button
 * focus frame by frame to show the matching story. Open loads the texts and collects the medals
 * before anything is described, because Describe and OnFrame read both arrays.
 */
namespace Frothwick;

/// <summary>The local profile's cabinet: a medal for each achievement, and the story of the one that has the focus.</summary>
public sealed class AchievementsView : ScreenBase
{
    public const string TEXTS = "Text/Achievements";

    private Entry[] entries = [];
    private Medal[] medals = [];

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
        // Without a focused medal the last description stays.
        if (IsActive && Array.Find(medals, static medal => medal.Button.HasFocus) is { } focused)
        {
            Describe(focused);
        }
    }

    private void Open()
    {
        entries = Json.Load<Entry[]>(TEXTS) ?? [];
        medals = [.. SceneObject.AllComponents<Medal>()];
        Array.ForEach(medals, medal => medal.Refresh());
        Count.Text = $"{medals.Count(medal => medal.IsEarned)} of {medals.Length} earned";
        // Gives the text a start before any medal has the focus, so the cabinet must hold at least
        // one medal.
        Describe(medals[0]);
        Screens.SetActive(this, true);
    }

    /// <summary>
    /// The medal's Index, not its place in the array, picks the entry, so the order of the texts
    /// must match the achievement indices.
    /// </summary>
    private void Describe(Medal medal)
    {
        (Title.Text, HowToEarn.Text) = entries[medal.Index];
        Earned.SetActive(medal.IsEarned);
    }

    /// <summary>The words of one achievement.</summary>
    public sealed record Entry(string Title, string HowToEarn);
}
