/*
 * Tracks notifications in three lists: pending, delivered and opened by the player. Loading a save
 * sorts what came due since into the delivered list, records the one that opened the app, and
 * starts a loop that cancels pending ones about to show. Subclasses override the virtual methods
 * to pass changes on to a device; here they change only the lists.
 */
using Nembra.Saves;
using Nembra.Utils;

namespace Nembra.Notifications;

[SaveComponent("NotificationsSave")]
public sealed class NotificationsSave : IFrozenSaveComponent
{
    public List<Notification> PendingNotifications { get; init; } = [];
    public List<Notification> DeliveredNotifications { get; init; } = [];
    public List<Notification> IntendedNotifications { get; init; } = [];
}

/// <summary>
/// Keeps track of notifications across runs, and cancels those that would show while the player is in the game.
/// </summary>
public class NotificationsProvider(ICoroutineProvider coroutineProvider, SignalBus signalBus, Clock clock)
    : SaveableComponent<NotificationsSave>, INotificationsProvider
{
    protected const int NoIntent = -1;

    const float SecondsBetweenCheck = 10;

    public event Action<Notification>? OnCanceledInForeground;

    public List<Notification> PendingNotifications { get; private set; } = [];
    public List<Notification> DeliveredNotifications { get; private set; } = [];
    public List<Notification> IntendedNotifications { get; private set; } = [];

    public override void Initialize()
    {
        base.Initialize();
        signalBus.Subscribe<SaveNotifications>(ScheduleSave);
    }

    public virtual void SetUpNotification(Notification data) => PendingNotifications.Add(data);

    /// <summary>
    /// Removes the first pending notification with this id; an unknown id changes nothing.
    /// </summary>
    public virtual void CancelBy(int id)
    {
        if (PendingNotifications.Find(notification => notification.Id == id) is { } canceled)
            PendingNotifications.Remove(canceled);
    }

    public virtual void CancelAllNotifications() => PendingNotifications.Clear();

    public virtual int GetLastNotificationIntentId() => NoIntent;

    public virtual void RemoveOldNotifications() => PendingNotifications.RemoveAll(IsPast);

    /// <summary>
    /// The lists are copied because a frozen save component is kept as it is, without encoding, so
    /// later changes to the live lists must not reach it.
    /// </summary>
    public override NotificationsSave Serialize() => new()
    {
        PendingNotifications = [.. PendingNotifications],
        DeliveredNotifications = [.. DeliveredNotifications],
        IntendedNotifications = [.. IntendedNotifications],
    };

    public override void Deserialize(NotificationsSave save, DateTime lastSaveTime)
    {
        PendingNotifications = save.PendingNotifications;
        DeliveredNotifications = save.DeliveredNotifications;
        IntendedNotifications = save.IntendedNotifications;
        // This must run before the next two steps: the opened notification is looked up among the
        // delivered, and past ones are then dropped from pending. Except compares by reference, as
        // Notification defines no equality of its own.
        DeliveredNotifications.AddRange([.. PendingNotifications.Where(IsPast).Except(DeliveredNotifications)]);
        CollectIntendedNotifications();
        RemoveOldNotifications();
        coroutineProvider.StartCoroutine(CancelThoseFiringSoon());
    }

    protected virtual void CollectIntendedNotifications()
    {
        var id = GetLastNotificationIntentId();
        // An id that matches no delivered notification is ignored, and one already recorded is not
        // added twice.
        if (id != NoIntent
            && DeliveredNotifications.Find(notification => notification.Id == id) is { } opened
            && !IntendedNotifications.Contains(opened))
        {
            IntendedNotifications.Add(opened);
        }
    }

    /// <summary>
    /// One due at exactly this moment still counts as pending.
    /// </summary>
    bool IsPast(Notification notification) => notification.ShowTime < clock.UtcNow;

    IEnumerable<Wait> CancelThoseFiringSoon()
    {
        while (true)
        {
            // Looking ahead by the length of the wait catches a notification before it shows: one
            // due in 12 seconds is left alone now and canceled at the next check, with about 2
            // seconds to go.
            var soon = clock.UtcNow.AddSeconds(SecondsBetweenCheck);
            // FindAll returns a new list, so CancelBy can remove from the pending one during the
            // loop.
            foreach (var notification in PendingNotifications.FindAll(notification => notification.ShowTime < soon))
            {
                // Handlers run before the removal and still find the notification in the pending
                // list.
                OnCanceledInForeground?.Invoke(notification);
                CancelBy(notification.Id);
            }
            yield return Wait.Seconds(SecondsBetweenCheck);
        }
    }
}
