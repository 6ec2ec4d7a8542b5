/*
 * Shows one sprite for the score and, from a multiplier of 2 up, another for the multiplier. Set
 * picks both by index, places the group and calls Begin, which starts the motion run by
 * ScorePopUp.
 */
namespace Frothwick.View;

/// <summary>The small pop-up for foods and actions, with an optional multiplier.</summary>
public sealed class MiniScore() : ScorePopUp(MOVE_SPEED, MOVE_TIME)
{
    public const int LOWEST_MULTIPLIER = 2;

    private const float MOVE_SPEED = 1.818f;
    private const float MOVE_TIME = 1.1f;

    private static readonly Vector2 MINI_POSITION = new(1, 1);
    private static readonly Vector2 MINI_MULTIPLY_POSITION = new(0, 1);

    /// <summary>The scores that have a sprite, in the order of <see cref="MiniSprites"/>.</summary>
    public static ReadOnlySpan<uint> Values =>
    [
        10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 150, 200, 250, 300, 350, 400, 450, 500, 550, 600, 650, 700, 750, 800, 850, 900, 950,
        1000, 1200, 2000, 3000, 4000, 5000, 6000, 7000, 8000, 9000, 10000,
    ];

    [Wired]
    public Sprite[] MiniSprites { get; private set; } = [];

    /// <summary>The multipliers 2 to 9.</summary>
    [Wired]
    public Sprite[] MiniMultiplySprites { get; private set; } = [];

    protected override SceneObject? ShrinkingObject => MiniObject;

    [Wired]
    private SceneObject? MiniObject { get; set; }

    [Wired]
    private SceneObject? MiniSpriteRender { get; set; }

    [Wired]
    private SceneObject? MiniMultiplySpriteRender { get; set; }

    /// <summary>
    /// Unlike in BigScore, no score is put together from digits, so only listed values pass.
    /// </summary>
    public static bool CanDraw(uint score) => Values.Contains(score);

    public void Set(uint score, int multiplyValue)
    {
        bool isMultiplied = multiplyValue >= LOWEST_MULTIPLIER;
        MiniSpriteRender?.Sprite = MiniSprites.At(Values.IndexOf(score));
        // Multiplier 5 takes MiniMultiplySprites[3]. Multiplier 1 gives index -1, for which At is
        // relied on to return null, so the sprite is cleared.
        MiniMultiplySpriteRender?.Sprite = MiniMultiplySprites.At(multiplyValue - LOWEST_MULTIPLIER);
        // With a multiplier the group starts one unit further left, at x 0 instead of 1.
        MiniObject?.LocalPosition = isMultiplied ? MINI_MULTIPLY_POSITION : MINI_POSITION;
        Begin();
    }
}
