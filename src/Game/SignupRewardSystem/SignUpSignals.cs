namespace Game.SignupRewardSystem;

// What the player sees and does. A TimeSpentOutOfGame is the minutes since the sign-in press, or "60+".

public sealed record SignupButtonShown;

public sealed record SignupButtonHidden;

public sealed record SignUpWidgetShown(string? Trigger, bool FakeTimerActive);

public sealed record SignUpPopupShown(int LevelNumber, string Trigger, string Result);

public sealed record SignInRewardPopUpClosed(string Result, string Source);

public sealed record SignUpButtonClicked(int LevelNumber, string Trigger);

public sealed record GameReturnAfterSignUp(
    int LevelNumber, string TimeSpentOutOfGame, string Result, string Session, bool IsRealCheck);

/// <summary>Fired after the grant, and before the save counts the reward as used.</summary>
public sealed record SignUpRewardClaimed(string TimeSpentOutOfGame, int LevelNumber, bool IsRealCheck);

/// <summary>Fired once the save counts the reward as used.</summary>
public sealed record SignInRewardClaimed;

public sealed record SignUpEarnRewardClaimed(int LevelNumber, string? NotificationId, int PendingCount);

// What the rewards service's SDK does. Statuses, error codes and screen results go by their names.

public sealed record UserEligibleForSignUp(int LinkEligible, string LinkGroup, string? SdkStatus);

public sealed record SignUpClickIdRequested(string? Reason);

public sealed record SignUpClickIdReceived(string? Source, int Attempts, int DurationMs);

/// <summary>How the SDK came up, or why it did not. Fired once in a launch.</summary>
public sealed record SignUpSdkStarted(string Result, string Status, bool AccountIdSent, int DurationMs)
{
    public string? AccountIdSource { get; init; }
    public string? ClickIdResult { get; init; }
    public int ClickIdAttempts { get; init; }
    public int ClickIdMs { get; init; }
    public bool Notifications { get; init; }
    public bool RewardHub { get; init; }
    public bool Offer { get; init; }
    public bool Engage { get; init; }
    public bool EarnTab { get; init; }
    public bool EarnPayout { get; init; }
    public bool MainMenuButton { get; init; }
    public string? LinkedDestination { get; init; }
    public bool OfferPush { get; init; }
}

public sealed record SignUpLinkCompleted(string? Trigger, string? LinkedAt, string? LinkingStrategy);

public sealed record SignUpLinkAttemptEnded(string Result, string? Trigger, string Status, string? LinkingStrategy);

public sealed record SignUpSdkError(string Code, string? Message);

public sealed record SignUpNotificationsReceived(int Count, int EarnCount, int QueuedCount);

public sealed record SignUpNotificationCardShown(string? Type, int Count);

/// <summary>An attempt to open a screen of the rewards service; only the result "shown" means that one opened.</summary>
public sealed record SignUpScreenOpened(string Screen, string? Trigger, string Result);

public sealed record SignUpScreenClosed(string Screen, string Result, string? Trigger);
