/*
 * Keeps one scene object per life and changes only the difference on each Update. Start must come
 * first, since it empties the row and sets the direction in which it grows.
 */
namespace Frothwick.View.Parts;

/// <summary>One side's remaining lives, as a row of its character's icons.</summary>
public sealed class Stock : Component
{
    private readonly List<SceneObject> sceneNodes = [];
    private Vector2 direction = Vector2.Right;

    /// <summary>An icon for each character.</summary>
    [Wired]
    public Sprite[] Sprites { get; private set; } = [];

    public void Start(int playerIndex)
    {
        sceneNodes.Trim(0);
        direction = playerIndex == 0 ? Vector2.Right : Vector2.Left;
    }

    public void Update(int stock, uint playerId)
    {
        // A negative stock leaves the row as it is.
        if (stock < 0)
        {
            return;
        }

        sceneNodes.Trim(stock);
        // An unknown character, such as id 0, gets the first icon; with no icons at all the loop
        // ends.
        while (sceneNodes.Count < stock && (Sprites.Of(playerId) ?? Sprites.At(0)) is { } icon)
        {
            sceneNodes.Add(new SceneObject("Stock", SceneObject) { Sprite = icon, LocalPosition = direction * sceneNodes.Count });
        }
    }
}
