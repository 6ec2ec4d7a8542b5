/*
 * SetParam stores the result and fills in the texts and the figure once. After that the animation
 * drives the tally: it raises BaseScoreFlag and StockScoreFlag through the On methods, and the
 * round adds the matching score and lowers the flag through the End methods. EndFlag is only ever
 * raised. The scores shown and the scores added come from the same two getters, so they agree.
 */
using System.Globalization;
using Frothwick.View.Parts;

namespace Frothwick.View;

/// <summary>The tally after the last round. The round adds each bonus when the animation reaches it.</summary>
public sealed class GameClearEffect : Pausable
{
    private const string KAKERU_TEXT = "x";
    private const string EQUAL_TEXT = "=";
    private const string STOCK_BONUS_POINT_UNIT_TEXT = "PTS";

    /// <summary>
    /// One more than the stock passed to SetParam; both the text and the stock score use this
    /// figure.
    /// </summary>
    private uint stock;
    private bool isSuperMode;
    private bool isHumanMode;

    /// <summary>
    /// Stays up until EndBaseScore lowers it, so the round has to call that in the step in which it
    /// adds the score, or it would add it again.
    /// </summary>
    public bool BaseScoreFlag { get; private set; }

    public bool StockScoreFlag { get; private set; }

    public bool EndFlag { get; private set; }

    [Wired]
    public TextPuni? SpecialBonusPointView { get; private set; }

    [Wired]
    public TextPuni? StockBonusPointView { get; private set; }

    [Wired]
    public SceneObject[] HumanObjects { get; private set; } = [];

    [Wired]
    public SceneObject[] DragonObjects { get; private set; } = [];

    [Wired]
    private TextPuni? PlayerNumberView { get; set; }

    [Wired]
    private TextPuni? StockView { get; set; }

    [Wired]
    private TextUS? KakeruView { get; set; }

    [Wired]
    private TextUS? EqualView { get; set; }

    [Wired]
    private TextUS? StockBonusPointUnitView { get; set; }

    public void SetParam(int stock, int playerIndex, uint playerId, bool isSuperMode, bool isHumanMode)
    {
        // A stock of 2 is shown and paid as 3, and a stock of 0 still pays for one. The fields are
        // set first because both score getters below read them.
        this.stock = (uint)(stock + 1);
        this.isSuperMode = isSuperMode;
        this.isHumanMode = isHumanMode;

        (int figure, TextPuni.ColorType numbers, TextUS.ColorType words) = playerId switch
        {
            2 => (1, TextPuni.ColorType.Blue, TextUS.ColorType.Blue),
            3 => (2, TextPuni.ColorType.Yellow, TextUS.ColorType.Orange),
            4 => (3, TextPuni.ColorType.Red, TextUS.ColorType.Red),
            _ => (0, TextPuni.ColorType.Green, TextUS.ColorType.Green),
        };
        Show(SpecialBonusPointView, Grouped(GetBaseScore()), TextPuni.ColorType.BluePurple);
        Show(PlayerNumberView, FormattableString.Invariant($"{playerIndex + 1}P"), numbers);
        Show(KakeruView, KAKERU_TEXT, words);
        Show(StockView, this.stock.ToString(CultureInfo.InvariantCulture), numbers);
        Show(EqualView, EQUAL_TEXT, words);
        Show(StockBonusPointView, Grouped(GetStockScore()), numbers);
        Show(StockBonusPointUnitView, STOCK_BONUS_POINT_UNIT_TEXT, words);
        // Ids 2, 3 and 4 select figures 1, 2 and 3, and any other id selects 0. One array shows
        // that figure, and the other is given NONE.
        DragonObjects.ShowOnly(isHumanMode ? Slots.NONE : figure);
        HumanObjects.ShowOnly(isHumanMode ? figure : Slots.NONE);
    }

    /// <summary>
    /// Only a player who is not in human form loses the deduction. The result is unsigned, so both
    /// base scores must be at least as large as the deduction.
    /// </summary>
    public uint GetBaseScore() => (isSuperMode ? Config.SUPER_GAME_CLEAR_BASE_SCORE : Config.NORMAL_GAME_CLEAR_BASE_SCORE)
        - (isHumanMode ? 0 : Config.GAME_CLEAR_DRAGON_SCORE_DEDUCTION);

    public uint GetStockScore() => stock * Config.GAME_CLEAR_STOCK_SCORE;

    public void OnBaseScore() => BaseScoreFlag = true;

    public void EndBaseScore() => BaseScoreFlag = false;

    public void OnStockScore() => StockScoreFlag = true;

    public void EndStockScore() => StockScoreFlag = false;

    public void OnEnd() => EndFlag = true;

    /// <summary>
    /// Groups by thousands the same way in any system language: 1234567 becomes 1,234,567, and 0
    /// stays 0.
    /// </summary>
    private static string Grouped(uint score) => score.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Generic over the colour type, so that both kinds of text view share one path; a view that
    /// isn't wired is skipped.
    /// </summary>
    private static void Show<TColor>(Parts.Base.PalettedText<TColor>? view, string text, TColor color)
        where TColor : struct, Enum
    {
        view?.Start(color, Vector2.Left);
        view?.Update(text);
    }
}
