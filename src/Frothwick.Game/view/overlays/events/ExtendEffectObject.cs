namespace Frothwick.View;

/// <summary>The celebration of the completed bonus word, which gives a life. The round destroys it once it may be removed.</summary>
public sealed class ExtendEffectObject() : Overlay(Config.ZOrder.MapEffect.EXTEND_EFFECT)
{
    private Cue addStock;

    public bool CanRemove { get; private set; }

    public int PlayerIndex { get; private set; }

    /// <summary>For each side, what bursts the letters.</summary>
    [Wired]
    public SceneObject[] BrakeObjects { get; private set; } = [];

    /// <summary>For each side, where its character's praise is drawn.</summary>
    [Wired]
    public SceneObject[] NiceSpriteRenderers { get; private set; } = [];

    /// <summary>The first side's praise for each character.</summary>
    [Wired]
    public Sprite[] Nice00Sprites { get; private set; } = [];

    /// <summary>The second side's praise for each character.</summary>
    [Wired]
    public Sprite[] Nice01Sprites { get; private set; } = [];

    protected override int IgnoredToken => Config.Pause.EXTEND;

    public void SetPlayerIndex(int playerIndex, uint playerId)
    {
        PlayerIndex = playerIndex;
        BrakeObjects.ShowOnly(playerIndex);
        NiceSpriteRenderers.ShowOnly(playerIndex);
        NiceSpriteRenderers.At(0)?.Redraw(Nice00Sprites.Of(playerId));
        NiceSpriteRenderers.At(1)?.Redraw(Nice01Sprites.Of(playerId));
    }

    public void OnBrakeSound() => SoundCall.SePlay(Config.Sound.SE.Number.EXTEND_BRAKE_BUBBLE);

    public void OnAddStock() => addStock.Open();

    public bool CanAddStock() => addStock.IsDue;

    public void AddStock() => addStock.Acknowledge();

    public void OnRemove() => CanRemove = true;

    public void Skip()
    {
        OnAddStock();
        OnRemove();
    }
}
