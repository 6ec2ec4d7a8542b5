namespace Frothwick.View.Parts;

/// <summary>A row of letters, each shown once it has been collected.</summary>
public class Rod : Component
{
    [Wired]
    public SceneObject[] SceneNodes { get; private set; } = [];

    /// <summary>A negative entry is a missing letter.</summary>
    public virtual void Update(IReadOnlyList<int> letters)
    {
        for (int i = 0; i < SceneNodes.Length; i++)
        {
            SceneNodes[i].SetActive(i < letters.Count && letters[i] >= 0);
        }
    }
}
