/*
 * Runs the purchase, milestone and singleton wrappers in a fresh world and compares the lines that
 * world logs. The field initialisers build the world first; the constructor then installs an
 * analytics backend that writes to the log and starts collecting, so lines logged before that are
 * not in the list.
 */
using Frothwick.Tests.ScreenTests;
using Frothwick.ZK;

namespace Frothwick.Tests.ServiceTests;

public sealed class EventTests
{
    private readonly List<string> log = [];
    private readonly World world = new Visitor().Host.World;

    public EventTests()
    {
        Backends.Current.Analytics = new LoggedEvents("analytics");
        world.Logged += (_, line) => log.Add(line);
    }

    [Theory]
    [InlineData(PurchaseOrigin.Shop, 0, "value=300 placement=shop_main")]
    [InlineData(PurchaseOrigin.PowerUpStart, 2, "value=1100 placement=shop_power_start")]
    [InlineData(PurchaseOrigin.NormalContinue, 4, "value=6500 placement=shop_normal_continue")]
    [InlineData(PurchaseOrigin.PowerUpContinue, 3, "value=3600 placement=shop_power_continue")]
    [InlineData(PurchaseOrigin.None, 1, null)]
    public void APurchaseIsReportedByItsOriginAndPack(PurchaseOrigin origin, int pack, string? expected)
    {
        Zorvane.IAP.InappManager.Instance.From = origin;
        // The product id comes from the pack number and the placement from the origin set just
        // before: pack 2 from PowerUpStart logs value=1100 and shop_power_start.
        Zorvane.IAP.InappManager.Instance.purchaseSuccess($$"""[{ "pid": "{{ConstantData.INAPP_PIDS[pack]}}" }]""");

        Assert.Equal(
            expected is null ? [] : [$"[analytics] currency_earned currency=dia {expected} source=iap"],
            log.Where(line => line.StartsWith("[analytics]", StringComparison.Ordinal)));
    }

    [Fact]
    public void AMilestoneIsSentOncePerInstallation()
    {
        for (int i = 0; i < 2; i++)
        {
            FirebaseManager.Instance.LogStage10();
            FacebookManager.Instance.LogAchieveLevelEvent();
            FacebookManager.Instance.LogRewardEvent();
        }

        // Zeroing the stored flag makes Stage10 go out again, so the flag is what silenced the
        // second call in the loop.
        Preferences.SetInt("zq_firebase_log_stage_10", 0);
        FirebaseManager.Instance.LogStage10();

        Assert.Equal(
            ["[analytics] Stage10", "[social] level_achieved level=level", "[social] Reward", "[social] Reward", "[analytics] Stage10"],
            log);
    }

    [Fact]
    public void ASecondWrapperRemovesItself()
    {
        FirebaseManager first = FirebaseManager.Instance;
        var rival = new SceneObject("rival");
        // The second wrapper takes its whole object down with it.
        rival.AddComponent<FirebaseManager>();

        Assert.Equal((first, false), (FirebaseManager.Instance, rival.IsAlive));
    }
}
