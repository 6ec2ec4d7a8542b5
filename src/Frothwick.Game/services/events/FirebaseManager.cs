/*
 * Turns game happenings into analytics events for the current backends. The gem methods name a
 * placement and pass through Earn or Spend to LogCurrency, which gives all currency events the
 * same shape, and then to LogEvent, which converts the values and sends. Stage milestones take
 * another path: SendOnce records a key per stage and skips a stage already recorded.
 */
using System.Globalization;

namespace Frothwick.ZK;

/// <summary>The game's analytics vocabulary: where gems come from, what they are spent on, and once-only milestones.</summary>
public sealed class FirebaseManager : EventService<FirebaseManager>
{
    private const string EARN_EVENT = "currency_earned";
    private const string SPEND_EVENT = "currency_spent";
    private const int FREE_GEMS = 30;

    // By purchase origin.
    private static readonly string[] SHOP_PLACEMENTS = ["shop_main", "shop_power_start", "shop_normal_continue", "shop_power_continue"];

    protected override IEventClient Client => Backends.Current.Analytics;

    public void LogEvent(string eventName, params IReadOnlyList<(string Name, object Value)> pairs) =>
        Client.Send(eventName, [.. pairs.Select(pair => (pair.Name, ToParameter(pair.Value)))]);

    public void EarnShop(PurchaseOrigin origin, int gems)
    {
        // The cast turns None, which is -1, into 4294967295, so one comparison rejects it along
        // with values past the end. The array follows the enum's numbers: PowerUpContinue is 3 and
        // picks "shop_power_continue".
        if ((uint)origin < SHOP_PLACEMENTS.Length)
        {
            Earn(SHOP_PLACEMENTS[(int)origin], gems);
        }
    }

    public void EarnAdRewardMain() => Earn("ad_reward_main", FREE_GEMS);

    public void EarnAdRewardContinue() => Earn("ad_reward_continue", FREE_GEMS);

    public void EarnAdRewardResult() => Earn("ad_reward_result", FREE_GEMS);

    public void EarnDailyMain() => Earn("daily_main", FREE_GEMS);

    public void SpendContinueNormalValue(int value) => Spend("continue_normal_value", value);

    public void SpendPowerValue(int value) => Spend("continue_power_value", value);

    public void LogStage5() => LogStage(5);

    public void LogStage10() => LogStage(10);

    public void LogStage20() => LogStage(20);

    public void LogStage30() => LogStage(30);

    public void LogStage50() => LogStage(50);

    public void Log(string format, params object[] args) =>
        Engine.Log.Info($"{nameof(FirebaseManager)} - {string.Format(CultureInfo.InvariantCulture, format, args)}");

    /// <summary>
    /// Text and long values pass unchanged, an int becomes text (30 gives "30"), and the rest
    /// becomes a double. A value that cannot be converted to a number throws.
    /// </summary>
    private static object ToParameter(object value) => value switch
    {
        string or long => value,
        int number => number.ToString(CultureInfo.InvariantCulture),
        _ => Convert.ToDouble(value, CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// The stage number forms both the key and the event name, so changing the key's format would
    /// send old milestones again.
    /// </summary>
    private void LogStage(int stage) => SendOnce($"zq_firebase_log_stage_{stage}", $"Stage{stage}");

    private void Earn(string placement, int gems) => LogCurrency(EARN_EVENT, placement, gems, ("source", "iap"));

    private void Spend(string placement, int gems) => LogCurrency(SPEND_EVENT, placement, gems, ("item_name", "continue"));

    private void LogCurrency(string eventName, string placement, int gems, (string, object) detail) =>
        LogEvent(eventName, ("currency", "dia"), ("value", gems), ("placement", placement), detail);
}
