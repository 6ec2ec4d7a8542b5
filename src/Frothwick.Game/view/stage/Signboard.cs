/*
 * Sets up the sign for one round and one side. Initilize mirrors the board for a door on the right
 * and swaps the offsets of text and picture, then draws both from roundIndex, so TextSprites and
 * ImageSprites must share one order.
 */
namespace Frothwick.View;

/// <summary>The sign beside a round door, which names and pictures the round it leads to. Its template points left.</summary>
public sealed class Signboard : Component
{
    private static readonly Vector2 LEFT_IMAGE_POSITION = new(-4, 0);
    private static readonly Vector2 RIGHT_IMAGE_POSITION = new(4, 0);
    private static readonly Vector2 LEFT_TEXT_POSITION = new(1, 0);
    private static readonly Vector2 RIGHT_TEXT_POSITION = new(-1, 0);

    [Wired]
    public Sprite[] TextSprites { get; private set; } = [];

    [Wired]
    public Sprite[] ImageSprites { get; private set; } = [];

    [Wired]
    private SceneObject? ImageSpriteRender { get; set; }

    [Wired]
    private SceneObject? TextSpriteRender { get; set; }

    [Wired]
    private SceneObject? BaseSpriteRender { get; set; }

    public void Initilize(int roundIndex, Vector2 direction)
    {
        bool right = direction == Vector2.Right;
        // Any other direction leaves the sign as it was; past this point, not right means left.
        if (!right && direction != Vector2.Left)
        {
            return;
        }

        BaseSpriteRender?.IsMirrored = right;
        // Rightward, the text sits at x -1 and the picture at 4; leftward, at 1 and -4.
        TextSpriteRender?.LocalPosition = right ? RIGHT_TEXT_POSITION : LEFT_TEXT_POSITION;
        TextSpriteRender?.Redraw(TextSprites.At(roundIndex));
        ImageSpriteRender?.LocalPosition = right ? RIGHT_IMAGE_POSITION : LEFT_IMAGE_POSITION;
        ImageSpriteRender?.Redraw(ImageSprites.At(roundIndex));
    }

    protected override void OnStart() => SceneObject.Order = Config.ZOrder.SIGNBOARD;
}
