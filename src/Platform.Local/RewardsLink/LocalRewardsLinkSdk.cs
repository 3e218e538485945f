/*
 * Runs the account linking, the reward screens and the notification polling of a rewards service
 * without a server. Initialize starts Connect, which settles Status; linking needs the status
 * Eligible, and the hub and the offer need Linked. Screens go through Present, which admits its
 * callers one at a time by way of isScreenUp and returns how the player left. Completed tasks put
 * notifications into the shared account, and Poll hands these to the listeners while polling is
 * on.
 */
using System.Globalization;
using Nembra.Style;
using Platform.RewardsLink;

namespace Platform.Local.RewardsLink;

/// <summary>A demo of the rewards service, drawn over the game. Game time stands still behind its screens.</summary>
public sealed class LocalRewardsLinkSdk(Host host, ServiceSwitches switches) : IRewardsLinkSdk
{
    const int DefaultPollSeconds = 30;
    const int RetrySeconds = 15;

    int pollSeconds = DefaultPollSeconds;
    /// <summary>
    /// Identifies the current polling loop, and is null while polling is stopped.
    /// </summary>
    object? polling;
    bool isScreenUp;

    public event Action<SignUpSdkStatus>? StatusChanged;
    public event Action<string>? LinkCompleted;
    public event Action<RewardsScreen>? ScreenPresented;
    public event Action<RewardsScreen, RewardsScreenResult>? ScreenDismissed;
    public event Action<RewardsErrorCode, string>? ErrorOccurred;
    public event Action<IReadOnlyList<RewardsNotification>?>? NotificationsReceived;
    public event Action<RewardsLogLevel, string>? Logged;

    public SignUpSdkStatus Status { get; private set; }

    public IRewardsLinkSettings? Settings => field ??= host.Resources.TrySettings<RewardsLinkSettings>(RewardsLinkSettings.Path);

    /// <summary>
    /// Read from disk once and then kept. DemoTasks gets this same instance, so a notification it
    /// adds is there for Poll without another read.
    /// </summary>
    RewardsAccount Account => field ??= RewardsAccount.Read(host.DataDirectory);
    DemoTasks Tasks => field ??= new DemoTasks(host, Account);
    RewardsLinkSwitches Switches => switches.Get<RewardsLinkSwitches>();
    bool IsOffline => switches.Get<NetworkSwitches>().Offline;

    public void Initialize(RewardsLinkConfiguration configuration)
    {
        pollSeconds = configuration.NotificationPollIntervalSeconds ?? DefaultPollSeconds;
        Connect().Forget();
    }

    public void StartLinking(LinkPlacement placement) => Link(placement).Forget();

    public void ShowRewardHub() => ShowToLinked(RewardsScreen.RewardHub, RewardsScreenView.Hub).Forget();

    public void ShowOffer() => ShowToLinked(RewardsScreen.Offer, RewardsScreenView.Offer).Forget();

    /// <summary>
    /// Opens the offer only when the hub has nothing left and the featured task is still open
    /// today. With everything done, it is the hub again.
    /// </summary>
    public void Engage()
    {
        if (DemoTasks.InHub.All(Tasks.IsDone) && !Tasks.IsDone(DemoTasks.Featured))
            ShowOffer();
        else
            ShowRewardHub();
    }

    public void StartNotificationPolling()
    {
        if (polling is null)
            KeepPolling(polling = new object()).Forget();
    }

    /// <summary>
    /// The loop notices at its next wake-up. If polling is stopped and restarted during one delay,
    /// the old loop wakes to find another object in the field and ends, so two loops never go on
    /// side by side.
    /// </summary>
    public void StopNotificationPolling() => polling = null;

    /// <summary>
    /// Offline, it reports one error and then looks again every 15 seconds, without repeating the
    /// error. The yield keeps events from being raised inside the caller's own call to Initialize.
    /// </summary>
    async Task Connect()
    {
        await Task.Yield();
        if (IsOffline)
            ErrorOccurred?.Invoke(RewardsErrorCode.NetworkFailure, "The device is offline.");
        while (IsOffline)
            await host.Clock.DelayUnscaled(RetrySeconds);

        Status = Switches.Status ?? (Account.LinkedAt is null ? SignUpSdkStatus.Eligible : SignUpSdkStatus.Linked);
        if (Status == SignUpSdkStatus.NotInitialized)
            return;
        Logged?.Invoke(RewardsLogLevel.Debug, "[Config] Linking strategy set to: webview");
        StatusChanged?.Invoke(Status);
    }

    /// <summary>
    /// ScreenDismissed comes last, after the error or the success events, and once even when the
    /// failure page followed the first. A cancelled page skips both branches and changes nothing in
    /// the account.
    /// </summary>
    async Task Link(LinkPlacement placement)
    {
        await Task.Yield();
        if (Status != SignUpSdkStatus.Eligible || isScreenUp)
        {
            ErrorOccurred?.Invoke(RewardsErrorCode.LinkingFailed, "Linking is not possible now.");
            return;
        }

        Logged?.Invoke(RewardsLogLevel.Info, $"[Link] Opening WebView, placement={placement}");
        var result = await Present(RewardsScreen.Linking, RewardsScreenView.Linking);
        // The network is looked at after the click, so a connection lost while the page was open
        // also fails the linking.
        if (result == RewardsScreenResult.Completed && (Switches.LinkingFails || IsOffline))
        {
            await Present(null, RewardsScreenView.LinkingFailed);
            result = RewardsScreenResult.Failed;
            ErrorOccurred?.Invoke(RewardsErrorCode.LinkingFailed, "The account could not be linked.");
        }
        else if (result == RewardsScreenResult.Completed)
        {
            (Account.LinkedAt, Status) = (host.Clock.UtcNow, SignUpSdkStatus.Linked);
            // Saved before the events, so listeners find the account already linked on disk.
            Account.Write(host.DataDirectory);
            LinkCompleted?.Invoke(host.Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture));
            StatusChanged?.Invoke(Status);
        }
        ScreenDismissed?.Invoke(RewardsScreen.Linking, result);
    }

    /// <summary>
    /// A refusal is silent: neither an error nor ScreenDismissed follows.
    /// </summary>
    async Task ShowToLinked(RewardsScreen screen, Func<DemoTasks, Action<RewardsScreenResult>, RewardsScreenView> build)
    {
        await Task.Yield();
        if (Status != SignUpSdkStatus.Linked || isScreenUp || Switches.NoScreens || IsOffline)
            return;

        var result = await Present(screen, dismiss => build(Tasks, dismiss));
        // Delivers at once what a task on the screen has just earned, rather than at the next
        // interval. It works here because Present has already cleared isScreenUp.
        Poll();
        ScreenDismissed?.Invoke(screen, result);
    }

    /// <param name="announced">Null for a further page of a screen that has been announced already.</param>
    async Task<RewardsScreenResult> Present(RewardsScreen? announced, Func<Action<RewardsScreenResult>, RewardsScreenView> build)
    {
        var dismissal = new TaskCompletionSource<RewardsScreenResult>();
        var canvas = Canvas.Create("Rewards", Layers.System).Holding(build(result => dismissal.TrySetResult(result)));
        host.Scenes.Persistent.Add(canvas);
        using var freeze = host.Clock.Freeze();
        using var mute = host.Pointer.MuteRawEvents();
        // Set before the announcement, so a listener that asks for another screen in response is
        // turned away.
        isScreenUp = true;
        if (announced is { } screen)
            Log.Guard(() => ScreenPresented?.Invoke(screen));

        var result = await dismissal.Task;
        isScreenUp = false;
        canvas.SetActive(false);
        canvas.Node.Destroy();
        return result;
    }

    async Task KeepPolling(object run)
    {
        await Task.Yield();
        while (polling == run)
        {
            Log.Guard(Poll);
            await host.Clock.DelayUnscaled(pollSeconds);
        }
    }

    void Poll()
    {
        if (polling is null || isScreenUp || IsOffline || Account.Unsent.Count == 0)
            return;

        // A copy, because the next line empties the account's list. Clearing and saving come
        // before the event, so the same news is not delivered twice, even after a restart,
        // provided the file could be written.
        List<RewardsNotification> news = [.. Account.Unsent];
        Account.Unsent.Clear();
        Account.Write(host.DataDirectory);
        if (Settings is { ShowsNotificationCards: true })
            host.Scenes.Persistent.Add(RewardsCard.Create());
        NotificationsReceived?.Invoke(news);
    }
}
