namespace Frothwick.View.Parts;

/// <summary>The round counter, right-aligned with its ones digit at the origin.</summary>
public sealed class Round : Component
{
    private readonly List<SceneObject> spriteRenderers = [];

    /// <summary>The digits 0 to 9.</summary>
    [Wired]
    public Sprite[] Sprites { get; private set; } = [];

    public void Update(uint roundCount)
    {
        int place = 0;
        for (uint rest = roundCount; rest > 0 || place == 0; rest /= 10, place++)
        {
            if (place == spriteRenderers.Count)
            {
                spriteRenderers.Add(new SceneObject("Number", SceneObject) { LocalPosition = new Vector2(-place, 0) });
            }

            spriteRenderers[place].Sprite = Sprites.At((int)(rest % 10));
        }

        spriteRenderers.Trim(place);
    }
}
