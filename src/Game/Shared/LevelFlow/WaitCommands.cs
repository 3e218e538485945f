using Game.Shared.Configs;
using Nembra.Commands;
using Nembra.Utils;

namespace Game.Shared.LevelFlow;

public abstract class LevelDelayCommand(Func<LevelSettings, float> seconds) : Command
{
    [Inject] LevelBasedConfigs configs = null!;

    public override async Task Execute() => await seconds(configs.LevelSettings);
}

public sealed class WaitAfterLevelCompletingCommand() : LevelDelayCommand(delays => delays.LevelCompleteDelay);

public sealed class WaitBeforeLevelCompletedCommand() : LevelDelayCommand(delays => delays.LevelEndDelay);

public sealed class WaitBeforeLevelFailedCommand() : LevelDelayCommand(delays => delays.LevelFailDelay);
