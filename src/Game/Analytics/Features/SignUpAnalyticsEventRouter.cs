/*
 * Follows the sign-up flow from eligibility and SDK start, through account linking, to windows and
 * claimed rewards. Subscribe splits the subscriptions into three groups by the stage they report.
 * Events of the first two groups take the level from PlayContext when the signal arrives, while
 * most window events use the level number that the signal itself carries. Optional texts are
 * mostly replaced by an empty string before they are added, so their keys stay in the event. Some
 * events name their destination through ToAppsFlyer or ToBoth; the rest go through Route.
 */
using Game.SignupRewardSystem;
using Nembra.Analytics.EventRouters;

namespace Game.Analytics.Features;

public sealed class SignUpAnalyticsEventRouter(PlayContext play) : AnalyticEventsRouter
{
    /// <summary>
    /// Counted in UTF-16 chars, as string.Length and the range operator count them.
    /// </summary>
    const int MaxMessageLength = 100;

    protected override void Subscribe()
    {
        SubscribeToStart();
        SubscribeToService();
        SubscribeToWindows();
    }

    /// <summary>
    /// For signals with their own LevelNumber: the event keeps that level even if the player's
    /// current level differs by the time it is handled. play.Level() writes the same "level" key
    /// from the current state.
    /// </summary>
    static Parameters At(int level) => Parameters.Value.Add("level", level);

    void SubscribeToStart()
    {
        // Sent to AppsFlyer alone, unlike the neighbouring events, so it needs On with an explicit
        // send.
        On<UserEligibleForSignUp>(signal => ToAppsFlyer("UserEligibleForSignUp", play.Level()
            .Add("link_eligible", signal.LinkEligible)
            .Add("link_group", signal.LinkGroup)
            .Add("sdk_status", signal.SdkStatus ?? "")));
        Route<SignUpClickIdRequested>("SignUpClickIdRequested", signal => play.Level().Add("reason", signal.Reason ?? ""));
        Route<SignUpClickIdReceived>("SignUpClickIdReceived", signal => play.Level()
            .Add("source", signal.Source ?? "")
            .Add("attempts", signal.Attempts)
            .Add("duration_ms", signal.DurationMs));
        // Sums up the whole start in one event: its outcome, the account and click id used, and
        // the SDK's feature values. Only the texts guarded by ?? may arrive as null here.
        Route<SignUpSdkStarted>("SignUpSdkStarted", signal => play.Level()
            .Add("result", signal.Result)
            .Add("status", signal.Status)
            .Add("account_id_sent", signal.AccountIdSent)
            .Add("account_id_source", signal.AccountIdSource ?? "")
            .Add("click_id_result", signal.ClickIdResult ?? "")
            .Add("click_id_attempts", signal.ClickIdAttempts)
            .Add("click_id_ms", signal.ClickIdMs)
            .Add("duration_ms", signal.DurationMs)
            .Add("notifications", signal.Notifications)
            .Add("reward_hub", signal.RewardHub)
            .Add("offer", signal.Offer)
            .Add("engage", signal.Engage)
            .Add("earn_tab", signal.EarnTab)
            .Add("earn_payout", signal.EarnPayout)
            .Add("main_menu_button", signal.MainMenuButton)
            .Add("offer_push", signal.OfferPush)
            .Add("linked_destination", signal.LinkedDestination ?? ""));
    }

    void SubscribeToService()
    {
        // A completed link is reported to both services under one name; attempts, whatever their
        // result, are reported separately below.
        On<SignUpLinkCompleted>(signal => ToBoth("SignUpLinkCompleted", play.Level()
            .Add("trigger", signal.Trigger ?? "")
            .Add("linked_at", signal.LinkedAt ?? "")
            .Add("linking_strategy", signal.LinkingStrategy ?? "")));
        Route<SignUpLinkAttemptEnded>("SignUpLinkAttemptEnded", signal => play.Level()
            .Add("result", signal.Result)
            .Add("trigger", signal.Trigger ?? "")
            .Add("status", signal.Status)
            .Add("linking_strategy", signal.LinkingStrategy ?? ""));
        // A message of 250 chars is cut to its first 100, and one of exactly 100 is sent whole
        // because the test is strictly greater. Null does not match the length pattern, so it
        // falls to the second branch and becomes an empty string.
        Route<SignUpSdkError>("SignUpSdkError", signal => play.Level()
            .Add("code", signal.Code)
            .Add("message", signal.Message is { Length: > MaxMessageLength } whole
                ? whole[..MaxMessageLength]
                : signal.Message ?? ""));
        Route<SignUpNotificationsReceived>("SignUpNotificationsReceived", signal => play.Level()
            .Add("count", signal.Count)
            .Add("earn_count", signal.EarnCount)
            .Add("queued_count", signal.QueuedCount));
        Route<SignUpNotificationCardShown>("SignUpNotificationCardShown", signal => play.Level()
            .Add("type", signal.Type ?? "")
            .Add("count", signal.Count));
        // Opening and closing share Screen, which keeps their parameters identical, so the two
        // events can be compared key by key.
        Route<SignUpScreenOpened>("SignUpScreenOpened", signal => Screen(signal.Screen, signal.Trigger, signal.Result));
        Route<SignUpScreenClosed>("SignUpScreenClosed", signal => Screen(signal.Screen, signal.Trigger, signal.Result));
    }

    void SubscribeToWindows()
    {
        // The flag is sent as 1 or 0, not as a bool, unlike isRealCheck in the events below.
        Route<SignUpWidgetShown>("SignUpWidgetShown", signal => play.Level()
            .Add("trigger", signal.Trigger ?? "")
            .Add("fake_timer_active", signal.FakeTimerActive ? 1 : 0));
        On<SignUpButtonClicked>(signal => ToBoth("SignUpButtonClicked", At(signal.LevelNumber).Add("trigger", signal.Trigger)));
        On<SignUpPopupShown>(signal =>
        {
            // The order matters: AppsFlyer is handed the parameters before "result" is added, and
            // Firebase gets them with it. Adding the result earlier would put it into both events.
            var parameters = At(signal.LevelNumber).Add("trigger", signal.Trigger);
            ToAppsFlyer("SignUpPopupShown", parameters);
            ToFirebase("SignUpPopupShown", parameters.Add("result", signal.Result));
        });
        Route<GameReturnAfterSignUp>("GameReturnAfterSignUp", signal => At(signal.LevelNumber)
            .Add("time_spent_out_of_game", signal.TimeSpentOutOfGame)
            .Add("result", signal.Result)
            .Add("session", signal.Session)
            .Add("isRealCheck", signal.IsRealCheck));
        Route<SignUpRewardClaimed>("SignUpRewardClaimed", signal => At(signal.LevelNumber)
            .Add("time_spent_out_of_game", signal.TimeSpentOutOfGame)
            .Add("isRealCheck", signal.IsRealCheck));
        Route<SignUpEarnRewardClaimed>("SignUpEarnRewardClaimed", signal => At(signal.LevelNumber)
            .Add("notification_id", signal.NotificationId ?? "")
            .Add("pending_count", signal.PendingCount));
    }

    /// <summary>
    /// Only the trigger may be null; the screen and the result are passed on as they come.
    /// </summary>
    Parameters Screen(string screen, string? trigger, string result) =>
        play.Level().Add("screen", screen).Add("trigger", trigger ?? "").Add("result", result);
}
