/*
 * Turns the saved press time, the current level and the config into the two signals that report on
 * a sign-up visit.
 */
using System.Globalization;
using Game.Shared.Levels;
using Game.TrustedTime;

namespace Game.SignupRewardSystem;

/// <summary>Reports what came of the player's visit to the rewards service, which began with the sign-in press.</summary>
public sealed class SignUpVisit(
    SignupRewardSystemConfig config,
    ISignupRewardSystemSaver saver,
    ITrustedTimeService time,
    ILevelProvider levelProvider,
    SignalBus signals)
{
    public const string CurrentSession = "current";
    public const string NextSession = "next";

    /// <summary>
    /// Without config data the check counts as real; only UseFakeChecking set to true makes this
    /// false.
    /// </summary>
    bool IsRealCheck => config.Data is not { UseFakeChecking: true };

    /// <summary>
    /// Counts from the last SetVisited(true) of the saver. 12.5 minutes gives "12.5", with a dot in
    /// every culture, and exactly 60 already gives "60+".
    /// </summary>
    string TimeSpentOutOfGame =>
        (time.UtcNow - saver.Time).TotalMinutes is < 60 and var minutes ? minutes.ToString(CultureInfo.InvariantCulture) : "60+";

    public void ReportReturn(bool isDataShared, string session = CurrentSession) => signals.Fire(new GameReturnAfterSignUp(
        levelProvider.CurrentLevelNumber,
        TimeSpentOutOfGame,
        isDataShared ? "data_shared" : "data_not_shared",
        session,
        IsRealCheck));

    public void ReportRewardClaimed() =>
        signals.Fire(new SignUpRewardClaimed(TimeSpentOutOfGame, levelProvider.CurrentLevelNumber, IsRealCheck));
}
