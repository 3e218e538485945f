using Nembra.Localization;
using Nembra.Saves;
using Nembra.Saves.Storage;

namespace Nembra.Ui;

/// <summary>
/// Tells the player, whatever the log can still hold, that a save could not be written and why, and keeps trying it; and,
/// once the game has started, that the saved progress or the settings could not be read and where their copies are kept.
/// Such a loss is kept among the preferences until its notice has been on the screen long enough to be read, so that a game
/// closed before then tells it at the next launch.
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

    public const string LostSettingsKey = "preferences_unreadable";

    /// <summary>How long a notice of loss must have been on the screen for the player to have seen it.</summary>
    public const float SeenSeconds = 3;

    /// <summary>The preferences under which the losses not yet told are kept, with the text key of each.</summary>
    static readonly (string Preference, string Text)[] Losses =
        [("saves::untold_loss", LostProgressKey), ("preferences::untold_loss", LostSettingsKey)];

    readonly SaveTrouble trouble = host.Local<SaveTrouble>();
    readonly Preferences preferences = host.Preferences;
    int lossesTold;
    double? toldAt;
    int failuresSeen;
    double retryAt = double.MaxValue;
    double warnedAt = double.MinValue;
    bool isFailing;
    int failuresAtStart;

    /// <summary>Keeps the losses of this launch until they are told, on the disk at once: the game may be closed any moment.</summary>
    public static void KeepUntold(Host host)
    {
        var losses = (Save: host.Local<SaveTrouble>().LostProgressCopy, Settings: host.Preferences.DamagedCopy);
        if (losses is (null, null))
            return;
        if (losses.Save is { } save)
            host.Preferences.SetString(Losses[0].Preference, save);
        if (losses.Settings is { } settings)
            host.Preferences.SetString(Losses[1].Preference, settings);
        host.Preferences.Save();
    }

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
        // A failure while the game still starts is told once it can be seen.
        if (trouble.Failures != failuresSeen && IsStarted())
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

    // Until the saves are unblocked the game is still starting, and a notice would fade behind the splash, if it had a place.
    bool IsStarted() => !saveContext.SaveBlockers.Contains(SaveBlockingContext.Initial) && uiBuilder.HasRoot();

    void TellOfLostProgress()
    {
        var now = clock.UnscaledTime;
        if (toldAt is { } shown)
        {
            if (now - shown < SeenSeconds)
                return;
            // One notice at a time: the next waits until this one has gone.
            preferences.DeleteKey(Losses[lossesTold - 1].Preference);
            if (now - shown < LostProgressSeconds)
                return;
            toldAt = null;
        }
        if (lossesTold == Losses.Length || !IsStarted())
            return;
        var (preference, text) = Losses[lossesTold++];
        if (preferences.GetString(preference) is not { Length: > 0 } copy)
            return;
        toldAt = now;
        Log.Warning($"[Saves] The player is told: {text} {copy}");
        uiBuilder.ShowInfoPopUp(l10n.Localize(text, copy), LostProgressSeconds);
    }
}
