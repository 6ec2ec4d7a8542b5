/*
 * Init must run first to set the colour and sprites for the side's character, and SetCount then
 * refreshes the number and the perfect mark whenever the owning BonusEffect counts a card.
 */
namespace Frothwick.View.Parts;

/// <summary>One side's result of the bonus round. Its sprites come in each character's colour.</summary>
public sealed class BonusResult : Component
{
    [Wired]
    public TextScoreNumber? ScoreCountObject { get; private set; }

    [Wired]
    public SceneObject? PerfectObject { get; private set; }

    [Wired]
    public Sprite[] ScoreSprites { get; private set; } = [];

    [Wired]
    public Sprite[] SymbolSprites { get; private set; } = [];

    [Wired]
    public Sprite[] AddScoreSprites { get; private set; } = [];

    [Wired]
    private SceneObject? ScoreSpriteRenderer { get; set; }

    [Wired]
    private SceneObject? SymbolSpriteRenderer { get; set; }

    [Wired]
    private SceneObject? AddScoreSpriteRenderer { get; set; }

    public void Init(uint characterId)
    {
        ScoreCountObject?.Start(TextNumber.GetColorType(characterId), Vector2.Right);
        // Each array is looked up by the same character id, so all three must be filled in the
        // same order.
        ScoreSpriteRenderer?.Redraw(ScoreSprites.Of(characterId));
        SymbolSpriteRenderer?.Redraw(SymbolSprites.Of(characterId));
        AddScoreSpriteRenderer?.Redraw(AddScoreSprites.Of(characterId));
    }

    public void SetCount(int count, bool isPerfect)
    {
        // A side without cards is hidden, even when the other made the round perfect. The call
        // comes from outside, so the panel can return with its first card.
        SceneObject.SetActive(count > 0);
        ScoreCountObject?.Update(count);
        PerfectObject?.SetActive(isPerfect);
    }
}
