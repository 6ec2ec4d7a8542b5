/*
 * Sends the game's app events to the social client of the current backends. initFacebook starts
 * that client if need be and then reports an activation. The milestone events go through SendOnce,
 * whose stored key keeps each from being sent again, while the interstitial and reward events go
 * out on every call.
 */
namespace Frothwick.ZK;

/// <summary>Starts the social client and sends it the game's app events.</summary>
public sealed class FacebookManager : EventService<FacebookManager>
{
    private const string KEY_TUTORIAL = "zq_facebook_log_tutorial";
    private const string KEY_ACHIEVE_LEVEL = "zq_facebook_log_achi_level";
    private const string KEY_ACHIEVE_UNLOCK = "zq_facebook_log_achi_unlock";

    protected override IEventClient Client => Backends.Current.Social;

    public void initFacebook()
    {
        // A client that already runs is not started again, but activation is still reported, so
        // repeated calls give repeated events.
        if (Client.IsStarted)
        {
            Activate();
        }
        else
        {
            Client.Start(_ => Activate());
        }
    }

    public void LogCompleteTutorialEvent() =>
        SendOnce(KEY_TUTORIAL, "tutorial_completed", ("content", "contentData"), ("content_id", "contentId"), ("success", 1));

    public void LogAchieveLevelEvent() => SendOnce(KEY_ACHIEVE_LEVEL, "level_achieved", ("level", "level"));

    public void LogUnlockAchievementEvent() => SendOnce(KEY_ACHIEVE_UNLOCK, "achievement_unlocked", ("description", "description"));

    public void LogInterstitialEvent() => Client.Send("Interstitial");

    public void LogRewardEvent() => Client.Send("Reward");

    private void Activate() => Client.Send("app_activated");
}
