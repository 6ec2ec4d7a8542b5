namespace Frothwick;

/// <summary>One achievement's place in the cabinet. Its emblem is a shadow until it is earned.</summary>
public sealed class Medal : Component
{
    /// <summary>The achievement's index.</summary>
    [Wired]
    public int Index { get; private set; }

    [Wired]
    public required Button Button { get; init; }

    [Wired]
    public required SceneObject Shadow { get; init; }

    [Wired]
    public required SceneObject Prize { get; init; }

    public bool IsEarned => AchievementCall.Get(Index);

    public void Refresh()
    {
        Shadow.SetActive(!IsEarned);
        Prize.SetActive(IsEarned);
    }
}
