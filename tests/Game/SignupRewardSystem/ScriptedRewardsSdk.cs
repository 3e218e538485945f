/*
 * Stands in for the rewards SDK with no service behind it, so a test decides when a status, a
 * link, a dismissal, an error or a log line reaches the game. NewPlayer puts this same object into
 * the game's container; the game then calls Initialize, and later the test raises events through
 * the helper methods. Status can also be set directly, which changes what the game reads without
 * announcing it.
 */
using Platform.Local.RewardsLink;
using Platform.RewardsLink;

namespace Tests.Game.SignupRewardSystem;

/// <summary>An SDK that links in the browser: it shows no screen, and says only what the test makes it say.</summary>
sealed class ScriptedRewardsSdk : IRewardsLinkSdk
{
    public const string Key = "secret-key";

    public event Action<SignUpSdkStatus>? StatusChanged;
    public event Action<string>? LinkCompleted;
    /// <summary>
    /// Empty accessors accept handlers and drop them, as there is no screen to present.
    /// </summary>
    public event Action<RewardsScreen>? ScreenPresented { add { } remove { } }
    public event Action<RewardsScreen, RewardsScreenResult>? ScreenDismissed;
    public event Action<RewardsErrorCode, string>? ErrorOccurred;
    public event Action<IReadOnlyList<RewardsNotification>?>? NotificationsReceived;
    public event Action<RewardsLogLevel, string>? Logged;

    public SignUpSdkStatus Status { get; set; }
    public IRewardsLinkSettings? Settings { get; init; } = new RewardsLinkSettings { AndroidIntegrationKey = Key };
    public RewardsLinkConfiguration? Configuration { get; private set; }

    public Player NewPlayer() =>
        new Player().WithBindings(container => container.Rebind<IRewardsLinkSdk>().FromMethod(_ => this));

    public void Initialize(RewardsLinkConfiguration configuration)
    {
        Configuration = configuration;
        // Status is assigned inside the null-conditional call, so handlers already read the new
        // value; with no subscriber the assignment is skipped as well.
        StatusChanged?.Invoke(Status = SignUpSdkStatus.Eligible);
    }

    public void ConfirmLink()
    {
        StatusChanged?.Invoke(Status = SignUpSdkStatus.Linked);
        LinkCompleted?.Invoke("noon");
    }

    public void DismissLinking() => ScreenDismissed?.Invoke(RewardsScreen.Linking, RewardsScreenResult.Completed);

    public void Fail(string message) => ErrorOccurred?.Invoke(RewardsErrorCode.ServerError, message);

    public void Notify(params RewardsNotification[] notifications) => NotificationsReceived?.Invoke(notifications);

    public void Say(string line) => Logged?.Invoke(RewardsLogLevel.Debug, line);

    /// <summary>
    /// Starting a link leaves only this log line; no link or dismissal follows until the test
    /// raises it.
    /// </summary>
    public void StartLinking(LinkPlacement placement) => Say("[Link] Opened linking URL in system browser");

    public void ShowRewardHub() { }

    public void ShowOffer() { }

    public void Engage() { }

    public void StartNotificationPolling() { }

    public void StopNotificationPolling() { }
}
