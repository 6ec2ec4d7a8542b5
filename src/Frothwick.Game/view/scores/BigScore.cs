/*
 * Chooses the sprites for a large score and leaves the motion to ScorePopUp. Set hides the
 * optional parts, lets ShowMultiplied or ShowPlain fill the pop-up, then calls Begin, without
 * which the base class neither moves nor removes it. A score is looked up by its position in
 * Values or DoubledValues, so each list must keep step with its sprite array.
 */
namespace Frothwick.View;

/// <summary>The large pop-up for chains and bonuses.</summary>
public sealed class BigScore() : ScorePopUp(MOVE_SPEED, MOVE_TIME)
{
    private const float MOVE_SPEED = 14.388f;
    private const float MOVE_TIME = 2.167f;
    private const uint TEN_THOUSAND = 10000;
    private const float FIRST_DIGIT_X = -0.3f;
    private const float DIGIT_WIDTH = 1.2f;

    private static readonly Vector2 MULTIPLIED_VALUE_POSITION = new(-2, 0);
    private static readonly Vector2 MULTIPLY_SYMBOL_POSITION = new(2.5f, 0);
    private static readonly Vector2 TEN_THOUSAND_BASE_POSITION = new(3, 0);

    public enum AddInfoType
    {
        None,
        Multiply,
        Plus,
    }

    /// <summary>The scores that have a sprite, in the order of <see cref="ValueSprites"/>.</summary>
    public static ReadOnlySpan<uint> Values =>
        [100, 200, 300, 400, 500, 1000, 2000, 4000, 8000, 16000, 32000, 6400000, 1000000, 64000, 128000, 256000];

    /// <summary>The scores that have a sprite ending in "×2", in the order of <see cref="MultiplySprites"/>.</summary>
    public static ReadOnlySpan<uint> DoubledValues => [32000, 64000, 128000, 256000, 512000];

    [Wired]
    public Sprite[] ValueSprites { get; private set; } = [];

    [Wired]
    public Sprite[] MultiplySprites { get; private set; } = [];

    /// <summary>The multipliers 1 to 9.</summary>
    [Wired]
    public Sprite[] RightAlignedValueSprites { get; private set; } = [];

    /// <summary>The digits 0 to 9 of a count of ten thousands.</summary>
    [Wired]
    public Sprite[] LeftAlignedValueSprites { get; private set; } = [];

    protected override SceneObject? ShrinkingObject => BigObject;

    [Wired]
    private SceneObject? BigObject { get; set; }

    [Wired]
    private SceneObject? SpriteRenderer { get; set; }

    [Wired]
    private SceneObject? MultiplySymbolObject { get; set; }

    [Wired]
    private SceneObject? MultiplyValueSpriteRender { get; set; }

    /// <summary>The four zeros that follow a count of ten thousands.</summary>
    [Wired]
    private SceneObject? TenThousandBaseObject { get; set; }

    /// <summary>
    /// Accepts scores that ShowPlain can put together as well as those with a sprite: 120000 passes
    /// as a multiple of 10000, and so does 0.
    /// </summary>
    public static bool CanDraw(uint score) => Values.Contains(score) || score % TEN_THOUSAND == 0;

    public void Set(uint score, AddInfoType addInfoType, int addInfoValue)
    {
        // The branches below only switch these two on, so both must start off.
        MultiplySymbolObject?.SetActive(false);
        TenThousandBaseObject?.SetActive(false);
        if (addInfoType == AddInfoType.Multiply)
        {
            ShowMultiplied(score, addInfoValue);
        }
        else if (addInfoType == AddInfoType.None)
        {
            ShowPlain(score);
        }

        Begin();
    }

    private void ShowMultiplied(uint score, int multiplier)
    {
        // Score 32000 with multiplier 2 is one centred sprite, MultiplySprites[0]; with multiplier
        // 3 it is ValueSprites[10] on the left, the symbol, and RightAlignedValueSprites[2].
        // IndexOf gives -1 for an absent score, and At is relied on to answer that with null. A
        // score that finds no sprite leaves the renderer as it was.
        if (multiplier == 2 && MultiplySprites.At(DoubledValues.IndexOf(score)) is { } doubled)
        {
            ShowValue(doubled, Vector2.Zero);
        }
        else if (ValueSprites.At(Values.IndexOf(score)) is { } value)
        {
            ShowValue(value, MULTIPLIED_VALUE_POSITION);
            MultiplySymbolObject?.SetActive(true);
            MultiplySymbolObject?.LocalPosition = MULTIPLY_SYMBOL_POSITION;
            MultiplyValueSpriteRender?.Sprite = RightAlignedValueSprites.At(multiplier - 1);
        }
    }

    private void ShowPlain(uint score)
    {
        Sprite? value = ValueSprites.At(Values.IndexOf(score));
        // Null is passed on too, which clears the renderer before the digits are added.
        ShowValue(value, Vector2.Zero);
        if (value is not null || score % TEN_THOUSAND != 0 || SpriteRenderer is null)
        {
            return;
        }

        TenThousandBaseObject?.SetActive(true);
        TenThousandBaseObject?.LocalPosition = TEN_THOUSAND_BASE_POSITION;
        int place = 0;
        // Digits are laid from the lowest, each 1.2 further left: 120000 gives a rest of 12, so 2
        // goes at x -0.3 and then 1 at -1.5. The test on place makes a score of 0 still draw one
        // digit.
        for (uint rest = score / TEN_THOUSAND; rest > 0 || place == 0; rest /= 10, place++)
        {
            _ = new SceneObject("Number", SpriteRenderer)
            {
                Sprite = LeftAlignedValueSprites.At((int)(rest % 10)),
                LocalPosition = new Vector2(FIRST_DIGIT_X - DIGIT_WIDTH * place, 0),
            };
        }
    }

    private void ShowValue(Sprite? sprite, Vector2 position)
    {
        SpriteRenderer?.Sprite = sprite;
        SpriteRenderer?.LocalPosition = position;
    }
}
