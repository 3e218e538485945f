/*
 * Chooses the account id for the SDK and fires the launch report. ResolveAccountIdAsync prefers a
 * stored click id that belongs to the current player id, then a new one from the issuer, and last
 * the player id itself. On the way it fills accountIdSource and clickIdOutcome, which
 * ReportSdkStarted copies into its signal. The report can be triggered by a refused start, by the
 * first status or by the time-out, and startReported lets only the first of them through.
 */
using Platform.RewardsLink;
using static System.FormattableString;

namespace Game.SignupRewardSystem.Sdk;

// The account id that the SDK starts with, and the one report of how the launch went.
public sealed partial class SignUpSdkService
{
    SignUpClickIdResult clickIdOutcome = new(null, "off");
    string accountIdSource = "none";
    double initializeStartedAt;
    bool accountIdSent;
    bool startReported;

    async Task<string?> ResolveAccountIdAsync()
    {
        var playerId = deviceId.Value;
        var hasCached = !string.IsNullOrEmpty(saver.ClickId);
        // An id issued for player A is not reused when the device now gives B; a new one is
        // requested with the reason "owner_changed".
        if (hasCached && saver.ClickIdOwner == playerId)
        {
            (accountIdSource, clickIdOutcome) = ("click_id_cached", new(saver.ClickId, "cached"));
            signals.Fire(new SignUpClickIdRequested("cached"));
            signals.Fire(new SignUpClickIdReceived("cache", 0, 0));
            return saver.ClickId;
        }

        if (hasCached)
            SignUpLog.Warning("The cached click_id was minted for a different player id — minting a new one.");
        // Null covers a request that is switched off as well as one that failed. Either way
        // nothing is saved, so a later launch asks again.
        if (await RequestClickIdAsync(playerId, hasCached ? "owner_changed" : "no_cache") is not { } clickId)
        {
            accountIdSource = string.IsNullOrEmpty(playerId) ? "none" : "device_id";
            return playerId;
        }

        // The owner is saved along with the id because the check above compares it at the next
        // launch.
        saver.SetClickId(clickId, playerId);
        accountIdSource = "click_id";
        signals.Fire(new SignUpClickIdReceived("issuer", clickIdOutcome.Attempts, clickIdOutcome.ElapsedMs));
        return clickId;
    }

    async Task<string?> RequestClickIdAsync(string playerId, string reason)
    {
        var settings = Config?.ClickId;
        // The issuer is not called here, so clickIdOutcome keeps its initial "off" for the launch
        // report.
        if (settings is not { Enabled: true } || string.IsNullOrWhiteSpace(settings.Url))
        {
            signals.Fire(new SignUpClickIdRequested(settings is { Enabled: true } ? "no_url" : "disabled"));
            return null;
        }

        signals.Fire(new SignUpClickIdRequested(reason));
        // Sets the field as well as the locals: the report needs the outcome, and WithoutSecrets
        // needs the id to mask it.
        var (clickId, result, attempts, elapsedMs) = clickIdOutcome = await issuer.RequestAsync(playerId, settings);
        if (clickId is null)
        {
            SignUpLog.Warning($"No click_id this launch ({result} after {attempts} attempt(s), {elapsedMs}ms); "
                + "sending the player id as the AccountId instead. Nothing is cached, so the next launch tries again.");
        }
        return clickId;
    }

    async Task ReportWhenStatusSettlesAsync()
    {
        var seconds = Math.Max(0, Config?.StatusReportTimeoutSeconds ?? AlmediaSignUpData.DefaultStatusReportTimeoutSeconds);
        // When a status does come, HandleStatus reports the launch itself, so only silence is left
        // to report here.
        if (await ComesWithin(readyTcs.Task, seconds) || disposed || startReported)
            return;
        SignUpLog.Warning(Invariant($"The SDK did not answer within {seconds:0.#}s; reporting the launch as unanswered."));
        // Uses up the single report: a status that arrives later is still handled, but no longer
        // reported as a start.
        ReportSdkStarted("no_status", Status);
    }

    void ReportSdkStarted(string result, SignUpSdkStatus status)
    {
        if (startReported)
            return;
        startReported = true;

        // The clock counts seconds: a start at 2.0 and a report at 3.25 give 1250. Without a
        // recorded start the duration is 0.
        var durationMs = initializeStartedAt > 0 ? (int)Math.Round((host.Clock.UnscaledTime - initializeStartedAt) * 1000) : 0;
        // A missing section is reported with the values of a default instance.
        var earnTab = EarnTab ?? new();
        if (earnTab.IsPayoutUnreachable)
        {
            SignUpLog.Warning("EarnTab.Payout is on but RewardHub is off — as far as we know the Earn Tab is only reachable "
                + "through the hub, so nothing can ever be earned and the payout will never trigger.");
        }

        signals.Fire(new SignUpSdkStarted(result, status.ToString(), accountIdSent, durationMs)
        {
            AccountIdSource = accountIdSource,
            ClickIdResult = clickIdOutcome.Result,
            ClickIdAttempts = clickIdOutcome.Attempts,
            ClickIdMs = clickIdOutcome.ElapsedMs,
            Notifications = earnTab.IsNotificationsOn,
            RewardHub = earnTab.IsRewardHubOn,
            Offer = earnTab.IsOfferOn,
            Engage = earnTab.LinkedButtonScreen == SignUpLinkedScreen.Engage,
            EarnTab = earnTab.Enabled,
            EarnPayout = earnTab.IsPayoutOn,
            MainMenuButton = Features is { MainMenuButton: true },
            LinkedDestination = LinkedScreen.ToString(),
            OfferPush = earnTab.IsOfferOn,
        });
    }
}
