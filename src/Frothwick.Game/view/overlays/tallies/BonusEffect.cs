/*
 * Initilize sets the number of cards to collect, AddFoodCount adds to a player's count, and
 * Advance runs the clock down from 30 seconds. The effect does not end the round itself: the
 * caller asks IsFinised and then calls ShowResult, which stops the clock and switches the
 * animation. Counts are passed to the result panels from the start, so they are ready when the
 * result appears.
 */
using Frothwick.View.Parts;

namespace Frothwick.View;

/// <summary>The bonus round's clock and card counts, and then its result.</summary>
public sealed class BonusEffect() : Overlay(Config.ZOrder.MapEffect.BONUS_EFFECT)
{
    public const float TIME = 30;
    public const uint FOOD_HART_CARD_ID = 94;
    public const uint FOOD_CLOWN_CARD_ID = 98;
    public const string IDLE = "Idle";
    public const string RESULT_VIEW = "ResultView";

    /// <summary>
    /// One text for each whole second from 0 to 30, indexed by the second, hence the + 1. Numbers
    /// are padded to two places, so the width stays the same below 10.
    /// </summary>
    private static readonly string[] TIMER_TEXTS =
        [.. Enumerable.Range(0, (int)TIME + 1).Select(seconds => FormattableString.Invariant($"TIME {seconds,2}"))];

    private readonly int[] foodCounts = new int[Config.MAX_PLAYER_COUNT];
    private int maxFoodCount;
    private float timer = TIME;
    private bool resultViewFlag;

    public bool AddPerfectScoreFlag { get; private set; }

    [Wired]
    public BonusResult[] Results { get; private set; } = [];

    [Wired]
    public TextUS? TimerText { get; private set; }

    [Wired]
    private TextNumber? Count1PText { get; set; }

    [Wired]
    private TextNumber? Count2PText { get; set; }

    [Wired]
    private Animator? Animator { get; set; }

    /// <summary>The card food that an item's effect value 1 to 5 deals; 0 for any other value.</summary>
    public static uint GetFoodId(int effectValue)
    {
        // Value 1 gives 94 and 5 gives 98. A 0 wraps round as unsigned and ends at 93, which
        // IsCard rejects just as it does 99 for value 6.
        uint foodId = (uint)(effectValue - 1) + FOOD_HART_CARD_ID;
        return IsCard(foodId) ? foodId : 0;
    }

    public static bool IsCard(uint foodId) => foodId is >= FOOD_HART_CARD_ID and <= FOOD_CLOWN_CARD_ID;

    public void Initilize(int maxFoodCount, uint player1CharacterId, uint player2CharacterId)
    {
        this.maxFoodCount = maxFoodCount;
        Results.At(0)?.Init(player1CharacterId);
        Results.At(1)?.Init(player2CharacterId);
        Count1PText?.Start(TextNumber.GetColorType(player1CharacterId), Vector2.Left);
        Count2PText?.Start(TextNumber.GetColorType(player2CharacterId), Vector2.Left);
        TimerText?.Start(TextUS.ColorType.White, Vector2.Right);
        ShowCounts();
    }

    public void AddFoodCount(int playerIndex)
    {
        foodCounts[playerIndex]++;
        ShowCounts();
    }

    /// <summary>
    /// Both players' cards count together. The maximum is 0 until Initilize sets it, and any count
    /// satisfies that, so call Initilize before asking.
    /// </summary>
    public bool IsPerfect() => foodCounts[0] + foodCounts[1] >= maxFoodCount;

    public bool IsFinised() => IsPerfect() || timer <= 0;

    public void ShowResult() => resultViewFlag = true;

    public void AddPerfectScore() => AddPerfectScoreFlag = true;

    public void OnRemove() => SceneObject.Destroy();

    protected override void Advance()
    {
        Animator?.Play(resultViewFlag ? RESULT_VIEW : IDLE);
        if (!resultViewFlag)
        {
            // Stopping at 0 keeps the index below valid. The cast drops the fraction, so 29.9
            // shows 29, and 0 is shown during the last second before time is up.
            timer = MathF.Max(timer - Time.Delta, 0);
            TimerText?.Update(TIMER_TEXTS[(int)timer]);
        }
    }

    // The last card ends the round within its own step, so the panels take their counts here and not by the frame.
    private void ShowCounts()
    {
        Count1PText?.Update(foodCounts[0]);
        Count2PText?.Update(foodCounts[1]);
        // Perfection is shared, so both panels get the same flag whatever each side collected.
        for (int side = 0; side < foodCounts.Length; side++)
        {
            Results.At(side)?.SetCount(foodCounts[side], IsPerfect());
        }
    }
}
