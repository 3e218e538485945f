/*
 * Takes in the SDK's notifications and log lines, and sets its polling and cards from the
 * configuration. HandleNotifications picks out the earn notifications and queues their ids in the
 * saver; it grants nothing itself. HandleSdkLog masks secrets, learns from the text which linking
 * surface was opened, and forwards the line if the config asks for it. ApplyNotificationState runs
 * at each status and after a completed link, so its steps have to bear repetition.
 */
using System.Text.RegularExpressions;
using Platform.RewardsLink;

namespace Game.SignupRewardSystem.Sdk;

// What the SDK says on the side: its notifications and its log lines.
public sealed partial class SignUpSdkService
{
    const int MinPollIntervalSeconds = 5;
    const string StrategyMarker = "Linking strategy set to:";
    const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    /// <summary>
    /// The strategy the SDK last said it was set to, kept so that a repeat is not logged. The
    /// surface really opened is in openedStrategy.
    /// </summary>
    string? configuredStrategy;

    /// <summary>
    /// "[Link] Opening" gives the tag "Link" and leaves "Opening". Without a leading tag the match
    /// has length 0, and the text stays whole.
    /// </summary>
    [GeneratedRegex(@"^\[([^\]]+)\]\s*")]
    static partial Regex LeadingTag { get; }

    int? ResolvePollIntervalSeconds()
    {
        var seconds = EarnTab?.Notifications?.PollIntervalSeconds;
        // An unset interval is null, which is not below the floor and is passed on as null. A
        // value of 3 becomes 5, and 8 stays 8.
        if (seconds is not < MinPollIntervalSeconds)
            return seconds;
        SignUpLog.Warning(
            $"Poll interval {seconds}s is below the SDK's {MinPollIntervalSeconds}s floor; using {MinPollIntervalSeconds}s.");
        return MinPollIntervalSeconds;
    }

    void ApplyNotificationState()
    {
        ApplyNotificationPolling();
        ApplyNotificationCards();
    }

    void ApplyNotificationPolling()
    {
        // Also stops polling, so it ends when the status moves away from Linked or the config
        // turns it off.
        if (IsEnabled && IsLinked && EarnTab is { IsNotificationsOn: true })
            sdk.StartNotificationPolling();
        else
            sdk.StopNotificationPolling();
    }

    void ApplyNotificationCards() =>
        SignUpSdkNotificationCards.Apply(sdk.Settings, EarnTab is { IsNotificationsOn: true, Notifications.ShowSdkCards: true });

    void HandleNotifications(IReadOnlyList<RewardsNotification>? notifications)
    {
        // Null and an empty list both fail this pattern, so last exists from here on.
        if (notifications is not [.., var last])
        {
            SignUpLog.Info("0 notification(s) received.");
            return;
        }

        var types = string.Join(", ", notifications.Select(notification => $"'{notification.Type}'"));
        SignUpLog.Info($"{notifications.Count} notification(s) received, types: {types}");

        var earned = notifications.Where(IsEarnNotification).ToList();
        // Counting does the queueing as it goes. Of three earn notifications with one already
        // waiting, earned holds 3 and queued is 2.
        var queued = earned.Count(TryQueuePayout);
        signals.Fire(new SignUpNotificationsReceived(notifications.Count, earned.Count, queued));
        if (sdk.Settings is { ShowsNotificationCards: true })
            signals.Fire(new SignUpNotificationCardShown(last.Type, notifications.Count));
    }

    /// <summary>
    /// An empty configured type matches nothing, not even a notification with an empty type.
    /// </summary>
    bool IsEarnNotification(RewardsNotification notification) =>
        EarnTab is { IsPayoutOn: true, Payout.NotificationType: [_, ..] type } && type.Equals(notification.Type, AnyCase);

    bool TryQueuePayout(RewardsNotification notification)
    {
        // The saver refuses ids that are empty, waiting or paid, so a notification delivered twice
        // is queued once.
        if (!saver.TryQueueEarnNotification(notification.Id))
            return false;
        SignUpLog.Info($"Earn Tab payout queued for notification {notification.Id}.");
        return true;
    }

    void HandleSdkLog(RewardsLogLevel level, string text)
    {
        // Masked first, so that the strategy reader and the log both work on the cleaned text.
        text = WithoutSecrets(text);
        var tag = LeadingTag.Match(text);
        var message = text[tag.Length..];
        // Stays ahead of the forwarding check, since the linking surface must be learned even when
        // SDK lines are not forwarded.
        ReadLinkingStrategy(message);
        if (Config is not { ForwardSdkLogs: true })
            return;

        Action<string, string?[]> write = level switch
        {
            RewardsLogLevel.Error => SignUpLog.Error,
            RewardsLogLevel.Warning => SignUpLog.Warning,
            _ => SignUpLog.Info,
        };
        write(message, ["SDK", tag.Groups[1].Value]);
    }

    // The SDK tells which linking surface it opened nowhere but in its log.
    void ReadLinkingStrategy(string message)
    {
        // Depends on the SDK's wording: if these phrases change, the log no longer updates the
        // strategy.
        if (Says("placement=") && Says("Opening WebView"))
        {
            RememberStrategy(WebViewStrategy);
        }
        else if ((Says("placement=") && Says("Opening system browser")) || Says("Opened linking URL in system browser"))
        {
            RememberStrategy(SystemBrowserStrategy);
        }
        else if (message.IndexOf(StrategyMarker, AnyCase) is >= 0 and var start
            && message[(start + StrategyMarker.Length)..].Trim() is [_, ..] strategy
            && strategy != configuredStrategy)
        {
            // "Linking strategy set to: auto" gives "auto". It is only logged, because a
            // configured strategy does not show that a surface was opened.
            configuredStrategy = strategy;
            SignUpLog.Info($"SDK reports the configured linking strategy as '{strategy}'.");
        }

        bool Says(string words) => message.Contains(words, AnyCase);
    }

    /// <summary>The SDK's texts may quote the integration key or the click id, and ours go to the log and to analytics.</summary>
    string WithoutSecrets(string text) => new[] { sdk.Settings?.AndroidIntegrationKey, clickIdOutcome.ClickId }
        .Aggregate(text, (rest, secret) => string.IsNullOrEmpty(secret) ? rest : rest.Replace(secret, "***"));
}
