using Nembra.Localization;
using Nembra.Saves;
using Nembra.Saves.Storage;

namespace Nembra.Ui;

/// <summary>
/// Tells the player, whatever the log can still hold, that a save could not be written and why, and keeps trying it; and,
/// once the game has started, that the saved progress or the settings could not be read, why, and where their copies are
/// kept. Such a loss is kept among the preferences, and in the header of every save, until its notice has been on the
/// screen long enough to be read, so that a game closed before then tells it at the next launch, even where the preferences
/// cannot be written.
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

    /// <summary>Why the save could not be read: the text key of a <see cref="SaveDamage"/> begins with this.</summary>
    public const string LostProgressReasonKey = "save_unreadable_";

    /// <summary>The preferences under which the losses not yet told are kept, with the text key of each.</summary>
    static readonly (string Preference, string Text)[] Losses =
        [("saves::untold_loss", LostProgressKey), ("preferences::untold_loss", LostSettingsKey)];

    /// <summary>Why the save of the first loss could not be read, as the text key of the reason.</summary>
    const string LostProgressReason = "saves::untold_loss_reason";

    static readonly string[] UntoldKeys = [.. Losses.Select(loss => loss.Preference), LostProgressReason];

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
        var trouble = host.Local<SaveTrouble>();
        var losses = (Save: trouble.LostProgressCopy, Settings: host.Preferences.DamagedCopy);
        if (losses is (null, null))
            return;
        if (losses.Save is { } save)
        {
            host.Preferences.SetString(Losses[0].Preference, save);
            host.Preferences.SetString(LostProgressReason, KeyOf(trouble.LostProgressReason));
        }
        if (losses.Settings is { } settings)
            host.Preferences.SetString(Losses[1].Preference, settings);
        host.Preferences.Save();
    }

    /// <summary>The losses not yet told, for the header of a save; null when there are none.</summary>
    public static IReadOnlyDictionary<string, string>? UntoldIn(Preferences preferences)
    {
        // Asked at every save, which allocates nothing for it while there is nothing to tell.
        Dictionary<string, string>? untold = null;
        foreach (var key in UntoldKeys)
        {
            if (preferences.HasKey(key))
                (untold ??= [])[key] = preferences.GetString(key);
        }
        return untold;
    }

    /// <summary>
    /// Takes back the losses that the save read at launch still had to tell, where the preferences do not have them: they
    /// may not have been written, or may have started afresh.
    /// </summary>
    public static void Recall(Host host, IReadOnlyDictionary<string, string>? untold)
    {
        foreach (var (key, value) in untold ?? new Dictionary<string, string>())
        {
            if (UntoldKeys.Contains(key) && !host.Preferences.HasKey(key) && value.Length > 0)
                host.Preferences.SetString(key, value);
        }
    }

    public static string KeyOf(SaveDamage why) => LostProgressReasonKey + why switch
    {
        SaveDamage.Empty => "empty",
        SaveDamage.TooLarge => "too_large",
        SaveDamage.NoPermission => "no_permission",
        SaveDamage.NotAFile => "not_a_file",
        SaveDamage.Refused => "refused",
        _ => "damaged",
    };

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
            if (preferences.HasKey(Losses[lossesTold - 1].Preference))
            {
                preferences.DeleteKey(Losses[lossesTold - 1].Preference);
                if (lossesTold == 1)
                    preferences.DeleteKey(LostProgressReason);
                saveScheduler.ScheduleSave();
            }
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
        // A loss kept before its reason was has only the one that was told then.
        var reason = preferences.GetString(LostProgressReason, KeyOf(SaveDamage.Damaged));
        Log.Warning($"[Saves] The player is told: {text} {copy}{(lossesTold == 1 ? $" ({reason})" : "")}");
        uiBuilder.ShowInfoPopUp(l10n.Localize(text, copy, l10n.Localize(reason)), LostProgressSeconds);
    }
}
