namespace Frothwick.View.Parts;

/// <summary>A row of slots that each show a colour of something collected: the note panels and the big keys.</summary>
public sealed class SpriteSlots : Component
{
    [Wired]
    public SceneObject[] SpriteRenderers { get; private set; } = [];

    [Wired]
    public Sprite[] Sprites { get; private set; } = [];

    /// <summary>An index outside the sprites leaves its slot empty.</summary>
    public void Update(IReadOnlyList<int> indexes)
    {
        for (int i = 0; i < SpriteRenderers.Length && i < indexes.Count; i++)
        {
            SpriteRenderers[i].Sprite = Sprites.At(indexes[i]);
        }
    }
}
