/*
 * Starts the SDK, follows its status and takes everything down at the end. Initialize checks the
 * config and the key, subscribes to the SDK and launches StartSdkAsync, which collects the ids,
 * hands them over and waits for a first answer. HandleStatus receives each status, completes
 * readyTcs for those who wait, and passes the news on to the launch report, the notifications and
 * the subscribers. The status is not copied but read from the SDK each time, so the properties
 * built on it change as soon as the SDK's does.
 */
using Game.Ads.Commands;
using Nembra.Ads;
using Nembra.DeviceIdentification;
using Nembra.Utils;
using Platform.Analytics;
using Platform.RewardsLink;
using RavoltGames.Tools.Identifiers;
using static System.FormattableString;

namespace Game.SignupRewardSystem.Sdk;

// Start-up, status and tear-down.
public sealed partial class SignUpSdkService(
    IRewardsLinkSdk sdk,
    SignupRewardSystemConfig config,
    ISignupRewardSystemSaver saver,
    SignUpClickIdIssuer issuer,
    AdvertisingIdHelper ids,
    ResettableDeviceId deviceId,
    IApplicationEventsTracker appEvents,
    IAdvertiser advertiser,
    ShowBannerCommand showBanner,
    SignalBus signals,
    Host host,
    IAppsFlyer attribution) : ISignUpSdkService, IDisposable
{
    /// <summary>
    /// Completed by the first status and not reset, so a caller who waits later gets through
    /// without the time-out.
    /// </summary>
    readonly TaskCompletionSource readyTcs = new();
    bool initializeDispatched;
    bool disposed;

    public event Action<SignUpSdkStatus>? StatusChanged;

    public bool IsEnabled => config.IsFeatureEnabled && HasIntegrationKey;
    /// <summary>
    /// A status counts only after Initialize has dispatched the start here, whatever the SDK
    /// reports before that.
    /// </summary>
    public bool IsReady => initializeDispatched && Status != SignUpSdkStatus.NotInitialized;
    public SignUpSdkStatus Status => sdk.Status;
    public bool IsLinked => IsReady && Status == SignUpSdkStatus.Linked;
    public bool CanLink => IsReady && Status == SignUpSdkStatus.Eligible;
    public bool CanShowSignUpEntry => IsEnabled && CanLink;
    public bool HasLinkedEntryPoint => IsEnabled && IsLinked && LinkedScreen != SignUpLinkedScreen.None;

    AlmediaSignUpData? Config => config.Data;
    AlmediaSignUpFeaturesData? Features => Config?.Features;
    AlmediaSignUpEarnTabData? EarnTab => Config?.EarnTab;
    SignUpLinkedScreen LinkedScreen => Config?.LinkedButtonDestination ?? SignUpLinkedScreen.None;
    bool HasIntegrationKey => !string.IsNullOrEmpty(sdk.Settings?.AndroidIntegrationKey);

    public void Initialize()
    {
        // Only a dispatched start blocks another call. After a refusal over config or key a later
        // call checks again, but startReported keeps it from sending a second report.
        if (initializeDispatched)
            return;

        initializeStartedAt = host.Clock.UnscaledTime;
        if (!config.IsFeatureEnabled)
        {
            SignUpLog.Info("Disabled by config (almedia_signup.Enabled). SDK not initialized.");
            ReportSdkStarted("disabled_config", Status);
        }
        else if (!HasIntegrationKey)
        {
            SignUpLog.Warning("The SDK's settings hold no integration key. SDK not initialized.");
            ReportSdkStarted("no_key", Status);
        }
        else
        {
            initializeDispatched = true;
            // Subscribed before the SDK starts, so its first status and early log lines are not
            // missed.
            Subscribe();
            StartSdkAsync().Forget();
        }
    }

    public async Task<bool> WaitUntilReadyAsync(float timeoutSeconds = -1)
    {
        // Without a dispatched start no status would come, so the caller is answered at once
        // instead of waiting.
        if (!IsEnabled || !initializeDispatched)
            return false;
        if (IsReady)
            return true;

        // Only a negative value takes the configured time-out; 0 is kept and means hardly any
        // wait.
        if (timeoutSeconds < 0)
            timeoutSeconds = Math.Max(0, Config?.ReadyTimeoutSeconds ?? AlmediaSignUpData.DefaultReadyTimeoutSeconds);
        if (!await ComesWithin(readyTcs.Task, timeoutSeconds))
        {
            SignUpLog.Warning(Invariant($"No status after {timeoutSeconds:0.#}s; treating the player as ")
                + "unknown for this decision. The launch reports separately.");
        }
        // Answers with the state at this moment, not with the outcome of the wait.
        return IsReady;
    }

    public void Dispose()
    {
        // Set first, because the asynchronous start and the launch report look at it when they
        // resume.
        disposed = true;
        if (initializeDispatched)
            sdk.StopNotificationPolling();
        // Ends a running flow without a report or a LinkFlowEnded event, unlike EndLinkFlow.
        StopLinkFlow();
        AbandonScreens();
        (StatusChanged, Linked, LinkFlowEnded, ScreenClosed) = (null, null, null, null);
        Unsubscribe();
    }

    async Task StartSdkAsync()
    {
        // The values are fetched from top to bottom, one await after another, so a slow click id
        // request with its retries holds back the SDK's start.
        var configuration = new RewardsLinkConfiguration
        {
            NotificationPollIntervalSeconds = ResolvePollIntervalSeconds(),
            AdvertisingId = await ids.GetGAID(),
            AppSetId = await ids.GetAppSetId(),
            AttributionId = ReadAttributionId(),
            AccountId = await ResolveAccountIdAsync(),
        };
        accountIdSent = !string.IsNullOrEmpty(configuration.AccountId);
        // Dispose may have run during the awaits above, and an SDK started now would run with its
        // handlers already removed.
        if (disposed)
        {
            SignUpLog.Info("Torn down while resolving the AccountId; SDK not initialized.");
            return;
        }

        sdk.Initialize(configuration);
        SignUpLog.Info("Initialize dispatched, waiting for the first status callback.");
        await ReportWhenStatusSettlesAsync();
    }

    string? ReadAttributionId()
    {
        // The attribution id is optional: a failure gives null, and the start goes on without it.
        try
        {
            return attribution.GetAppsFlyerId();
        }
        catch (Exception failure)
        {
            SignUpLog.Warning("Could not read the AppsFlyer id: " + failure.Message);
            return null;
        }
    }

    async Task<bool> ComesWithin(Task answer, float seconds)
    {
        // The delay is not cancelled when the answer comes first; it just runs out unnoticed.
        await Task.WhenAny(answer, host.Clock.DelayUnscaled(seconds));

        // Whoever waits goes on after the SDK's callback has run to its end, not from inside it.
        await Task.Yield();
        // Looks at the answer and not at which task won, so one that arrives during the yield
        // still counts.
        return answer.IsCompleted;
    }

    void HandleStatus(SignUpSdkStatus status)
    {
        SignUpLog.Info($"Status: {status}");
        readyTcs.TrySetResult();
        // Comes before the events, so the launch report precedes signals that their handlers fire.
        // For later statuses it does nothing.
        ReportSdkStarted("started", status);
        ApplyNotificationState();
        StatusChanged?.Invoke(status);
        // Announces a player who was linked already at launch. If LinkCompleted came first,
        // RaiseLinked ignores this call.
        if (status == SignUpSdkStatus.Linked)
            RaiseLinked(linkedAt: null);
    }

    void Subscribe()
    {
        sdk.StatusChanged += HandleStatus;
        sdk.LinkCompleted += HandleLinkCompleted;
        sdk.ScreenPresented += HandleScreenPresented;
        sdk.ScreenDismissed += HandleScreenDismissed;
        sdk.ErrorOccurred += HandleError;
        sdk.NotificationsReceived += HandleNotifications;
        sdk.Logged += HandleSdkLog;
    }

    /// <summary>
    /// Has to mirror Subscribe: a handler left out here would keep this object reachable from the
    /// SDK. It also runs when Subscribe never did, and then removes nothing.
    /// </summary>
    void Unsubscribe()
    {
        sdk.StatusChanged -= HandleStatus;
        sdk.LinkCompleted -= HandleLinkCompleted;
        sdk.ScreenPresented -= HandleScreenPresented;
        sdk.ScreenDismissed -= HandleScreenDismissed;
        sdk.ErrorOccurred -= HandleError;
        sdk.NotificationsReceived -= HandleNotifications;
        sdk.Logged -= HandleSdkLog;
    }
}
