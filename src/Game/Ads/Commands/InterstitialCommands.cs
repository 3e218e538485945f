/*
 * Gives the moments that may bring up an interstitial a command with its own placement name, and
 * leaves the request itself to ShowAdCommand. Only the restart and boss commands override Execute,
 * to choose from their configuration whether capping applies.
 */
using Game.Shared.Configs;
using Game.SortGame.Progress;

namespace Game.Ads.Commands;

public sealed class ShowLevelCompletedAdCommand() : ShowAdCommand("LevelComplete");

public sealed class ShowLevelFailedAdCommand() : ShowAdCommand("LevelFailed");

public sealed class ShowSettingsAdCommand() : ShowAdCommand("Settings");

public sealed class ShowAppStartAdCommand() : ShowAdCommand("AppStart");

public sealed class ShowChallengeLevelClosedAdCommand() : ShowAdCommand("ChallengeLevelClose");

public sealed class ShowHomeAdCommand() : ShowAdCommand("Home");

/// <summary>Every so many restarts of one level, the ad ignores its capping.</summary>
public sealed class ShowRestartAdCommand(StackvaleConfigs configs, RestartCounter restartCounter) : ShowAdCommand("Restart")
{
    /// <summary>
    /// With a period of 3, restarts 3 and 6 skip the capping while 4 and 5 keep it. The pattern
    /// rejects a period of 0 before the remainder could divide by it.
    /// </summary>
    public override Task Execute() =>
        configs.RestartAdConfig is { IsCountingEnabled: true, RestartsToShowAdWithoutCapping: not 0 and var period }
        && restartCounter.Count > 0
        && restartCounter.Count % period == 0
            ? TryShowAdWithoutCapping()
            : base.Execute();
}

public sealed class ShowBossLevelClosedAdCommand(StackvaleConfigs configs) : ShowAdCommand("BossLevelClose")
{
    public override Task Execute() => configs.BossCloseAdConfig.IsCappingIgnored ? TryShowAdWithoutCapping() : base.Execute();
}
