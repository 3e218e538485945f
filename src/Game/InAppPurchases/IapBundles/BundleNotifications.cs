using Game.InAppPurchases.InAppItems;
using Game.Shared.Notifications;
using Nembra.Localization;
using Nembra.Notifications;

namespace Game.InAppPurchases.IapBundles;

/// <summary>Keeps one notification for each running timed offer, to tell the player that it is about to end.</summary>
public sealed class BundleNotifications(
    INotificationsProvider provider, NotificationsConfig config, IapBundleProductsSettings settings, L10n l10n, Clock clock)
{
    const string Icon = "icon_0";

    // Unknown until the game has scheduled its own notifications.
    int? nextId;

    /// <summary>Every notification has been cancelled, and the ids that ours had may now belong to others.</summary>
    public void OnCleared(int nextFreeId, List<IapBundleProduct> running)
    {
        nextId = nextFreeId;
        foreach (var bundle in running)
            bundle.NotificationId = IapBundleProduct.NoNotification;
        TrySetupNotifications(running);
    }

    /// <summary>Each one replaces the notification that its bundle had.</summary>
    public void TrySetupNotifications(List<IapBundleProduct> running) => running.ForEach(TrySetup);

    public void Cancel(IapBundleProduct bundle)
    {
        (var id, bundle.NotificationId) = (bundle.NotificationId, IapBundleProduct.NoNotification);
        try
        {
            if (id != IapBundleProduct.NoNotification)
                provider.CancelBy(id);
        }
        catch (Exception failure)
        {
            Log.Info("[Iap bundles] Handled iap bundles exception with notification cancellation: "
                + $"<color=red>{failure.Message}.</color>");
        }
    }

    void TrySetup(IapBundleProduct bundle)
    {
        if (nextId is not { } id || bundle.DurationHours <= 0)
            return;

        Cancel(bundle);
        try
        {
            if (settings.GetSettings(bundle.Id) is not { } texts || GetShowTime(bundle) is not { } showTime)
                return;
            provider.SetUpNotification(new Notification
            {
                Id = id,
                Title = l10n.Localize(texts.NotificationTitle),
                Text = l10n.Localize(texts.NotificationText),
                SmallIcon = Icon,
                LargeIcon = Icon,
                ShowTime = showTime,
            });
            (bundle.NotificationId, nextId) = (id, id + 1);
        }
        catch (Exception failure)
        {
            Log.Info($"<color=red>Handled iap bundles exception with notification setup: {failure.Message}</color>");
        }
    }

    /// <summary>In UTC. It is never after the offer's end, when the notification would no longer be true.</summary>
    DateTime? GetShowTime(IapBundleProduct bundle)
    {
        var lead = bundle.OfferConfig!.BundleNotificationSettings;
        var leadHours = lead.HoursOfDurationNotification > 0
            ? lead.HoursOfDurationNotification
            : bundle.DurationHours * lead.PercentOfDurationNotification;
        var end = bundle.GetStartDateTime()!.Value.AddHours(bundle.DurationHours);
        var time = end.AddHours(-leadHours);

        // The hour at which the player is playing now is one at which they may be free then.
        var postponed =
            time.AddHours(Math.Max(0, clock.LocalNow.Hour - TimeZoneInfo.ConvertTime(time, clock.Provider.LocalTimeZone).Hour));
        time = config.NotificationsTimeRule.Adjust(postponed < end ? postponed : time);
        return time > clock.UtcNow && time <= end ? time : null;
    }
}
