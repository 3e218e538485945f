/*
 * Compares the installed version with the provider's target and either releases its chain or keeps
 * it locked. Execute takes the lock and starts Check, which ends in Pass or in
 * GameVersionCheckFailed. A version turned away is remembered, so that a later check that succeeds
 * can report the update.
 */
using Game.Shared.Signals;
using Nembra.Commands;

namespace Game.Flow.Versions;

/// <summary>Holds its chain for good when the installed version is below the target. A broken service lets everyone in.</summary>
public sealed class CheckGameVersionCommand(IVersionDataProvider provider, SignalBus signalBus, VersionDataSaver saver, Host host)
    : LockableCommand
{
    public override void Execute()
    {
        Lock();
        Check(host.Version).Forget();
    }

    /// <summary>
    /// Versions compare part by part as numbers: 1.10.0 is above 1.9.0, and an equal one passes. A
    /// lone "5" does not parse, and so passes with a warning.
    /// </summary>
    async Task Check(string userVersion)
    {
        var targetVersion = (await provider.GetVersionData()).TargetAndroidVersion;
        Log.Info($"[VersionDataChecker] userVersion = {userVersion}, targetVersion = {targetVersion}");

        if (string.IsNullOrEmpty(targetVersion))
        {
            Log.Info("<color=red>[GameVersionChecker] Target version is empty.</color>");
            Pass();
        }
        else if (!Version.TryParse(userVersion, out var installed) || !Version.TryParse(targetVersion, out var target))
        {
            Log.Warning($"[GameVersionChecker] \"{userVersion}\" and \"{targetVersion}\" cannot be compared as versions.");
            Pass();
        }
        else if (installed >= target)
        {
            ReportUpdate(userVersion);
            Pass();
        }
        else
        {
            // No Unlock here: this is what holds the chain.
            saver.Remember(userVersion);
            signalBus.Fire<GameVersionCheckFailed>();
        }
    }

    void ReportUpdate(string userVersion)
    {
        if (saver.LastUserVersion.Length > 0)
            Log.Guard(() => signalBus.Fire(new UserUpdatedVersion(saver.LastUserVersion, userVersion)));
        else
            Log.Info("[GameVersionChecker] No need to send UserUpdatedVersion event.");
        // Cleared after the report, so that the next launch does not send it again.
        saver.Remember("");
    }

    // A listener that fails must not leave the player on the splash.
    void Pass()
    {
        Log.Guard(signalBus.Fire<GameVersionCheckPassed>);
        Unlock();
    }
}
