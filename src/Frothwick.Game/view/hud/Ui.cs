/*
 * Copies the score model into the wired parts, passing each one its own values and keeping no copy
 * here. OnCreate prepares the parts and their drawing order before Update fills them. Unwired
 * parts and short arrays are skipped through null checks and At, so a template may leave some out.
 * Update does not look at IsPaused, so the numbers still follow the model during a pause.
 */
using Frothwick.View.Parts;

namespace Frothwick.View;

/// <summary>The interface over a round: it mirrors the score state.</summary>
public sealed class Ui : Pausable
{
    [Wired]
    public Extend[] Extends { get; private set; } = [];

    [Wired]
    public Stock[] Stocks { get; private set; } = [];

    [Wired]
    public Player[] Players { get; private set; } = [];

    [Wired]
    public Round? Round { get; private set; }

    [Wired]
    public SpriteSlots? HideFoods { get; private set; }

    [Wired]
    public Rod? Rods { get; private set; }

    [Wired]
    public SpriteSlots? BigKeys { get; private set; }

    [Wired]
    public TextUS? HiScore { get; private set; }

    /// <summary>The frames that lie over the note panels, the rods and the keys.</summary>
    [Wired]
    private SceneObject? BaseSortingGroup { get; set; }

    /// <summary>The collected letters dance while their own celebration holds everything else.</summary>
    protected override int IgnoredToken => Config.Pause.EXTEND;

    public void Update(Model.Ui ui)
    {
        HiScore?.Update(ui.HiScore);
        Round?.Update(ui.RoundCount);
        HideFoods?.Update(ui.NotePanelIndexs);
        Rods?.Update(ui.Rods);
        BigKeys?.Update(ui.BigKeyIndexs);
        // At guards the view's arrays only; ui.Players is indexed directly and must hold
        // MAX_PLAYER_COUNT entries.
        for (int side = 0; side < Config.MAX_PLAYER_COUNT; side++)
        {
            Model.Ui.PlayerData player = ui.Players[side];
            // A stock of 0 still counts as playing; only a negative one brings up the placeholder.
            Players.At(side)?.Update(player.Score, active: player.Stock >= 0);
            Extends.At(side)?.Update(player.Extends);
            Stocks.At(side)?.Update(player.Stock, player.PlayerId);
        }
    }

    protected override void OnCreate()
    {
        // Creates the Playback that Pause and UnPause stop and restart; without it a pause would
        // leave the animations running.
        base.OnCreate();
        HiScore?.Start(TextUS.ColorType.White, Vector2.Left);
        SceneObject.Order = Config.ZOrder.UI.HEADER;
        Round?.SceneObject.Order = Config.ZOrder.UI.ROUND;
        HideFoods?.SceneObject.Order = Config.ZOrder.UI.HIDE_FOOD;
        Rods?.SceneObject.Order = Config.ZOrder.UI.RODS;
        BigKeys?.SceneObject.Order = Config.ZOrder.UI.BIG_KEY;
        BaseSortingGroup?.Order = Config.ZOrder.UI.BASE;
        for (int side = 0; side < Config.MAX_PLAYER_COUNT; side++)
        {
            // Sets the colours and directions that depend on the side; for Stocks, side 0 grows to
            // the right and the other to the left.
            Players.At(side)?.Start(side);
            Stocks.At(side)?.Start(side);
            Stocks.At(side)?.SceneObject.Order = Config.ZOrder.UI.STOCK;
            Extends.At(side)?.SceneObject.Order = Config.ZOrder.UI.EXTEND;
        }
    }
}
