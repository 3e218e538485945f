/*
 * Keeps the player's progress through the sign-up reward, and the queue of earn notifications, in
 * one record that goes into the save. The properties read from the current record, while the
 * setters build a changed copy and pass it to Store, which swaps it in and schedules a save.
 * Loading replaces the record without scheduling one. A notification id moves from the pending
 * list to the granted list, and an id found in either is not queued again.
 */
using Game.Shared.Levels;
using Game.TrustedTime;
using Nembra.Saves;

namespace Game.SignupRewardSystem;

[SaveComponent("SignupRewardSystemSave")]
public sealed record SignupRewardSystemSave : ISaveComponent
{
    public int SessionCounter { get; init; }

    /// <summary>The level of the last invitation after a level; 0 if there was none.</summary>
    public int Level { get; init; }

    public bool Visited { get; init; }
    public bool RewardClaimed { get; init; }
    public bool Used { get; init; }
    public bool AfEligibilityEventSent { get; init; }
    public int ShowCount { get; init; }
    /// <summary>
    /// Set by SetVisited(true); SignUpVisit measures the time spent out of the game from it.
    /// </summary>
    public DateTime Time { get; init; }
    public DateTime ShowTime { get; init; }

    /// <summary>Only written back as it was loaded.</summary>
    public DateTime FirstShownTime { get; init; }

    public DateTime OfferPushTime { get; init; }
    public int OfferPushLevel { get; init; }
    public string? LinkingStrategy { get; init; }

    /// <summary>Only written back as it was loaded.</summary>
    public string? Token { get; init; }

    public string? ClickId { get; init; }
    public string? ClickIdOwner { get; init; }
    public IReadOnlyList<string> PendingEarnNotificationIds { get; init; } = [];
    public IReadOnlyList<string> GrantedEarnNotificationIds { get; init; } = [];
}

public sealed class SignupRewardSystemSaver(
    SignupRewardSystemConfig config, ILevelProvider levelProvider, ITrustedTimeService time)
    : SaveableComponent<SignupRewardSystemSave>, ISignupRewardSystemSaver
{
    /// <summary>
    /// Limits the granted ids only; the pending list is not cut.
    /// </summary>
    public const int MaxRememberedEarnNotifications = 50;

    SignupRewardSystemSave save = new();

    public int SessionCount => save.SessionCounter;
    public int ShownOnLevel => save.Level;
    public bool Visited => save.Visited;
    public bool RewardClaimed => save.RewardClaimed;
    public bool Used => save.Used;
    public bool AfEligibilityEventSent => save.AfEligibilityEventSent;
    public int ShowCount => save.ShowCount;
    public DateTime Time => save.Time;
    public DateTime ShowTime => save.ShowTime;
    public string? ClickId => save.ClickId;
    public string? ClickIdOwner => save.ClickIdOwner;
    public string? LinkingStrategy => save.LinkingStrategy;
    public int PendingEarnNotificationsCount => Pending.Count;
    public DateTime OfferPushTime => save.OfferPushTime;
    public int OfferPushLevel => save.OfferPushLevel;

    IReadOnlyList<string> Pending => save.PendingEarnNotificationIds;
    IReadOnlyList<string> Granted => save.GrantedEarnNotificationIds;

    /// <summary>
    /// An empty id does not overwrite a stored one, and an unchanged pair causes no save. The same
    /// id with a different owner is stored.
    /// </summary>
    public void SetClickId(string? clickId, string? owner)
    {
        if (!string.IsNullOrEmpty(clickId) && (clickId, owner) != (ClickId, ClickIdOwner))
            Store(save with { ClickId = clickId, ClickIdOwner = owner });
    }

    public void SetLinkingStrategy(string? strategy)
    {
        if (!string.IsNullOrEmpty(strategy) && strategy != LinkingStrategy)
            Store(save with { LinkingStrategy = strategy });
    }

    /// <summary>
    /// New ids are appended, so the first is the oldest. It stays queued until
    /// MarkEarnNotificationGranted removes it.
    /// </summary>
    public string? PeekPendingEarnNotification() => Pending is [var oldest, ..] ? oldest : null;

    public bool TryQueueEarnNotification(string? notificationId)
    {
        if (string.IsNullOrEmpty(notificationId) || Pending.Contains(notificationId) || Granted.Contains(notificationId))
            return false;
        Store(save with { PendingEarnNotificationIds = [.. Pending, notificationId] });
        return true;
    }

    public void MarkEarnNotificationGranted(string? notificationId)
    {
        if (string.IsNullOrEmpty(notificationId))
            return;
        // Both lists change in one Store, so the id is not saved as pending and granted at once.
        // Union keeps a known id in its old place, and TakeLast drops from the front: with 50
        // remembered, a new one pushes out the oldest.
        Store(save with
        {
            PendingEarnNotificationIds = [.. Pending.Where(id => id != notificationId)],
            GrantedEarnNotificationIds = [.. Granted.Union([notificationId]).TakeLast(MaxRememberedEarnNotifications)],
        });
    }

    public void SetOfferPushShown() =>
        Store(save with { OfferPushTime = time.UtcNow, OfferPushLevel = levelProvider.CurrentLevelNumber });

    /// <summary>
    /// Starts from a fresh record, so whatever is not copied here returns to its default. A
    /// property added to the save is therefore reset too, unless it is listed.
    /// </summary>
    public void ResetSignUpStateDebug() => Store(new SignupRewardSystemSave
    {
        AfEligibilityEventSent = AfEligibilityEventSent,
        FirstShownTime = save.FirstShownTime,
        Token = save.Token,
        PendingEarnNotificationIds = Pending,
        GrantedEarnNotificationIds = Granted,
    });

    public void ClearEarnNotificationsDebug() =>
        Store(save with { PendingEarnNotificationIds = [], GrantedEarnNotificationIds = [] });

    /// <summary>
    /// Counts up to SessionInterval and starts again: with an interval of 2 it goes 0, 1, 2, 0.
    /// Without config data the comparison with null is false, so the counter goes to 0.
    /// </summary>
    public void IncreaseSessionsCount() =>
        Store(save with { SessionCounter = SessionCount < config.Data?.SessionInterval ? SessionCount + 1 : 0 });

    public void IncreaseShowCount() => Store(save with { ShowCount = ShowCount + 1 });

    public void SetShownOnLevel() => Store(save with { Level = levelProvider.CurrentLevelNumber });

    /// <summary>
    /// Clearing the flag keeps the press time, so SignUpVisit can still measure the visit after the
    /// fake check has called SetVisited(false).
    /// </summary>
    public void SetVisited(bool visited) => Store(save with { Time = visited ? time.UtcNow : Time, Visited = visited });

    public void SetRewardClaimed() => Store(save with { RewardClaimed = true });

    /// <summary>
    /// From here on SignUpEntryGate.CanInviteAsync answers false.
    /// </summary>
    public void SetUsed() => Store(save with { Used = true });

    public void SetAfEligibilityEventSent() => Store(save with { AfEligibilityEventSent = true });

    public void SetShowTime() => Store(save with { ShowTime = time.UtcNow });

    /// <summary>
    /// The record can be handed out as it is, since the setters here replace it and do not alter
    /// it.
    /// </summary>
    public override SignupRewardSystemSave Serialize() => save;

    public override void Deserialize(SignupRewardSystemSave loaded, DateTime lastSaveTime) => save = loaded;

    void Store(SignupRewardSystemSave changed)
    {
        save = changed;
        ScheduleSave();
    }
}
