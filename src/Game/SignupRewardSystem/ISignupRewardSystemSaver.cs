namespace Game.SignupRewardSystem;

/// <summary>What the sign-up feature remembers across launches. Every change schedules a save; times are trusted UTC.</summary>
public interface ISignupRewardSystemSaver
{
    int SessionCount { get; }
    int ShownOnLevel { get; }

    /// <summary>The player pressed sign-in, and that visit is not settled yet.</summary>
    bool Visited { get; }

    /// <summary>A claim window has been opened for the sign-up reward.</summary>
    bool RewardClaimed { get; }

    /// <summary>The sign-up reward has been granted.</summary>
    bool Used { get; }

    bool AfEligibilityEventSent { get; }
    int ShowCount { get; }

    /// <summary>Of the last sign-in press.</summary>
    DateTime Time { get; }

    /// <summary>Of the last invitation.</summary>
    DateTime ShowTime { get; }

    string? ClickId { get; }

    /// <summary>The player id for which <see cref="ClickId"/> was issued.</summary>
    string? ClickIdOwner { get; }

    string? LinkingStrategy { get; }
    int PendingEarnNotificationsCount { get; }
    DateTime OfferPushTime { get; }
    int OfferPushLevel { get; }

    void SetClickId(string? clickId, string? owner);
    void SetLinkingStrategy(string? strategy);

    /// <summary>The oldest id that waits for its payout.</summary>
    string? PeekPendingEarnNotification();

    /// <summary>False for an id that is empty, waiting already or remembered as paid.</summary>
    bool TryQueueEarnNotification(string? notificationId);

    void MarkEarnNotificationGranted(string? notificationId);
    void SetOfferPushShown();
    void ResetSignUpStateDebug();
    void ClearEarnNotificationsDebug();

    /// <summary>Wraps to 0 after the configured session interval.</summary>
    void IncreaseSessionsCount();

    void IncreaseShowCount();
    void SetShownOnLevel();
    void SetVisited(bool visited);
    void SetRewardClaimed();
    void SetUsed();
    void SetAfEligibilityEventSent();
    void SetShowTime();
}
