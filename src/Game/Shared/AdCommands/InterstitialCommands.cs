/*
 * Gives each moment at which an ad may appear a command type of its own, which passes its
 * placement name to ShowAdCommand.
 */
using Game.Shared.Configs;

namespace Game.Shared.AdCommands;

public sealed class ShowLevelCompletedAdCommand() : ShowAdCommand("LevelComplete");

public sealed class ShowLevelFailedAdCommand() : ShowAdCommand("LevelFailed");

public sealed class ShowSettingsAdCommand() : ShowAdCommand("Settings");

public sealed class ShowAppStartAdCommand() : ShowAdCommand("AppStart");

public sealed class ShowChallengeLevelClosedAdCommand() : ShowAdCommand("ChallengeLevelClose");

public sealed class ShowHomeAdCommand() : ShowAdCommand("Home");

public sealed class ShowBossLevelClosedAdCommand(StackvaleConfigs configs) : ShowAdCommand("BossLevelClose")
{
    /// <summary>
    /// The flag is read at each run; when it is off, the command behaves like the others.
    /// </summary>
    public override Task Execute() => configs.BossCloseAdConfig.IsCappingIgnored ? TryShowAdWithoutCapping() : base.Execute();
}
