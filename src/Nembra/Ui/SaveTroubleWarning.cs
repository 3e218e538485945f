using Nembra.Localization;
using Nembra.Saves;
using Nembra.Saves.Storage;

namespace Nembra.Ui;

/// <summary>
/// Tells the player, whatever the log can still hold, that a save could not be written and why, and keeps trying it; and,
/// once the game has started, that the saved progress could not be read and where its copy is kept.
/// </summary>
public sealed class SaveTroubleWarning(
    UiBuilder uiBuilder, L10n l10n, ISaveScheduler saveScheduler, ISaveContext saveContext, Clock clock, Host host)
    : ITickable
{
    /// <summary>Between two warnings while saves keep failing, and between two further attempts.</summary>
    public const float RepeatSeconds = 10;

    /// <summary>How long the news of lost progress stays: long enough to read where its copy went.</summary>
    public const float LostProgressSeconds = 10;

    public const string LostProgressKey = "save_unreadable";

    readonly SaveTrouble trouble = host.Local<SaveTrouble>();
    int failuresSeen;
    double retryAt = double.MaxValue;
    double warnedAt = double.MinValue;
    bool isLossTold;
    bool isFailing;
    int failuresAtStart;

    public static string KeyOf(SaveProblem problem) => problem switch
    {
        SaveProblem.DiskFull => "save_failed_disk_full",
        SaveProblem.NoPermission => "save_failed_no_permission",
        _ => "save_failed",
    };

    public void Tick()
    {
        TellOfLostProgress();
        if (trouble.Problem is SaveProblem.None)
        {
            if (isFailing)
            {
                // A save went through after writes that failed: the log says where the gap in the kept progress ends.
                isFailing = false;
                Log.Info($"[Saves] Saving works again after {trouble.Failures - failuresAtStart} failed writes");
            }
            retryAt = double.MaxValue;
            return;
        }

        if (!isFailing)
            (isFailing, failuresAtStart) = (true, failuresSeen);
        var now = clock.UnscaledTime;
        if (trouble.Failures != failuresSeen)
        {
            failuresSeen = trouble.Failures;
            retryAt = now + RepeatSeconds;
            if (now - warnedAt >= RepeatSeconds)
            {
                warnedAt = now;
                Log.Warning($"[Saves] The player is told: {KeyOf(trouble.Problem)}");
                uiBuilder.ShowInfoPopUp(l10n.Localize(KeyOf(trouble.Problem)));
            }
        }
        else if (now >= retryAt)
        {
            retryAt = double.MaxValue;
            saveScheduler.ScheduleSave();
        }
    }

    void TellOfLostProgress()
    {
        // Until the saves are unblocked the game is still starting, and a notice would fade behind the splash.
        if (isLossTold || trouble.LostProgressCopy is not { } copy
            || saveContext.SaveBlockers.Contains(SaveBlockingContext.Initial) || !uiBuilder.HasRoot())
            return;
        isLossTold = true;
        Log.Warning($"[Saves] The player is told: {LostProgressKey} {copy}");
        uiBuilder.ShowInfoPopUp(l10n.Localize(LostProgressKey, copy), LostProgressSeconds);
    }
}
